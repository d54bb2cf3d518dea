/*
 * Checks the order in which components are created, enabled, started, updated and destroyed, and
 * how scenes, pausing, threads and anchors affect nodes. Probe components write each hook they
 * receive into the diary shared with the base class, and the tests compare that diary with the
 * expected order. Hooks caused by setup are cleared first where they would blur the result.
 */
namespace Lumivale.Engine.Tests;

public class LifecycleTests : SceneTest
{
    [Fact]
    public void ATemplateWakesOnlyOnceAllItsFieldsAreBound()
    {
        var template = new Template("ui/Thing", () =>
        {
            // The tag is replaced after the component is added, so a hook that ran while the
            // template was still building would note "unbound".
            var probe = new Node().Add(new Probe(Diary, "unbound"));
            probe.Tag = "a";
            return probe.Node.With(new Node().Add(new Probe(Diary, "b")), new Node().Add(new Probe(Diary, "c")).Hidden());
        });

        var copy = template.Instantiate();
        // The hidden child hears nothing yet; its creation waits until it is made active.
        Expect("a created", "a enabled", "b created", "b enabled");
        Game.Step();
        Expect("a started", "b started", "a update", "b update", "a late", "b late");

        copy.Children[1].Active = true;
        copy.Destroy();
        Expect("c created", "c enabled");
        // Destroy only marks the tree. The hooks run during the next step, all disabling before
        // any destroying.
        Assert.False(copy.IsDestroyed);
        Game.Step();
        Assert.Equal(["a disabled", "b disabled", "c disabled", "a destroyed", "b destroyed", "c destroyed"], Diary[^6..]);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void ASceneLoadReplacesAllButTheKeptNodesAndThenSaysSo()
    {
        var kept = Node.Spawn("kept");
        kept.KeepAcrossScenes();
        Node.Spawn("old").Add(new Probe(Diary, "old"));
        Templates.Register(Scenes.Bundle, "Lobby", () => new Node().Add(new Probe(Diary, "new")).Node);
        Scenes.Changed += Diary.Add;
        Diary.Clear();

        var load = Scenes.LoadAsync("Lobby");
        Assert.False(load.IsDone);
        Game.Step();

        Assert.True(load.IsDone);
        // The old scene is gone before the new one is built, and Changed comes last. Later entries
        // of the same frame are left out of the comparison.
        Assert.Equal(["old disabled", "old destroyed", "new created", "new enabled", "Lobby"], Diary[..5]);
        Assert.Equal(["kept", "Lobby"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ComponentsHearWhenTheGameIsSentAwayBroughtBackAndEnded()
    {
        Node.Spawn("a").Add(new Probe(Diary, "a"));
        Diary.Clear();
        Game.SetPaused(true);
        Game.SetPaused(false);
        // The base class disposes the game again after the test, so a second Dispose must do no
        // harm.
        Game.Dispose();

        Expect("a paused True", "a paused False", "a quit", "a disabled", "a destroyed");
    }

    [Fact]
    public void AGameSentAwayTellsItsOwnComponentsWhicheverThreadSaysSo()
    {
        Node.Spawn("here").Add(new Probe(Diary, "here"));
        using var made = new ManualResetEventSlim();
        using var ended = new ManualResetEventSlim();
        HeadlessHost? other = null;
        var elsewhere = new Thread(() =>
        {
            using var game = new HeadlessHost();
            Node.Spawn("there").Add(new Probe(Diary, "there"));
            other = game;
            // Signalled only once the other game exists and its probe has noted its creation, so
            // the clearing below cannot miss those entries.
            made.Set();
            ended.Wait();
        });
        elsewhere.Start();
        made.Wait();
        Diary.Clear();

        other!.SetPaused(true);
        Expect("there paused True");
        // Held back until the check is over, because ending the other game adds quit and destroy
        // entries to the same diary.
        ended.Set();
        elsewhere.Join();
    }

    [Fact]
    public void AnchorsFollowTheCanvasAndANodeCanChangeParentInPlace()
    {
        Game.Resize(1024, 768);
        var corner = new Node().Sized(100, 50).Pin(Anchor.TopRight, -50, -25);
        Node.Spawn("screen").Stretch().With(corner);
        // A 1024 by 768 window gives a canvas of 1280 by 960, so its top right corner is (640,
        // 480).
        Assert.Equal(new Rect(new(540, 430), new(640, 480)), corner.WorldRect);

        corner.SetParent(Node.Spawn("other").Sized(10, 10).At(100, 30).Scaled(2), keepWorldPlace: true);
        Assert.Equal(new Rect(new(540, 430), new(640, 480)), corner.WorldRect);
        // The centre (590, 455) is (1230, 935) from the bottom left, and at 0.8 pixels per unit
        // that is (984, 748).
        Assert.Equal(new Vector2(984, 748), corner.ScreenPosition);
    }

    sealed class Probe(List<string> diary, string tag) : Component
    {
        public string Tag { get; set; } = tag;

        protected override void OnCreated() => diary.Add($"{Tag} created");

        protected override void OnEnabled() => diary.Add($"{Tag} enabled");

        protected override void OnStarted() => diary.Add($"{Tag} started");

        protected override void OnUpdate() => diary.Add($"{Tag} update");

        protected override void OnLateUpdate() => diary.Add($"{Tag} late");

        protected override void OnDisabled() => diary.Add($"{Tag} disabled");

        protected override void OnDestroyed() => diary.Add($"{Tag} destroyed");

        protected override void OnAppPaused(bool paused) => diary.Add($"{Tag} paused {paused}");

        protected override void OnAppQuit() => diary.Add($"{Tag} quit");
    }
}
