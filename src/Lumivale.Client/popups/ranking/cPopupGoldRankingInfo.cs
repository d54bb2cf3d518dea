/*
 * Counts down to the coming midnight and closes itself once that has passed. Init fixes the target
 * once, on entering; worked out anew at each update, it would jump a day ahead at midnight and the
 * popup would never close by itself.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Stands in for the ranking while it is being settled, and counts down to midnight.</summary>
[Popup("Popup_Gold_Ranking_Info")]
public sealed class cPopupGoldRankingInfo : cPopupBase
{
    public Label text_RemainTime = null!;

    int midnightTime = -1;

    public override void OnEnter(int param) => Init();

    public override void OnExit() => Global.newIconInfo.UpdateNewIcon();

    /// <summary>
    /// Date drops the time of day, so a popup opened at 23:50 counts down ten minutes.
    /// </summary>
    public void Init() => midnightTime = cTime.ToTimestamp(cTime.Now_DT.Date.AddDays(1));

    public void OnClick_Close() => Close();

    protected override void OnUpdate()
    {
        // A negative target means that Init has not run; without this test the popup would close
        // at once.
        if (IsClosed || midnightTime < 0) return;
        int remain = midnightTime - cTime.ToTimestamp(cTime.Now_DT);
        if (remain < 0) Close();
        else text_RemainTime.ShowTime(remain);
    }

    [Template("ui", "Popup/Popup_Gold_Ranking_Info")]
    static Node Build() => Kit.Dialog<cPopupGoldRankingInfo>("ranking.title", (720, 500), popup =>
    [
        Kit.Picture("social/settling").At(0, 82).With(Kit.Sparkles(560, 180, perSecond: 3)),
        Kit.Body(UI_STRING.POPUP_RANKING_SETTLE_MESSAGE, 640, 80).At(0, -82),
        ListDialog.Readout("ranking.opens_in", "icon/clock", popup.text_RemainTime = Kit.Label(size: 30)).At(-6, -192),
    ], close: popup => popup.OnClick_Close());
}
