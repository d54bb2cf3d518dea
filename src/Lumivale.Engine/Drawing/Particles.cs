using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>Emits sprites from random points of its node's rectangle. It starts anew each time it is enabled.</summary>
public sealed class Particles : Graphic
{
    /// <summary>A guess at the room to make ahead, not a limit.</summary>
    const int MostAlive = 1024;

    readonly List<Particle> alive = [];
#pragma warning disable RS0030 // A stream of its own, seeded from the host's, so that the number of particles leaves the game's draws alone.
    Random random = new(Rand.Shared.Next());
#pragma warning restore RS0030
    float elapsed;
    float owed;

    /// <summary>Takes its seed from the host's stream now, as if it were made now: for a copy that was made ahead of its showing.</summary>
#pragma warning disable RS0030 // As at the making.
    public void Reseed() => random = new(Rand.Shared.Next());
#pragma warning restore RS0030

    /// <summary>Each particle shows one of these.</summary>
    public Sprite?[] Sprites { get; set; } = [];

    internal override void AddSprites(HashSet<Sprite> sprites)
    {
        foreach (var sprite in Sprites)
        {
            if (sprite is not null) sprites.Add(sprite);
        }
    }

    /// <summary>Particles emitted at once on starting.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>How long it emits.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>A particle's width, in units.</summary>
    public (float Min, float Max) Size { get; set; } = (24, 24);

    /// <summary>Degrees a second. Spinning particles start at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turns a second about the upright axis, as a tossed coin makes.</summary>
    public float Flip { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>A particle's size at the end of its life, relative to the start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The shares of a particle's life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0.1f, 0.3f);

    public bool IsEmitting { get; set; }

    /// <summary>Seconds from the start until the last particle is gone; for an endless emitter, one particle's life.</summary>
    public float Length => (Rate > 0 && float.IsFinite(Duration) ? Duration : 0) + Lifetime.Max;

    /// <summary>Alike from frame to frame only while no particle is alive.</summary>
    internal override Look Look => new(null, Color, new(alive.Count, alive.Count == 0 ? 0 : elapsed, 0, 0), Additive ? 1 : 0);

    public void Restart()
    {
        alive.Clear();
        // Room for all that can be alive at once, made in one go rather than doubled step by step on the first showing.
        float flowing = Rate > 0 ? Rate * Math.Min(Duration, Lifetime.Max) : 0;
        alive.EnsureCapacity(Burst + (int)MathF.Ceiling(Math.Clamp(flowing, 0, MostAlive)));
        (elapsed, owed, IsEmitting) = (0, 0, true);
        for (int i = 0; i < Burst; i++) Emit();
    }

    protected override void OnEnabled() => Restart();

    protected override void OnUpdate()
    {
        float delta = Time.Delta;
        elapsed += delta;
        if (IsEmitting && elapsed <= Duration) owed += Rate * delta;
        for (; owed >= 1; owed--) Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override bool AddReach(SKRect rect, List<SKRect> into)
    {
        foreach (var particle in alive)
        {
            // However it is turned, a particle stays within the circle through its corners.
            float radius = HalfSize(particle).Length();
            into.Add(new SKRect(particle.Position.X - radius, -particle.Position.Y - radius, particle.Position.X + radius, -particle.Position.Y + radius));
        }
        return true;
    }

    internal override void Draw(Painter painter, SKRect rect)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            float t = particle.Age / particle.Life;
            float fade = Math.Min(1, Math.Min(t / Math.Max(Fade.In, 1e-4f), (1 - t) / Math.Max(Fade.Out, 1e-4f)));
            var half = HalfSize(particle);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            if (particle.Spin != 0) painter.Canvas.RotateDegrees(particle.Phase * 360 - particle.Spin * particle.Age);
            var paint = painter.Tint(Color.WithAlpha(Alpha * fade), Additive);
            painter.DrawSprite(particle.Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), paint);
            painter.Canvas.Restore();
        }
    }

    Vector2 HalfSize(in Particle particle)
    {
        var half = particle.Sprite.Size * (particle.Size * float.Lerp(1, EndScale, particle.Age / particle.Life) / particle.Sprite.Size.X / 2);
        if (Flip != 0) half.X *= 0.15f + 0.85f * Math.Abs(MathF.Cos(particle.Phase + particle.Age * Flip * MathF.Tau));
        return half;
    }

    void Emit()
    {
        if (Sprites.Length == 0 || Sprites[random.Next(Sprites.Length)] is not { } sprite) return;
        var area = Node.Rect;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        alive.Add(new Particle
        {
            Sprite = sprite,
            Position = new(Pick((area.Left, area.Right)), Pick((area.Bottom, area.Top))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Life = Pick(Lifetime),
            Size = Pick(Size),
            Spin = Pick(Spin),
            Phase = Pick((0, MathF.Tau)),
        });
    }

    float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin, Phase;
    }
}
