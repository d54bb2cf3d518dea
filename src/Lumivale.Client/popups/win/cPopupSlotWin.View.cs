/*
 * Lays out a single screen that holds one hidden scene for each grade from TOTAL to ULTRA, plus
 * the plaque and buttons they share. Scene also files what it builds in stages, which Enter,
 * TryPlay and PrepareNext index by grade without a check, so a grade that can be entered needs its
 * scene here.
 */
namespace Lumivale.Client;

public sealed partial class cPopupSlotWin
{
    const float LeaveSeconds = 0.22f;

    static readonly Color Emerald = Color.Hex(0x3cff7a), Azure = Color.Hex(0x3ca8ff), Orchid = Color.Hex(0xe04cff);
    static readonly Color Flame = Color.Hex(0xff5a2a);

    [Template("ui", "Popup/Popup_Win_Public")]
    static Node Build() => Kit.Screen<cPopupSlotWin>(win =>
    [
        Kit.TapArea(win.OnClick_Next),
        win.Scene(WIN_TYPE.TOTAL, [Kit.Rays(900, Orchid).At(0, BannerY), Kit.CoinBurst(24).At(0, -120)]),
        win.Scene(WIN_TYPE.WIN, [Kit.Rays(900).At(0, BannerY), Kit.CoinBurst(24, 6).At(0, -120)]),
        win.Scene(WIN_TYPE.BIG,
            [Fanfare.Sunburst(1100, Emerald).At(0, BannerY), Fanfare.Treasure("win/treasure_1", 6)],
            crest: Fanfare.Crest("win/crest_big").At(0, 186)),
        win.Scene(WIN_TYPE.SUPER,
            [Fanfare.Sunburst(1300, Azure).At(0, BannerY), Fanfare.Treasure("win/treasure_2", 10)],
            Fanfare.Wings("win/wing_super", 170, 0.94f).At(0, -30),
            Fanfare.Crest("win/crest_super").At(0, 190)),
        win.Scene(WIN_TYPE.MEGA,
            [Fanfare.Sunburst(1500, Orchid).At(0, BannerY), Kit.Confetti(), Fanfare.Treasure("win/treasure_3", 14)],
            Fanfare.Wings("win/wing_mega", 180, 1.04f).At(0, -36),
            Fanfare.Crest("win/crest_mega").At(0, 192)),
        win.Scene(WIN_TYPE.ULTRA,
            [
                Fanfare.Sunburst(1700, Flame).At(0, BannerY),
                Fanfare.Fireworks(Palette.Gold, Palette.Sky, Orchid, Palette.Good),
                Kit.CoinRain(),
                Kit.Confetti(),
                Fanfare.Treasure("win/treasure_4", 18),
            ],
            Fanfare.Wings("win/wing_ultra", 176, 1.18f).At(0, -60),
            Fanfare.Crest("win/crest_ultra").At(0, 206)),
        win.Plaque(),
        win.Buttons(win.OnClick_Share, win.OnClick_Close),
    ], Dimming);

    Node Scene(WIN_TYPE type, IPart[] effects, Node? wings = null, Node? crest = null)
    {
        var banner = Kit.Group(
            wings ?? Kit.Group(),
            Fanfare.Lettering($"win/title_{NameOf(type)}"),
            crest ?? Kit.Group(),
            Kit.Sparkles(760, 260, 8),
            Kit.StarBurst());
        // TryPlay starts this clip by the same HideClipOf name. Its last keys sit at LeaveSeconds,
        // which is also its length, so the banner has shrunk to 0.4 and faded out fully when the
        // clip ends.
        var anim = banner.At(0, BannerY).Add(new ClipPlayer(new Clip(HideClipOf(type), LeaveSeconds)
            .Key(Channel.Scale, (0, 1), (LeaveSeconds, 0.4f))
            .Key(Channel.Alpha, (0, 1), (LeaveSeconds, 0))));
        var anchor = Kit.Group([.. effects, banner]).Named(type.ToString()).Stretch().Hidden();
        // The banner is left out of the hide list. TryPlay switches the effects off at once, while
        // the banner and its anchor stay active so that the leaving clip can be seen over the next
        // scene's start.
        stages[type] = new Stage(anchor, anim, [.. effects.Select(effect => effect.Node)]);
        return anchor;
    }
}
