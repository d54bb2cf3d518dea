using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A theme whose paid spins collect symbols in a gauge that the server keeps.</summary>
public abstract class cGaugeGameMode<T> : cThemeGameMode<T> where T : cGaugeGameMode<T>, new()
{
    protected override bool SavesMultiplier => true;

    /// <summary>Free spins show the bet that they are played at, which need not be the selected one.</summary>
    public override void SetGameType(GAME_TYPE type)
    {
        base.SetGameType(type);
        UIGame.SetBetGold(type != GAME_TYPE.SPIN && Player.last_bet_gold > 0 ? Player.last_bet_gold : Session.SelectedBetGold);
    }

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
