using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The scratching post beside the reels: the BONUS symbols collected, and the gold that they have saved for the gifts.</summary>
public sealed class KittenGauge : Component
{
    public CollectGauge bar = null!;
    public Label text_SymbolCount = null!, text_SymbolCountMax = null!, text_BonusGold = null!;

    /// <summary>The symbols that open the gift game.</summary>
    public static int Size => (int)Constant("KITTEN_HOME_BONUS_GAIN_COUNT");

    public void Init()
    {
        bar.symbolCountMax = Size;
        text_SymbolCountMax.Text = $"{Size}";
        SetBonusSymbolCount(0);
    }

    public void SetBonusSymbolCount(int count)
    {
        text_SymbolCount.Text = $"{count}";
        text_BonusGold.Text = GlobalUtil.ConvertKMBFormat(Player.cats_bonus_gold);
        bar.SetCount(count);
    }
}
