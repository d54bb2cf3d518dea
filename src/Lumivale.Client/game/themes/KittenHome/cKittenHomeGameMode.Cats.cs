using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.cSymbolMoveKittenHome;

namespace Lumivale.Client;

// The cats that stand on the wild cells of the free-spin reels. They stay from one free spin to the next.
public sealed partial class cKittenHomeGameMode
{
    public const string MOVE_WILD_EFFECT = "kittenhome_wild_MOVE";
    public const string WILD_CHANGE_EFFECT = "kittenhome_wild_PLUS";

    const string JumpSound = "kittenhome_effect_freespin_jump";
    const int PooledWilds = 15;
    const float ChangeEffectTime = 2;

    readonly List<cSymbolMoveKittenHome> wildEffects = [];

    public IReadOnlyList<cSymbolMoveKittenHome> Cats => wildEffects;

    static void MakeWildPools()
    {
        SlotEffects.MakePool(MOVE_WILD_EFFECT, SlotEffects.Load(MOVE_WILD_EFFECT), PooledWilds);
        SlotEffects.MakePool(WILD_CHANGE_EFFECT, SlotEffects.Load(WILD_CHANGE_EFFECT), PooledWilds);
    }

    static OBJECT_TYPE LookOnTheMove(SlotArray? symbol) => (SYMBOL_TYPE?)symbol?.type switch
    {
        null or SYMBOL_TYPE.WILD_3 => OBJECT_TYPE.BONUS,
        SYMBOL_TYPE.WILD_2 => OBJECT_TYPE.NORMAL,
        _ => OBJECT_TYPE.TRANS,
    };

    // Every cat is found before any moves, or one that has arrived on a cell would be taken for the one that left it.
    void MoveWildEffects(List<MoveSymbol> moves)
    {
        var leaving = moves.Where(move => move.dst_array_no < 0).Select(move => CatOn(move.src_array_no)).ToList();
        var walks = moves.Where(move => move.dst_array_no >= 0).Select(move => new MoveData(CatOn(move.src_array_no), move)).ToList();

        foreach (var cat in leaving.OfType<cSymbolMoveKittenHome>())
        {
            ShowWildChangeEffect(cat.index);
            RemoveCat(cat);
        }
        foreach (var (cat, move) in walks)
        {
            var (start, end) = (PositionOf(move.src_array_no), PositionOf(move.dst_array_no));
            (cat ?? AddCat())?.Init(move.dst_array_no, start, end, LookOnTheMove(move.symbol));
            if (cat is null) ShowWildChangeEffect(move.src_array_no);
        }
        Sfx.Play(JumpSound);
    }

    /// <summary>Leaves a cat on every wild cell of the result, and on no other.</summary>
    void MatchWildEffects(List<SlotArray> slot_array)
    {
        bool isAdded = false;
        foreach (var (cell, symbol) in slot_array.Index())
        {
            var type = (SYMBOL_TYPE)symbol.type;
            if (type is not (SYMBOL_TYPE.WILD or SYMBOL_TYPE.WILD_2 or SYMBOL_TYPE.WILD_3))
            {
                wildEffects.FindAll(cat => cat.index == cell).ForEach(RemoveCat);
            }
            else if (CatOn(cell) is null)
            {
                var look = type == SYMBOL_TYPE.WILD_3 ? OBJECT_TYPE.BONUS : OBJECT_TYPE.TRANS;
                AddCat()?.Init(cell, PositionOf(cell), PositionOf(cell), look);
                ShowWildChangeEffect(cell);
                isAdded = true;
            }
        }
        SortWildEffect();
        if (isAdded) Sfx.Play(JumpSound);
    }

    /// <summary>Of several cats on one cell, only the first stays.</summary>
    void TrimWildEffect() => wildEffects.FindAll(cat => cat.index == Unplaced || CatOn(cat.index) != cat).ForEach(RemoveCat);

    /// <summary>Draws the cats of later cells over those of earlier ones.</summary>
    void SortWildEffect()
    {
        wildEffects.Sort((a, b) => a.index.CompareTo(b.index));
        foreach (var (rank, cat) in wildEffects.Index()) cat.Node.Get<cOrderLayer>()?.SetRenderQueue(rank);
    }

    void HideWildEffect()
    {
        foreach (var cat in wildEffects) SlotEffects.Return(cat.Node);
        wildEffects.Clear();
    }

    cSymbolMoveKittenHome? CatOn(int cell) => wildEffects.Find(cat => cat.index == cell);

    cSymbolMoveKittenHome? AddCat()
    {
        if (SlotEffects.Show(MOVE_WILD_EFFECT, UISlot.Node)?.Get<cSymbolMoveKittenHome>() is not { } cat) return null;
        // A full pool hands out a cat that is already on the reels.
        if (!wildEffects.Contains(cat)) wildEffects.Add(cat);
        cat.index = Unplaced;
        return cat;
    }

    void RemoveCat(cSymbolMoveKittenHome cat)
    {
        wildEffects.Remove(cat);
        SlotEffects.Return(cat.Node);
    }

    void ShowWildChangeEffect(int cell) => SlotEffects.Show(WILD_CHANGE_EFFECT, UISlot.Node, PositionOf(cell), ChangeEffectTime);

    Vector2 PositionOf(int cell) => UISlot.GetFreeSpinPack()?.GetWinningPosition(cell) ?? Vector2.Zero;

    /// <param name="Cat">None where no cat stands on the move's first cell, as after a restart.</param>
    readonly record struct MoveData(cSymbolMoveKittenHome? Cat, MoveSymbol Move);
}
