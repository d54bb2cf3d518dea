namespace Lumivale.Client;

/// <summary>The colours of text and light that go with the kit's art.</summary>
public static class Palette
{
    public static readonly Color Text = Color.White;
    public static readonly Color Soft = Color.Hex(0xd9c8ff);
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Good = Color.Hex(0x7df56e);
    public static readonly Color Bad = Color.Hex(0xff7080);
    public static readonly Color Sky = Color.Hex(0x7fd8ff);
    public static readonly Color Light = Color.Hex(0xffc850);
    public static readonly Color Ink = Color.Hex(0x1a0638);
    public static readonly Color Night = Color.Hex(0x07021a);

    /// <summary>The outline of text on a face of that tone.</summary>
    public static Color InkOn(Tone tone) => Color.Hex(tone switch
    {
        Tone.Go or Tone.Buy => 0x06401au,
        Tone.Blue => 0x0a1650u,
        Tone.Red => 0x55061au,
        Tone.Gold => 0x5c2402u,
        Tone.Disabled => 0x35304cu,
        _ => 0x27054du,
    });
}
