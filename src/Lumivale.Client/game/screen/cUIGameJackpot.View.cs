/*
 * Lays out the jackpot panel in three versions, with one, two and four pools, either side by side
 * or as a slim stack. Each version goes into anchorLevel, while Plate adds a pool's four faces to
 * faces and its amount label to pools. The rest of the class works through these three collections
 * to show one version, switch faces and write amounts.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameJackpot
{
    /// <summary>
    /// PlateHeight also decides the style: Plate treats any lower size as slim.
    /// </summary>
    const float PlateHeight = 70, SlimHeight = 43;
    const float PlateGap = 4;

    /// <summary>A panel of slim plates, one above the other, for a theme that needs the middle of the frame's top edge itself.</summary>
    /// <param name="plate">The picture behind a pool's name and amount, for a tier; it is stretched to the pool's size.</param>
    public static cUIGameJackpot Stack(Func<JACKPOT_WIN_TYPE, Image> plate, float width, float x)
    {
        var panel = Node.Make<cUIGameJackpot>();
        // One or two rows keep their full size, and four are scaled to 2 / 4 = 0.5. GRAND - rank
        // steps down one tier per row, so the tiers of JACKPOT_WIN_TYPE must be numbered without
        // gaps.
        Node Rows(JACKPOT_UI_TYPE layout, int count) => panel.anchorLevel[layout] =
            Kit.Down(0, Enumerable.Range(0, count)
                    .Select(rank => panel.Plate(layout, JACKPOT_WIN_TYPE.GRAND - rank, plate, new(width, SlimHeight))))
                .At(x, 0).Scaled(Math.Min(1, 2f / count));

        return panel.With(Rows(JACKPOT_UI_TYPE.LEVEL_1, 1), Rows(JACKPOT_UI_TYPE.LEVEL_2, 2), Rows(JACKPOT_UI_TYPE.LEVEL_4, 4));
    }

    [Template("ui", "Game_Jackpot")]
    static cUIGameJackpot Build() => Node.Make<cUIGameJackpot>().Set(panel => panel.With(
        panel.Layout(JACKPOT_UI_TYPE.LEVEL_1, 340),
        panel.Layout(JACKPOT_UI_TYPE.LEVEL_2, 330, 280),
        panel.Layout(JACKPOT_UI_TYPE.LEVEL_4, 250, 206, 180, 164)));

    static Image PoolPlate(JACKPOT_WIN_TYPE tier) => Kit.Picture($"game/pool_{NameOf(tier)}");

    /// <summary>
    /// GRAND becomes "grand", which completes the picture name "game/pool_grand".
    /// </summary>
    static string NameOf(JACKPOT_WIN_TYPE tier) => tier.ToString().ToLowerInvariant();

    // The widths run from the grand pool downwards.
    Node Layout(JACKPOT_UI_TYPE layout, params float[] widths) => anchorLevel[layout] =
        Kit.Across(PlateGap, widths.Select((width, rank) =>
            Plate(layout, JACKPOT_WIN_TYPE.GRAND - rank, PoolPlate, new(width, PlateHeight))));

    Node Plate(JACKPOT_UI_TYPE layout, JACKPOT_WIN_TYPE tier, Func<JACKPOT_WIN_TYPE, Image> plate, Vector2 size)
    {
        bool isSlim = size.Y < PlateHeight;

        Node Face(JACKPOT_ACTIVE_TYPE type, bool isLit, bool isRoyal)
        {
            // The plate function runs once per face, four times a pool, so it has to give a new
            // picture each time.
            var picture = plate(tier).Stretch();
            if (!isLit) (picture.Grey, picture.Color) = (0.55f, Palette.Soft);
            var face = Kit.Group(picture)
                .With(isLit ? [Kit.Sparkles(size.X - 30, 4, 2).Pin(Anchor.Top, 0, -5)] : [Kit.Icon("icon/lock", 30).Pin(Anchor.TopRight, -18, -16)])
                .With(isRoyal ? [Kit.Icon("icon/crown", 40).Pin(Anchor.TopLeft, isSlim ? 6 : 18, isSlim ? -20 : -12).Rotated(18)] : [])
                .Stretch();
            faces.Add((type, face));
            return face;
        }

        // On a slim plate 300 wide the amount gets a width of 170 at x 30, which leaves the left
        // side to the name at 58 - 150 = -92.
        var amount = isSlim ? Kit.Amount(21).Wide(size.X - 130).At(30, 0) : Kit.Amount(27).Wide(size.X - 32).At(0, -11);
        var pool = new Pool(layout, tier, amount);
        pools.Add(pool);
        return new Node(NameOf(tier)).Sized(size).With(
            Face(JACKPOT_ACTIVE_TYPE.JACKPOT, isLit: true, isRoyal: false),
            Face(JACKPOT_ACTIVE_TYPE.JACKPOT_OFF, isLit: false, isRoyal: false),
            Face(JACKPOT_ACTIVE_TYPE.ROYAL_JACKPOT, isLit: true, isRoyal: true),
            Face(JACKPOT_ACTIVE_TYPE.ROYAL_JACKPOT_OFF, isLit: false, isRoyal: true),
            isSlim ? Kit.Figure(14, $"{tier}").Wide(70).At(58 - size.X / 2, 0) : Kit.Figure(16, $"{tier}").Wide(100).At(0, 17),
            pool.Text);
    }
}
