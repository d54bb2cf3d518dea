/*
 * Switches between a folded and a full list of challenge missions, shown only while the challenge
 * runs and its target slot is the selected one. OnCreated picks the starting face, lights the
 * current grade's trophies, fills the rows and subscribes to count changes, which then arrive
 * through OnObserver. A tap on a face starts a coroutine that plays the clips built in Build, and
 * isPlayingAnim keeps further taps out until it ends.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Shows the challenge's missions beside the reels of its slot, folded or in full.</summary>
public sealed partial class cUIGameChallengeQuest : Component
{
    const string BackIn = "CHALLENGE_BACK_IN", BackOut = "CHALLENGE_BACK_OUT";
    const string RowIn = "CHALLENGE_QUEST_IN_", RowOut = "CHALLENGE_QUEST_OUT_";

    public Node anchorBig = null!;
    public Node anchorMini = null!;
    readonly List<Node> objBigTitleList = [];
    readonly List<Node> objMiniTitleList = [];
    readonly List<cUIGameChallengeQuestBigItem> bigItem = [];
    readonly List<cUIGameChallengeQuestMiniItem> miniItem = [];
    readonly List<ClipPlayer> animBigItemList = [];
    ClipPlayer animAnchorBig = null!;

    cChallengeQuestInfo challengeInfo = null!;
    bool isPlayingAnim;

    /// <summary>The full face is up.</summary>
    public bool isActive { get; private set; }

    /// <summary>
    /// The pattern also fails on null, so this is false until OnCreated has set challengeInfo.
    /// </summary>
    public bool isOpen => challengeInfo is { IsStarted: true, HasChallengeEvent: true }
        && challengeInfo.TargetSlotRefNo == Session.SelectedSlotRefNo;

    public void RefreshGold()
    {
        if (!isOpen) return;
        // The position in the list is the zero-based mission index that UpdateUI expects.
        for (int i = 0; i < bigItem.Count; i++) bigItem[i].UpdateUI(i);
        for (int i = 0; i < miniItem.Count; i++) miniItem[i].UpdateUI(i);
    }

    public void OnClick_Big()
    {
        if (!isPlayingAnim) Run(OpenMini());
    }

    public void OnClick_Mini()
    {
        if (!isPlayingAnim) Run(OpenBig());
    }

    public void OnClick_OpenMap()
    {
        cGameMode.GamePause();
        Popups.Show<cPopupChallengeMap>().SetCloseCallback(cGameMode.GameResume);
    }

    protected override void OnCreated()
    {
        challengeInfo = Global.challengeQuestInfo;
        (anchorBig.Active, anchorMini.Active) = (false, isOpen);
        // Closed at creation, the widget keeps both faces hidden and registers no observer.
        if (!isOpen) return;

        for (int i = 0; i < objBigTitleList.Count; i++)
            objBigTitleList[i].Active = objMiniTitleList[i].Active = i + 1 == challengeInfo.Grade;
        RefreshGold();
        cNotificationCenter.Add(OnObserver, NOTI_TYPE.IN_GAME_UPDATE_CHALLENGE_COUNT, this);
    }

    protected override void OnDestroyed() => cNotificationCenter.Remove(OnObserver);

    protected override void OnUpdate()
    {
        // Checked at every update, so the faces vanish once the challenge ends or another slot is
        // selected.
        if (!isOpen) anchorBig.Active = anchorMini.Active = false;
    }

    void OnObserver(cNotification notification) => RefreshGold();

    IEnumerator<Wait> OpenBig()
    {
        isActive = isPlayingAnim = true;
        (anchorBig.Active, anchorMini.Active) = (true, false);
        PlayClips(BackIn, RowIn);
        // As long as a row's entry clip; the back needs only 0.25 s.
        yield return Wait.Seconds(0.5);
        isPlayingAnim = false;
    }

    IEnumerator<Wait> OpenMini()
    {
        isPlayingAnim = true;
        PlayClips(BackOut, RowOut);
        // The length of the folding clip. The faces change places only after it, when the big one
        // has shrunk to the mini one's width.
        yield return Wait.Seconds(0.3);
        isActive = false;
        (anchorBig.Active, anchorMini.Active) = (false, true);
        yield return Wait.Seconds(0.2);
        isPlayingAnim = false;
    }

    void PlayClips(string back, string rowPrefix)
    {
        animAnchorBig.Play(back);
        // Clip names count from 1: index 0 plays CHALLENGE_QUEST_IN_1 or CHALLENGE_QUEST_OUT_1, on
        // the player of that same row.
        for (int i = 0; i < animBigItemList.Count; i++) animBigItemList[i].Play(rowPrefix + (i + 1));
    }
}
