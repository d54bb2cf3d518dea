/*
 * Plays the challenge voyage: its map, missions, chests, trophies and the change to the next run.
 * At puts an account on a given step by editing the server and restarting the client;
 * InSlotOneShortOf goes on from there into the slot that the step asks for. Tests then choose the
 * server's next spin or make it fail, click, and compare Challenge, the client's view, with the
 * server's account. A grade has seven steps, shown as Stop1 to Stop7, so step 10 is Stop3 of the
 * second grade.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public class ChallengeJourneys
{
    const string MapClose = "Popup_Challenge_Map/Close";
    const string Bundle = "challenge.voyage";

    /// <summary>
    /// Read anew at each use, so the checks see the current challenge after a restart or a change
    /// of run.
    /// </summary>
    static cChallengeQuestInfo Challenge => Global.challengeQuestInfo;

    [Fact]
    public void The_first_step_is_met_by_spinning_and_the_voyage_moves_on_to_the_next_theme()
    {
        using var game = Journey.InLobby(new() { Level = 30 }).UntilAnswered();
        game.Click("Challenge").Until(() => game.CanClick("Stop1")).Picture("Popup_Challenge_Map");
        // Stops ahead of the current one must not open anything: the map keeps the focus.
        game.Click("Stop2").Click("Stop3").Wait(1);
        Assert.IsType<cPopupChallengeMap>(Popups.CurrentFocus);

        game.Click("Stop1").UntilText("Spin 15 times").Picture("Popup_Challenge_Quest").Click("Play").Until(STATE_ID.GAME).UntilIdle();
        game.Server.OtherSpins = Outcome.LineWin;
        for (int spin = 0; spin < 5; spin++) game.Click("Spin").UntilIdle();
        game.Picture("challenge-widget").Click("Mini").Picture("challenge-widget-open");
        // Five of the fifteen spins are done: 5 / 15 shows as 33%.
        Assert.True(game.Shows("33%"));
        // Fifty automatic spins are more than the ten still needed, so the mission is completed
        // with automatic play still running.
        game.Click("Big").Hold("Spin", 1).Click("Auto50");
        game.Until<cPopupChallengeMissionComplete>(600);

        game.Wait(2).Picture("Popup_Challenge_Mission_Complete").Click("Continue");
        game.Until(() => game.Sounds.Contains("general_challenge_complete")).Picture("challenge-cleared", 0.8);
        game.Until(() => game.CanClick("Stop2")).Picture("challenge-next");
        Assert.Equal(2u, game.Server.Read(player => player.Account.Challenge.Step));

        // Noted in order to show below that the rest of the automatic spins are not played.
        int spins = game.Server.Requests(slot_zeus_spin).Count;
        // The first click on Stop2 fetches the bundle of the next slot; once that is loaded, the
        // second click opens the stop.
        game.Click("Stop2").Until(() => KilnAssetBundle.Instance.IsLoaded("slot.cleopatra")).Step().Click("Stop2").Click("Play");
        game.Until(() => Global.Mode == GAME_MODE.CLEOPATRA).Until(STATE_ID.GAME).UntilIdle();
        Assert.True(game.CanClick("Mini"));
        Assert.Equal(spins, game.Server.Requests(slot_zeus_spin).Count);
        // Automatic play must not carry over into the new theme either.
        Assert.Empty(game.Server.Requests(slot_cleopatra_spin));
    }

    [Theory]
    [InlineData(4, Outcome.Loss, "Close")]
    [InlineData(4, Outcome.LineWin, "Close")]
    [InlineData(4, Outcome.LineWin, "Continue")]
    [InlineData(5, Outcome.LineWin, "Close")]
    [InlineData(5, Outcome.Cascade, "Continue")]
    public void The_slot_spins_again_after_the_congratulation(uint step, Outcome outcome, string answer)
    {
        using var game = InSlotOneShortOf(step);
        game.Server.NextSpin(outcome);
        game.Click("Spin").Until<cPopupChallengeMissionComplete>(60).Click(answer);
        // Continue leads to the map with the next stop open, and the back key returns from there
        // to the slot.
        if (answer == "Continue") game.Until(() => game.CanClick($"Stop{step + 1}")).Back();

        game.UntilIdle();
        Assert.Equal(answer == "Close", game.CanClick("Mini"));
        long gold = game.Server.Gold;
        game.Server.NextSpin(Outcome.Loss);
        // A lost spin lowers the gold by the bet, which proves that the spin was really played and
        // that the popup left nothing blocked.
        Assert.True(game.Click("Spin").UntilIdle().ShownGold < gold);
    }

    // The missions that only one theme can count, and that no theme's own journey plays.
    [Theory]
    [InlineData(5, CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT, 2)]
    [InlineData(16, CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT, 3)]
    [InlineData(12, CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT, 1)]
    public void A_mission_of_a_themes_own_play_is_met_in_its_slot(uint step, CHALLENGE_QUEST_TYPE type, int winningGrids)
    {
        // Every mission is met except the one under test, which lacks one. With a target of 3 it
        // starts at 2, so a single spin must complete it.
        using var game = At(step, count: mission => mission.m_value_1 - (mission.m_mission_type == (uint)type ? 1u : 0));
        game.ToSlot(GlobalUtil.GetGameMode(Challenge.TargetSlotRefNo));
        // The spin needs enough winning grids for the combo but stays below a big win, whose own
        // popup would come in between. The wild mission also needs a wild on a winning line.
        game.Server.NextSpin(spin => spin.Steps.Count(grid => grid.IsWin) >= winningGrids && !spin.Reaches("BIG_WIN_RATE")
            && (type != CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT || HasWildOnALine(spin)));

        game.Click("Spin").Until<cPopupChallengeMissionComplete>(60);
        var mission = Challenge.QuestFormList.Find(row => row.m_mission_type == (uint)type)!;
        // Equality, not "at least": the spin has to add one, however many of its grids or lines
        // qualify.
        Assert.Equal((int)mission.m_value_1, game.MissionCount(type));
    }

    [Fact]
    public void A_spin_with_wilds_on_several_lines_counts_once_and_a_free_spin_not_at_all()
    {
        const CHALLENGE_QUEST_TYPE Wilds = CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT;
        // A mission under way shows the challenge as started.
        using var game = At(12, count: mission => mission.m_mission_type == (uint)CHALLENGE_QUEST_TYPE.WIN_COUNT ? 1u : 0);
        game.ToSlot(GlobalUtil.GetGameMode(Challenge.TargetSlotRefNo));
        // Two lines with wilds in one spin, where counting by line would give 2 instead of 1.
        game.Server.NextSpin(Outcome.LineWin, spin => LinesWithWilds(spin) >= 2);
        game.Click("Spin").UntilIdle();
        Assert.Equal(1, game.MissionCount(Wilds));

        // The second result queued here is the one that the free spin takes.
        game.Server.NextSpin(Outcome.FreeSpins).NextSpin(Outcome.LineWin, spin => LinesWithWilds(spin) >= 2);
        game.Click("Spin").Until<cUIGameFreespinGainCleopatra>().Click("Coffin1").Click("Start").Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        // Makes sure that the free spin did bring wilds on two lines; without this the unchanged
        // count below would prove nothing.
        Assert.True(game.Server.LastSpinReply["win_line_data"]!.AsObject().Count(line => (int)line.Value!["wild_cnt"]! > 0) >= 2);
        game.UntilIdle();
        Assert.Equal(1, game.MissionCount(Wilds));
    }

    static bool HasWildOnALine(PlayedSpin spin) => LinesWithWilds(spin) > 0;

    /// <summary>
    /// Goes from each line's cells to the symbols in the grid and from there to their types in the
    /// machine. Only spin.First is examined, so wilds that turn up in later grids are not counted.
    /// </summary>
    static int LinesWithWilds(PlayedSpin spin) => spin.First.Lines.Count(line =>
        line.Cells.Any(cell => Lumivale.Server.Symbol.IsWild(spin.Machine.Symbols[spin.First.Grid[cell]].Type)));

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("failed download")]
    public void A_spin_held_by_the_map_goes_on_however_the_map_closes(string exit)
    {
        // Five short, so this win cannot complete the mission and no congratulation gets in the
        // way of the map.
        using var game = InSlotOneShortOf(2, missing: 5);
        if (exit == "failed download") game.Server.FailDownload(Bundle);
        game.Server.NextSpin(Outcome.LineWin);
        game.Click("Spin").Click("OpenMap");
        // Waits with the map open for longer than it takes to appear, so that the spin is really
        // held when the map closes. After a failed download there is no button to wait for.
        if (exit != "failed download") game.Until(() => game.CanClick(MapClose)).Wait(5);
        if (exit == "button") game.Click(MapClose);
        if (exit == "back key") game.Back();

        // The shown gold reaches the server's only if the held spin plays to its end after the map
        // has gone.
        Assert.Equal(game.Server.Gold, game.UntilGone<cPopupChallengeMap>().UntilIdle().ShownGold);
    }

    [Fact]
    public void A_chest_on_the_way_pays_once_and_waits_after_a_refusal()
    {
        using var game = At(10, LANGUAGE.TH);
        long gold = game.Server.Gold;
        // Refuses one request, so the first try at the chest fails and the second goes through.
        game.Server.Refuse(challenge_next_progress, -1003);
        game.Click("Challenge").Click("Stop3").Click("Confirm").Picture("challenge-chest-TH");
        Assert.Equal(10, Challenge.SortNo);

        // After the chest has been paid, the stop is clicked once more; the gold below may have
        // grown by 500,000 only once.
        Collect(game, "Stop3").Until(() => game.Sounds.Contains("general_challenge_unlock")).Click("Stop3").UntilAnswered();
        Assert.Equal((11, gold + 500_000), (Challenge.SortNo, game.Server.Gold));
        game.Click("Stop4").Until(() => KilnAssetBundle.Instance.IsLoaded("slot.ageofdiscovery")).Step();
        game.Click("Stop4").Picture("challenge-missions-TH");
    }

    [Theory]
    [InlineData(1, 1_000_000, LANGUAGE.US)]
    [InlineData(2, 3_000_000, LANGUAGE.KR)]
    [InlineData(3, 10_000_000, LANGUAGE.US)]
    public void The_last_chest_of_a_grade_brings_its_trophy(uint grade, long prize, LANGUAGE language)
    {
        // Steps 7, 14 and 21 are the last stops of the three grades.
        using var game = At(grade * 7, language);
        long gold = game.Server.Gold;
        game.Click("Challenge").Until(() => game.CanClick("Stop7")).Picture($"challenge-harbour-{grade}");
        var popup = Collect(game, "Stop7").Get<cPopupChallengeComplete>();
        // Exactly one trophy may show, the one of the grade just finished.
        Assert.Equal([grade == 1, grade == 2, grade == 3], [popup.objTrophy1.Active, popup.objTrophy2.Active, popup.objTrophy3.Active]);
        game.Picture(grade == 1 ? "Popup_Challenge_Complete" : $"challenge-trophy-{grade}", 1.5);
        game.Click("Popup_Challenge_Complete/Close").Picture($"challenge-after-{grade}");

        bool isOver = grade == 3;
        // After the first two grades the map goes on with Stop1 of the next one; after the third
        // the voyage is over and no stop is open.
        Assert.Equal((gold + prize, isOver, !isOver), (game.Server.Gold, Challenge.IsFinished, game.CanClick("Stop1")));
        // The click after the restart must not pay again, so the same gold is expected below. The
        // closing text shows only when the voyage is over.
        game.Restart().ToLobby().Click("Challenge").Click(isOver ? "Stop7" : "Stop1").UntilAnswered();
        Assert.Equal((gold + prize, isOver), (game.Server.Gold, game.Shows(cLanguageManager.Get(UI_STRING.UI_TEXT_CHALLENGE_QUEST_22))));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_map_is_taught_on_the_current_stop_unless_that_is_under_way(uint spins, bool isTaught)
    {
        // The same number is set for all missions of the step: with 0 it is untouched and the
        // lesson starts, with 1 it is under way and the lesson is left out.
        using var game = At(13, count: _ => spins, tutorials: true);
        // With tutorials on, the three jackpot lessons come first and must be followed before the
        // challenge can be clicked.
        game.Follow(TUTORIAL_TYPE.ROYAL_JACKPOT, "-later").Follow(TUTORIAL_TYPE.ROYAL_JACKPOT_POPUP, "-later");
        game.Follow(TUTORIAL_TYPE.ROYAL_JACKPOT_GOLD_ROULETTE, "-later").Click("Challenge").Until<cUIChallengeMapObject>();
        Assert.Equal(isTaught, Global.tutorialInfo.IsTutorial());
        if (isTaught) game.Follow(TUTORIAL_TYPE.CHALLENGE_QUEST, "-later").Until<cPopupChallengeQuest>();
    }

    /// <summary>
    /// The first, a middle and the last stop of a grade, since the map scrolls to the current one.
    /// </summary>
    [Theory]
    [InlineData(1u)]
    [InlineData(4u)]
    [InlineData(7u)]
    public void The_map_opens_on_a_view_that_cuts_no_text_at_its_edges(uint step)
    {
        using var game = At(step);
        game.Click("Challenge").Until(() => game.CanClick($"Stop{step}")).Wait(1).Picture($"challenge-view-{step}");
        var trail = game.Get<cUIChallengeMapObject>().scroll.Node;
        // Compares texts and not just a count, so that a failure names the labels that are cut.
        Assert.Empty(trail.GetAllInChildren<Label>().Where(label => label.Text.Length > 0 && Legibility.IsCutByTheScreen(label))
            .Select(label => label.Text));
    }

    [Fact]
    public void A_congratulation_that_cannot_be_downloaded_lets_the_play_go_on()
    {
        using var game = InSlotOneShortOf(4);
        game.Server.FailDownload(Bundle);
        game.Server.NextSpin(Outcome.LineWin);
        // Waits until the download has been tried. Otherwise UntilGone could succeed before the
        // popup was even asked for.
        game.Click("Spin").Until(() => game.Server.Downloads.Any(path => path.Contains(Bundle)), 60);
        game.UntilGone<cPopupChallengeMissionComplete>().Until(() => game.CanClick("Spin"));

        game.Server.Mend();
        // Stop5 is open although the congratulation for step 4 was never shown: the progress does
        // not depend on the popup.
        game.Click("OpenMap").Until(() => game.CanClick("Stop5"), 30);
    }

    [Fact]
    public void A_voyage_that_ends_under_the_open_map_gives_way_to_the_next()
    {
        using var game = At(3);
        int run = Challenge.EvnetIdx;
        // Stops a minute before the run ends, so that the map can still be opened in the old run.
        game.Skip(TimeSpan.FromSeconds(Challenge.RemainTime - 60)).UntilAnswered();
        game.Click("Challenge").Until(() => game.CanClick("Stop3")).SkipPastMidnight().UntilGone<cPopupChallengeMap>().UntilAnswered();

        // The next run has its own number and starts from the first step; nothing of step 3 is
        // carried over.
        Assert.Equal((run + 1, 1), (Challenge.EvnetIdx, Challenge.SortNo));
        game.Click("Challenge").Click("Stop1").Until<cPopupChallengeQuest>();
    }

    /// <summary>
    /// Needs the map to be open. The pause lets the reward popup settle before a touch closes it.
    /// </summary>
    static Journey Collect(Journey game, string stop) => game.Click(stop).Until<cPopupRewardResult>().Wait(2).Click("TouchArea");

    /// <summary>In the step's slot, with every mission met but the first.</summary>
    static Journey InSlotOneShortOf(uint step, uint missing = 1)
    {
        // Counts the calls, which come once for each mission in the order of the list, so only the
        // first one is left short. With a target of 15 and `missing` 5 it starts at 10. `missing`
        // must not exceed that target, because the counts are unsigned.
        int seen = 0;
        var game = At(step, count: mission => mission.m_value_1 - (seen++ == 0 ? missing : 0));
        // The target slot is read after At has restarted the client, so it belongs to the new
        // step.
        return game.ToSlot(GlobalUtil.GetGameMode(Challenge.TargetSlotRefNo));
    }

    /// <summary>
    /// Puts the account on `step` of the current run and returns in the lobby. `count` gives the
    /// progress of each mission of that step; without it all of them start at 0.
    /// </summary>
    static Journey At(
        uint step, LANGUAGE? language = null, Func<cDataForm_REF_CHALLENGE_MISSION, uint>? count = null, bool tutorials = false)
    {
        var game = Journey.InLobby(new() { Level = 30, Language = language, Tutorials = tutorials }).UntilAnswered();
        // The run and the challenge are known only once a lobby has loaded them, which is why the
        // journey starts before the account is edited.
        var (run, challenge) = (Challenge.EvnetIdx, Challenge.ChallengeRefNo);
        var counts = Tables.m_ref_challenge_mission.GetMissionList(challenge, Tables.m_ref_challenge.GetGrade(challenge, step), step)
            .ToDictionary(mission => mission.m_ref_no, mission => count?.Invoke(mission) ?? 0);
        game.Server.Edit(player => player.Account.Challenge = new() { EventIdx = run, Step = step, Counts = counts });
        // The client still holds the old challenge, so it must restart to load the edited one.
        return game.Restart().ToLobby().UntilAnswered();
    }
}
