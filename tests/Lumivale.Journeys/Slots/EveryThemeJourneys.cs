/*
 * Takes the free-spin run of each theme through jackpots, a refused request, pauses and the back
 * key. The panels before a run differ by theme, so PlayUntil drives them alike, clicking whichever
 * known choice is on offer until a goal holds. AssertSettled then checks that client and server
 * have both finished the run and agree on the gold. A theme whose panel needs a button missing
 * from Picks would leave PlayUntil stuck until its beats run out.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

/// <summary>What can befall a run of free spins, played in all nine themes.</summary>
public sealed class EveryThemeJourneys
{
    const int RefusedStatus = -1033;

    /// <summary>
    /// Node names of the choices that the panels offer. The order here does not matter: PlayUntil
    /// takes the first match in the order of the clickable nodes.
    /// </summary>
    static readonly string[] Picks =
    [
        "Coffin1", "Box1", "CardC", "Start",
        .. Enumerable.Range(1, 8).Select(mine => $"Mine{mine}"),
        .. Enumerable.Range(1, 6).Select(gift => $"Gift{gift}"),
    ];

    /// <summary>
    /// Enum values of zero and below are left out, and a new positive value is tested without any
    /// change here.
    /// </summary>
    public static TheoryData<GAME_MODE> Themes => [.. Enum.GetValues<GAME_MODE>().Where(mode => mode > 0)];

    [Theory, MemberData(nameof(Themes))]
    public void Jackpots_are_announced_once_each_and_a_failed_free_spin_is_played_after_the_restart(GAME_MODE mode)
    {
        using var game = Journey.InSlot(mode, new() { Level = 30, Gold = 500_000_000, Start = JourneyOptions.JackpotWeekOf(mode) });
        game.Server.OtherSpins = Outcome.Loss;
        game.Server.NextSpin(Outcome.Jackpot).NextSpin(Outcome.FreeSpins);
        game.Click("MaxBet").Click("Spin").Until<cPopupJackpot>().UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);

        // Refused before the run starts, so the first free spin request fails and brings up the
        // restart popup.
        game.Server.Refuse(JourneyServer.FreeSpinCommand(mode), RefusedStatus);
        PlayUntil(game.Click("Spin"), Popups.IsGameRestart);
        int spins = Session.FreeSpinCount;
        game.Server.NextSpin(Outcome.Jackpot);
        game.Click("Confirm").ToLobby().Click("Right").Until<cUIGame>().Until<cPopupJackpot>();
        // The refused spin was not used up; the one played after the restart is. With 10 spins
        // before, 9 remain.
        Assert.Equal(spins - 1, Session.FreeSpinCount);

        game.Wait(1).Back();
        // The check runs on each beat, so a second announcement at any later point of the run
        // fails the test.
        PlayUntil(game, () => IsOver(game), each: () => Assert.False(game.IsShown<cPopupJackpot>()));
        AssertSettled(game);
    }

    [Theory, MemberData(nameof(Themes))]
    public void Pausing_at_any_moment_loses_nothing(GAME_MODE mode)
    {
        using var game = Journey.InSlot(mode, new() { Level = 30 });
        game.Server.OtherSpins = Outcome.LineWin;
        // This theme gets its bonus as well, so the pauses also fall into the gift game.
        game.Server.NextSpin(mode == GAME_MODE.KITTEN_HOME ? Outcome.FreeSpins | Outcome.Bonus : Outcome.FreeSpins);
        game.Click("Spin");

        // Long enough for a panel's step, a break or an answer to end during the pause.
        PlayUntil(game, () => IsOver(game), each: () =>
        {
            cGameMode.GamePause();
            game.Wait(0.6);
            cGameMode.GameResume();
        });
        AssertSettled(game);

        game.Server.NextSpin(Outcome.LineWin);
        game.Click("Spin").UntilIdle();
        if (mode != GAME_MODE.THREE_SEVEN) Assert.Equal(game.Server.LastGrid, game.ShownGrid);
    }

    [Theory, MemberData(nameof(Themes))]
    public void The_back_key_leaves_the_entry_and_the_run_and_nothing_is_played_outside(GAME_MODE mode)
    {
        using var game = Journey.InSlot(mode, new() { Level = 30 });
        game.Server.OtherSpins = Outcome.Loss;
        game.Server.NextSpin(Outcome.FreeSpins);
        // Half a second into the entry no free spin has been asked for, so this first departure
        // tests leaving the panel itself.
        game.Click("Spin").Until(GAME_STATE.GAIN_FREESPIN).Wait(0.5);
        Leave();

        // The first answer comes two seconds late, when the slot has been left.
        int command = JourneyServer.FreeSpinCommand(mode);
        game.Server.DropReply(command, times: 1);
        game.TapTile(mode).Until<cUIGame>();
        PlayUntil(game, () => game.Server.Requests(command).Count > 0);
        game.Until(() => !Popups.IsLoadingShown);
        Leave();

        PlayUntil(game.ToSlot(mode), () => IsOver(game));
        AssertSettled(game);

        void Leave()
        {
            // Counted before the back key is pressed, so a slot request sent during the five
            // seconds in the lobby changes the number.
            int sent = SlotRequests();
            game.Back().Until(STATE_ID.LOBBY).Wait(5);
            Assert.Equal(sent, SlotRequests());
            Assert.Null(Popups.CurrentFocus);
            Assert.Equal(game.Server.Gold, Player.gold);
        }

        // A resend repeats its request to the letter.
        int SlotRequests() => game.Server.Commands.Distinct().Where(code => code >= slot_zeus_spin)
            .SelectMany(game.Server.Requests).DistinctBy(request => request.ToJsonString()).Count();
    }

    static bool IsOver(Journey game) => Popups.CurrentFocus is null && game.CanClick("Spin");

    static void AssertSettled(Journey game)
    {
        // The shown gold may still be counting up, so it is compared after the screen has come to
        // rest.
        game.UntilIdle();
        Assert.Null(game.Server.Read(player => player.Account.Slots.Run));
        Assert.Equal((GAME_TYPE.SPIN, FREE_SPIN_STATE.NONE), (Session.GameType, Session.freeSpinSaveData.spin_state));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    /// <summary>Takes whatever a panel offers, and closes the celebrations, until the goal is reached.</summary>
    internal static void PlayUntil(Journey game, Func<bool> goal, Action? each = null)
    {
        // At 0.35 seconds a beat this allows 525 seconds of play, besides what each and the clicks
        // take.
        const int MostBeats = 1500;
        for (int beat = 0; !goal(); beat++)
        {
            Assert.True(beat < MostBeats, $"Stuck in {game.SpinState}. On screen: {string.Join(", ", game.Texts)}");
            // Runs before the beat's click, so a check or a pause in it meets the screen as the
            // last beat left it.
            each?.Invoke();
            // A celebration in front is closed first; a choice is clicked only on a beat that
            // finds none of these popups.
            if (Popups.CurrentFocus is cPopupSlotWin or cPopupRewardLevelup or cPopupReview) game.Back();
            else if (game.Clickable.FirstOrDefault(Picks.Contains) is { } pick) game.Click(pick);
            game.Wait(0.35);
        }
    }
}
