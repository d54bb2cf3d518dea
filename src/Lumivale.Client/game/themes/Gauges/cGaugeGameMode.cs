using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A theme whose paid spins collect symbols in a gauge that the server keeps.</summary>
public abstract class cGaugeGameMode<T> : cThemeGameMode<T> where T : cGaugeGameMode<T>, new()
{
    protected override bool SavesMultiplier => true;

    /// <summary>The cells of the paid spin that show exactly this type.</summary>
    protected List<int> CellsOf(SYMBOL_TYPE type) =>
        [.. spinData.slot_array.Index().Where(cell => (SYMBOL_TYPE)cell.Item.type == type).Select(cell => cell.Index)];

    /// <summary>Lights the cells and flies a flare from each to the gauge.</summary>
    /// <param name="arrived">Moves the gauge on.</param>
    protected IEnumerator<Wait> Collect(List<int> cells, Action arrived)
    {
        foreach (int cell in cells)
        {
            (UISlot.GetPack() as CollectPack)?.ShowFlare(cell);
            UISlot.ShowEffectSymbol(cell);
        }
        yield return Wait.Seconds(1.2);
        arrived();
        yield return Wait.Seconds(0.3);
    }

    protected IEnumerator<Wait> EndCollecting()
    {
        UISlot.HideEffectSymbol();
        yield return Wait.Seconds(0.2);
    }
}
