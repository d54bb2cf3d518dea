/*
 * Shows today's gold ranking with a countdown to its closing. OnEnter runs Init, which fixes the
 * closing time once and sends two separate requests, one for the list and one for the player's own
 * row, whose answers fill the popup when they come. OnUpdate then measures the clock against that
 * time and closes the popup when it has passed, putting the settling popup in its place if the
 * ranking is being settled.
 */
using static Lumivale.Client.ListDialog;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The day's gold ranking, the player's own place in it, and the time until it closes.</summary>
[Popup("Popup_Gold_Ranking")]
public sealed class cPopupGoldRanking : cPopupBase
{
    const float RowHeight = 80;
    /// <summary>
    /// Leaves a strip of 90 units under the list for the player's own row, which is 84 high and
    /// placed 40 above Bottom.
    /// </summary>
    const float ListBottom = Bottom + RowHeight + 10;

    public cUIGoldRankingListController listController = null!;
    public cUIGoldRankingListItem myRankingListItem = null!;
    public Label text_ResetTime = null!;
    public Node trInfoButton = null!;
    public cUISwitch switch_MyRank = null!;

    cPopupTooltip? tooltip;
    /// <summary>
    /// Init must set this before the first update: at -1 the remaining time would come out negative
    /// and the popup would close.
    /// </summary>
    int resetTime = -1;

    public override void OnEnter(int param) => Init();

    public override void OnExit()
    {
        tooltip?.Close();
        Global.newIconInfo.UpdateNewIcon();
    }

    public void Init()
    {
        // Always today's closing time, even when that has already gone by; the first update then
        // finds a negative remainder and closes the popup.
        resetTime = cTime.ToTimestamp(cTime.Now_DT.Date + cRankingListInfo.ClosingTime);
        listController.Init();
        SetPlayerRankingInfo();
        Global.newIconInfo.OpenRankingPopup();
    }

    public void SetPlayerRankingInfo() => Global.rankingListInfo.ReqRankPlayerInfo(user =>
    {
        // The answer may come after the popup has closed, when its row must no longer be touched.
        if (IsClosed) return;
        // No user means the player has no place: the switch turns to the message that OwnRow gave
        // it as its second node, and the row is left unfilled.
        switch_MyRank.SetActive(user is not null);
        if (user is not null) myRankingListItem.UpdateContent(new GoldRankingCellData(user));
    });

    public void OnClick_Info()
    {
        tooltip = Popups.Show<cPopupTooltip>();
        tooltip.Init(trInfoButton, cLanguageManager.Get(UI_STRING.POPUP_RANKING_TOOLTIP_MESSAGE));
    }

    public void OnClick_Close() => Close();

    protected override void OnUpdate()
    {
        if (IsClosed) return;
        int remainTime = resetTime - cTime.ToTimestamp(cTime.Now_DT);
        // Zero still counts as open, so the label gets to show it before the popup closes.
        if (remainTime >= 0)
        {
            text_ResetTime.ShowTime(remainTime);
            return;
        }

        // A machine that slept may have missed the whole of the settling.
        if (cRankingListInfo.IsSettling) Popups.Show<cPopupGoldRankingInfo>();
        // Closes in both cases; once the settling is over, nothing takes the popup's place.
        Close();
    }

    [Template("ui", "Popup/Popup_Gold_Ranking")]
    static Node Build() => Kit.Dialog<cPopupGoldRanking>("ranking.title", Size, popup =>
    [
        Poster("podium"),
        Readout("ranking.closes_in", "icon/clock", popup.text_ResetTime = Kit.Label()).At(SideX, Bottom + 34),
        popup.trInfoButton = Kit.RoundButton("info", popup.OnClick_Info, size: 46).At(SideX - 106, Top - 34).Node,
        Panel(bottom: ListBottom).With(
            popup.listController = Kit.RecyclingList<cUIGoldRankingListController, GoldRankingCellData>(
                (ListWidth, Top - ListBottom - 8), () => cUIGoldRankingListItem.Build(Kit.Row(0, 0).Stretch()), RowHeight, spacing: 4)),
        Kit.Row(ListWidth, RowHeight + 4, lit: true).At(ListX, Bottom + RowHeight / 2).With(popup.OwnRow()),
    ], close: popup => popup.OnClick_Close());

    /// <summary>Neither look shows until it is known which one is true.</summary>
    IPart[] OwnRow()
    {
        myRankingListItem = cUIGoldRankingListItem.Build().Hidden();
        var unranked = Kit.Label(UI_STRING.POPUP_RANKING_MY_RANKING_NOT_MESSAGE).Wide(RowWidth - 40).Hidden();
        switch_MyRank = new cUISwitch(myRankingListItem.Node, unranked.Node);
        return [myRankingListItem, unranked];
    }
}
