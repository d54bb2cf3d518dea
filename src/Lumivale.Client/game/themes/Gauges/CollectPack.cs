namespace Lumivale.Client;

/// <summary>A pack of paid spins from whose cells flares fly to a gauge.</summary>
/// <param name="flarePool">The name of the flare's effect and of its pool.</param>
public abstract class CollectPack(string flarePool) : cSymbolPack
{
    protected abstract Node FlareTarget { get; }

    public override void Init()
    {
        base.Init();
        if (SlotEffects.PerCell > 0) SlotEffects.MakePool(flarePool, SlotEffects.Load(flarePool), SlotEffects.PerCell);
    }

    public void ShowFlare(int cell) => SlotEffects.Show(flarePool, Node, lifeTime: CollectFlare.LifeTime)
        ?.Get<CollectFlare>()?.Play(GetWinningPosition(cell), FlareTarget.WorldPosition);
}
