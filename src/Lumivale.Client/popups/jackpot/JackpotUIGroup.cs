namespace Lumivale.Client;

/// <summary>The plate of one jackpot tier in a popup, with its growing amount.</summary>
public sealed class JackpotUIGroup
{
    public Node anchor = null!;
    public Label text_Value = null!;

    long money = -1;

    public void SetActive(bool active) => anchor.Active = active;

    public void Show(long amount)
    {
        if (amount == money || !anchor.Active) return;
        money = amount;
        text_Value.Text = GlobalUtil.getValueWithCommaToString(amount);
    }

    /// <summary>The four plates, the greatest on top; hidden ones leave no gap.</summary>
    public static Node Stack(JackpotUIGroup grand, JackpotUIGroup major, JackpotUIGroup minor, JackpotUIGroup mini) => Kit.Down(-10,
        grand.Build(JACKPOT_WIN_TYPE.GRAND, 1.08f),
        major.Build(JACKPOT_WIN_TYPE.MAJOR, 0.92f),
        Kit.Across(-6, minor.Build(JACKPOT_WIN_TYPE.MINOR, 0.61f), mini.Build(JACKPOT_WIN_TYPE.MINI, 0.61f)));

    Node Build(JACKPOT_WIN_TYPE tier, float scale)
    {
        var plate = Kit.Picture($"win/pool_{(int)tier}").With(text_Value = Kit.Amount(40).Sized(270, 46).At(0, -11));
        return anchor = Kit.Group(plate.Scaled(scale)).Named(tier.ToString()).Sized(plate.Node.Size * scale);
    }
}
