/*
 * Checks how clicks, drags, wheel turns and the back key reach buttons, text fields and scrolling
 * lists. Input is fed to the headless host, which delivers it over frame steps, and buttons and
 * listeners note what they hear in the diary. Expect then compares and clears the diary, so a
 * click that should not happen shows up as an extra entry. ColorAt ties what is hit to what is
 * drawn.
 */
namespace Lumivale.Engine.Tests;

public class PointerTests : SceneTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void OneOrderDecidesWhatIsSeenAndWhatIsHit()
    {
        var first = Square("first", Red);
        var second = Square("second", Blue);
        Node.Spawn("screen").With(new Node().With(first), second);
        Game.Click(Vector2.Zero);
        Assert.Equal(Blue, Game.ColorAt(Vector2.Zero));

        // Both squares cover the centre and the later sibling wins at first. The sorting canvas
        // lifts the first one's whole branch above it.
        first.Node.Parent!.Add(new SortingCanvas { Order = 5 });
        Game.Click(Vector2.Zero);
        Assert.Equal(Red, Game.ColorAt(Vector2.Zero));
        Expect("second", "first");
    }

    [Fact]
    public void MasksBlockersAndReleasesOutsideKeepAClickAway()
    {
        Node.Spawn("window").Sized(40, 40).Having(new Mask()).With(Square("button", Red));
        // The point is inside the 100 wide button but outside the 40 wide mask, which must both
        // hide it and keep the click away.
        Game.Click(new(30, 0));
        Assert.Equal(Color.Black, Game.ColorAt(new(30, 0)));
        // Pressed on the button but released beyond it, so no click follows.
        Game.Drag(Vector2.Zero, new(300, 0));
        Expect();

        Game.Click(Vector2.Zero);
        Node.Spawn("blocker").Stretch().Add<Blocker>();
        Game.Click(Vector2.Zero);
        // Only the click made before the blocker appeared counts.
        Expect("button");
    }

    [Fact]
    public void APressThatLeavesItsButtonHearsExitAndUpButClicksNothing()
    {
        Node.Spawn("screen").With(Square("button", Red).Having(new Listener(Diary)));
        Game.Input.Press(Vector2.Zero);
        Game.Step();
        // The move and the release fall in the same frame, and the exit must still come before the
        // up. A click would add "button".
        Game.Input.Move(new(200, 0));
        Game.Input.Release(new(200, 0));
        Game.Step();

        Expect("down", "exit", "up");
    }

    [Fact]
    public void TheBackKeyFirstEndsAnEditAndOtherwiseLastsOneFrame()
    {
        var label = Node.Spawn("field").Add(new Label()).Sized(300, 50);
        label.Node.Add(new TextInput { Label = label }).EditEnded += text => Diary.Add($"ended {text}");
        Game.Click(Vector2.Zero);
        Game.Keyboard.Type("hi");
        Game.Input.Back();
        Game.Step();
        // The edit consumed the key, so the rest of the game does not see it in that frame.
        Assert.False(Game.Input.BackPressed);
        Expect("ended hi");

        Game.Input.Back();
        Game.Step();
        Assert.True(Game.Input.BackPressed);
        Game.Step();
        Assert.False(Game.Input.BackPressed);
    }

    [Fact]
    public void DraggingAListScrollsItToItsExactEndAndClicksNoRow()
    {
        var rows = new Node().Bar(Anchor.Top, 0).Add(new VerticalLayout { Spacing = 10, Fit = Fit.Height });
        rows.With(Enumerable.Range(0, 10).Select(i => Square($"row {i}", Red)));
        var list = Node.Spawn("list").Sized(200, 300).Having(new Mask()).With(rows).Add(new ScrollView { Content = rows.Node, Vertical = true });
        Game.Step();
        // Ten rows of 100 and nine gaps of 10 make 1090. Position 1 is the top of the list and 0
        // its end.
        Assert.Equal((1090, 1), (rows.Node.Height, list.VerticalPosition));

        // The content can travel 790 and the pointer covers 440, so the coasting after the release
        // must do the rest and stop exactly at the end.
        Game.Drag(new(0, -100), new(0, 340), frames: 6);
        Game.Run(3);
        Assert.Equal(0, list.VerticalPosition);
        Game.Click(new(0, -100));
        // At the end, row 9 fills -150 to -50, where the click lands. No other entry means that
        // the drag clicked nothing.
        Expect("row 9");
    }

    [Fact]
    public void AWheelTurnAndAFlingCoastToRestAndEveryMoveIsReported()
    {
        var rows = new Node().Bar(Anchor.Top, 0).Add(new VerticalLayout { Spacing = 10, Fit = Fit.Height });
        rows.With(Enumerable.Range(0, 10).Select(i => Square($"row {i}", Red)));
        var list = Node.Spawn("list").Sized(200, 300).Having(new Mask()).With(rows).Add(new ScrollView { Content = rows.Node, Vertical = true });
        var reported = new List<float>();
        list.Changed += position => reported.Add(position.Y);
        Game.Step();

        Game.Input.Wheel(Vector2.Zero, -1);
        Game.Run(3);
        Assert.InRange(list.VerticalPosition, 0.8f, 0.86f);
        // The position only falls, so the coasting never swings back.
        Assert.Equal(reported.OrderDescending(), reported);
        Assert.Equal(list.VerticalPosition, reported[^1]);

        int reports = reported.Count;
        // A list at rest must stop reporting.
        Game.Run(1);
        Assert.Equal(reports, reported.Count);

        Game.Drag(new(0, -100), Vector2.Zero, frames: 4);
        float released = list.VerticalPosition;
        Game.Run(3);
        // The fling must carry the list on by at least 0.05, about 40 of the 790 units, after the
        // finger is gone.
        Assert.InRange(list.VerticalPosition, 0, released - 0.05f);
        Assert.Equal(list.VerticalPosition, reported[^1]);
        Expect();
    }

    [Fact]
    public void AnEndlessStripReusesItsCellsInBothDirections()
    {
        var cell = new Template("Cell", () => new Node().Sized(100, 50).Having(new Cell(Diary)));
        var strip = Node.Spawn("strip").Sized(100, 50).Add(new LoopScroll { CellTemplate = cell, TotalCount = LoopScroll.Endless });
        strip.Refill();
        strip.SlideTo(-3, speed: 1000);
        Game.Run(1);

        // Sliding back three cells of 100 at 1000 a second takes 0.3 seconds. An endless strip has
        // indexes below zero.
        Expect("0", "-1", "-2", "-3");
        Assert.Equal(Vector2.Zero, Assert.Single(strip.Cells).WorldPosition);
        // Two nodes served all four indexes: one is shown and the other is kept for reuse.
        Assert.Equal(2, strip.Node.Children.Count);
    }

    Solid Square(string name, Color color) => Solid.Of(color).Sized(100, 100).Having(new Button(() => Diary.Add(name)));

    sealed class Listener(List<string> diary) : Component, IPointerDown, IPointerUp, IPointerExit
    {
        public void OnPointerDown(PointerEvent pointer) => diary.Add("down");

        public void OnPointerUp(PointerEvent pointer) => diary.Add("up");

        public void OnPointerExit(PointerEvent pointer) => diary.Add("exit");
    }

    sealed class Cell(List<string> diary) : Component, ILoopCell
    {
        public void OnLoopCellShown(int idx) => diary.Add($"{idx}");
    }
}
