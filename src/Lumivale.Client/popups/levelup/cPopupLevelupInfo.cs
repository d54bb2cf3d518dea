/*
 * Shows the current and next level, the experience still missing and the prizes of the next level.
 * OnEnter calls SetData, which builds the card list from LevelRewards, writes the labels and then
 * starts the strip. The strip does not copy the cards: it reads cellDataList back through this
 * popup, so the list must be ready before scroll.Init.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Tells how far the next level is, and what it brings.</summary>
[Popup("Popup_LevelUp_Info")]
public sealed class cPopupLevelupInfo : cPopupBase
{
    /// <summary>Players see experience in a finer unit than the tables hold it in.</summary>
    const long ShownPerExp = 100;

    /// <summary>
    /// Build assigns these while it makes the tree, so SetData can write to them without a null
    /// check.
    /// </summary>
    Label text_CurLevel = null!, text_NextLevel = null!, text_RequiredExp = null!;
    cUILevelupInfoScroll scroll = null!;
    Action? onCloseCallback;

    /// <summary>The next level's prizes, and a blank after them.</summary>
    public List<RewardResultCellData> cellDataList { get; private set; } = [];

    public void Init(Action? on_close) => onCloseCallback = on_close;

    public override void OnEnter(int param) => SetData();

    public override void OnExit() => onCloseCallback?.Invoke();

    void SetData()
    {
        int curLevel = Player.level;
        // Asking from curLevel to curLevel + 1 covers the next level alone.
        cellDataList = [.. LevelRewards.GetLevelupTotalRewardList(curLevel, curLevel + 1), new RewardResultCellData()];
        text_CurLevel.Text = curLevel.ToString();
        text_NextLevel.Text = (curLevel + 1).ToString();

        // The difference is a signed long, so a player already past the mark gives a negative
        // number, which becomes 0. With 250 needed and 180 held, 70 is left and 7,000 is shown.
        long needed = Math.Max(0, (long)Player.GetNextDisplayExp() - Player.GetCurDisplayExp());
        text_RequiredExp.Text = GlobalUtil.getValueWithCommaToString(needed * ShownPerExp);
        scroll.Init(this);
    }

    /// <summary>
    /// The stars come from the level-up celebration's LevelStar, so both popups draw a level alike;
    /// the next level's star is larger and pulses.
    /// </summary>
    [Template("ui", "Popup/Popup_LevelUp_Info")]
    static Node Build() => Kit.Dialog<cPopupLevelupInfo>("reward.next_level", (880, 540), info =>
    [
        Kit.Glow(300).At(-90, 140),
        cPopupRewardLevelup.LevelStar(info.text_CurLevel = Kit.Figure(54)).At(-320, 136).Scaled(0.66f),
        Kit.Picture("reward/arrow").At(-216, 134).Scaled(0.8f),
        cPopupRewardLevelup.LevelStar(info.text_NextLevel = Kit.Figure(54)).At(-90, 140).Scaled(0.9f).Pulsing(0.03f),
        Kit.Label(UI_STRING.POPUP_LEVELUP_INFO_NEXTEXP, 25).Wide(340).At(210, 172),
        Kit.Well(340, 60, info.text_RequiredExp = Kit.Amount(36)).At(210, 116),
        Kit.Panel(820, 300).At(0, -96).With(cUILevelupInfoScroll.WithArrows(out info.scroll)),
    ]);
}
