/*
 * Checks the popup manager: focus and closing order, layer orders, delays, loading screens,
 * tooltips and the release of pictures. Most tests open Probe popups, which write their focus,
 * background and exit calls with their number into the shared events list. The constructor
 * registers the Probe template, without which showing one would throw. Time passes only through
 * Host.Run and Host.Step, so the seconds given there decide what has happened by each check.
 */
using SkiaSharp;

namespace Lumivale.Client.Tests;

public sealed class PopupManagerTests : UiTest
{
    /// <summary>
    /// Passed as a Probe's number, it makes the popup close itself inside OnEnter.
    /// </summary>
    const int ClosesAtOnce = -1;

    readonly List<string> events = [];

    /// <summary>
    /// The authored orders 5, 2 and 9 are neither sorted nor adjacent, and the layer of order 2 is
    /// hidden, so the manager has to rank them itself.
    /// </summary>
    public PopupManagerTests() => Templates.Register("ui", "Popup/Probe", () => new Node().Add(new Probe(events)).With(
        Layer(5), Layer(2).Hidden(), new Node().Having(new cOrderLayer { order = 9 })).Node);

    [Fact]
    public void The_focus_returns_to_the_top_system_popup_before_any_normal_one()
    {
        var system = Popups.ShowSystem<Probe>(1);
        Popups.Show<Probe>(2);
        Popups.Show<Probe>(3);
        events.Clear();

        // Closing 3 hands the focus to system popup 1, although normal popup 2 was opened later.
        // Only when 1 has gone does 2 get it.
        Popups.Close();
        Assert.Same(system, Popups.CurrentFocus);
        Popups.Close();
        Popups.Close();
        Assert.Equal(["3 exit", "1 focus", "1 exit", "2 focus", "2 exit"], events);
        Assert.Equal(cPopupManager.CLOSE_RESULT.EMPTY, Popups.Close());
    }

    [Fact]
    public void Layers_keep_their_authored_order_and_move_down_when_a_lower_popup_closes()
    {
        var (lower, upper, system) = (Popups.Show<Probe>(1), Popups.Show<Probe>(2), Popups.ShowSystem<Probe>(3));
        // The canvas of the popup's own node comes first and shares the order of the lowest layer.
        Assert.Equal([10000, 10001, 10000, 10002], Orders(lower));
        // Sorted, the layers 2, 5 and 9 get +0, +1 and +2. The lower popup uses up 10000 to 10002,
        // so this one starts at 10003; system popups count from 20000.
        Assert.Equal([10003, 10004, 10003, 10005], Orders(upper));
        Assert.Equal([20000, 20001, 20000, 20002], Orders(system));
        lower.Close();
        Assert.Equal([10000, 10001, 10000, 10002], Orders(upper));
    }

    [Fact]
    public void A_popup_exits_once_however_often_it_is_closed_during_its_hide_delay()
    {
        var popup = Popups.Show<Probe>(1);
        popup.m_delayTime = 0.5f;
        popup.Close();
        Host.Run(0.4);
        popup.Close();
        Assert.False(popup.IsDestroyed);
        // 0.4 and 0.15 make 0.55 seconds, just past the delay of 0.5. Had the second Close started
        // the delay again, the popup would stand until 0.9.
        Host.Run(0.15);
        Assert.True(popup.IsDestroyed);
        Assert.Single(events, "1 exit");
    }

    [Fact]
    public void A_popup_that_closes_on_entering_or_has_no_template_leaves_the_stack_as_it_was()
    {
        var below = Popups.Show<Probe>(1);
        Popups.Show<Probe>(ClosesAtOnce);
        Assert.Throws<InvalidOperationException>(() => Popups.Show<Nameless>());

        // The popup that closes on entering gets an exit but no focus, and the one below gets its
        // focus back. The failed Show adds no event at all.
        Assert.Equal(["1 focus", "1 background", "-1 exit", "1 focus"], events);
        Assert.Same(below, Popups.CurrentFocus);
        Assert.Equal(1, Popups.OpenPopupCount());
    }

    [Fact]
    public void A_scene_change_closes_normal_popups_from_the_top_even_when_their_exits_close_others()
    {
        Popups.Show<Probe>(1);
        var middle = Popups.Show<Probe>(2);
        // Closing this box runs middle.Close while the scene change is still closing popups, so
        // popup 2 leaves out of turn and must exit just once.
        Popups.Show<cPopupOneButton>().Init("", middle.Close);
        var system = Popups.ShowSystem<Probe>(3);
        Scenes.Load("Other");

        Assert.Equal(["2 exit", "1 exit"], events.Where(entry => entry.EndsWith("exit")));
        // System popups outlive the scene change.
        Assert.Same(system, Popups.GetPopup<Probe>());
    }

    [Theory]
    [InlineData(false, null, "left")]
    [InlineData(false, "Right", "right")]
    [InlineData(true, null, "close")]
    [InlineData(true, "Left", "left")]
    public void A_box_reports_the_button_that_closed_it_or_its_default(bool hasCloseButton, string? button, string expected)
    {
        Action Note(string name) => () => events.Add(name);
        // The callbacks are given as right, left, close. Closed without a button, the box reports
        // close if it has one, otherwise left.
        if (hasCloseButton) Popups.Show<cPopupThreeButton>().Init("?", Note("right"), Note("left"), Note("close"));
        else Popups.Show<cPopupTwoButton>().Init("?", Note("right"), Note("left"));

        Host.Run(0.5);
        if (button is null) Popups.Close();
        else Host.Click(Popups.CurrentFocus!.Node.Find(button)!.WorldPosition);
        Assert.Equal([expected], events);
    }

    [Fact]
    public void A_finishing_loading_popup_fills_up_and_does_not_time_the_next_one()
    {
        var first = Popups.ShowLoading(0.5f);
        Host.Run(0.2);
        Popups.HideLoading();
        var second = Popups.ShowLoading(5);
        Host.Run(0.4);
        // On its own timing the first popup would be full by now, after 0.6 of its 0.5 seconds.
        // HideLoading makes it fill the rest at another pace, and opening the second popup must
        // not alter that.
        Assert.Equal(0.7, first.slider_Loading.Fill, 0.03);

        Host.Run(1.6);
        Assert.True(first.IsDestroyed);
        // The second popup has run for 0.4 + 1.6 = 2 of its 5 seconds, which is 0.4.
        Assert.Equal(0.4, second.slider_Loading.Fill, 0.01);
        // A loading popup cannot be closed by the player's Close; it leaves by itself once its
        // time is up.
        Assert.Equal(cPopupManager.CLOSE_RESULT.FAIL, Popups.Close());
        Host.Run(4.1);
        Assert.False(Popups.IsLoadingShown);
    }

    [Fact]
    public void The_network_wait_blocks_at_once_spins_late_and_gives_up()
    {
        Popups.Show<Probe>(1);
        Assert.True(Popups.ShowNetworkLoading());
        Assert.False(Popups.ShowNetworkLoading());
        var wait = Scenes.Find<cPopupLoadingNetwork>()!;
        Host.Run(2.9);
        // Long before the circle appears, a point far from the centre already hits the wait, so
        // nothing behind it can be clicked.
        Assert.Same(wait.Node, Host.HitTest(new(600, 300)));
        Assert.Equal(cPopupManager.CLOSE_RESULT.FAIL, Popups.Close());
        Assert.False(wait.objCircle.Active);
        Host.Run(0.2);
        Assert.True(wait.objCircle.Active);
        // 2.9 + 0.2 + 27 is 30.1 seconds. By then the wait has given up, and Close reaches the
        // Probe beneath it again.
        Host.Run(27);
        Assert.Equal(cPopupManager.CLOSE_RESULT.CLOSE, Popups.Close());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Starting_again_ends_the_tutorial_without_offering_it_anew(bool byRestartNotice)
    {
        var tutorial = cGlobalInfo.Instance.tutorialInfo;
        cGlobalInfo.Instance.playerInfo.level = 1;
        cUIStateManager.Instance.GotoState(STATE_ID.GAME);
        Popups.Show<Probe>(1).Close();
        // The tutorial must be running here, or its end further down would prove nothing.
        Assert.True(tutorial.IsTutorial());

        if (byRestartNotice) Popups.ShowGameRestart();
        else Popups.ShowNetErrorPopup(203, 9001, "");
        Scenes.Find<cPopupOneButton>()!.OnClick_Confirm();
        Assert.False(tutorial.IsTutorial());
        Assert.Equal(STATE_ID.TITLE, cUIStateManager.Instance.CurrentState!.ID);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(610, 330, false)]
    public void A_tooltip_stands_against_its_target_and_stays_on_screen(float x, float y, bool above)
    {
        var target = Node.Spawn("Target").Sized(40, 40).At(x, y);
        var tooltip = Popups.Show<cPopupTooltip>();
        tooltip.Init(target, "A text that is long enough to wrap onto a second line of the box, and maybe a third.");
        Host.Step();

        var box = tooltip.tooltipObj.WorldRect;
        Assert.InRange(box.Height, 80, 200);
        // Y grows upwards and the target reaches 20 each way. At (0, 0) the box stands on the
        // target's top edge, 20; at (610, 330) there is no room above, so its top meets the
        // target's bottom edge, 310.
        Assert.Equal(above ? y + 20 : y - 20, above ? box.Bottom : box.Top, 0.01);
        // The box starts at the target's left edge unless it would pass the right edge of the
        // screen at 640; then it is pushed back by its own width.
        Assert.Equal(Math.Min(x - 20, 640 - box.Width), box.Left, 0.01);
    }

    [Fact]
    public void A_closed_popup_lets_go_of_its_large_pictures_but_not_of_those_the_screen_or_a_copy_about_to_open_draws()
    {
        // Four megabytes of pixels and more are worth letting go; a small popup comes back too often.
        var (own, shared, ahead, small) = (Plain(SKColors.Red, 1100), Plain(SKColors.Green, 10), Plain(SKColors.Blue, 10), Plain(SKColors.Gold, 900));
        Templates.Register("ui", "Popup/Pictured", () => new Node().Add(new Pictured()).With(Image.Of(own), Image.Of(shared)).Node);
        Templates.Register("ui", "Popup/Ahead", () => new Node().Add(new Ahead()).With(Image.Of(ahead)).Node);
        Templates.Register("ui", "Popup/Small", () => new Node().Add(new Small()).With(Image.Of(small)).Node);
        // The screen draws the shared picture too, so closing the popup must not take it away.
        Node.Spawn("Screen").With(Image.Of(shared));
        var (popup, smallPopup) = (Popups.Show<Pictured>(), Popups.Show<Small>());
        // Builds a copy of the popup before it is shown. Its picture is in use although nobody
        // sees it yet.
        Popups.Prepare<Ahead>();
        Popups.Ready<Ahead>();
        Host.Step();
        // The texture is remembered before closing, since the check compares the object itself.
        var smallPixels = small.Texture;
        smallPopup.Close();
        Host.Run(0.1);
        Assert.Same(smallPixels, small.Texture);

        Sprite[] kept = [shared, ahead];
        var (ownPixels, keptPixels) = (own.Texture, kept.Select(sprite => sprite.Texture).ToArray());
        popup.Close();
        Host.Step();
        Host.Step();
        // Reading Texture after a release makes a new one, so a different object tells that the
        // old pixels were let go.
        Assert.NotSame(ownPixels, own.Texture);
        Assert.Equal(keptPixels, kept.Select(sprite => sprite.Texture));
    }

    /// <summary>
    /// At four bytes a pixel, a side of 1100 takes 4,840,000 bytes and a side of 900 takes
    /// 3,240,000, one above and one below the limit of four megabytes.
    /// </summary>
    static Sprite Plain(SKColor color, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(color);
        return Sprite.Decode(surface.Snapshot().Encode().ToArray())!;
    }

    static Node Layer(int order) => new Node().Having(new SortingCanvas { Order = order });

    /// <summary>
    /// Gives the orders in tree order, hidden layers included: the popup's own canvas, then 5, 2
    /// and 9 as authored.
    /// </summary>
    static IEnumerable<int> Orders(Probe popup) => popup.Node.GetAllInChildren<SortingCanvas>(includeInactive: true).Select(canvas => canvas.Order);

    /// <summary>
    /// Bears no Popup attribute, so the manager has no template name for it and Show throws.
    /// </summary>
    sealed class Nameless : cPopupBase;

    [Popup("Pictured")]
    sealed class Pictured : cPopupBase;

    [Popup("Ahead")]
    sealed class Ahead : cPopupBase;

    [Popup("Small")]
    sealed class Small : cPopupBase;

    [Popup("Probe")]
    sealed class Probe(List<string> events) : cPopupBase
    {
        int id;

        public override void OnEnter(int param)
        {
            // Set before the possible Close, so that the exit is noted under the right number.
            id = param;
            if (param == ClosesAtOnce) Close();
        }

        public override void OnFocus() => events.Add($"{id} focus");

        public override void OnBackground() => events.Add($"{id} background");

        public override void OnExit() => events.Add($"{id} exit");
    }
}
