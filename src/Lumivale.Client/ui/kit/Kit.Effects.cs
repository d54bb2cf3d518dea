namespace Lumivale.Client;

// Light, particles and motion. Each starts anew whenever its node is shown.
public static partial class Kit
{
    static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Good, Palette.Bad, Palette.Sky];

    public static Image Glow(float size, Color? color = null) => Light("kit/glow", size, color);

    /// <summary>Slowly turning rays around a glow, to stand behind a prize.</summary>
    public static LayeredImage Rays(float size, Color? color = null) => new Node("rays").Sized(size, size).Add(new LayeredImage
    {
        Additive = true,
        Layers =
        [
            new(Art.Ui("kit/rays"), (color ?? Palette.Light) * new Color(1, 1, 1, 0.6f)),
            new(Art.Ui("kit/glow"), color ?? Palette.Light, 0.7f),
        ],
    }).Spinning(-14);

    public static Image Spinner(float size = 112) => Icon("kit/spinner", size).Spinning(-300);

    /// <summary>Stars that twinkle here and there in a rectangle.</summary>
    public static Particles Sparkles(float width, float height, float perSecond = 6) => Emitter(width, height, new Particles
    {
        Sprites = [Art.Ui("kit/sparkle")],
        Color = Color.Hex(0xfff3c4),
        Additive = true,
        Rate = perSecond,
        Lifetime = (0.7f, 1.3f),
        Size = (14, 40),
        Speed = (0, 10),
        Fade = (0.4f, 0.5f),
    });

    /// <summary>One flash of stars flying outwards.</summary>
    public static Particles StarBurst(int count = 24) => Emitter(0, 0, new Particles
    {
        Sprites = [Art.Ui("kit/sparkle"), Art.Ui("kit/star")],
        Burst = count,
        Lifetime = (0.5f, 0.9f),
        Size = (20, 48),
        Speed = (140, 420),
        Spin = (-240, 240),
        EndScale = 0.3f,
    });

    /// <summary>Coins thrown up once, and then so many a second for a fountain.</summary>
    public static Particles CoinBurst(int count = 36, float perSecond = 0) => Emitter(60, 20, Coins().Set(coins =>
    {
        (coins.Burst, coins.Rate) = (count, perSecond);
        (coins.Speed, coins.Direction, coins.Gravity) = ((450, 950), (50, 130), new(0, -1200));
    }));

    /// <summary>Coins falling over the whole screen.</summary>
    public static Particles CoinRain(float perSecond = 22) => Falling(Coins().Set(coins =>
        (coins.Rate, coins.Speed, coins.Gravity) = (perSecond, (120, 320), new(0, -420))));

    /// <summary>Coloured paper falling over the whole screen.</summary>
    public static Node Confetti() => Group(ConfettiColors.Select(color => Falling(new Particles
    {
        Sprites = [Art.Ui("kit/confetti")],
        Color = color,
        Rate = 8,
        Lifetime = (3, 4),
        Size = (10, 16),
        Speed = (180, 320),
        Spin = (-200, 200),
        Flip = 1.2f,
    }))).Stretch();

    extension<T>(T part) where T : IPart
    {
        public T Pulsing(float amount = 0.05f, float seconds = 1.2f) =>
            part.Having(new IdleMotion(seconds, (before, now) => part.Node.Scale *= (1 + amount * now) / (1 + amount * before)));

        public T Bobbing(float distance = 6, float seconds = 2.4f) =>
            part.Having(new IdleMotion(seconds, (before, now) => part.Node.Y += distance * (now - before)));

        public T Swaying(float degrees = 4, float seconds = 2.4f) =>
            part.Having(new IdleMotion(seconds, (before, now) => part.Node.Rotation += degrees * (now - before)));

        /// <summary>Fades down to <paramref name="faintest"/> and back.</summary>
        public T Blinking(float faintest = 0.35f, float seconds = 1.4f)
        {
            var group = part.Node.GetOrAdd<Group>();
            return part.Having(new IdleMotion(seconds, (_, wave) => group.Alpha = float.Lerp(faintest, 1, (wave + 1) / 2)));
        }

        /// <summary>Turns for ever; positive is counter-clockwise.</summary>
        public T Spinning(float degreesPerSecond = -30) => part.Having(new Spinning(degreesPerSecond));

        /// <summary>Grows into place with a little overshoot.</summary>
        public T PoppingIn(float from = 0.8f, float delay = 0) => part.Having(new Entrance(from, delay));

        public T FadingIn(float delay = 0) => part.Having(new Entrance(1, delay));

        /// <summary>Switches itself off that long after each showing.</summary>
        public T HidingAfter(float seconds) => part.Having(new SelfHiding(seconds));
    }

    static Image Light(string name, float size, Color? color) =>
        Picture(name).Sized(size, size).Tinted(color ?? Palette.Light).Set(light => light.Additive = true);

    static Particles Emitter(float width, float height, Particles particles) => new Node("Particles").Sized(width, height).Add(particles);

    static Particles Falling(Particles particles) =>
        Emitter(0, 0, particles).Bar(Anchor.Top, 0).At(0, 40).Set(falling => falling.Direction = (255, 285));

    static Particles Coins() => new()
    {
        Sprites = [Art.Ui("public/public_icon_coin")],
        Lifetime = (1.5f, 2),
        Size = (38, 68),
        Spin = (-160, 160),
        Flip = 1.1f,
        Fade = (0.03f, 0.15f),
    };
}
