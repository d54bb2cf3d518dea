namespace Lumivale.Engine;

/// <summary>The words that views are written in. Each changes the part's node and returns the part.</summary>
public static class PartExtensions
{
    extension<T>(T part) where T : IPart
    {
        public T At(float x, float y) => part.At(new Vector2(x, y));

        public T At(Vector2 position) => part.Change(node => node.Position = position);

        /// <summary>Gives it a fixed size.</summary>
        public T Sized(float width, float height) => part.Sized(new Vector2(width, height));

        public T Sized(Vector2 size) => part.Change(node => node.SizeDelta = size);

        public T Scaled(float scale) => part.Scaled(scale, scale);

        public T Scaled(float x, float y) => part.Change(node => node.Scale = new(x, y));

        public T Rotated(float degrees) => part.Change(node => node.Rotation = degrees);

        public T Pivoted(Vector2 pivot) => part.Change(node => node.Pivot = pivot);

        public T Named(string name) => part.Change(node => node.Name = name);

        public T Hidden() => part.Change(node => node.Active = false);

        /// <summary>Places its pivot relative to a point of the parent, such as <see cref="Anchor.TopLeft"/>.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) =>
            part.Change(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretch(float margin = 0) => part.Stretch(new Insets(margin));

        public T Stretch(Insets margin) => part.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        });

        /// <summary>Spans the parent's whole width, as a bar along the edge or middle that <paramref name="anchor"/> names.</summary>
        public T Bar(Vector2 anchor, float height) => part.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, anchor.Y), new(1, anchor.Y), new(0.5f, anchor.Y));
            node.SizeDelta = new(0, height);
        });

        /// <summary>Adds children, back to front.</summary>
        public T With(params IEnumerable<IPart> children)
        {
            foreach (var child in children) child.Node.SetParent(part.Node);
            return part;
        }

        /// <summary>Adds a further component to its node.</summary>
        public T Having(Component component) => part.Change(node => node.Add(component));

        /// <summary>Sets the part up in the middle of an expression.</summary>
        public T Set(Action<T> setUp)
        {
            setUp(part);
            return part;
        }

        T Change(Action<Node> change)
        {
            change(part.Node);
            return part;
        }
    }
}
