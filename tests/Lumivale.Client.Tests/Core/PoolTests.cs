/*
 * Follows pooled copies through being taken, timed out, returned and destroyed, with time moved on
 * by Host. A pool must be registered with MakeObject before Show can take from it. Pools asks for
 * the current manager at each use, which matters once a scene change has ended the old one.
 */
namespace Lumivale.Client.Tests;

public sealed class PoolTests : ClientTest
{
    static readonly Template Flash = new("Flash", () => new Node());

    static cObjectPoolManager Pools => cObjectPoolManager.Instance;

    [Fact]
    public void At_its_cap_a_pool_takes_the_oldest_copy_which_then_lives_its_new_life()
    {
        Pools.MakeObject(Flash, "hit", 2);
        var holder = Node.Spawn("Holder");
        var oldest = Show(holder, 1);
        Host.Run(0.5);
        var second = Show(holder, cObjectPoolManager.UntilReturned);

        // Both copies of the cap are in use, so the third request takes the oldest and gives it a
        // life of 2 seconds.
        Assert.Same(oldest, Show(holder, 2));
        Host.Run(1.9);
        // The first life would have ended half a second after the reuse. Being active 1.9 seconds
        // later shows that the old timer no longer counts.
        Assert.True(oldest.Active);
        Host.Run(0.2);

        Assert.False(oldest.Active);
        Assert.Equal([second], holder.Children);
        Assert.Equal(2, Pools.GetPoolObjectCount("hit"));
    }

    [Fact]
    public void A_pool_without_a_cap_grows_reuses_returned_copies_and_forgets_destroyed_ones()
    {
        // A cap of 0 means no cap.
        Pools.MakeObject(Flash, "hit", 0);
        var holder = Node.Spawn("Holder");
        var (returned, destroyed) = (Show(holder, 5), Show(holder, 5));
        // Made straight from the template, so the pool does not know it, and ReturnPool destroys
        // it instead of keeping it.
        var stranger = Flash.Instantiate(holder);
        // Would carry the copy to (100, 100) within the second that follows. Finding it at zero
        // after reuse shows that returning it ended the tween.
        Tween.Move(returned, new Vector2(100), 1);

        destroyed.DestroyNow();
        Pools.ReturnPool(returned);
        Pools.ReturnPool(stranger);
        Host.Run(1);

        Assert.Same(returned, Show(holder, 5));
        Assert.Equal(Vector2.Zero, returned.Position);
        Assert.Equal(1, Pools.GetPoolObjectCount("hit"));
        Assert.True(stranger.IsDestroyed);
    }

    [Fact]
    public void Pools_die_with_their_scene_and_lasting_managers_do_not()
    {
        Pools.MakeObject(Flash, "hit", 1);
        var centre = cNotificationCenter.Instance;

        Scenes.Load("Another");

        // Has to come before Pools is used again, because that use makes a new manager, which
        // knows no "hit".
        Assert.False(cObjectPoolManager.IsState);
        Assert.Null(Pools.GetObject("hit"));
        Assert.Same(centre, cNotificationCenter.Instance);
    }

    /// <summary>
    /// The second round fails if time from the first showing is carried over: the effect would
    /// vanish before 0.9 seconds.
    /// </summary>
    [Fact]
    public void An_auto_hide_counts_anew_each_time_it_is_shown()
    {
        var effect = new Node().Having(new cAutoHide { hideTime = 1 }).EnterScene();
        for (int showing = 0; showing < 2; showing++)
        {
            effect.Active = true;
            Host.Run(0.9);
            Assert.True(effect.Active);
            Host.Run(0.2);
            Assert.False(effect.Active);
        }
    }

    static Node Show(Node holder, float life) => Pools.GetObject("hit", holder, life)!.Set(copy => copy.Active = true);
}
