/*
 * Keeps the state of the daily, gold and silver roulettes in three objects that Init and
 * SetRouletteListData replace whole, so read them through the properties and hold no reference
 * across an answer.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>When each of the three roulettes can be spun for free. Until the server has said, none can.</summary>
public sealed class cRouletteInfo
{
    readonly JoinedRequest listRequest = new(callback => Protocol.Roulette_List(callback));

    public cDailyRouletteInfo dailyRouletteInfo { get; private set; } = new();
    public cGoldRouletteInfo goldRouletteInfo { get; private set; } = new();
    public cSilverRouletteInfo silverRouletteInfo { get; private set; } = new();

    public void Init()
    {
        dailyRouletteInfo = new();
        goldRouletteInfo = new();
        silverRouletteInfo = new();
        listRequest.Reset();
    }

    public void Roulette_List_Req(Action? onFinish) => listRequest.Join(_ => onFinish?.Invoke());

    public void SetRouletteListData(Roulette_List.RouletteData data)
    {
        dailyRouletteInfo = new() { continue_days = data.dr_continue_days, spin_day = data.dr_spin_day };
        goldRouletteInfo = new() { freespin_sec = data.gr_freespin_sec, freespin_check_time = Now };
        silverRouletteInfo = new() { freespin_sec = data.sr_freespin_sec, freespin_check_time = Now };
    }

    /// <summary>
    /// The daily roulette alone counts in days: a spin_day of 0 becomes 1, which makes CanSpinDr
    /// true, while the unset -1 becomes 0 and still allows no spin.
    /// </summary>
    public void CallAfterMidnight() => dailyRouletteInfo.CallAfterMidnight();
}
