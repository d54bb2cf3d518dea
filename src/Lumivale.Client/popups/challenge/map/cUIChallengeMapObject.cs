using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The trail of the current grade: it shows how far the player has come, and moves them on from a cleared step.</summary>
public sealed class cUIChallengeMapObject : Component
{
    public readonly List<Node> objTitleList = [];

    /// <summary>The scenery behind the trail, one for each grade.</summary>
    public readonly List<Node> objSceneryList = [];
    public readonly List<cUIChallengeMapPoint> mapPointList = [];

    /// <summary>In trail order: the first joins the first two positions.</summary>
    public readonly List<cUIChallengeMapLineGroup> mapLineList = [];

    public Label text_remainTime = null!;
    public Label text_rewardCount = null!;
    public ScrollView scroll = null!;
    public Node touchBlock = null!;
    public Node anchorFinished = null!;

    List<cDataForm_REF_CHALLENGE> mapPointDataList = [];
    List<cDataForm_REF_CHALLENGE_MISSION> mapQuestDataList = [];

    static cChallengeQuestInfo challengeQuestInfo => Global.challengeQuestInfo;
    static int Grade => (int)challengeQuestInfo.Grade;

    /// <summary>How many steps of the grade are cleared, which is also the position of the last of them.</summary>
    static int ClearedInGrade =>
        challengeQuestInfo.ClearIdx - (int)Tables.m_ref_challenge.GetGradeStartSortNo(challengeQuestInfo.ChallengeRefNo, (uint)Grade) + 1;

    /// <summary>The amount of the first thing that a step pays, if it pays anything.</summary>
    public static long? RewardCountOf(cDataForm_REF_CHALLENGE step) =>
        Tables.m_ref_reward.GetFromRefNo(step.m_reward_ref_no) is { } first ? (long)first.m_item_min_cnt : null;

    public void Init()
    {
        Refresh();
        SetScrollPos();
        challengeQuestInfo.ReqUpdateChallengeCount();
        CheckComplete();
    }

    public void Refresh()
    {
        mapPointDataList = Tables.m_ref_challenge.GetChallengeList(challengeQuestInfo.ChallengeRefNo, challengeQuestInfo.Grade);
        mapQuestDataList = Tables.m_ref_challenge_mission.GetMissionList(challengeQuestInfo.ChallengeRefNo, challengeQuestInfo.Grade);
        SetTitle();
        InitPoint();
        InitLine();
        touchBlock.Active = false;
    }

    public cUIChallengeMapPoint? GetTargetPointObj(int idx, int grade) =>
        mapPointList.Find(point => point.idx == idx && (point.grade == grade || point.grade == 0));

    /// <summary>Lights the line that leaves the step just cleared, while the trail glides along it.</summary>
    public void PlayLineAnim(Action? onFinish)
    {
        touchBlock.Active = true;
        if (mapLineList.ElementAtOrDefault(ClearedInGrade - 1) is not { } line)
        {
            Finish();
            return;
        }
        line.PlayActiveAnim(Finish, out float moveTime);
        Run(Glide(moveTime));

        void Finish()
        {
            onFinish?.Invoke();
            touchBlock.Active = false;
        }
    }

    public void GetReward()
    {
        if (challengeQuestInfo.IsFinished || !challengeQuestInfo.CanReqReward || !Popups.ShowNetworkLoading(3)) return;
        int prevGrade = Grade;
        Sfx.Play("general_challenge_reward");
        challengeQuestInfo.ReqNextProgress(reply =>
        {
            Popups.HideNetworkLoading();
            if (reply.IsSuccess()) ShowReward(reply.data.reward, onClose: () => LeaveRewardStep(prevGrade));
        });
    }

    protected override void OnUpdate() => text_remainTime.ShowTime(Math.Max(0, challengeQuestInfo.RemainTime));

    void SetTitle()
    {
        foreach (var (i, title) in objTitleList.Index()) title.Active = i + 1 == Grade;
        foreach (var (i, scenery) in objSceneryList.Index()) scenery.Active = i + 1 == Grade;
        anchorFinished.Active = challengeQuestInfo.IsFinished;
        text_remainTime.ShowTime(challengeQuestInfo.RemainTime);
        text_rewardCount.Text = RewardCountOf(mapPointDataList[^1]) is { } count ? GlobalUtil.getValueWithCommaToString(count) : "";
    }

    void InitPoint()
    {
        foreach (var point in mapPointList)
            point.Init(this, mapPointDataList.ElementAtOrDefault(point.idx - 1), GetQuestDataList(point.idx));
    }

    void InitLine()
    {
        foreach (var (i, line) in mapLineList.Index()) line.Init(i < ClearedInGrade);
    }

    List<cDataForm_REF_CHALLENGE_MISSION> GetQuestDataList(int idx) => mapQuestDataList.FindAll(mission => mission.m_sort_no == idx);

    // When the whole challenge is done there is no current step, and the view rests on the last.
    void SetScrollPos()
    {
        int current = Math.Min(ClearedInGrade + 1, mapPointDataList.Count);
        if (GetTargetPointObj(current, Grade) is { } point) scroll.Content.X = ContentXToCentre(point);
    }

    float ContentXToCentre(cUIChallengeMapPoint point) =>
        (scroll.Node.ToLocal(scroll.Content.WorldPosition) - scroll.Node.ToLocal(point.Node.WorldPosition)).X;

    IEnumerator<Wait> Glide(float moveTime)
    {
        if (GetTargetPointObj(ClearedInGrade, Grade) is not { } cleared) yield break;
        if (GetTargetPointObj(ClearedInGrade + 1, Grade) is not { } next) yield break;

        var (from, to) = (ContentXToCentre(cleared), ContentXToCentre(next));
        for (float elapsed = 0; elapsed < moveTime; elapsed += Time.Delta)
        {
            scroll.Content.X = float.Lerp(from, to, elapsed / moveTime);
            yield return Wait.Frame;
        }
    }

    void CheckComplete()
    {
        if (!challengeQuestInfo.IsCompleteAllQuest || !Popups.ShowNetworkLoading(3)) return;
        challengeQuestInfo.ReqNextProgress(reply =>
        {
            Popups.HideNetworkLoading();
            if (reply.IsSuccess() && IsRunning) ShowCompleteDirection();
        });
    }

    void ShowCompleteDirection()
    {
        if (GetTargetPointObj(ClearedInGrade, Grade) is not { } point) return;
        touchBlock.Active = true;
        point.ShowComplete();
    }

    void LeaveRewardStep(int prevGrade)
    {
        if (!IsRunning) return;

        // The last grade has no successor to tell its end by.
        if (Grade == prevGrade && !challengeQuestInfo.IsFinished)
        {
            ShowCompleteDirection();
            return;
        }
        Popups.Show<cPopupChallengeComplete>().Init(prevGrade, () =>
        {
            if (!IsRunning) return;
            Refresh();
            SetScrollPos();
        });
    }
}
