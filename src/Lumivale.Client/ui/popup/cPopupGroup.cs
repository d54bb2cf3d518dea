using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumivale.Client;

/// <summary>Maps popup classes to the object names of their templates.</summary>
public static class cPopupGroup
{
    // Screens ask for names every frame, and reading an attribute allocates.
    static readonly ConcurrentDictionary<Type, string> Names = new();

    /// <summary>The object name of exactly this class; empty for a class that is never opened.</summary>
    public static string GetPopupName(Type type) =>
        Names.GetOrAdd(type, static popup => popup.GetCustomAttribute<PopupAttribute>()?.PrefabName ?? "");

    public static bool IsNullOrDestroyed([NotNullWhen(false)] object? value) =>
        value is null or Component { IsDestroyed: true } or Node { IsDestroyed: true };
}
