namespace Lumivale.Client;

/// <summary>A temple gate in the desert at dusk; the free spins are played in the torch-lit tomb behind it.</summary>
public sealed class CleopatraLook() : SlotLook(GAME_MODE.CLEOPATRA, Palette.Light)
{
    protected override string PayTableTexts => "POPUP_PAYTABLE_CLEO";

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 800, 8).Set(dust => (dust.Speed, dust.Direction, dust.Size) = ((10, 30), (70, 110), (8, 22)))]
        : [Kit.Sparkles(1600, 260, 5).At(0, 300), Kit.Glow(520, Color.Hex(0xffb050, 0.4f)).At(-540, -90).Blinking(0.5f, 4)];

    protected override IEnumerable<IPart> Ornaments(bool isFree) => [Torch(isFree).At(-442, 240), Torch(isFree).At(442, 240)];

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("coffin").At(-125, -10).Scaled(0.75f).Rotated(8),
        Picture("coffin").At(125, -10).Scaled(0.75f).Rotated(-8),
        Picture("coffin_open").Scaled(0.9f));

    Node Torch(bool isFree) => Kit.Group(
        Kit.Glow(190, isFree ? Color.Hex(0x27e0cf, 0.7f) : Color.Hex(0xff8a20, 0.7f)).At(0, 26).Blinking(0.6f, 0.7f),
        Picture(isFree ? "flame_free" : "flame").Pivoted(Anchor.Bottom).At(0, -6).Swaying(5, 0.9f).Pulsing(0.07f, 0.55f));
}
