/*
 * Stops the reels from left to right and lights up symbols meanwhile. SetData supplies the symbols
 * to stop on, then StopRoll builds two iterators: one stops the reels and draws out the late ones,
 * the other waits for the early reels and covers their special symbols. Both live in fields, so
 * that a pause can halt them and RunStopSequences can take them up again. Effects are kept by cell
 * in two dictionaries; Cover hides the icon beneath an effect, and returning the effect shows it
 * again.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public abstract partial class cSymbolList
{
    /// <summary>How long a reel that may complete free spins is drawn out.</summary>
    const float AnticipationTime = 2;

    /// <summary>Special symbols light up on this many reels from the left.</summary>
    const int TeasingReels = 3;

    static readonly SYMBOL_TYPE[] SpecialTypes =
        [SYMBOL_TYPE.FREE_SPIN, SYMBOL_TYPE.WILD, SYMBOL_TYPE.SCATTER, SYMBOL_TYPE.JACK_POT, SYMBOL_TYPE.BONUS];

    /// <summary>
    /// Keyed by cell, so that a cell gets one outline at most and its icon can be shown again when
    /// the outline goes.
    /// </summary>
    readonly Dictionary<int, Node> freespinEffects = [];
    readonly Dictionary<int, Node> specialSymbolEffects = [];
    /// <summary>
    /// Needs an entry for each reel by the time StopReelByReel stops that reel.
    /// </summary>
    List<List<uint>> reelDatas = [];
    /// <summary>
    /// This and stopRollSequence are null when there is nothing to resume. An iterator keeps its
    /// position, so running it again goes on after its last yield.
    /// </summary>
    IEnumerator<Wait>? specialSymbolSequence;
    IEnumerator<Wait>? stopRollSequence;

    /// <summary>Keeps the symbols on which each reel is to stop, top row first.</summary>
    public void SetData(List<List<uint>> reel_datas) => reelDatas = reel_datas;

    /// <param name="stop_start_x">The first reel that is drawn out, or -1.</param>
    public void StopRoll(List<List<SlotArray>> reel_line_array, int stop_start_x)
    {
        // Counts the reels that stop without being drawn out; -1 makes that all of them.
        int promptReels = stop_start_x < 0 ? reelList.Count : stop_start_x;
        specialSymbolSequence = ShowSpecialSymbolsAsReelsStop(reel_line_array, promptReels);
        stopRollSequence = StopReelByReel(reel_line_array, promptReels);
        RunStopSequences();
    }

    /// <summary>
    /// Stops all reels at once on random fillers, without the delays or effects of StopRoll.
    /// </summary>
    public void StopRollForce()
    {
        foreach (var reel in reelList) StopOn(reel, reel.GetRandomData());
    }

    public void ResetEffect()
    {
        // Stopped first, so that it cannot cover further cells once the effects are gone.
        Stop(stopRollSequence);
        stopRollSequence = null;
        HideFreeSpinSymbol();
        EndSpecialSymbols();
        // Also brings back icons hidden through HideSymbol by callers that keep no entry in the
        // two dictionaries.
        foreach (var reel in reelList) reel.ShowSymbols();
    }

    public void HideFreeSpinSymbol() => SlotEffects.Return(freespinEffects, ShowSymbol);

    public void HideSpecialSymbolEffect() => SlotEffects.Return(specialSymbolEffects, ShowSymbol);

    /// <summary>Puts the win effect of the symbol in a cell over that cell.</summary>
    public cWinningOutLine? ShowOutlineEffect(int cell, Node anchor, cWinningLineRender? render = null, string addEffectName = "") =>
        ShowOutlineEffect(cell, GetWinningSymbolRefNo(cell), anchor, render, addEffectName);

    public cWinningOutLine? ShowOutlineEffect(
        int cell, uint symbolRefNo, Node anchor, cWinningLineRender? render = null, string addEffectName = "")
    {
        // A symbol without a win effect gets no outline, and callers then leave its icon visible.
        if (WinEffectOf(symbolRefNo) is not { } effect) return null;
        var outline = SlotEffects.Show(SlotEffects.OutlinePool(effect, addEffectName), anchor, GetWinningPosition(cell))
            ?.Get<cWinningOutLine>();
        // Without a line renderer the outline needs no cell size.
        if (render is null) outline?.Init();
        else outline?.Init(GetWinningSymbolSize(cell), render);
        return outline;
    }

    /// <summary>
    /// Gives null both for an unknown symbol and for one whose table entry is the "." placeholder.
    /// </summary>
    static string? WinEffectOf(uint symbolRefNo) =>
        Tables.m_ref_symbols.Find(symbolRefNo) is { m_win_effect: not cSymbol.None } row ? row.m_win_effect : null;

    /// <summary>
    /// SetData writes the result into the strip and notes where each entry must stop; StopRoll then
    /// lets each cell take its target at its next wrap.
    /// </summary>
    static void StopOn(cSymbolReel reel, List<uint> result)
    {
        reel.SetData(result);
        reel.StopRoll(result);
    }

    void RunStopSequences()
    {
        // A stop asked for during a pause stays in the fields until GameResume calls this again.
        if (isPause) return;
        if (specialSymbolSequence is not null) Run(specialSymbolSequence);
        if (stopRollSequence is not null) Run(stopRollSequence);
    }

    IEnumerator<Wait> StopReelByReel(List<List<SlotArray>> result, int promptReels)
    {
        yield return Wait.Seconds(GetStopDelay());
        for (int i = 0; i < reelList.Count; i++)
        {
            Node? box = null;
            if (i >= promptReels)
            {
                box = BeginAnticipation(result, i);
                yield return Wait.Seconds(AnticipationTime);
                Sfx.StopLoop();
            }
            StopOn(reelList[i], reelDatas[i]);

            // With 5 reels and promptReels 3, reels 0 and 1 are followed by the plain delay. From
            // reel 2 on, the loop waits until the reel stands still, so that the next one is drawn
            // out only after that. With promptReels 5 no reel waits this way.
            bool nextIsDrawnOut = promptReels < reelList.Count && i + 1 >= promptReels;
            if (!nextIsDrawnOut) yield return Wait.Seconds(GetDelay());
            while (nextIsDrawnOut && !IsStop(i)) yield return Wait.Frame;
            SlotEffects.Return(box);
        }
        // Also ends the other sequence, should it still be waiting for a reel.
        HideFreeSpinSymbol();
        EndSpecialSymbols();
        stopRollSequence = null;
    }

    Node? BeginAnticipation(List<List<SlotArray>> result, int reel)
    {
        // Must come before the outlines: returning these effects shows their icons, which would
        // undo the hiding done by ShowFreeSpinSymbol.
        EndSpecialSymbols();
        // Cells already outlined are skipped, so when reel 4 follows a drawn-out reel 3, only reel
        // 3 adds new outlines.
        for (int stopped = 0; stopped < reel; stopped++) ShowFreeSpinSymbol(result, stopped);
        if (!cGameMode.IsFreeSpinBoxEffect()) return null;
        Sfx.Slot("_UI_freespin_chance", cSoundManager.ESoundType.EFFECT_LOOP);
        return SlotEffects.Show(cUIGameSlot.FREE_SPIN_BOX, reelList[reel].Node);
    }

    IEnumerator<Wait> ShowSpecialSymbolsAsReelsStop(List<List<SlotArray>> result, int promptReels)
    {
        for (int reel = 0; reel < promptReels; reel++)
        {
            while (!IsStop(reel)) yield return Wait.Frame;
            if (reel < TeasingReels && cGameMode.IsSpecialEffect()) ShowSpecialSymbolEffect(result, reel);
        }
        specialSymbolSequence = null;
    }

    void ShowSpecialSymbolEffect(List<List<SlotArray>> result, int reel)
    {
        foreach (var (cell, symbol) in CellsHolding(result, reel, SpecialTypes))
        {
            Sfx.Play(GetSpecialSymbolSound());
            // The sound has played by now, even for a symbol that has no effect to show.
            if (specialSymbolEffects.ContainsKey(cell) || WinEffectOf(symbol) is not { } effect) continue;
            Cover(specialSymbolEffects, cell, SlotEffects.Show(effect, reelList[reel].Node, GetWinningPosition(cell)));
        }
    }

    void ShowFreeSpinSymbol(List<List<SlotArray>> result, int reel)
    {
        foreach (var (cell, symbol) in CellsHolding(result, reel, SYMBOL_TYPE.FREE_SPIN))
        {
            if (!freespinEffects.ContainsKey(cell))
                Cover(freespinEffects, cell, ShowOutlineEffect(cell, symbol, reelList[reel].Node)?.Node);
        }
    }

    /// <summary>
    /// Goes by the types in the result, not by what the cells show. A row that matches several
    /// types still comes once.
    /// </summary>
    static IEnumerable<(int Cell, uint Symbol)> CellsHolding(List<List<SlotArray>> result, int reel, params SYMBOL_TYPE[] types) =>
        from entry in result[reel].Index()
        where types.Any(type => GlobalUtil.IsSymbolType(entry.Item.type, type))
        select (slotInfo.GetIndex(reel, entry.Index), entry.Item.ref_no);

    void Cover(Dictionary<int, Node> shown, int cell, Node? effect)
    {
        // The icon is hidden only if an effect really takes its place; otherwise the cell would
        // look empty.
        if (effect is null) return;
        shown[cell] = effect;
        HideSymbol(cell);
    }

    void EndSpecialSymbols()
    {
        HideSpecialSymbolEffect();
        Stop(specialSymbolSequence);
        specialSymbolSequence = null;
    }
}
