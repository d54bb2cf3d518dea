/*
 * Checks the win popup from its counting through the grades to its closing, sharing and
 * publishing. One test reaches it by a scripted spin; the others call Celebrate, which opens it
 * directly with a chosen bet and win. Wins are mostly written as multiples of the bet, because the
 * grade depends on that ratio. The popup passes through lower grades while it counts, so the tests
 * wait for its buttons, or tap it forward, before they read the final grade.
 */
using static Lumivale.Client.cPopupSlotWin;

namespace Lumivale.Journeys;

public sealed class SlotWinJourneys
{
    /// <summary>
    /// The bet that Celebrate assumes unless it is given another; ten times it, 300,000, is where a
    /// big win begins.
    /// </summary>
    const long Bet = 30_000;

    [Fact]
    public void A_big_win_counts_through_two_stages_and_closes_by_itself()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        game.Server.NextSpin(Outcome.BigWin);
        long before = game.Server.Gold - ModelAccess.Session.SelectedBetGold;
        var popup = game.Click("Spin").Get<cPopupSlotWin>();

        // The first wait ends 0.2 short of the first stage's end. The second brings the total to
        // twice VIEW_TIME and 0.3 more, when the second grade must be showing.
        game.Wait(VIEW_TIME - 0.2);
        Assert.Equal(WIN_TYPE.WIN, popup.currentType);
        game.Wait(VIEW_TIME + 0.5);
        Assert.Equal(WIN_TYPE.BIG, popup.currentType);
        Assert.Equal($"{game.Server.Gold - before:N0}", popup.text_gold.Text);
        Assert.False(game.CanClick("Share"));

        game.UntilGone<cPopupSlotWin>(AUTO_HIDE_TIME).UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    /// <summary>
    /// The rows sit on the edges of the grades: 299,999 ends as TOTAL and 300,000 as BIG. TOTAL and
    /// BIG close by themselves, while the higher grades here stay until Close is clicked.
    /// </summary>
    [Theory]
    [InlineData(10 * Bet - 1, WIN_TYPE.TOTAL, false, null)]
    [InlineData(10 * Bet, WIN_TYPE.BIG, false, null)]
    [InlineData(20 * Bet, WIN_TYPE.SUPER, true, null)]
    [InlineData(80 * Bet - 1, WIN_TYPE.MEGA, true, PUBLISH_TYPE.MEGA_WIN)]
    [InlineData(412 * Bet, WIN_TYPE.ULTRA, true, PUBLISH_TYPE.ULTRA_WIN)]
    public void A_win_ends_on_its_grade(long win, WIN_TYPE grade, bool waitsForPlayer, PUBLISH_TYPE? published)
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 10 }).Click("MaxBet");
        // Counts the callback, which must run once whether the popup closes by itself or by the
        // click.
        int closings = 0;
        var popup = Celebrate(win, () => closings++);

        game.Until(() => popup.anchorOk.Active).Picture($"win-{grade}".ToLowerInvariant());
        Assert.Equal((grade, $"{win:N0}", waitsForPlayer), (popup.currentType, popup.text_gold.Text, game.CanClick("Share")));
        game.Wait(AUTO_HIDE_TIME);
        Assert.Equal(waitsForPlayer, !popup.IsClosed);
        if (waitsForPlayer) game.Click("Close");

        var pushes = game.UntilAnswered().Server.Requests(cWebPacketCode.publish_push);
        // With no push sent the chain gives null, which matches the rows that expect none. A
        // second push would make SingleOrDefault throw.
        Assert.Equal(published, (PUBLISH_TYPE?)(int?)pushes.SingleOrDefault()?["type"]);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void A_win_played_below_the_top_class_is_not_told_to_others_though_the_bet_has_risen_since()
    {
        const long SecondClassBet = 20_000;
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 10 }).Click("MaxBet");
        // The popup gets the lower bet with which the win was played, while MaxBet has raised the
        // selected one. Publishing must go by the bet passed in.
        var popup = Celebrate(100 * SecondClassBet, bet: SecondClassBet);

        game.Until(() => popup.anchorOk.Active).Click("Close");
        Assert.Empty(game.UntilAnswered().Server.Requests(cWebPacketCode.publish_push));
    }

    [Fact]
    public void Taps_skip_the_stages_and_sharing_pays_once()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Language = LANGUAGE.TH, Window = (1680, 720) });
        long before = game.Server.Gold;
        long bet = ModelAccess.Session.SelectedBetGold;
        var popup = Celebrate(100 * Bet, bet: bet);

        game.Picture("Popup_Win_Public");
        for (int taps = 0; taps < 5; taps++) game.Click("Next");
        Assert.Equal((WIN_TYPE.ULTRA, true), (popup.currentType, popup.anchorOk.Active));

        game.Picture("win-ultra-th").Click("Share").Click("Confirm").UntilText(Caption.Get("platform.share.post"));
        Assert.Contains(game.Get<Sheet>().Node.GetAllInChildren<Image>(), image => image.Sprite?.Name == "feed_win");
        game.Picture("win-share-th").Click("Confirm");
        game.Until<cPopupRewardResult>().Click("Popup_RewardResult/Close").Wait(VIEW_TIME);
        // Celebrate credits nothing on the server, so the whole rise in gold is the reward for
        // sharing.
        Assert.Equal($"+{game.Server.Gold - before:N0}", popup.text_reward.Text);
        Assert.False(game.CanClick("Share"));

        // At a bet of the lowest class not even an ultra win is told to others.
        Assert.Empty(game.Click("Close").UntilAnswered().Server.Requests(cWebPacketCode.publish_push));
    }

    /// <summary>
    /// A win of 599,999 counts for nothing and one of 600,000 counts once. At 412 bets the grade is
    /// ULTRA, yet the super win mission still gains one.
    /// </summary>
    [Theory]
    [InlineData(20 * Bet - 1, 0)]
    [InlineData(20 * Bet, 1)]
    [InlineData(412 * Bet, 1)]
    public void A_win_counts_for_the_missions_of_its_grade_and_of_those_below(long win, int superWins)
    {
        const uint SuperWinStep = 20;
        using var game = Journey.InChallengeSlot(GAME_MODE.ZEUS, SuperWinStep);
        Celebrate(win);
        Assert.Equal(superWins, game.MissionCount(CHALLENGE_QUEST_TYPE.SUPER_WIN_COUNT));
    }

    [Fact]
    public void The_banner_is_made_while_the_slot_loads_and_every_win_still_opens_one_of_its_own()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        // The counter covers this thread alone, so the limit has meaning as long as Show and Set
        // do their work on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var first = Celebrate(15 * Bet);
        // Building the banner with its sounds takes hundreds of kilobytes, and megabytes the first time.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);

        game.Until(() => first.anchorOk.Active).Click("Close").UntilGone<cPopupSlotWin>();
        var second = Celebrate(15 * Bet);
        game.Step();
        // The first popup must be gone after the step while the second lives on at its first
        // grade, which shows that they are two objects.
        Assert.True(first.IsDestroyed);
        Assert.Equal((false, WIN_TYPE.WIN), (second.IsDestroyed, second.currentType));
    }

    [Fact]
    public void A_banner_made_ahead_in_another_language_is_not_shown()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Language = LANGUAGE.US });
        // The slot has loaded in the first language by now, so a banner made ahead has the wrong
        // texts. The expected caption is looked up after the switch.
        cLanguageManager.Instance.SetTypeLoadData(LANGUAGE.TH);
        var popup = Celebrate(25 * Bet);
        Assert.Contains(popup.anchorShare.GetAllInChildren<Label>(), label => label.Text == Caption.Get("win.share"));
    }

    [Fact]
    public void The_back_key_ends_the_counting_sound()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        Celebrate(15 * Bet);
        Assert.True(cSoundManager.Instance.EffectLoopSource.IsPlaying);

        game.Wait(1).Back().UntilGone<cPopupSlotWin>();
        Assert.False(cSoundManager.Instance.EffectLoopSource.IsPlaying);
    }

    [Fact]
    public void A_reward_over_the_win_hides_the_wins_buttons_under_its_hint_to_tap_on()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 10 }).Click("MaxBet");
        var win = Celebrate(20 * Bet);
        game.Until(() => win.anchorOk.Active).Click("Share").Click("Confirm").UntilText(Caption.Get("platform.share.post"));
        string tapOn = cLanguageManager.Get(UI_STRING.POPUP_ITEM_GET_END_DESC_MESSAGE);
        var hint = game.Click("Confirm").Get<cPopupRewardResult>().Node.GetAllInChildren<Label>().Single(label => label.Text == tapOn);
        game.Wait(2).Picture("reward-over-win");

        // Along the middle of the words, with and without the win beneath, and no time passing between.
        var (start, end) = (hint.CharacterPosition(0), hint.CharacterPosition(tapOn.Length));
        // Dividing by 23 puts the first of the 24 points at the start of the words and the last at
        // their end.
        var along = Enumerable.Range(0, 24).Select(i => hint.Node.ToWorld(Vector2.Lerp(start, end, i / 23f) + new Vector2(0, hint.ShownSize * 0.35f)))
            .ToList();
        // ToList reads the colours at once. Left lazy, they would be read after the win is hidden,
        // and both sides would be equal whatever shows through.
        var seen = along.Select(game.Host.ColorAt).ToList();
        win.Node.Active = false;
        game.Step(0);
        // Takes the largest change of one colour channel at one point: red going from 0.50 to 0.53
        // gives 0.03 and fails.
        float through = along.Zip(seen, (at, before) => (Now: game.Host.ColorAt(at), Before: before))
            .Max(pair => new[] { pair.Now.R - pair.Before.R, pair.Now.G - pair.Before.G, pair.Now.B - pair.Before.B }.Max(MathF.Abs));
        Assert.True(through < 0.02f, $"The win beneath shows through the hint by {through:P1}.");
    }

    /// <summary>
    /// Needs a running journey, since it shows the popup through the game's popup manager.
    /// </summary>
    static cPopupSlotWin Celebrate(long win, Action? onClose = null, long bet = Bet) =>
        cPopupManager.Instance.Show<cPopupSlotWin>().Set(popup => popup.Init(bet, win, onClose));
}
