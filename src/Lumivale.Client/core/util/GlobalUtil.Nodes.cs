using System.Diagnostics.CodeAnalysis;

namespace Lumivale.Client;

public static partial class GlobalUtil
{
    /// <summary>What <see cref="TweenTo"/> changes.</summary>
    public enum TWEEN_KIND
    {
        MOVE = 0,
        SCALE = 1,
        ROTATE = 2,
    }

    /// <summary>Makes a copy of the template that fills the parent.</summary>
    public static Node? AddChildUI(Template? source, Node? parent) => parent is null ? null : AddChildUI(source?.Build(), parent);

    /// <summary>Moves the node itself under the parent and makes it fill it.</summary>
    public static Node? AddChildUI(Node? source, Node? parent)
    {
        if (IsMissing(source) || IsMissing(parent)) return null;
        source.Pivoted(Anchor.Center).Stretch().Scaled(1).Rotated(0);
        SetLayerIncludeChild(source, parent.Layer);
        source.SetParent(parent);
        return source;
    }

    /// <summary>Makes a switched-on copy of the template at the parent's pivot.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? CreateObject(Node parent, Template? template, bool layer_change = false)
    {
        var copy = template?.Build();
        ChangeParents(copy, parent, layer_change);
        copy?.Active = true;
        return copy;
    }

    public static void ChangeParents(Node? target, Node? parent, bool bParentLayer, bool bInitTrans = true)
    {
        if (IsMissing(target) || IsMissing(parent)) return;
        target.SetParent(parent, keepWorldPlace: !bInitTrans);
        if (bInitTrans) target.Scaled(1).Rotated(0).LocalPosition = Vector2.Zero;
        if (bParentLayer) SetLayerIncludeChild(target, parent.Layer);
    }

    public static Node? FindChildWithName(Node? root, string name) => root?.Name == name ? root : root?.Find(name);

    public static void SetLayer(Node? go, int nLayer, bool bChild = false)
    {
        if (bChild) SetLayerIncludeChild(go, nLayer);
        else go?.Layer = nLayer;
    }

    public static void SetLayerIncludeChild(Node? objSrc, int nLayer)
    {
        foreach (var node in objSrc?.Descendants() ?? []) node.Layer = nLayer;
    }

    /// <summary>Takes the node from its parent now and destroys it at the end of the frame.</summary>
    public static void Destroy(Node? obj)
    {
        if (IsMissing(obj)) return;

        // What was hidden with its parent must not wake on the way out.
        if (!obj.ActiveInScene) obj.Active = false;
        obj.SetParent(null, keepWorldPlace: true);
        obj.Destroy();
    }

    /// <summary>Removes the component alone, at the end of the frame.</summary>
    public static void Destroy(Component? obj)
    {
        if (obj is { IsDestroyed: false }) obj.Remove();
    }

    public static void SafeDestroyImmediate(Node? obj) => obj?.DestroyNow();

    /// <summary>Runs the action after a delay that ends with its owner; at once without a delay or with the owner off.</summary>
    public static void DelayFunc(Component owner, float delay, Action action)
    {
        if (delay > 0 && owner.Node.Active) owner.After(delay, action);
        else action();
    }

    /// <summary>Starts a tween, linear unless told otherwise. A rotation takes its degrees from <c>to.X</c>.</summary>
    public static void TweenTo(
        Node target, TWEEN_KIND kind, Vector2 to, float time, bool isLocal = true, float delay = 0,
        Func<float, float>? ease = null, Action? onUpdate = null, Action? onComplete = null)
    {
        var tween = kind switch
        {
            TWEEN_KIND.MOVE when isLocal => Tween.Move(target, to - target.LocalPosition + target.Position, time),
            TWEEN_KIND.MOVE => Tween.MoveWorld(target, to, time),
            TWEEN_KIND.SCALE => Tween.Scale(target, to, time),
            TWEEN_KIND.ROTATE => Tween.Rotate(target, isLocal ? to.X : to.X - (target.Parent?.WorldRotation ?? 0), time),
            _ => null,
        };
        if (tween is null) return;
        tween.Eased(ease ?? Ease.Linear).After(delay);
        if (onUpdate is not null) Tween.Value(target, 0, 1, time, _ => onUpdate()).After(delay);
        if (onComplete is not null) tween.Then(onComplete);
    }

    /// <summary>How long the longest particle effect or animation in the tree lasts, hidden ones included.</summary>
    public static float GetEffectPlayTime(Node obj) =>
        Math.Max(GetParticlePlayTime(obj), Math.Max(GetAnimatorPlayTime(obj), GetAnimaionPlayTime(obj)));

    public static float GetParticlePlayTime(Node obj) => Longest<Particles>(obj, particles => particles.Length);

    /// <summary>The longest of all clips.</summary>
    public static float GetAnimatorPlayTime(Node obj) =>
        Longest<ClipPlayer>(obj, player => player.Clips.Max(clip => (float?)clip.Length) ?? 0);

    /// <summary>The longest of the default clips.</summary>
    public static float GetAnimaionPlayTime(Node obj) => Longest<ClipPlayer>(obj, player => player.Default?.Length ?? 0);

    public static void ResetPlayEffect(Node obj)
    {
        foreach (var player in obj.GetAllInChildren<ClipPlayer>(includeInactive: true)) player.Play();
        foreach (var particles in obj.GetAllInChildren<Particles>(includeInactive: true)) particles.Restart();
    }

    public static Sprite? GetSmallItemIconSprite(ITEM_TYPE type) => SmallIconName(type) is { } name
        ? KilnAssetBundle.Instance.Load<Sprite>(RESOURCE_TYPE.UI, "sprite/public/public_icon_" + name, "png")
        : null;

    static string? SmallIconName(ITEM_TYPE type) => type switch
    {
        ITEM_TYPE.GOLD => "coin",
        ITEM_TYPE.ROYAL_COIN => "royalcoin",
        ITEM_TYPE.SILVER_ROLLE_TICKET => "ticketsilver",
        ITEM_TYPE.GOLD_ROLLE_TICKET => "ticketgold",
        ITEM_TYPE.SOCIAL_POINT => "socialpoint",
        ITEM_TYPE.PUZZLE_PIECE => "puzzlepiece",
        _ => null,
    };

    static bool IsMissing([NotNullWhen(false)] Node? node) => node is not { IsDestroyed: false };

    static float Longest<T>(Node obj, Func<T, float> length) where T : class =>
        obj.GetAllInChildren<T>(includeInactive: true).Select(length).Append(0).Max();
}
