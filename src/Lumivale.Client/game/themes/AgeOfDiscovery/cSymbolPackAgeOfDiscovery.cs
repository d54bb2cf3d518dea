using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>AgeOfDiscovery's paid reels, whose FREE SPIN symbols fly to the ship above them.</summary>
public sealed class cSymbolPackAgeOfDiscovery() : CollectPack(FREESPIN_FLARE)
{
    public const string FREESPIN_FLARE = "AGEOFDISCOVERY_FLARE";

    public CollectGauge gauge = null!;
    public Node anchor_Ship = null!;

    /// <summary>Hides itself again.</summary>
    public Node anchor_TreasureIslandEffect = null!;

    /// <summary>The symbols that bring the ship to the island.</summary>
    public static int GaugeSize => (int)Constant("AGE_OF_DISCOVERY_FREESPIN_GAIN_COUNT");

    protected override Node FlareTarget => anchor_Ship;

    public override void Init()
    {
        base.Init();
        gauge.symbolCountMax = GaugeSize;
        SetFreeSpinSymbolCount(0);
    }

    public void SetFreeSpinSymbolCount(int count)
    {
        gauge.SetCount(count);
        if (count > 0) Sfx.Play("ageofdiscovery_effect_ship");
    }

    public void ShowPlaySpinEffect() => anchor_TreasureIslandEffect.Active = true;
}

/// <summary>A FREE SPIN symbol flying to the ship.</summary>
public sealed class cAgeOfDicoveryFreespinObject : CollectFlare;
