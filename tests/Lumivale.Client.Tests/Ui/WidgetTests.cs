namespace Lumivale.Client.Tests;

public sealed class WidgetTests : UiTest
{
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
    public void A_sound_with_a_cool_time_repeats_until_its_object_is_hidden()
    {
        var clip = cSoundManager.Instance.GetAudioClip("general_UI_button", "wav")!;
        var node = Node.Spawn("Sound").Having(new cUISoundPlayer { audioClip = clip, startDelaySec = 1, coolTimeSec = 2 });
        Host.Run(1 + 2 * (clip.Length + 2) - 0.1);
        node.Active = false;
        Host.Run(5);
        Assert.Equal(2, Host.Audio.Played.Count);
    }
}
