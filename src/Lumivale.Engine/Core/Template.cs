namespace Lumivale.Engine;

/// <summary>A recipe for a tree of nodes, of which any number of copies can be made.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>The last segment of the asset name. Every copy's top node is named so.</summary>
    public string Name { get; } = name[(name.LastIndexOf('/') + 1)..];

    /// <summary>Makes a dormant copy.</summary>
    public Node Build() => build().Named(Name);

    /// <summary>Makes a copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Build();
        if (parent is null) copy.EnterScene();
        else copy.SetParent(parent);
        return copy;
    }

    /// <summary>Makes a copy and returns the component on its top node.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template {Name} carries no {typeof(T).Name}.");
}

/// <summary>
/// Registers a static method as the asset <paramref name="name"/> of <paramref name="bundle"/>. One that returns a node or a
/// component is a <see cref="Template"/>; any other (a <see cref="Clip"/>, say) is the asset itself. The method is called with
/// <paramref name="arguments"/>, so that one method can stand for a family of assets.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string bundle, string name, params object[] arguments) : Attribute
{
    public string Bundle { get; } = bundle;
    public string Name { get; } = name;
    public object[] Arguments { get; } = arguments;
}
