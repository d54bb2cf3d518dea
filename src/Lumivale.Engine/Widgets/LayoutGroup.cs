namespace Lumivale.Engine;

/// <summary>Places its node's active children, in their order.</summary>
public abstract class LayoutGroup : Layout
{
    readonly List<Node> members = [];

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected sealed override void Arrange()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active) members.Add(Node.Children[i]);
        }
        Arrange(members);
    }

    protected abstract void Arrange(List<Node> members);

    /// <summary>Fits the node to its content, and returns the content's upper left corner, measured right and down.</summary>
    protected Vector2 MakeRoom(Vector2 content)
    {
        FitTo(content);
        return new Vector2(Padding.Left, Padding.Top) + Spare(Node.Size - Padding.Total, content);
    }

    protected Vector2 Spare(Vector2 room, Vector2 content) => (room - content) * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected static void Place(Node member, Vector2 corner)
    {
        var size = member.Size;
        member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
        member.SizeDelta = size;
        member.Position = new(corner.X + size.X * member.Pivot.X, -corner.Y - size.Y * (1 - member.Pivot.Y));
    }
}

/// <summary>Places children one after another along an axis.</summary>
public abstract class LinearLayout(Vector2 along) : LayoutGroup
{
    protected override void Arrange(List<Node> members)
    {
        var across = Vector2.One - along;
        var content = along * Spacing * Math.Max(members.Count - 1, 0);
        foreach (var member in members) content = Vector2.Max(content + member.Size * along, member.Size * across);
        var corner = MakeRoom(content);
        foreach (var member in members)
        {
            Place(member, corner + Spare(content, member.Size) * across);
            corner += along * (member.Size + new Vector2(Spacing));
        }
    }
}

/// <summary>Left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Vector2.UnitX);

/// <summary>Top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(Vector2.UnitY);

/// <summary>Equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set; }

    protected override void Arrange(List<Node> members)
    {
        var gap = new Vector2(Spacing);
        var pitch = CellSize + gap;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Node.Width - Padding.Total.X + Spacing + 0.01f) / pitch.X));
        var used = new Vector2(Math.Min(columns, members.Count), (members.Count + columns - 1) / columns);
        var corner = MakeRoom(Vector2.Max(used * pitch - gap, Vector2.Zero));
        for (int i = 0; i < members.Count; i++)
        {
            members[i].Size = CellSize;
            Place(members[i], corner + new Vector2(i % columns, i / columns) * pitch);
        }
    }
}
