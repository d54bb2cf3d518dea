namespace Lumivale.Engine;

/// <summary>What a clip can animate on a node.</summary>
public enum Channel { X, Y, Scale, ScaleX, ScaleY, Rotation, Alpha }

/// <summary>A named animation of a fixed length, played by a <see cref="ClipPlayer"/>.</summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    readonly List<Action<Node, float>> tracks = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;

    /// <summary>Moves a channel of the player's own node smoothly through (seconds, value) keys.</summary>
    public Clip Key(Channel channel, params (float Time, float Value)[] keys) => Key(null, channel, Curve.Smooth(keys));

    public Clip Key(IPart target, Channel channel, params (float Time, float Value)[] keys) => Key(target, channel, Curve.Smooth(keys));

    public Clip Key(IPart? target, Channel channel, Curve curve) =>
        Track((own, time) => Apply(target?.Node ?? own, channel, curve.Evaluate(time)));

    /// <summary>Keeps a node switched on between two times, and off outside them.</summary>
    public Clip Show(IPart target, float from, float until = float.PositiveInfinity) =>
        Track((_, time) => target.Node.Active = time >= from && time < until);

    /// <summary>Animates anything else: the action gets the player's node and the time.</summary>
    public Clip Track(Action<Node, float> apply)
    {
        tracks.Add(apply);
        return this;
    }

    public void Sample(Node own, float time)
    {
        foreach (var track in tracks) track(own, time);
    }

    static void Apply(Node node, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: node.X = value; break;
            case Channel.Y: node.Y = value; break;
            case Channel.Scale: node.Scale = new(value); break;
            case Channel.ScaleX: node.Scale = node.Scale with { X = value }; break;
            case Channel.ScaleY: node.Scale = node.Scale with { Y = value }; break;
            case Channel.Rotation: node.Rotation = value; break;
            case Channel.Alpha: node.GetOrAdd<Group>().Alpha = value; break;
        }
    }
}
