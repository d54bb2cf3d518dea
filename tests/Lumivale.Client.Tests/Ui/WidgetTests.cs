/*
 * Checks single interface components, each attached to a node and judged by what the node, its
 * label or the played sounds become. Where time matters, Host.Run and Host.RunUntil move the clock
 * to moments just before or after a change is due, so the durations given to a component and those
 * run here must be changed together. The base class's constructor sets up the texts, player data
 * and interface roots before each test.
 */
namespace Lumivale.Client.Tests;

public sealed class WidgetTests : UiTest
{
    /// <summary>
    /// The seconds are when the count should be over. A rise takes two more than a fall, as the
    /// coins drop first.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 4, 1)]
    [InlineData(0, 2, 0)]
    public void Only_a_rising_amount_drops_coins_before_it_counts(long target, double seconds, int coinSounds)
    {
        var player = cGlobalInfo.Instance.playerInfo;
        var group = Node.Spawn("Wallet").Add<cUICurrencyUIGroup>();
        var (label, coins) = (Node.Make<Label>(), new Node().Hidden());
        group.gold.text_val = label;
        player.gold = 500;
        group.Init();
        group.SetDropObject(cUICurrencyUIGroup.CURRENCY_TYPE.GOLD, coins, 2);

        player.gold = target;
        player.royal_coin += 1;
        group.UpdateToRealData();
        Host.Run(seconds - 1);
        // One second before the end the count is halfway, give or take 5%: near 500,250 on the way
        // up to 1,000,000, and near 250 on the way down to 0.
        Assert.InRange(group.gold.cur_val, (500 + target) / 2 * 0.95, (500 + target) / 2 * 1.05);
        Host.Run(1.1);
        Assert.False(group.IsOnDirecting || coins.Active);
        Assert.Equal(target.ToString("N0"), label.Text);
        Assert.Equal(coinSounds, Host.Audio.Played.Count(sound => sound == "general_UI_gold"));
    }

    [Fact]
    public void A_shake_repeats_on_the_reels_spares_the_controls_and_cleans_up()
    {
        var (reels, controls) = (new Node(), new Node());
        cUIController.Instance.uiCharacterRoot!.With(reels);
        cUIController.Instance.uiRoot!.With(controls);
        bool ended = false;
        cUIShaker.ShakeUI("UI_Shake_Base", [0, 0.5f], () => ended = true);

        var moving = new List<bool>();
        // The samples fall at 0.1, 0.6 and 1.05 seconds: in the first shake, in the pause of 0.5
        // after it, and in the second shake.
        foreach (double seconds in (double[])[0.1, 0.5, 0.45])
        {
            Host.Run(seconds);
            moving.Add(reels.Position != Vector2.Zero);
            Assert.Equal(Vector2.Zero, controls.Position);
        }
        Assert.Equal([true, false, true], moving);
        Assert.True(Host.RunUntil(() => ended, 0.4));
        Assert.Null(reels.Get<ClipPlayer>());
    }

    [Fact]
    public void A_shaker_shakes_its_own_object_each_time_it_is_shown_and_leaves_it_in_place()
    {
        var node = Node.Spawn("Chest").Having(new cUIShakerComponent { shakeType = cUIShakerComponent.SHAKE_TARGET.THIS_OBJECT });
        // The second round shows that hiding the node readies the shake to run again, from the
        // same resting place.
        for (int showing = 0; showing < 2; showing++)
        {
            node.Active = true;
            Assert.True(Host.RunUntil(() => node.Position != Vector2.Zero, 0.1));
            Host.Run(0.5);
            Assert.Equal(Vector2.Zero, node.Position);
            node.Active = false;
        }
    }

    [Fact]
    public void A_second_press_restarts_the_time_for_which_a_button_shows_its_object()
    {
        var flash = new Node().Hidden();
        Node.Spawn("Button").Sized(100, 100).Having(new cUIButtonShowObject { targetObject = flash });
        // The second press comes at 0.5 seconds and the last look at 1.4. Counted from the first
        // press, the object's time would be over by then; counted from the second, it ends by 1.5.
        foreach (double pause in (double[])[0.5, 0.9])
        {
            Host.Click(Vector2.Zero);
            Host.Run(pause);
            Assert.True(flash.Active);
        }
        Assert.True(Host.RunUntil(() => !flash.Active, 0.1));
    }

    [Theory]
    [InlineData(1024, 1)]
    [InlineData(1440, 0.7778)]
    public void An_image_is_filled_less_on_a_screen_wider_than_the_design(int width, double fill)
    {
        // The size is set before the image enters the scene. The narrower screen keeps the base
        // fill of 1 and does not raise it.
        Host.Resize(width, 720);
        var image = Node.Make<Image>().Having(new cUIImageFilledResolution { baseFillAmount = 1 });
        image.Node.EnterScene();

        Assert.Equal(fill, image.Fill, precision: 3);
    }

    [Fact]
    public void A_reward_icon_spreads_out_then_arrives_once_and_is_put_away()
    {
        var icon = Node.Spawn("Coin").Add<cUIRewardDirectingObject>();
        var (target, arrivals) = (new Vector2(400, 300), new List<Vector2>());
        icon.StartDirecting(Vector2.Zero, target, move_speed: 1000, radius: 100, ignore_radius: 60);
        icon.SetEndCallback(() => arrivals.Add(icon.Node.WorldPosition));

        Host.Run(0.5);
        // The icon starts at the origin, so its length is its distance from the start: between the
        // ignored radius of 60 and the full radius of 100, with 1 to spare on either side.
        Assert.InRange(icon.Node.WorldPosition.Length(), 59, 101);
        Host.Run(2);
        // Assert.Single fails on no arrival as well as on a second one. The position was noted
        // inside the callback, before the icon is looked at as destroyed.
        Assert.True(Vector2.Distance(target, Assert.Single(arrivals)) <= 0.1f);
        Assert.True(icon.IsDestroyed);
    }

    [Fact]
    public void A_localised_label_joins_its_two_texts_and_keeps_its_own_without_any()
    {
        // The label begins with a text of its own, and is read only after entering the scene, when
        // the component has had its chance to replace it.
        static string Shown(string key, string key2) => Kit.Label(Words.Raw("own"))
            .Having(new cTextLocalize { languageKey = key, languageKey2 = key2 }).Set(label => label.Node.EnterScene()).Text;
        var (ok, cancel) = (UI_STRING.POPUP_BASE_OK_BUTTON, UI_STRING.POPUP_BASE_CANCEL_BUTTON);

        Assert.Equal(cLanguageManager.Get(ok) + cLanguageManager.Get(cancel), Shown($"{ok}", $"{cancel}"));
        Assert.Equal("own", Shown("", ""));
    }

    [Fact]
    public void A_sound_with_a_cool_time_repeats_until_its_object_is_hidden()
    {
        var clip = cSoundManager.Instance.GetAudioClip("general_UI_button", "wav")!;
        var node = Node.Spawn("Sound").Having(new cUISoundPlayer { audioClip = clip, startDelaySec = 1, coolTimeSec = 2 });
        // The cool time counts from the end of the clip. For a clip of 0.5 seconds, plays begin at
        // 1 and 3.5, and the node is hidden at 5.9, just before a third at 6.
        Host.Run(1 + 2 * (clip.Length + 2) - 0.1);
        node.Active = false;
        Host.Run(5);
        Assert.Equal(2, Host.Audio.Played.Count);
    }
}
