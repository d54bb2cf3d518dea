/*
 * Hangs nodes under parents and sets their layer and mirroring, with ChangeParents and the
 * numbered SetLayer doing part of the work.
 */
namespace Lumivale.Client;

public static partial class GlobalUtil
{
    enum NamedLayer { Default = 0, UI = 5 }

    /// <summary>The scale that a node's ancestors give it, without its own.</summary>
    public static Vector2 GetLossyScale(Node node) => node.Parent?.WorldScale ?? Vector2.One;

    public static bool IsMirror(Node node) => node.Scale.X < 0;

    /// <summary>
    /// Replaces the sign alone, so the size is kept and a repeated call does not flip the node
    /// back.
    /// </summary>
    public static void SetMirror(Node node, bool tf) => node.Scale = node.Scale with { X = MathF.CopySign(node.Scale.X, tf ? -1 : 1) };

    public static void AddChild(Node? parent, Node? obj, bool skipScale = false)
    {
        if (parent is null || obj is null) return;
        obj.Layer = parent.Layer;
        obj.SetParent(parent);
        obj.LocalPosition = Vector2.Zero;
        obj.Rotation = 0;
        if (!skipScale) obj.Scale = Vector2.One;
    }

    public static Node CreateObject(string name, Node? parent = null)
    {
        var node = Node.Spawn(name);
        // This also resets place, rotation and scale. A destroyed parent is ignored, and the node
        // comes back unattached.
        if (parent is not null) ChangeParents(node, parent, bParentLayer: true);
        return node;
    }

    public static void SetLayer(Node? go, string? layerName, bool bChild = false)
    {
        // Null or an unknown name leaves the layer as it is; upper and lower case count.
        if (Enum.TryParse(layerName, out NamedLayer layer)) SetLayer(go, (int)layer, bChild);
    }

    public static void Quit() => Host.Current.Quit();

    public static bool IsIPhoneX() => false;
}
