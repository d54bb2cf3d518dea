/*
 * Shows the changing numbers of the win-bonus popup: a gauge card for each bet class and the
 * collection tile. The view fills the fields of PresentUI as it builds, and Refresh then calls
 * SetData on the cards. For the tile, InitAfterDownload writes the old count and then runs
 * PlayCountAnim up to the new one.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cPopupWinBonus
{
    /// <summary>One bet class's gauge and gift.</summary>
    public sealed class PresentUI
    {
        public Image slider = null!;
        public Label text_CountRatio = null!, text_OpenLevel = null!;
        public Node anchor_Info = null!, anchorUse = null!, anchorSelectedEffect = null!, anchorGaugeFull = null!, anchorLock = null!;
        public ClipPlayer animGaugeFull = null!;

        public static bool IsFull(uint betClass) => WinPoints.GetWinPoint(betClass) >= WinPoints.GetMaxValue(betClass);

        public void SetData(uint betClass, uint currentClass)
        {
            // Points can pass the maximum: 120 of 100 fills the bar to 1, while the text still
            // reads 120/100.
            slider.Fill = Math.Min(WinPoints.GetRatio(betClass), 1);
            text_CountRatio.Text = $"{WinPoints.GetWinPoint(betClass)}/{WinPoints.GetMaxValue(betClass)}";
            anchorGaugeFull.Active = animGaugeFull.Enabled = IsFull(betClass);
            // The clip's first frame is upright and at scale 1, so a gift whose animation is
            // disabled in mid-swing does not stay tilted.
            animGaugeFull.Default!.Sample(animGaugeFull.Node, 0);
            anchorUse.Active = anchorSelectedEffect.Active = betClass == currentClass;

            uint openLevel = Tables.m_ref_betgolds.GetBetGroupStartLevel(Session.SelectedSlotRefNo, betClass);
            anchorLock.Active = Player.level < openLevel;
            text_CountRatio.Node.Active = !anchorLock.Active;
            text_OpenLevel.Text = cLanguageManager.Format(UI_STRING.UI_WIN_BONUS_OPEN_TEXT, openLevel);
        }

        public void Explain(UI_STRING text) => ShowTooltip(anchor_Info, text);
    }

    /// <summary>A collection tile that can count its pieces up.</summary>
    public sealed class ListItem : cUICollectionListItem.ListItem
    {
        public void Init(cDataForm_REF_SLOTS slot, int oldCount)
        {
            Init(slot);
            ShowCount(oldCount, Player.GetPuzzleTypeMax(slot.m_ref_no));
        }

        public IEnumerator<Wait> PlayCountAnim(int from, int to, int max, float seconds)
        {
            // The time is added after the test, so the last pass has a ratio above 1: for 0.5
            // seconds at 0.2 a frame the ratios are 0.4, 0.8 and 1.2. Equal counts skip the loop.
            for (float elapsed = 0; from < to && elapsed <= seconds;)
            {
                elapsed += Time.Delta;
                ShowCount((int)GlobalUtil.Lerp(from, to, elapsed / seconds), max);
                yield return Wait.Frame;
            }
        }
    }
}
