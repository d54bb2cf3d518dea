using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The running challenge event: a chain of steps, each a slot with missions to meet or a reward to collect.</summary>
public sealed partial class cChallengeQuestInfo
{
    readonly OrderedDictionary<uint, ChallengeSchedule> scheduleDic = [];
    readonly cSaveChallengeData saveData = new();
    ChallengeSchedule? curSchedule;
    ChallengeData? data;

    public bool HasChallengeEvent { get; private set; }
    public bool CanShowMissionCompletePopup { get; private set; }
    public cDataForm_REF_CHALLENGE? ChallengeForm { get; private set; }
    public List<cDataForm_REF_CHALLENGE_MISSION> QuestFormList { get; private set; } = [];

    public uint ChallengeRefNo => curSchedule?.challenge_ref_no ?? 0;
    public int RemainTime => curSchedule == null ? 0 : curSchedule.end_dt - Now;
    public int EvnetIdx => curSchedule?.event_idx ?? 0;

    /// <summary>The current step, from 1. It is one past the last when the whole challenge is done.</summary>
    public int SortNo => data == null ? LastSortNo : (int)data.progress_sort_no;

    /// <summary>The number of steps cleared.</summary>
    public int ClearIdx => data == null ? LastSortNo : SortNo - 1;

    public uint Grade => data == null ? Steps.GetLastGrade(ChallengeRefNo) : Steps.GetGrade(ChallengeRefNo, data.progress_sort_no);
    public uint TargetSlotRefNo => ChallengeForm?.m_slots_ref_no ?? 0;
    public string AssetName => Steps.GetAssetName(ChallengeRefNo);
    public string BundleName => "challenge." + AssetName;
    public bool IsStarted => saveData.form.isStartedQuest || data?.mission_cnt_list.Exists(count => count != 0) == true;
    public bool IsCompleteAllQuest => IsCleared && TargetSlotRefNo != 0;
    public bool CanReqReward => IsCleared && TargetSlotRefNo == 0;
    public bool IsFinished => data == null || SortNo > LastSortNo || (SortNo == LastSortNo && !CanReqReward);

    static cData_REF_CHALLENGE Steps => Tables.m_ref_challenge;
    int LastSortNo => (int)Steps.GetLastSortNo(ChallengeRefNo);
    bool IsCleared => data?.clear_flg > 0;

    public void Init()
    {
        scheduleDic.Clear();
        QuestFormList = [];
        ChallengeForm = null;
        curSchedule = null;
        data = null;
        Acknowledge([]);
        HasChallengeEvent = false;
        CanShowMissionCompletePopup = false;
        saveData.Init();
    }

    public void AddChallengeSchedule(ChallengeSchedule schedule) => scheduleDic[schedule.challenge_ref_no] = schedule;

    /// <summary>Picks the first live schedule and fetches the player's progress in it.</summary>
    public void SelectChallenge()
    {
        var live = scheduleDic.Values.FirstOrDefault(schedule => schedule.IsLive);
        HasChallengeEvent = live != null;
        if (live == null) return;
        curSchedule = live;
        GetChallengeList();
    }

    /// <summary>The server refuses every step of an event that is over, so its successor is asked for at once.</summary>
    public void CallAfterMidnight()
    {
        if (HasChallengeEvent && RemainTime <= 0) Global.mailManager.ReqMailCnt(null);
    }

    public void GetChallengeList() => Protocol.Challenge_List(reply =>
    {
        if (reply.IsSuccess() && curSchedule != null) SetProgress(reply.data.challenge_data);
    });

    public void StartQuest() => saveData.SetStarted(true);

    /// <summary>Leaves a cleared step, taking its reward if it has one.</summary>
    public void ReqNextProgress(Action<Challenge_Next_Progress>? onFinish) => Protocol.Challenge_Next_Progress(reply =>
    {
        if (reply.IsSuccess() && data != null)
        {
            data.progress_sort_no++;
            data.mission_cnt_list = [];
            EnterStep(data);
            data.clear_flg = ChallengeForm?.m_reward_ref_no > 0 ? 1 : 0;
            saveData.SetData(curSchedule, data);
            saveData.SetStarted(false);
            CanShowMissionCompletePopup = false;
        }
        onFinish?.Invoke(reply);
    });

    /// <summary>Congratulates once on missions just completed; otherwise calls back at once.</summary>
    public void ShowMissionCompletePopup(Action? onFinish)
    {
        if (!CanShowMissionCompletePopup)
        {
            onFinish?.Invoke();
            return;
        }
        CanShowMissionCompletePopup = false;
        Popups.Show<cPopupChallengeMissionComplete>(0).Init(Session.SelectedSlotForm, onFinish);
    }

    void SetProgress(ChallengeData reported)
    {
        data = reported;
        EnterStep(reported);
        var saved = saveData.form;
        if (saved.schedule.event_idx != EvnetIdx || saved.data.progress_sort_no != reported.progress_sort_no)
        {
            saveData.SetData(curSchedule, reported);
            saveData.SetStarted(false);
        }
        else if (reported.mission_cnt_list.Zip(saved.data.mission_cnt_list).Any(counts => counts.First < counts.Second))
        {
            reported.mission_cnt_list = OnePerMission(saved.data.mission_cnt_list);
        }
        CheckComplete();
    }

    /// <summary>Looks up the step that the server has the player on, with the counts that the server holds.</summary>
    void EnterStep(ChallengeData progress)
    {
        ChallengeForm = Steps.Get(ChallengeRefNo, Grade, progress.progress_sort_no);
        QuestFormList = Tables.m_ref_challenge_mission.GetMissionList(ChallengeRefNo, Grade, progress.progress_sort_no);
        progress.mission_cnt_list = OnePerMission(progress.mission_cnt_list);
        Acknowledge(progress.mission_cnt_list);
    }

    List<uint> OnePerMission(List<uint> counts) => [.. QuestFormList.Select((_, i) => counts.ElementAtOrDefault(i))];
}
