using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

// The wilds that stay until the run ends: overlays on single cells, and long wilds over whole reels.
public sealed partial class cRidiDovaGameMode
{
    /// <summary>The reels that can become long wilds.</summary>
    static readonly int[] FREE_SPIN_LINES = [1, 2, 3];

    readonly Dictionary<int, Node> wildEffects = [];
    readonly Dictionary<int, Node> longWildEffects = [];
    Node? specialBoxEffect;

    static int ReelOf(int cell) => cell % Session.slotInfo.Width;

    /// <summary>The cells whose final symbol is not the one that landed.</summary>
    protected override IEnumerable<int> GetWildList() => Enumerable
        .Range(0, Math.Min(startData.slot_array.Count, freespinData.slot_array.Count))
        .Where(cell => startData.slot_array[cell].ref_no != freespinData.slot_array[cell].ref_no);

    /// <summary>The reels that are wild from top to bottom.</summary>
    List<int> GetSymbolCombineLines()
    {
        var grid = Session.slotInfo;
        return [.. FREE_SPIN_LINES.Where(x => x < grid.Width && Enumerable.Range(0, grid.Height).All(y => IsWild(x + y * grid.Width)))];

        bool IsWild(int cell) => freespinData.slot_array.ElementAtOrDefault(cell)?.type == (int)SYMBOL_TYPE.WILD_2;
    }

    void ShowWildEffect(int symbol_index, uint symbol_ref_no)
    {
        if (wildEffects.ContainsKey(symbol_index) || longWildEffects.ContainsKey(ReelOf(symbol_index))) return;
        if (UISlot.ShowSpecialEffectSymbol(symbol_index, symbol_ref_no) is { } overlay) wildEffects[symbol_index] = overlay;
    }

    void HideWildEffectByLine(int line)
    {
        foreach (int cell in wildEffects.Keys.Where(cell => ReelOf(cell) == line).ToList())
        {
            wildEffects.Remove(cell, out var overlay);
            SlotEffects.Return(overlay);
        }
    }

    void ShowLongWildEffect(int line)
    {
        if (longWildEffects.ContainsKey(line) || FreeSpinPack?.GetReel(line) is not { } reel) return;
        if (SlotEffects.Show(SPECIAL_WILD_SYMBOL_EFFECT, reel.Node) is { } longWild) longWildEffects[line] = longWild;
        Sfx.Play("rididova_effect_solo");
        Global.challengeQuestInfo.AddChallengeCount(CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT, 1, 0);
    }

    void HideWildEffects()
    {
        SlotEffects.Return(wildEffects);
        SlotEffects.Return(longWildEffects);
    }

    void ShowFreeSpinBox()
    {
        if (FreeSpinPack is { } pack) specialBoxEffect ??= SlotEffects.Show(SPECIAL_WILD_RULE, pack.Node);
    }

    void HideFreeSpinBox()
    {
        SlotEffects.Return(specialBoxEffect);
        specialBoxEffect = null;
    }
}
