namespace Lumivale.Client;

public sealed partial class cUIGameJackpot
{
    const float PlateHeight = 70;
    const float PlateGap = 4;

    /// <summary>Puts a panel together from one kind of plate, for the themes that bring their own.</summary>
    /// <param name="plate">The picture behind a pool's name and amount, for a tier; it is stretched to the pool's width.</param>
    public static cUIGameJackpot Panel(Func<JACKPOT_WIN_TYPE, Image> plate) => Node.Make<cUIGameJackpot>().Set(panel => panel.With(
        panel.Layout(JACKPOT_UI_TYPE.LEVEL_1, plate, 340),
        panel.Layout(JACKPOT_UI_TYPE.LEVEL_2, plate, 330, 280),
        panel.Layout(JACKPOT_UI_TYPE.LEVEL_4, plate, 250, 206, 180, 164)));

    [Template("ui", "Game_Jackpot")]
    static cUIGameJackpot Build() => Panel(tier => Kit.Picture($"game/pool_{NameOf(tier)}"));

    static string NameOf(JACKPOT_WIN_TYPE tier) => tier.ToString().ToLowerInvariant();

    // The widths run from the grand pool downwards.
    Node Layout(JACKPOT_UI_TYPE layout, Func<JACKPOT_WIN_TYPE, Image> plate, params float[] widths) => anchorLevel[layout] =
        Kit.Across(PlateGap, widths.Select((width, rank) => Plate(layout, JACKPOT_WIN_TYPE.GRAND - rank, plate, width)));

    Node Plate(JACKPOT_UI_TYPE layout, JACKPOT_WIN_TYPE tier, Func<JACKPOT_WIN_TYPE, Image> plate, float width)
    {
        Node Face(JACKPOT_ACTIVE_TYPE type, bool isLit, bool isRoyal)
        {
            var face = Kit.Group(plate(tier).Stretch().Set(picture => (picture.Grey, picture.Color) = isLit ? (0, Color.White) : (0.55f, Palette.Soft)))
                .With(isLit ? [Kit.Sparkles(width - 30, PlateHeight - 20, 2)] : [Kit.Icon("icon/lock", 30).Pin(Anchor.TopRight, -18, -16)])
                .With(isRoyal ? [Kit.Icon("icon/crown", 40).Pin(Anchor.TopLeft, 18, -12).Rotated(18)] : [])
                .Stretch();
            faces.Add((type, face));
            return face;
        }

        var pool = new Pool(layout, tier, Kit.Amount(27).Wide(width - 32).At(0, -11));
        pools.Add(pool);
        return new Node(NameOf(tier)).Sized(width, PlateHeight).With(
            Face(JACKPOT_ACTIVE_TYPE.JACKPOT, isLit: true, isRoyal: false),
            Face(JACKPOT_ACTIVE_TYPE.JACKPOT_OFF, isLit: false, isRoyal: false),
            Face(JACKPOT_ACTIVE_TYPE.ROYAL_JACKPOT, isLit: true, isRoyal: true),
            Face(JACKPOT_ACTIVE_TYPE.ROYAL_JACKPOT_OFF, isLit: false, isRoyal: true),
            Kit.Figure(16, tier.ToString()).Wide(100).At(0, 17),
            pool.Text);
    }
}
