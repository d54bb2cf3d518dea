using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Celebrates a big win or a free-spin total, counting it up through one grade after another.</summary>
[Popup("Popup_Win_Public")]
public sealed partial class cPopupSlotWin : cPopupCelebration
{
    public enum WIN_TYPE { NONE, TOTAL, WIN, BIG, SUPER, MEGA, ULTRA }

    public const float VIEW_TIME = 4;
    public const float AUTO_HIDE_TIME = 3;

    const uint PublishedBetClass = 3;

    /// <summary>
    /// How long before a stage begins its pictures are made ready. Pixels that wait unshown for seconds may be let go again
    /// to keep within the budget, and the stage's first frame would then decode them itself.
    /// </summary>
    const float PrepareSeconds = 1;

    static readonly (WIN_TYPE Grade, CHALLENGE_QUEST_TYPE Mission)[] Missions =
    [
        (WIN_TYPE.ULTRA, CHALLENGE_QUEST_TYPE.ULTRA_WIN_COUNT),
        (WIN_TYPE.MEGA, CHALLENGE_QUEST_TYPE.MEGA_WIN_COUNT),
        (WIN_TYPE.SUPER, CHALLENGE_QUEST_TYPE.SUPER_WIN_COUNT),
        (WIN_TYPE.BIG, CHALLENGE_QUEST_TYPE.BIG_WIN_COUNT),
    ];

    readonly Dictionary<WIN_TYPE, Stage> stages = [];
    AudioClip?[] sounds = [];
    long curStateGold;
    long bigWin, superWin, megaWin, ultraWin;
    long playedBet;
    bool isWaitingShare;
    bool isBlock;
    bool isNextPrepared;

    /// <summary>The stage that is being counted.</summary>
    public WIN_TYPE currentType { get; private set; }

    /// <summary>The grade of the whole win.</summary>
    public WIN_TYPE lastType { get; private set; }

    /// <summary>The amount at which the running stage gives way to the next; null for a last stage.</summary>
    long? NextThreshold => currentType switch
    {
        WIN_TYPE.WIN => bigWin,
        WIN_TYPE.BIG => superWin,
        WIN_TYPE.SUPER => megaWin,
        WIN_TYPE.MEGA => ultraWin,
        _ => null,
    };

    bool IsShareable => lastType >= WIN_TYPE.SUPER;

    public void Init(long betGold, long winGold, Action? onClose)
    {
        long Threshold(string rate) => (long)(GlobalUtil.GetRate((ulong)Constant(rate)) * betGold);

        (isWaitingShare, isBlock, playedBet) = (false, false, betGold);
        foreach (var stage in stages.Values) stage.anchor.Active = false;
        (bigWin, superWin) = (Threshold("BIG_WIN_RATE"), Threshold("SUPER_WIN_RATE"));
        (megaWin, ultraWin) = (Threshold("MEGA_WIN_RATE"), Threshold("ULTRA_WIN_RATE"));
        Begin(winGold, onClose);
        currentType = WIN_TYPE.NONE;
        TryPlay();

        lastType = winGold >= ultraWin ? WIN_TYPE.ULTRA
            : winGold >= megaWin ? WIN_TYPE.MEGA
            : winGold >= superWin ? WIN_TYPE.SUPER
            : winGold >= bigWin ? WIN_TYPE.BIG
            : WIN_TYPE.WIN;
        SetWinCount(lastType);
    }

    /// <summary>Holds the sounds of every grade, so that none is read from its file in the middle of the count.</summary>
    public override void OnPrepared() => sounds =
    [
        cSoundManager.Instance.GetAudioClip(CountingSound, "wav"),
        .. Enum.GetValues<WIN_TYPE>().Select(StageSound).OfType<string>().Select(sound => cSoundManager.Instance.GetAudioClip(sound, "wav")),
    ];

    public void OnClick_Next()
    {
        if (isBlock || TryPlay()) return;
        ActiveCloseButton();
        isBlock = true;
        Sfx.StopLoop();
    }

    public void OnClick_Close() => Close();

    public void OnClick_Share()
    {
        if (!IsShareable) return;
        isWaitingShare = true;
        Share(FACEBOOK_FEED_TYPE.SUPER_WIN + (lastType - WIN_TYPE.SUPER), () => isWaitingShare = false);
    }

    public override void OnExit()
    {
        Sfx.StopLoop();
        ReqPublishPush();
        if (IsInGame) onCloseCallback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (goldAnimTime < 0 || IsClosed) return;
        goldAnimTime -= Time.Delta;
        if (!isNextPrepared && goldAnimTime <= PrepareSeconds) PrepareNext();
        long end = Math.Min(targetGold, NextThreshold ?? targetGold);
        ShowGold(GlobalUtil.Lerp(curStateGold, end, (VIEW_TIME - goldAnimTime) / VIEW_TIME));
        if (goldAnimTime > 0) return;

        (goldAnimTime, curStateGold) = (-1, end);
        if (TryPlay()) return;
        ActiveCloseButton();
        if (!IsShareable) Run(AutoHide());
        Sfx.StopLoop();
    }

    /// <summary>Starts the next stage; false when the win reaches no further.</summary>
    bool TryPlay()
    {
        if (currentType == WIN_TYPE.NONE)
        {
            Enter(targetGold >= bigWin ? WIN_TYPE.WIN : WIN_TYPE.TOTAL, 0);
            return true;
        }
        if (currentType == WIN_TYPE.ULTRA) PlayStageSound();
        if (NextThreshold is not { } threshold || targetGold < threshold) return false;

        var left = stages[currentType];
        left.anim.Play(HideClipOf(currentType));
        foreach (var node in left.hideList) node.Active = false;
        Enter(currentType + 1, threshold);
        return true;
    }

    void Enter(WIN_TYPE type, long fromGold)
    {
        (currentType, curStateGold, goldAnimTime) = (type, fromGold, VIEW_TIME);
        stages[type].anchor.Active = true;
        isNextPrepared = false;
        PlayStageSound();
    }

    void PrepareNext()
    {
        isNextPrepared = true;
        if (targetGold >= NextThreshold) Image.Preload(stages[currentType + 1].anchor);
    }

    void PlayStageSound()
    {
        if (StageSound(currentType) is { } sound) Sfx.Play(sound);
    }

    static string? StageSound(WIN_TYPE type) => type switch
    {
        WIN_TYPE.NONE or WIN_TYPE.TOTAL => null,
        WIN_TYPE.WIN => "general_Win_normal",
        _ => "general_Win_" + NameOf(type),
    };

    void ActiveCloseButton() => ShowButtons(IsShareable);

    IEnumerator<Wait> AutoHide()
    {
        yield return Wait.Seconds(AUTO_HIDE_TIME);
        while (isWaitingShare) yield return Wait.Frame;
        Close();
    }

    /// <summary>
    /// Only wins at the top bet class are told to others. The class is that of the bet the win was played with, which a
    /// level-up earlier in the chain may have raised since; a bet that is no row of the ladder falls back to the selected one.
    /// </summary>
    void ReqPublishPush()
    {
        var played = Session.betList.Find(bet => bet.m_bet_gold == playedBet) ?? Session.SelectedBetGoldsForm;
        if (played is not { m_group: >= PublishedBetClass } || currentType < WIN_TYPE.MEGA) return;
        Protocol.Publish_Push((int)(currentType == WIN_TYPE.MEGA ? PUBLISH_TYPE.MEGA_WIN : PUBLISH_TYPE.ULTRA_WIN), targetGold, null);
    }

    static void SetWinCount(WIN_TYPE type)
    {
        foreach (var (grade, mission) in Missions)
        {
            if (type >= grade) Global.challengeQuestInfo.AddChallengeCount(mission, 1, 0);
        }
        cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.IN_GAME_UPDATE_CHALLENGE_COUNT));
    }

    static string NameOf(WIN_TYPE type) => type.ToString().ToLowerInvariant();

    static string HideClipOf(WIN_TYPE type) => NameOf(type) + "_hide";

    /// <summary>One grade's scene: when it is left its banner plays out, and its light and coins are switched off.</summary>
    sealed record Stage(Node anchor, ClipPlayer anim, IReadOnlyList<Node> hideList);
}
