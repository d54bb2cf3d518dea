/*
 * Checks that a MonoSingleton drops its reference once its node is destroyed, using a weak
 * reference and a forced collection, and that asking again makes a new one.
 */
using System.Runtime.CompilerServices;

namespace Lumivale.Client.Tests;

public sealed class SingletonTests : ClientTest
{
    [Fact]
    public void A_manager_destroyed_with_its_scene_is_let_go_and_the_next_one_asked_for_is_new()
    {
        var gone = MadeAndDestroyed();
        Host.Run(0.1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass frees what finalizers still held during the first.
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _), "The destroyed manager is still held.");
        // Asked before Instance, which would create a manager.
        Assert.False(Probe.IsState);
        Assert.False(Probe.Instance.IsDestroyed);
    }

    // Apart, so that no local of the test holds the manager.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Probe> MadeAndDestroyed()
    {
        var probe = Probe.Instance;
        probe.Node.DestroyNow();
        return new WeakReference<Probe>(probe);
    }

    sealed class Probe : MonoSingleton<Probe>;
}
