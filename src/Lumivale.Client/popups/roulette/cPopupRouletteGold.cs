/*
 * Adds to the timed roulette what is particular to gold: its timer, its ticket, its request and
 * the four jackpot pools. Init hands over to Prepare, and a permitted click goes through ReqSpin,
 * which calls back into Send and MarkFreeSpinUsed here. The base class runs the wheel and shows
 * the result, and UpdateUI keeps the pool amounts current meanwhile.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The gold roulette, four of whose segments are the royal jackpots.</summary>
[Popup("Popup_Roulette_Gold")]
public sealed class cPopupRouletteGold : cPopupRouletteTimed
{
    readonly JackpotUIGroup grand = new(), major = new(), minor = new(), mini = new();
    Action? closeCallback;

    protected override uint rouletteRefNO => 190000003;
    protected override string goldCheckConstantString => "GOLD_ROULETTE_GOLD_GET_";
    protected override TimedRouletteInfo Timer => Global.rouletteInfo.goldRouletteInfo;
    protected override UI_STRING TooltipText => UI_STRING.POPUP_TOOLTIP_RESET_TIME_ROULETTE_GOLD;
    /// <summary>
    /// Gold has no purchase: with neither a free spin nor a ticket the type is CANT_SPIN, and
    /// OnClick_Spin then refuses.
    /// </summary>
    protected override ROULETTE_PAY_TYPE PaidType => Player.gold_ticket > 0 ? ROULETTE_PAY_TYPE.TICKET : ROULETTE_PAY_TYPE.CANT_SPIN;

    public void Init(Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        Prepare();
    }

    public void OnClick_Spin()
    {
        // The indicator comes last in the test, because ReqSpin expects it to be up and a refused
        // click must leave it down.
        if (IsIdle && curPayType != ROULETTE_PAY_TYPE.CANT_SPIN && Popups.ShowNetworkLoading()) ReqSpin();
    }

    public void OnClick_Close()
    {
        // While the wheel turns or a result is pending the click is ignored, so the prize is
        // counted before the player can leave this way.
        if (IsIdle) Close();
    }

    public override void OnExit() => closeCallback?.Invoke();

    protected override void Send(ROULETTE_PAY_TYPE payType, Action<RewardReply> onReply) =>
        Protocol.Roulette_Spin_Gold((int)payType, onReply);

    protected override void MarkFreeSpinUsed() => Global.rouletteInfo.goldRouletteInfo.SpunGoldFreeSpin();

    protected override void UpdateUI()
    {
        // The base call updates the countdown and must stay, since this override replaces the
        // whole update step.
        base.UpdateUI();
        var pools = Global.jackpotInfo;
        grand.Show(pools.GetRayalJackpotMoney(JACKPOT_WIN_TYPE.GRAND));
        major.Show(pools.GetRayalJackpotMoney(JACKPOT_WIN_TYPE.MAJOR));
        minor.Show(pools.GetRayalJackpotMoney(JACKPOT_WIN_TYPE.MINOR));
        mini.Show(pools.GetRayalJackpotMoney(JACKPOT_WIN_TYPE.MINI));
    }

    /// <summary>
    /// The disabled ticket button fills the place that Layout keeps for a player without a ticket.
    /// It has no click handler and is not interactable.
    /// </summary>
    [Template("ui", "Popup/Popup_Roulette_Gold")]
    static Node Build() => Kit.Screen<cPopupRouletteGold>(popup => popup.Layout(
        "gold",
        wheelArt: [],
        JackpotUIGroup.Stack(popup.grand, popup.major, popup.minor, popup.mini),
        popup.spinButtonGroup.disable.anchor = TicketButton(Tone.Disabled, null, "gold").Set(face => face.Interactable = false).Node,
        popup.OnClick_Spin,
        popup.OnClick_Close));
}
