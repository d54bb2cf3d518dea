namespace Lumivale.Client;

/// <summary>KittenHome's paid reels, whose BONUS symbols fly to the kitten on the gauge.</summary>
public sealed class cSymbolPackKittenHome() : CollectPack(FREESPIN_FLARE)
{
    public const string FREESPIN_FLARE = "kittenhome_GUAGE_BOX";
    public const string SpecialSymbolSound = "kittenhome_UI_special_symbols";

    public KittenGauge gauge = null!;
    public Node anchor_cat = null!;

    protected override Node FlareTarget => anchor_cat;

    public override string GetSpecialSymbolSound() => SpecialSymbolSound;

    public override void Init()
    {
        base.Init();
        gauge.Init();
    }
}

/// <summary>KittenHome's free reels. The gauge waits beside them, without its kitten.</summary>
public sealed class cSymbolFreeSpinPackKittenHome : cSymbolFreeSpinPack
{
    public KittenGauge gauge = null!;

    public override string GetSpecialSymbolSound() => cSymbolPackKittenHome.SpecialSymbolSound;

    public override void Init()
    {
        base.Init();
        gauge.Init();
    }
}

/// <summary>A BONUS symbol flying to the kitten.</summary>
public sealed class cKittenHomeBonusObject : CollectFlare;
