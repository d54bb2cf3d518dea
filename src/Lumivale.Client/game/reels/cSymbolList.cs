/*
 * Builds the reels and a fixed marker for each cell, starts the roll, and answers questions about
 * cells by passing them to the reel concerned. Cells are numbered row by row from the top left, so
 * the remainder by the grid's width gives the reel and the quotient gives the row. Init must run
 * before StartRoll, and it clears what an earlier Init made. OnUpdate only looks after the sounds,
 * as each reel moves its own cells. Pausing halts the reels, the roll sound and the stop sequences
 * together, and GameResume restarts whichever were under way.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A reel pack: the reels of one machine, with their layout, their sounds and the effects that lie on their cells.</summary>
public abstract partial class cSymbolList : Component
{
    public Template slotTemplate = null!;
    public Node anchorTitle = null!;
    public Label text_line = null!;

    /// <summary>The reel window.</summary>
    public Node anchorMask = null!;

    /// <summary>Where win lines begin and end.</summary>
    public Node anchorLeft = null!, anchorRight = null!;

    public float slotWidth = 80, slotHeight = 80;
    public float slotSpacingX = 130, slotSpacingY = 130;
    public float maskWidth = 550, maskHeight = 460;

    /// <summary>The length of each reel's strip.</summary>
    public int reelCount = 20;

    /// <summary>
    /// Each reel copies this and SPRING_VALUE in its Init, so a later change waits for the next
    /// Init. At 2000, a frame of 1/60 second moves a cell about 33 units.
    /// </summary>
    public float ROLL_SPEED = 2000;
    public float SPRING_VALUE = 15;
    public float STOP_DELAY = 0.3f;
    public float STOP_BASE_TIME = 0.1f;

    protected readonly List<cSymbolReel> reelList = [];
    /// <summary>
    /// Markers that stand still while the cells roll, so that a cell's world position can be read
    /// at any time.
    /// </summary>
    readonly List<Node> symbolPositions = [];
    /// <summary>
    /// Reels whose stop sound has played in this roll.
    /// </summary>
    readonly HashSet<cSymbolReel> reelSoundPlayedList = [];
    /// <summary>
    /// True from StartRoll until the roll sound ends, and also throughout a pause in between.
    /// </summary>
    bool isStartPlay;
    bool isPause;

    /// <summary>Whether symbols without an icon stand on the reels like any other.</summary>
    public virtual bool UseEmptySymbol => true;

    /// <summary>The types that never roll by as fillers.</summary>
    public virtual List<SYMBOL_TYPE> RandExceptionTypes => [SYMBOL_TYPE.JACK_POT, SYMBOL_TYPE.FREE_SPIN];

    public Vector2 GetLeftMaskWorldPos => anchorLeft.WorldPosition;
    public Vector2 GetRightMaskWorldPos => anchorRight.WorldPosition;

    protected static cSlotInfo slotInfo => Session.slotInfo;

    public virtual void Init()
    {
        text_line.Text = $"{Tables.mReader.mWinningLines.GetLineCount(Session.SelectedSlotRefNo)}";
        Clear();
        anchorMask.Size = new(maskWidth, maskHeight);
        // Without a slot form the pack stays empty: IsStop is then true and GetSymbol finds
        // nothing.
        if (Session.SelectedSlotForm is null) return;

        for (int x = 0; x < slotInfo.Width; x++)
        {
            // Only X is set here, as the reel spreads its own cells evenly above and below its
            // centre.
            var reel = new Node($"reel_{x}") { Layer = Node.Layer }.At(CellPosition(x).X, 0).Add<cSymbolReel>();
            anchorMask.With(reel);
            reel.Init(this, slotInfo.Height);
            reelList.Add(reel);
        }
        // In a grid of 5 by 3 with a spacing of 130, cell 0 lies at (-260, 130) and cell 7, in
        // column 2 of row 1, at (0, 0).
        for (int cell = 0; cell < slotInfo.Width * slotInfo.Height; cell++)
            symbolPositions.Add(new Node($"SymbolBase_{cell}").At(CellPosition(cell)));
        anchorMask.With(symbolPositions);
    }

    public virtual void Clear()
    {
        StopRollSound();
        // The sequences index the reels and their data, so they must end before both are emptied.
        Stop(stopRollSequence);
        Stop(specialSymbolSequence);
        stopRollSequence = specialSymbolSequence = null;
        foreach (var made in reelList.Select(reel => reel.Node).Concat(symbolPositions)) GlobalUtil.Destroy(made);
        reelList.Clear();
        symbolPositions.Clear();
        reelDatas = [];
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    /// <summary>Hears whether the player may spin now.</summary>
    public virtual void SetActivePlaySpin(bool is_active) { }

    public void SetActiveTitle(bool is_active) => anchorTitle.Active = is_active;

    /// <summary>The pause between two reel stops.</summary>
    public virtual float GetDelay() => STOP_DELAY;

    /// <summary>The pause before the first reel stops.</summary>
    public virtual float GetStopDelay() => STOP_BASE_TIME;

    public virtual string GetSpecialSymbolSound() => "general_UI_spacial_symbol_effect";

    public virtual void StartRoll()
    {
        isStartPlay = true;
        reelSoundPlayedList.Clear();
        // During a pause the sound is left to GameResume, which finds isStartPlay set.
        if (!isPause) PlayRollSound();
        foreach (var reel in reelList) reel.StartRoll();
    }

    public bool IsStop() => reelList.TrueForAll(static reel => reel.IsStop());

    /// <summary>
    /// A reel beyond the last counts as stopped, so that a sequence waiting for it does not wait
    /// for ever.
    /// </summary>
    public bool IsStop(int reel) => reel >= reelList.Count || reelList[reel].IsStop();

    public int GetReelCount() => reelList.Count;

    public void GamePause()
    {
        isPause = true;
        // Leaves isStartPlay set, unlike StopRollSound, so that GameResume knows to play the sound
        // again.
        if (isStartPlay) cSoundManager.Instance.StopSubBgm();
        foreach (var reel in reelList) reel.GamePause();
        Stop(specialSymbolSequence);
        Stop(stopRollSequence);
    }

    public void GameResume()
    {
        if (!isPause) return;
        // Must be cleared before RunStopSequences, which does nothing during a pause.
        isPause = false;
        if (isStartPlay) PlayRollSound();
        foreach (var reel in reelList) reel.GameResume();
        RunStopSequences();
    }

    /// <summary>The centre of the top left cell, with the grid centred in the window.</summary>
    public Vector2 GetSymbolStartPositon() => new(-slotSpacingX * (slotInfo.Width - 1) / 2, slotSpacingY * (slotInfo.Height - 1) / 2);

    /// <summary>A cell's centre within the window.</summary>
    public Vector2 CellPosition(int cell) =>
        GetSymbolStartPositon() + new Vector2(slotSpacingX * (cell % slotInfo.Width), -slotSpacingY * (cell / slotInfo.Width));

    /// <summary>A cell's centre in the world.</summary>
    public virtual Vector2 GetWinningPosition(int cell) => symbolPositions.ElementAtOrDefault(cell)?.WorldPosition ?? Vector2.Zero;

    /// <summary>
    /// Gives 0 when no cell of the reel stands for that row of the result.
    /// </summary>
    public virtual uint GetWinningSymbolRefNo(int cell) => GetSymbol(cell)?.symbolRefNo ?? 0;

    public Vector2 GetWinningSymbolSize(int cell) => GetSymbol(cell)?.Node.Size ?? Vector2.Zero;

    /// <summary>
    /// The width check avoids a division by zero here and also in the callers, whose ?. skips their
    /// own division when this is null.
    /// </summary>
    public cSymbolReel? GetReel(int cell) => slotInfo.Width == 0 ? null : reelList.ElementAtOrDefault(cell % slotInfo.Width);

    public cSymbol? GetSymbol(int cell) => GetReel(cell)?.GetWinningSymbol(cell / slotInfo.Width);

    public virtual void ShowSymbol(int cell) => GetReel(cell)?.ShowSymbol(cell / slotInfo.Width);

    public virtual void HideSymbol(int cell) => GetReel(cell)?.HideSymbol(cell / slotInfo.Width);

    public void ChangeSymbol(int cell, uint symbol_ref_no, float change_delay) =>
        GetSymbol(cell)?.ChangeSymbol(symbol_ref_no, change_delay);

    public void ChangeSymbolIcon(int cell, float change_delay, string icon_name, float size_x, float size_y) =>
        GetSymbol(cell)?.ChangeIcon(icon_name, change_delay, size_x, size_y);

    protected override void OnUpdate() => SoundUpdate();

    void SoundUpdate()
    {
        if (!isStartPlay) return;
        foreach (var reel in reelList)
        {
            // Add is true only the first time, so a reel sounds once per roll although it springs
            // for many frames.
            if (reel.IsStartSpring && reelSoundPlayedList.Add(reel)) Sfx.Slot("_UI_spin_end");
        }
        // Every reel has begun to spring, so nothing rolls any more.
        if (reelSoundPlayedList.Count == reelList.Count) StopRollSound();
    }

    static void PlayRollSound() => Sfx.Slot("_UI_spin_play", cSoundManager.ESoundType.SUB_BGM);

    void StopRollSound()
    {
        // The sub BGM is left alone unless this pack has a roll under way.
        if (isStartPlay) cSoundManager.Instance.StopSubBgm();
        isStartPlay = false;
    }
}
