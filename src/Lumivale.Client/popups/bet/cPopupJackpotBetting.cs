/*
 * Keeps the pool amounts current while the popup is open and lets the player pick a jackpot bet.
 * Init fills the last bet and the list, shows the tiers that the slot's UI type calls for and
 * draws the first amounts; OnUpdate then looks up the jackpot kind and the amounts again. The
 * callback given to Init runs from OnExit, whether a bet was chosen or not.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Shows a jackpot slot's growing pools on the way in, and offers the bets that play for them.</summary>
[Popup("Popup_Jackpot_Betting")]
public sealed partial class cPopupJackpotBetting : cPopupBase
{
    public readonly JackpotUIGroup grand = new(), major = new(), minor = new(), mini = new();
    public cUIJackBettingListController listController = null!;
    public cUISlotBettingListItem lastBettingItem = null!;

    JACKPOT_TYPE jackpotType;
    JACKPOT_UI_TYPE uiType;
    Action? closeCallback;

    public void Init(Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        lastBettingItem.UpdateContent(new SlotBettingCellData { betData = Session.SelectedBetGoldsForm });
        listController.Init(OnClickListItemCallback);
        if (Session.SelectedSlotForm is { } slot) uiType = (JACKPOT_UI_TYPE)slot.m_jackpot_ui_type;
        // Must come before Refresh, which reads jackpotType and draws nothing while it is NONE.
        CheckJackpot();

        // Grand and major compare by order, so the enum's numeric order matters here; minor and
        // mini appear together, at LEVEL_4 alone.
        grand.SetActive(uiType >= JACKPOT_UI_TYPE.LEVEL_1);
        major.SetActive(uiType >= JACKPOT_UI_TYPE.LEVEL_2);
        minor.SetActive(uiType == JACKPOT_UI_TYPE.LEVEL_4);
        mini.SetActive(uiType == JACKPOT_UI_TYPE.LEVEL_4);
        Refresh();
    }

    /// <summary>
    /// Royal is tested first, so a slot that passes both tests counts as ROYAL.
    /// </summary>
    public void CheckJackpot() => jackpotType =
        Global.jackpotInfo.IsRoyalJackpot(Session.SelectedSlotRefNo) ? JACKPOT_TYPE.ROYAL
        : Global.jackpotInfo.IsJackpot(Session.SelectedSlotRefNo) ? JACKPOT_TYPE.NORMAL
        : JACKPOT_TYPE.NONE;

    public void Refresh()
    {
        if (jackpotType == JACKPOT_TYPE.NONE) return;
        grand.Show(GetMoney(JACKPOT_WIN_TYPE.GRAND));
        major.Show(GetMoney(JACKPOT_WIN_TYPE.MAJOR));
        minor.Show(GetMoney(JACKPOT_WIN_TYPE.MINOR));
        mini.Show(GetMoney(JACKPOT_WIN_TYPE.MINI));
    }

    /// <summary>
    /// Royal amounts are asked for by tier alone, all others by slot and tier.
    /// </summary>
    public long GetMoney(JACKPOT_WIN_TYPE tier) => jackpotType == JACKPOT_TYPE.ROYAL
        ? Global.jackpotInfo.GetRayalJackpotMoney(tier)
        : Global.jackpotInfo.GetJackpotMoney(Session.SelectedSlotRefNo, tier);

    public void OnClickListItemCallback(BetCellData? entry)
    {
        // A locked or missing entry leaves the popup open.
        if (entry?.TrySelect() == true) Close();
    }

    public void OnClick_Close() => Close();

    public override void OnExit() => closeCallback?.Invoke();

    protected override void OnUpdate()
    {
        CheckJackpot();
        Refresh();
    }
}
