namespace Lumivale.Client;

/// <summary>What a mine held: free spins, multiplier points, or both.</summary>
public sealed class cUIGameFreespinGainGoldRushCount : Component
{
    /// <summary>Two finds stand one above the other, in the room of one.</summary>
    const float PairScale = 0.65f;

    Node anchorFreeSpin = null!;
    Node anchorBonusRate = null!;
    Label text_FreeSpin = null!;
    Label text_BonusRate = null!;

    public void Init(int add_freespin, int add_value)
    {
        anchorFreeSpin.Active = add_freespin > 0;
        anchorBonusRate.Active = add_value > 0;
        anchorFreeSpin.Parent!.Scaled(add_freespin > 0 && add_value > 0 ? PairScale : 1);
        text_FreeSpin.Text = $"+{add_freespin}";
        text_BonusRate.Text = $"+{add_value}";
    }

    /// <param name="found">False for the dull look of a mine that the player passed over.</param>
    public static cUIGameFreespinGainGoldRushCount Build(bool found)
    {
        var count = Node.Make<cUIGameFreespinGainGoldRushCount>();
        return count.With(Kit.Down(0,
            count.anchorFreeSpin = Find("find_spins", "game.free_spins", count.text_FreeSpin = Kit.Figure(54)),
            count.anchorBonusRate = Find("find_value", "game.multiplier", count.text_BonusRate = Kit.Figure(54))));

        Node Find(string badge, string caption, Label amount) => Kit.Group(
            found ? Kit.Rays(250) : Kit.Group(),
            Image.Of(Art.Slot(badge)).Set(picture => picture.Grey = found ? 0 : 1),
            amount.Wide(96).At(0, 16),
            Kit.Label(caption, 20).Wide(140).At(0, -43)).Sized(170, 130);
    }
}
