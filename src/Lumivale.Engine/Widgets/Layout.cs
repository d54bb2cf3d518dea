namespace Lumivale.Engine;

/// <summary>A component that knows how large its content is.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>The axes on which a node takes the size of its content.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

/// <summary>Sizes or arranges nodes at the end of each frame, or at once on <see cref="Rebuild()"/>.</summary>
public abstract class Layout : Component
{
    public Fit Fit { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Lays out a whole tree now, innermost first.</summary>
    public static void Rebuild(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Rebuild(node.Children[i]);
        }
        if (node.Get<Layout>() is { Enabled: true } layout) layout.Arrange();
    }

    public void Rebuild() => Rebuild(Node);

    protected override void OnLateUpdate()
    {
        if (Node.Parent?.Get<Layout>() is not { IsRunning: true }) Rebuild();
    }

    protected abstract void Arrange();

    protected void FitTo(Vector2 content)
    {
        if ((Fit & Fit.Width) != 0) Node.Width = content.X + Padding.Total.X;
        if ((Fit & Fit.Height) != 0) Node.Height = content.Y + Padding.Total.Y;
    }
}

/// <summary>Gives its node the size of the text or picture on it.</summary>
public sealed class SizeFitter : Layout
{
    public SizeFitter() => Fit = Fit.Both;

    protected override void Arrange() => FitTo(Node.Get<IPreferredSize>()?.PreferredSize ?? Vector2.Zero);
}
