namespace Lumivale.Client;

/// <summary>A collected symbol on its way from its cell to a gauge. It swells to twice its size in mid-flight.</summary>
public abstract class CollectFlare : cTargetMoveObject
{
    public const float LifeTime = 1.5f;

    public static TFlare Of<TFlare>(Image picture) where TFlare : CollectFlare, new() => Node.Make<TFlare>()
        .Having(new SortingCanvas { Order = cUIGameSlot.LineOrder + 2 })
        .Set(flare => flare.hideTime = LifeTime)
        .Set(flare => flare.With(
            flare.start = new Node("Start"),
            flare.end = new Node("End"),
            flare.targetObject = Kit.Group(picture, Kit.Sparkles(60, 60, 24)),
            flare.endEffect = Kit.Group(Kit.Glow(200), Kit.StarBurst(14)).Scaled(0.6f)));

    public void Play(Vector2 from, Vector2 to)
    {
        (start!.WorldPosition, end!.WorldPosition) = (from, to);
        Play();
    }

    public override void SetMove(float t)
    {
        base.SetMove(t);
        targetObject.Scale = new(1 + MathF.Sin(t * MathF.PI));
    }
}
