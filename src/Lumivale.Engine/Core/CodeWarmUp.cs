using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumivale.Engine;

/// <summary>
/// Compiles a game's code on a worker while its title is up, so that the first sign-in, spin, level-up or win runs code that
/// is ready rather than compiling a few hundred methods on the frame loop, tens of milliseconds in one frame.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static int started;

    /// <summary>
    /// Starts, once a process, a worker that takes each step and then compiles every method of the types and of the types
    /// nested in them, in order. What fails is told to the log and left to be compiled where it is first used, as it would be.
    /// </summary>
    public static void Start(Action<string> log, IReadOnlyList<Action> first, IEnumerable<Type> types)
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        var worker = new Thread(() => Run(log, first, types)) { IsBackground = true, Name = "code warm-up", Priority = ThreadPriority.Lowest };
        worker.Start();
    }

    static void Run(Action<string> log, IReadOnlyList<Action> first, IEnumerable<Type> types)
    {
        try
        {
            foreach (var step in first) step();
            var compiled = new HashSet<Type>();
            foreach (var type in types) Compile(type, compiled);
        }
        catch (Exception error)
        {
            log($"Stopped readying code ahead of its use: {error.Message}");
        }
    }

    /// <summary>
    /// The type's own methods, those of its nested types (its lambdas and step sequences among them), and those of the generic
    /// types from its assembly that it derives from, as it instantiates them.
    /// </summary>
    static void Compile(Type type, HashSet<Type> compiled)
    {
        if (type.ContainsGenericParameters || !compiled.Add(type)) return;
        for (var owner = type; owner is not null && owner.Assembly == type.Assembly; owner = owner.BaseType)
        {
            // A plain base class is compiled as a type of its own.
            if (owner != type && !owner.IsConstructedGenericType) continue;
            var instantiation = owner.IsConstructedGenericType ? owner.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray() : null;
            foreach (var method in owner.GetMethods(Declared).Concat<MethodBase>(owner.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)) Compile(nested, compiled);
    }
}
