/*
 * Checks the timing, stopping and failure of sequences and tweens that run on a component. Running
 * a sequence carries it to its first wait at once, and later frame steps resume it. Most tests use
 * Note, which writes one diary entry before a wait and one after it, so the diary shows how far a
 * sequence got.
 */
namespace Lumivale.Engine.Tests;

public class SequenceTests : SceneTest
{
    /// <summary>
    /// Its own behaviour does not matter; it only gives sequences a live component to run on.
    /// </summary>
    readonly Component owner;

    public SequenceTests() => owner = Node.Spawn("owner").Add<Blocker>();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5, 30)]
    [InlineData(1, 60)]
    public void AWaitLastsItsTimeAndAtLeastAFrame(double seconds, int frames)
    {
        owner.Run(Note("before", Wait.Seconds(seconds), "after"));
        // Stops one frame short, so the last step alone must end the wait. Half a second is 30
        // frames of 1/60.
        for (int frame = 1; frame < frames; frame++) Game.Step();
        Expect("before");
        Game.Step();
        Expect("after");
    }

    [Fact]
    public void ScaledWaitsFollowTheTimeScaleAndRealOnesTheWallClockThroughAStall()
    {
        owner.Run(Note("scaled", Wait.Seconds(1), "scaled done"));
        owner.Run(Note("real", Wait.RealSeconds(2), "real done"));
        Expect("scaled", "real");

        Time.Scale = 0.5f;
        // One frame of five seconds. It ends the real wait, but scaled time counts only part of a
        // stall, or the scaled wait would end too.
        Game.Step(5);
        Expect("real done");
        Game.Run(1.5);
        Expect();
        Game.Run(0.25);
        Expect("scaled done");
    }

    [Fact]
    public void AStoppedSequenceGoesOnAfterTheInnermostWaitItWasIn()
    {
        var steps = owner.Run(Note("outer", Wait.For(Note("inner", Wait.Until(() => false), "inner done")), "outer done"));
        // Running a sequence that already runs changes nothing, so a single Stop is enough.
        owner.Run(steps);
        owner.Stop(steps);
        Game.Run(1);
        Expect("outer", "inner");

        // Resuming drops the wait that would never have ended and goes straight on, through the
        // outer sequence too.
        owner.Run(steps);
        Expect("inner done", "outer done");
        owner.Run(steps);
        Game.Step();
        Expect();
    }

    [Fact]
    public void ASequenceStoppedFromInsideRunsOnToItsNextWait()
    {
        IEnumerator<Wait> steps = null!;
        IEnumerator<Wait> StopSelf()
        {
            owner.Stop(steps);
            Diary.Add("still runs");
            yield return Wait.Frame;
            Diary.Add("never");
        }

        // The variable is set before the body starts, because an iterator runs nothing until it is
        // advanced.
        owner.Run(steps = StopSelf());
        Game.Run(1);
        Expect("still runs");
    }

    [Fact]
    public void ASequenceEndsWithItsNodeOrItsFailure()
    {
        var other = Node.Spawn("other").Add<Blocker>();
        other.Run(Note("a", Wait.Until(() => throw new InvalidOperationException("boom")), "never"));
        owner.Run(Note("b", Wait.Frame, "never"));
        owner.Node.Active = false;
        // Switching the node back on does not revive the sequence.
        owner.Node.Active = true;
        Game.Run(1);

        Expect("a", "b");
        Assert.Contains("boom", Assert.Single(Errors));
        // The base class fails a test that leaves errors behind.
        Errors.Clear();
    }

    [Fact]
    public void ANewTweenReplacesTheOldAndStoppingATreeSkipsCompletion()
    {
        var child = new Node();
        owner.With(child);
        // The second move takes over the position, so this completion never runs. Scaling is
        // separate and continues beside it.
        Tween.Move(child, new(100, 0), 1).Then(() => Diary.Add("replaced"));
        Tween.Move(child, new(0, 60), 0.5f).Then(() => Diary.Add("arrived"));
        Tween.Scale(child, new(2), 2).Then(() => Diary.Add("stopped"));
        Game.Run(1);
        Tween.Stop(owner, includeChildren: true);
        Game.Run(2);

        Expect("arrived");
        Assert.Equal(new Vector2(0, 60), child.Position);
    }

    IEnumerator<Wait> Note(string before, Wait wait, string after)
    {
        Diary.Add(before);
        yield return wait;
        Diary.Add(after);
    }
}
