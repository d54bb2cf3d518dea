using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The client's copy of the mailbox. Asking for the mail count also brings the schedule of events.</summary>
public sealed class cMailManager
{
    const float MAIL_CNT_REQ_INTERVAL_SEC = 600;

    readonly List<cMailInfo> list_mail_info = [];
    float? last_mail_cnt_req_time;
    int mail_cnt;

    public bool hasMail => list_mail_info.Count > 0 || mail_cnt > 0;

    public void Init()
    {
        list_mail_info.Clear();
        last_mail_cnt_req_time = null;
        mail_cnt = 0;
    }

    public void AddMailInfo(cMailInfo mail_info)
    {
        if (list_mail_info.Find(mail => mail.midx == mail_info.midx) is { } held) held.DeepCopy(mail_info);
        else list_mail_info.Add(mail_info);
    }

    /// <summary>Counts a mail that has just been delivered, of which the count reported lately knows nothing.</summary>
    public void CountDelivery()
    {
        mail_cnt++;
        Global.newIconInfo.UpdateNewIcon();
    }

    public void RemoveMailInfo(IEnumerable<ulong> delete_midx_list) => Remove(mail => delete_midx_list.Contains(mail.midx));

    public void RemoveTimeOverMail() => Remove(IsExpired);

    public bool HasTimeOverMail() => list_mail_info.Exists(IsExpired);

    /// <summary>Copies of the mails that have not expired.</summary>
    public List<cMailInfo> GetMailInfoList()
    {
        if (list_mail_info.Count > 0) RemoveTimeOverMail();
        return list_mail_info.ConvertAll(mail => mail.Clone());
    }

    public void ShowMailBoxPopup(Action? close_callback)
    {
        if (!Popups.ShowNetworkLoading())
        {
            // The opener may have paused the game, and waits to resume it.
            close_callback?.Invoke();
            return;
        }
        ReqMailList(succeeded =>
        {
            Popups.HideNetworkLoading();
            if (succeeded) Popups.Show<cPopupPost>(0).Init(close_callback);
            else close_callback?.Invoke();
        });
    }

    public void ReqMailList(Action<bool>? callback) => Protocol.Mail_List(reply =>
    {
        if (reply.IsSuccess()) SetReportedCount(reply.data.mail_list.Count);
        callback?.Invoke(reply.IsSuccess());
    });

    /// <summary>Asks for the count, unless it was reported lately: then it calls back at once.</summary>
    public void GetMailCnt(Action? callback)
    {
        if (Time.Real - last_mail_cnt_req_time < MAIL_CNT_REQ_INTERVAL_SEC) callback?.Invoke();
        else ReqMailCnt(callback);
    }

    public void ReqMailCnt(Action? callback) => Protocol.Notify(reply =>
    {
        if (reply.IsSuccess())
        {
            SetReportedCount(reply.data.mail_count);
            TakeSchedules(reply.data.schedule);
        }
        callback?.Invoke();
    });

    static bool IsExpired(cMailInfo mail) => mail.Remain_Time <= 0;

    static void TakeSchedules(ScheduleGroup? schedule)
    {
        if (schedule?.challenge is { } challenges)
        {
            challenges.ForEach(Global.challengeQuestInfo.AddChallengeSchedule);
            Global.challengeQuestInfo.SelectChallenge();
        }
        schedule?.payment_bonus?.ForEach(Global.shopInfo.AddPaymentBonusEventSchedule);
    }

    void Remove(Predicate<cMailInfo> match)
    {
        list_mail_info.RemoveAll(match);
        mail_cnt = list_mail_info.Count;
        Global.newIconInfo.UpdateNewIcon();
    }

    void SetReportedCount(int count)
    {
        mail_cnt = count;
        last_mail_cnt_req_time = Time.Real;
        Global.newIconInfo.UpdateNewIcon();
    }
}
