/*
 * Estimates the jackpot pools between status answers and counts down the royal time. SetJackpot
 * stores the pools, the two groups and the royal seconds, and SetRoyalTime stamps them with
 * lastTime, from which both growth and countdown are measured. Refresh decides on each frame
 * whether a new status is due, while Jackpot_Royal_Open starts a royal time and then fetches a
 * status itself. The isOpened flag outlives the countdown, so that ShowFinishedJackpotTimePopup
 * knows there is an end to announce.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The jackpot pools and the royal time. Between two answers the pools grow by the server's own rule.</summary>
public sealed class cJackpotInfo
{
    const int RetryDelaySec = 60;
    const double SecondsPerMinute = 60;

    readonly JoinedRequest statusRequest = new(callback => Protocol.Jackpot_Get_Status(callback));
    readonly Dictionary<uint, JackpotMoney> jackpotList = [];
    long lastRoyalJackpotMoney;
    /// <summary>
    /// Base of two sums, the royal seconds left and the growth of the pools. Moving it without
    /// storing new pool figures drops the growth so far.
    /// </summary>
    int lastTime;
    int royalJackpotRemainSec;
    int nextRefreshTime;

    /// <summary>The royal time was seen running, and its end has not been announced yet.</summary>
    bool isOpened;

    public uint JackpotGroup { get; private set; }
    public uint RoyalJackpotGroup { get; private set; }

    /// <summary>
    /// Leaves the pool figures and the royal time as they are; ForgetRoyalTime clears the latter
    /// separately at logout.
    /// </summary>
    public void Init() => statusRequest.Reset();

    /// <summary>The royal time is the player's own, unlike the pools.</summary>
    public void ForgetRoyalTime() => (royalJackpotRemainSec, isOpened) = (0, false);

    public void Jackpot_Get_Status(Action<bool>? on_finish) => statusRequest.Join(on_finish);

    public void SetJackpot(Jackpot_Get_Status status)
    {
        var data = status.data;
        JackpotGroup = data.jackpot_group;
        RoyalJackpotGroup = data.royal_jackpot_group;
        lastRoyalJackpotMoney = data.royal_jackpot_money;
        jackpotList.Clear();
        // TryAdd keeps the first entry when a slot is listed twice, and does not throw.
        foreach (var pool in data.jackpot_money_list) jackpotList.TryAdd(pool.slot_ref_no, pool);
        SetRoyalTime(data.royal_jackpot_ttl);
    }

    /// <summary>Runs every frame of play, and asks again when the royal time has run out or the day has changed.</summary>
    public void Refresh()
    {
        // Needs stored seconds above 0, so an answer of 0 ends the asking. Before the first answer
        // lastTime is 0, a day in 1970, which counts as a changed day.
        bool ranOut = royalJackpotRemainSec > 0 && GetRoyalJackpotRemainSec() == 0;
        if ((!ranOut && IsToday(lastTime)) || statusRequest.IsInFlight || Now < nextRefreshTime) return;
        // After a failure the conditions above still hold, so without this delay the request would
        // be repeated as soon as it ended.
        Jackpot_Get_Status(succeeded => nextRefreshTime = succeeded ? 0 : Now + RetryDelaySec);
    }

    public void Jackpot_Royal_Open(bool is_free, Action? on_finish)
    {
        if (!Popups.ShowNetworkLoading()) return;
        Protocol.Jackpot_Royal_Open(is_free, reply =>
        {
            Popups.HideNetworkLoading();
            if (!reply.IsSuccess())
            {
                on_finish?.Invoke();
                return;
            }
            reply.data.reward?.Apply();
            SetRoyalTime(reply.data.royal_jackpot_expire_time);
            isOpened = true;
            Global.dealShopInfo.CheckRoyalJackpotTimeItem();
            Sfx.Play("general_UI_jackpottime");
            Global.tutorialInfo.ForceComplete(TUTORIAL_TYPE.ROYAL_JACKPOT_BACK);
            // SetRoyalTime has just restarted the growth from now while the pools still hold older
            // figures, so they are fetched again. The caller hears back whether or not that
            // succeeds.
            Jackpot_Get_Status(_ => on_finish?.Invoke());
        });
    }

    public bool IsRoyalJackpot() => royalJackpotRemainSec > 0 && Now - lastTime <= royalJackpotRemainSec;

    public bool IsRoyalJackpot(uint slot_ref_no) => IsRoyalJackpot() && GroupOf(slot_ref_no) == RoyalJackpotGroup;

    public bool IsJackpot(uint slot_ref_no) => GroupOf(slot_ref_no) == JackpotGroup;

    public int GetRoyalJackpotRemainSec() => Math.Max(0, royalJackpotRemainSec - (Now - lastTime));

    public long GetRayalJackpotMoney()
    {
        // Cuts the clock to tenths of a second, so the amount changes at most ten times a second.
        double nowInTenths = cTime.ToTimeMillistamp() / 100 / 10.0;
        long pool = lastRoyalJackpotMoney + Growth(nowInTenths, "ROYAL_JACKPOT_START_MONEY", "ROYAL_JACKPOT_INCREASE_RATE");
        return GlobalUtil.LongClamp(pool, 0, Constant("ROYAL_JACKPOT_MAX"));
    }

    public long GetRayalJackpotMoney(JACKPOT_WIN_TYPE type) => Share(GetRayalJackpotMoney(), type);

    public long GetJackpotMoney(uint slot_ref_no) => jackpotList.TryGetValue(slot_ref_no, out var pool)
        ? pool.money + Growth(cTime.ToTimeMillistamp() / 1000.0, "JACKPOT_START_MONEY", "JACKPOT_INCREASE_RATE")
        : 0;

    public long GetJackpotMoney(uint slot_ref_no, JACKPOT_WIN_TYPE type) => Share(GetJackpotMoney(slot_ref_no), type);

    /// <summary>Announces the end of the royal time, once. With nothing to announce it calls back at once.</summary>
    public void ShowFinishedJackpotTimePopup(Action? closeCallback)
    {
        if (!isOpened || IsRoyalJackpot())
        {
            closeCallback?.Invoke();
            return;
        }
        // Cleared before the popup opens, so a second call goes straight to its callback.
        isOpened = false;
        Popups.Show<cPopupOneButton>(0).Init(cLanguageManager.Get(UI_STRING.POPUP_JACKPOT_TIME_CLOSE_MESSAGE), closeCallback);
    }

    public void TestFunc() => royalJackpotRemainSec -= 60;

    void SetRoyalTime(int seconds)
    {
        lastTime = Now;
        royalJackpotRemainSec = seconds;
        // The answer that finds the time over comes before the announcement, so it must not clear the flag.
        isOpened |= IsRoyalJackpot();
    }

    /// <summary>
    /// With 30 seconds gone, a start money of 1,000,000 and a rate of 0.002, the pool gains 0.5 *
    /// 1,000,000 * 0.002 = 1,000. The cast drops any fraction.
    /// </summary>
    long Growth(double now, string startMoneyKey, string rateKey) =>
        (long)((now - lastTime) / SecondsPerMinute * Constant(startMoneyKey) * Rate(rateKey));

    static long Share(long pool, JACKPOT_WIN_TYPE type) => pool <= 0 ? pool : type switch
    {
        JACKPOT_WIN_TYPE.MINI => (long)(pool * Rate("MINI_JACKPOT_WIN_RATE")),
        JACKPOT_WIN_TYPE.MINOR => (long)(pool * Rate("MINOR_JACKPOT_WIN_RATE")),
        JACKPOT_WIN_TYPE.MAJOR => (long)(pool * Rate("MAJOR_JACKPOT_WIN_RATE")),
        JACKPOT_WIN_TYPE.GRAND => (long)(pool * Rate("GRAND_JACKPOT_WIN_RATE")),
        _ => pool,
    };

    static double Rate(string key) => GlobalUtil.GetMilliRate(Tables.m_ref_constant.GetValue(key));

    /// <summary>
    /// Null for a slot that the table lacks. Null equals no group number, so such a slot counts for
    /// neither jackpot.
    /// </summary>
    static uint? GroupOf(uint slot_ref_no) => Tables.m_ref_slots.Find(slot_ref_no)?.m_jackpot_group;
}
