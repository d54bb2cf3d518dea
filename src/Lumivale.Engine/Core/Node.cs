namespace Lumivale.Engine;

/// <summary>A node, or a component standing for its node: what views are put together from.</summary>
public interface IPart
{
    Node Node { get; }
}

/// <summary>
/// A named rectangle in the scene tree that carries components. A new node is dormant: nothing on it wakes until it is put
/// under a node of the scene or <see cref="EnterScene"/> is called.
/// </summary>
public sealed partial class Node(string name = "Node") : IPart
{
    readonly List<Node> children = [];
    bool active = true;
    bool isSceneRoot;

    public string Name { get; set; } = name;
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>True while this node and all above it are active and in the scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool SurvivesSceneLoads { get; private set; }

    Node IPart.Node => this;

    List<Node>? Siblings => Parent?.children ?? (isSceneRoot ? Host.Current.Stage.Roots : null);

    bool IsInScene => Parent?.IsInScene ?? isSceneRoot;

    /// <summary>Makes a node at the top of the current scene.</summary>
    public static Node Spawn(string name) => new Node(name).EnterScene();

    /// <summary>Makes a dormant node with one component, and returns the component.</summary>
    public static T Make<T>(string? name = null) where T : Component, new() => new Node(name ?? typeof(T).Name).Add<T>();

    /// <summary>Puts this tree at the top of the current scene, which wakes it.</summary>
    public Node EnterScene()
    {
        Relink(null, asSceneRoot: true);
        return this;
    }

    /// <summary>Lets this tree outlive scene loads. A node with a parent is first moved to the top of the scene.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null) SetParent(null, keepWorldPlace: true);
        SurvivesSceneLoads = true;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none a top node of the scene it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");
        if (keepWorldPlace) KeepWorldPlaceUnder(parent);
        Relink(parent, asSceneRoot: parent is null && IsInScene);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and all below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name below this one, depth first, inactive ones included.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node != this && node.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    /// <summary>Destroys this tree at the end of the frame.</summary>
    public void Destroy() => Host.Current.Stage.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        var doomed = Descendants().ToList();
        foreach (var node in doomed) node.IsDestroyed = true;
        foreach (var node in doomed)
        {
            foreach (var component in node.components.ToArray()) component.Dismantle();
        }
        Siblings?.Remove(this);
        Parent = null;
        isSceneRoot = false;
    }

    public override string ToString() => Path;

    void Relink(Node? parent, bool asSceneRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        isSceneRoot = asSceneRoot;
        Siblings?.Add(this);
        RefreshActivity();
    }

    // The whole tree is marked before any component hears of it, so each of them sees the finished picture.
    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive) return;
        var touched = Host.Current.Stage.RentList();
        MarkActivity(touched);
        foreach (var component in touched) component.SyncWithNode();
        Host.Current.Stage.Return(touched);
    }

    bool ShouldBeActive => active && !IsDestroyed && (Parent?.ActiveInScene ?? isSceneRoot);

    void MarkActivity(List<Component> touched)
    {
        if (ActiveInScene == ShouldBeActive) return;
        ActiveInScene = !ActiveInScene;
        touched.AddRange(components);
        foreach (var child in children) child.MarkActivity(touched);
    }
}
