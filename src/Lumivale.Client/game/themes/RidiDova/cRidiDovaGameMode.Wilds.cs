using Lumivale.Client.Packet.Receiver;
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
    static List<int> GetSymbolCombineLines(ReelAnsBase answer)
    {
        var grid = Session.slotInfo;
        bool IsFull(int x) => Enumerable.Range(0, grid.Height).All(y => IsWild(answer.slot_array.ElementAtOrDefault(x + y * grid.Width)));
        return [.. FREE_SPIN_LINES.Where(x => x < grid.Width && IsFull(x))];
    }

    static bool IsWild(SlotArray? cell) => cell?.type == (int)SYMBOL_TYPE.WILD_2;

    /// <summary>A resumed run learns of its earlier wilds from its first grid. They were celebrated and counted when they came.</summary>
    void RestoreWildEffects()
    {
        GetSymbolCombineLines(startData).ForEach(line => ShowLongWildEffect(line));
        foreach (var (cell, symbol) in startData.slot_array.Index())
        {
            if (IsWild(symbol)) ShowWildEffect(cell, symbol.ref_no);
        }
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

    /// <summary>False when the reel has one already.</summary>
    bool ShowLongWildEffect(int line)
    {
        if (longWildEffects.ContainsKey(line) || FreeSpinPack?.GetReel(line) is not { } reel) return false;
        if (SlotEffects.Show(SPECIAL_WILD_SYMBOL_EFFECT, reel.Node) is { } longWild) longWildEffects[line] = longWild;
        HideWildEffectByLine(line);
        return true;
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
