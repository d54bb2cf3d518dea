/*
 * Shows one stop's state from the challenge progress and answers presses on it. Init is called
 * again at each refresh of the map, and sets up either the slot or the reward nodes. A press
 * downloads the slot, opens its missions or asks the map for the reward. ShowComplete plays the
 * step's ending, then has the map light the next line and refresh, which brings every stop up to
 * date.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One stop on the challenge map: a slot with missions, or a reward to collect.</summary>
public sealed class cUIChallengeMapPoint : Component
{
    /// <summary>The position within the grade, from 1.</summary>
    public int idx;

    /// <summary>The only grade that shows it; 0 for all.</summary>
    public int grade;

    public Node anchorParent = null!;
    public Node? anchorCompleted;
    public Node? anchorMarker;

    // Of a slot step.
    public Node anchorLock = null!;
    public Node anchorNeedDownload = null!;
    public Node andhorSpin = null!;
    public ClipPlayer completeAnim = null!;
    public Slider slider_DownloadProgress = null!;
    public Label text_DownloadedRatio = null!;

    // Of a reward step.
    public Node? anchorOn;
    public Node? anchorOff;
    public Node? anchorReward;
    public Label? text_Reward;

    bool isSlot;
    cDataForm_REF_SLOTS? slotData;
    cDataForm_REF_CHALLENGE? challengeData;
    cUIChallengeMapObject mainUI = null!;
    List<cDataForm_REF_CHALLENGE_MISSION> missionDataList = [];
    /// <summary>
    /// Kept between updates so that the slot's state is asked for again only while a download is
    /// running.
    /// </summary>
    DOWNLOAD_STATE downloadState;

    public bool isActive => grade == 0 || grade == Challenge.Grade;
    /// <summary>
    /// With ClearIdx at 4, the step with sort number 4 is completed, 5 is open and 6 is locked. A
    /// point without data counts as locked and not completed.
    /// </summary>
    public bool isCompleted => challengeData is not null && Challenge.ClearIdx >= challengeData.m_sort_no;
    public bool isLocked => challengeData is null || Challenge.ClearIdx + 1 < challengeData.m_sort_no;
    public bool isMarked => challengeData is not null && challengeData.m_sort_no == Challenge.SortNo && isActive;

    static cChallengeQuestInfo Challenge => Global.challengeQuestInfo;

    public void Init(
        cUIChallengeMapObject mainUI, cDataForm_REF_CHALLENGE? challengeData, List<cDataForm_REF_CHALLENGE_MISSION> missionDataList)
    {
        anchorParent.Active = isActive;
        (this.mainUI, this.challengeData, this.missionDataList) = (mainUI, challengeData, missionDataList);
        anchorMarker?.Active = isMarked;
        // A stop of another grade is already hidden by now, and its remaining nodes are left as
        // they are.
        if (challengeData is null || !isActive) return;

        anchorCompleted?.Active = isCompleted;
        isSlot = challengeData.m_slots_ref_no != 0;
        if (isSlot) InitSlot(challengeData);
        else InitReward(challengeData);
    }

    public void OnClick_Point()
    {
        if (isCompleted) return;
        if (isSlot) DownloadEvent();
        else mainUI.GetReward();
    }

    public void ShowComplete() => Run(isSlot ? CompleteSlot() : CompleteReward());

    protected override void OnUpdate()
    {
        if (slotData is not null) UpdateDownloadUI(slotData);
    }

    void InitSlot(cDataForm_REF_CHALLENGE step)
    {
        slotData = Tables.m_ref_slots.Get(step.m_slots_ref_no);
        if (slotData is null) return;
        anchorLock.Active = isLocked;
        andhorSpin.Active = !isCompleted && !isLocked;
        CheckDownloadState(slotData);
        UpdateDownloadUI(slotData);
    }

    void InitReward(cDataForm_REF_CHALLENGE step)
    {
        if (anchorOn is not null && anchorOff is not null)
        {
            (anchorOn.Active, anchorOff.Active) = (!isCompleted, isCompleted);
            anchorParent.Get<ClipPlayer>()?.Enabled = !isCompleted;
        }
        anchorReward?.Active = Challenge.Grade == grade && !isCompleted;
        if (cUIChallengeMapObject.RewardCountOf(step) is { } count) text_Reward?.Text = GlobalUtil.ConvertKMBFormat(count);
    }

    /// <summary>
    /// A completed stop counts as downloaded without a check, so it shows neither the download sign
    /// nor the gauge.
    /// </summary>
    void CheckDownloadState(cDataForm_REF_SLOTS slot) =>
        downloadState = isCompleted ? DOWNLOAD_STATE.DOWNLOADED : SlotEntrance.DownloadStateOf(slot);

    void UpdateDownloadUI(cDataForm_REF_SLOTS slot)
    {
        // Asked before the nodes are set, so that when the download ends the gauge disappears in
        // this same call.
        if (downloadState == DOWNLOAD_STATE.DOWNLOADING) CheckDownloadState(slot);

        // The lock stays on the next stop until the trail has reached it.
        anchorNeedDownload.Active = downloadState == DOWNLOAD_STATE.UNDOWNLOADED && !anchorLock.Active;
        slider_DownloadProgress.Node.Active = downloadState == DOWNLOAD_STATE.DOWNLOADING;
        if (downloadState != DOWNLOAD_STATE.DOWNLOADING) return;

        float progress = KilnAssetBundle.Instance.GetDownloadingPrograss(slot.m_bundle_name);
        slider_DownloadProgress.Value = progress;
        // A progress of 0.256 is shown as 25.6, without a percent sign.
        text_DownloadedRatio.Text = $"{progress * 100:f1}";
    }

    void DownloadEvent()
    {
        // The first press on an open stop starts the download, presses during it do nothing, and
        // once it is done a press opens the missions.
        if (slotData is not { } slot || isLocked) return;
        if (downloadState == DOWNLOAD_STATE.UNDOWNLOADED)
        {
            KilnAssetBundle.Instance.DownloadBundle(slot.m_bundle_name);
            // Set by hand, because UpdateDownloadUI polls only in this state; without it the gauge
            // would not appear.
            downloadState = DOWNLOAD_STATE.DOWNLOADING;
        }
        else if (downloadState == DOWNLOAD_STATE.DOWNLOADED)
        {
            // The callback runs only when the player presses play, and CloseMap goes along to the
            // slot's entrance.
            Popups.Show<cPopupChallengeQuest>().Init(slot, missionDataList, () => SlotEntrance.Enter(slot, CloseMap));
        }
    }

    /// <summary>
    /// CloseForSlot drops the map's own close callback, which a plain Close could still run.
    /// </summary>
    static void CloseMap() => Popups.GetPopup<cPopupChallengeMap>()?.CloseForSlot();

    IEnumerator<Wait> CompleteSlot()
    {
        // The play sign goes first, as the check seal appears in the same place.
        andhorSpin.Active = false;
        while (Popups.IsLoadingShown) yield return Wait.Frame;
        yield return Wait.Seconds(0.5);
        Sfx.Play("general_challenge_complete");
        anchorCompleted?.Active = isCompleted;
        completeAnim.Play();
        // The CLEAR clip lasts 1.6 s, so this lets it finish before the line starts to light.
        yield return Wait.Seconds(1.8);
        // Refresh is passed as the callback, so the next stop unlocks and the ship moves only
        // after the last dot is lit.
        mainUI.PlayLineAnim(mainUI.Refresh);
    }

    IEnumerator<Wait> CompleteReward()
    {
        if (anchorOn is not null && anchorOff is not null) (anchorOn.Active, anchorOff.Active) = (false, true);
        // The ship is hidden while the line lights up; the refresh afterwards shows it at the
        // current step.
        anchorMarker?.Active = false;
        anchorCompleted?.Active = true;
        anchorReward?.Active = false;
        yield return Wait.Frame;
        mainUI.PlayLineAnim(() =>
        {
            mainUI.Refresh();
            Sfx.Play("general_challenge_unlock");
        });
    }
}
