/*
 * Builds the jackpot popup's tree: one hidden scene for each of the four tiers, a hidden royal
 * crest, and a plaque and buttons that the tiers share. Each scene is kept in an anchor field, and
 * Init switches on the one that matches the win.
 */
namespace Lumivale.Client;

public sealed partial class cPopupJackpot
{
    [Template("ui", "Popup/Popup_Jackpot")]
    static Node Build() => Kit.Screen<cPopupJackpot>(jackpot =>
    [
        jackpot.anchorMini = Scene(JACKPOT_WIN_TYPE.MINI, Color.Hex(0x3cff7a)),
        jackpot.anchorMinor = Scene(JACKPOT_WIN_TYPE.MINOR, Color.Hex(0x3ca8ff)),
        jackpot.anchorMajor = Scene(JACKPOT_WIN_TYPE.MAJOR, Color.Hex(0xe04cff)),
        jackpot.anchorGrand = Scene(JACKPOT_WIN_TYPE.GRAND, Color.Hex(0xff4a3a)),
        jackpot.anchorRoyal = Fanfare.Crest("win/crest_royal").At(0, 264).Hidden(),
        jackpot.Plaque(),
        jackpot.Buttons(jackpot.OnClick_Share, jackpot.OnClick_Close),
    ], Dimming);

    static Node Scene(JACKPOT_WIN_TYPE tier, Color light)
    {
        // The tier's number sets both the scale of the show and the names of its pictures. A rank
        // of 3 gives a sunburst of 1550, four firework colours instead of two, a coin rain of 22,
        // wings at 0.84, and treasure_3 and jackpot_3.
        int rank = (int)tier;
        return Kit.Group(
            Fanfare.Sunburst(1100 + rank * 150, light).At(0, BannerY),
            Fanfare.Fireworks([.. new[] { Palette.Gold, light, Palette.Sky, Palette.Bad }.Take(rank > 2 ? 4 : 2)]),
            Kit.CoinRain(10 + rank * 4),
            Fanfare.Treasure($"win/treasure_{rank}", rank * 4),
            Fanfare.Wings("win/wing_gold", 230, 0.6f + rank * 0.08f).At(0, 26),
            Kit.Group(Fanfare.Lettering($"win/jackpot_{rank}"), Kit.Sparkles(820, 280, 10), Kit.StarBurst(40)).At(0, BannerY))
            .Named(tier.ToString()).Stretch().Hidden();
    }
}
