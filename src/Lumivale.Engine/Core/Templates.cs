/*
 * Registration fills a catalog kept per host, and lookups read it. Registering an assembly finds
 * its marked static methods by reflection, once per assembly, and copies the resulting entries
 * into the current host's catalog. Each entry holds a loader that runs only when Find asks for the
 * asset, so a host must register an assembly before it can find what is in it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumivale.Engine;

/// <summary>The assets that are code, by bundle and name. Letter case does not matter.</summary>
public static class Templates
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // What an assembly declares never changes, so hosts share the search.
    static readonly ConcurrentDictionary<Assembly, Entry[]> Declared = new();

    public static IEnumerable<(string Bundle, string Name)> All => Catalog.Values.Select(entry => (entry.Bundle, entry.Name));

    static Dictionary<string, Entry> Catalog => Host.Current.Local<State>().Entries;

    /// <summary>Makes the <see cref="TemplateAttribute"/> methods of an assembly known to the current host.</summary>
    public static void Register(Assembly assembly)
    {
        // Writing through the indexer lets a later registration replace an earlier one of the same
        // key; only duplicates within one assembly throw.
        foreach (var entry in Declared.GetOrAdd(assembly, Search)) Catalog[Key(entry.Bundle, entry.Name)] = entry;
    }

    /// <summary>Registers a template whose name is only known at run time.</summary>
    public static void Register(string bundle, string name, Func<Node> build)
    {
        var template = new Template(name, build);
        Catalog[Key(bundle, name)] = new Entry(bundle, name, () => template);
    }

    /// <summary>
    /// Null means either an unknown name or an asset of another type.
    /// </summary>
    public static T? Find<T>(string bundle, string name) where T : class =>
        Catalog.TryGetValue(Key(bundle, name), out var entry) ? entry.Load() as T : null;

    static string Key(string bundle, string name) => $"{bundle}:{name}";

    static Entry[] Search(Assembly assembly)
    {
        var entries = (
            from type in assembly.GetTypes()
            from method in type.GetMethods(StaticMethods)
            from mark in method.GetCustomAttributes<TemplateAttribute>()
            select new Entry(mark.Bundle, mark.Name, Loader(method, mark))).ToArray();
        // Groups without regard to case, as the catalog's comparer does; otherwise one of the two
        // would silently overwrite the other.
        var twice = entries.GroupBy(entry => Key(entry.Bundle, entry.Name), StringComparer.OrdinalIgnoreCase)
            .FirstOrDefault(group => group.Count() > 1);
        return twice is null ? entries : throw new InvalidOperationException($"Two templates are named {twice.Key}.");
    }

    /// <summary>
    /// The declared return type decides: a part gets one Template, shared by every lookup, while
    /// any other method is invoked anew on each load.
    /// </summary>
    static Func<object?> Loader(MethodInfo method, TemplateAttribute mark)
    {
        object? Call() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, mark.Arguments, null);
        if (!method.ReturnType.IsAssignableTo(typeof(IPart))) return Call;
        var template = new Template(mark.Name, () => ((IPart)Call()!).Node);
        return () => template;
    }

    sealed record Entry(string Bundle, string Name, Func<object?> Load);

    sealed class State
    {
        public Dictionary<string, Entry> Entries { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
