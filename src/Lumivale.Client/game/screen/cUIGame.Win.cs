/*
 * Counts the win amount up and, for a big win, takes a banner through timed stages. SetWinGold
 * sets the amounts and starts the timers, OnUpdate advances them through UpdateWinDisplay, and
 * IsFinishWinGold is true once both have run out. A timer runs while it is above 0.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUIGame
{
    enum MORE_WIN_TYPE { NONE = 0, BASE = 1, MORE = 2 }

    enum MORE_WIN_ANIM_TYPE { NORMAL = 0, UP = 1, IDLE = 2, DOWN = 3 }

    /// <summary>
    /// Indexed by MORE_WIN_TYPE. A big win counts for 3.4 seconds, the sum of the first three
    /// banner stages (0.5 + 0.3 + 2.6), so the count ends as the banner starts down.
    /// </summary>
    static readonly float[] GOLD_ANIM_TIME = [0.5f, 0.5f, 3.4f];
    static readonly float[] MORE_ANIM_TIME = [0.5f, 0.3f, 2.6f, 0.3f];
    static readonly string?[] MoreClips = [null, "TEXT_WIN_UP", "TEXT_WIN_LOOP", "TEXT_WIN_DOWN"];

    Label text_WinGold = null!, text_MoreGold = null!;
    Node anchorMoreGold = null!, anchorMoreGoldEffect = null!;
    ClipPlayer animMoreGold = null!;

    long lastWinGold;
    long currentWinGold;
    float goldAnimTime = -1;
    float moreAnimTime = -1;
    MORE_WIN_TYPE moreWinType;
    MORE_WIN_ANIM_TYPE moreWinAnimType;

    /// <summary>The least win that is big for a bet.</summary>
    public static long BigWinLine(long bet) => (long)(Constant("BIG_WIN_RATE") * (double)bet / 1000);

    /// <summary>Counts up to a win; a big one for <paramref name="betGold"/> rises in a banner. With a bet of 0 no win is big.</summary>
    public void SetWinGold(long gold, long betGold)
    {
        // Read before moreWinType is reset below.
        bool wasBig = moreWinType == MORE_WIN_TYPE.MORE;
        (lastWinGold, currentWinGold) = (currentWinGold, gold);
        moreWinType = MORE_WIN_TYPE.NONE;
        goldAnimTime = moreAnimTime = -1;
        ShowMoreBanner(false);
        // Nothing to count: the amount is shown at once, and with both timers at -1 the win counts
        // as finished.
        if (gold <= 0 || gold == lastWinGold)
        {
            ShowWin(gold);
            return;
        }

        if (betGold >= 1 && gold >= BigWinLine(betGold))
        {
            moreWinType = MORE_WIN_TYPE.MORE;
            // A cascade that was already big keeps its banner up.
            EnterMoreStage(wasBig ? MORE_WIN_ANIM_TYPE.IDLE : MORE_WIN_ANIM_TYPE.NORMAL);
        }
        goldAnimTime = GOLD_ANIM_TIME[(int)moreWinType];
    }

    public bool IsFinishWinGold() => moreAnimTime <= 0 && goldAnimTime <= 0;

    void UpdateWinDisplay()
    {
        if (goldAnimTime > 0)
        {
            goldAnimTime -= Time.Delta;
            // With 0.125 of 0.5 seconds left, progress is 1 - 0.25 = 0.75.
            float progress = 1 - goldAnimTime / GOLD_ANIM_TIME[(int)moreWinType];
            // The last frame usually takes the timer below 0, which would put progress above 1, so
            // the exact amount is shown instead.
            ShowWin(goldAnimTime <= 0 ? currentWinGold : GlobalUtil.Lerp(lastWinGold, currentWinGold, progress));
        }
        // Takes the frame's time off a running stage and goes on only in the frame in which it
        // ends.
        if (moreAnimTime <= 0 || (moreAnimTime -= Time.Delta) > 0) return;
        // DOWN is the last stage; one more step would index past the tables.
        if (moreWinAnimType == MORE_WIN_ANIM_TYPE.DOWN) ShowMoreBanner(false);
        else EnterMoreStage(moreWinAnimType + 1);
    }

    void EnterMoreStage(MORE_WIN_ANIM_TYPE stage)
    {
        moreWinAnimType = stage;
        moreAnimTime = MORE_ANIM_TIME[(int)stage];
        // NORMAL has no clip, so the count starts in the plain amount before the banner rises.
        if (MoreClips[(int)stage] is not { } clip) return;
        ShowMoreBanner(true);
        animMoreGold.Play(clip);
    }

    void ShowMoreBanner(bool shown)
    {
        anchorMoreGold.Active = anchorMoreGoldEffect.Active = shown;
        text_WinGold.Node.Active = !shown;
    }

    /// <summary>
    /// Both labels get the text, so a switch between them in mid-count shows the same number.
    /// </summary>
    void ShowWin(long gold) => text_WinGold.Text = text_MoreGold.Text = GlobalUtil.getValueWithCommaToString(gold);
}
