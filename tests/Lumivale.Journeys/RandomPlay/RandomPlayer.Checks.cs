/*
 * Judges whether the game is still sound. The Watch methods look for faults that can show in the
 * middle of play, while Check ends the network trouble, brings the game to rest and compares it
 * with the server. Strive drives everything that needs a certain state: it repeats an attempt
 * until the goal is reached, or fails when the game falls silent or takes too long. Nudge is the
 * usual attempt, doing what clears the way. Times are measured on the player's clock, now.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

sealed partial class RandomPlayer
{
    const double Beat = 0.4;

    /// <summary>How long the game may stand paused with nothing over it, and how long it may offer nothing to click.</summary>
    const double PauseLimit = 3, NoControlLimit = 20;

    /// <summary>How long a check may go on without a request, and in all, which leaves room for a long run of free spins.</summary>
    const double SilenceLimit = 60, CheckLimit = 1500;

    /// <summary>
    /// When the game was last seen running, or paused with a good reason. Only an unbroken pause
    /// after this moment counts against PauseLimit.
    /// </summary>
    double lastUnpaused;
    double lastControl;

    static bool IsCovered => Popups.OpenPopupCount() > 0 || Popups.IsGameRestart() || Popups.IsApplicationQuit()
        || Popups.IsLoadingShown || Global.tutorialInfo.IsTutorial() || Sheet.IsOpen;

    // A random click on a popup's button would resume the game, and hide the fault from the next check.
    void Watch()
    {
        // The "or" joins two patterns, so InSlot applies to both of them.
        bool isPaused = InSlot && cGameMode.Current is { isPause: true } or { isWaitingResumeAutoSpin: true };
        if (!isPaused || !IsAnswered || IsCovered) lastUnpaused = now;
        if (now - lastUnpaused > PauseLimit) game.Fail("The game stays paused with nothing over it.");
    }

    // Only messages and rewards have a popup each.
    void WatchForTwins()
    {
        // A popup that is closed may still hang under the root, so it is not counted. Without
        // twins, FirstOrDefault gives an empty pair, whose Key is null.
        var twins = Popups.popupRoot?.Children.Select(node => node.Get<cPopupBase>())
            .Where(popup => popup is { IsClosed: false } and not (cPopupMessageBox or cPopupRewardResult))
            .CountBy(popup => popup!.GetType()).FirstOrDefault(kind => kind.Value > 1).Key;
        if (twins is not null) game.Fail($"{twins.Name} is open twice.");
    }

    /// <summary>
    /// Looks at most once per half limit, here 10 seconds. If something is clickable the loop ends
    /// at once; otherwise it waits, and the limit runs from the start of that wait. An outstanding
    /// reply or a lag above one second excuses the empty screen.
    /// </summary>
    void WatchControls()
    {
        if (now - lastControl < NoControlLimit / 2) return;
        for (lastControl = now; !game.Clickable.Any(); Pass(Beat))
        {
            if (!IsAnswered || game.Host.LagSeconds > 1) return;
            if (now - lastControl > NoControlLimit) game.Fail("There is nothing to click, and no reply to wait for.");
        }
    }

    void Check()
    {
        Note("check");
        // The faults have to end before Settle, because a game whose requests still fail might
        // never come to rest.
        game.Server.Mend();
        (game.Server.Status, game.Server.Luck) = (new(), null);
        game.Host.LagSeconds = 0;
        Settle();
        if (InSlot) CheckSpin();
        Checks++;
    }

    void CheckWayToLobby()
    {
        // Home is clicked only from rest; until then, Nudge removes whatever is in the way.
        Strive("the lobby", () => IsIn(STATE_ID.LOBBY) && IsAtRest(), () => IsAtRest() ? TryClick(Named("Home")) : Nudge());
        Settle();
    }

    void CheckSpin()
    {
        // While the auto-spin choices are open, the button only folds them.
        if (CanClick("Auto25")) TryClick(Named("Spin"));
        // These counts mark where the logs stood before the click, so that Skip leaves only what
        // the click caused.
        var (before, refused) = (game.Server.Commands.Count, game.Server.Refusals.Count);
        // Read before the click, since the spin itself changes the gold.
        bool canPay = game.Server.Gold >= Session.SelectedBetGold;
        TryClick(Named("Spin"));
        Pass(Beat);
        bool hasSpun = game.Server.Commands.Skip(before).Any(command => command >= cWebPacketCode.slot_zeus_spin)
            && !game.Server.Refusals.Skip(refused).Any(refusal => refusal.Command >= cWebPacketCode.slot_zeus_spin);
        // With enough gold, a spin must have been sent and not refused. With too little, the
        // choice box must have the focus.
        if (canPay ? !hasSpun : Focus is not cPopupChoiceBox) game.Fail("The spin button neither spins nor offers gold.");
        Settle();
    }

    /// <summary>Brings the lobby or the slot to rest, where the screen must agree with the server.</summary>
    void Settle()
    {
        const int CalmBeats = 4;
        int calm = 0;
        // The goal counts calm beats in a row, and any unrest sets it back: calm, calm, unrest
        // gives 1, 2, 0, and four more are needed. This relies on Strive asking once per beat.
        // While calm is above 0 nothing is clicked, or the attempt would disturb the rest it waits
        // for.
        Strive("a game at rest", () => (calm = IsAtRest() ? calm + 1 : 0) >= CalmBeats, () => calm > 0 || Nudge());

        if (cSoundManager.Instance.EffectLoopSource.IsPlaying) game.Fail("A looping sound goes on with nothing to accompany.");
        if (InSlot && (Session.FreeSpinCount > 0 || Session.GameType != GAME_TYPE.SPIN)) game.Fail("The slot rests within a feature.");
        CompareWithServer();
    }

    void CompareWithServer()
    {
        var account = game.Server.Read(player => player.Account);
        Compare("gold on screen", InSlot ? game.ShownGold : game.Get<cUITopMenu>().currentGold, game.Server.Gold);
        Compare("level", Player.level, account.Level);
        Compare("gift games", Player.cats_bonus_game_cnt, account.Slots.KittenBonusGames);
        Compare("kittens' gauge", Player.cats_bonus_symbol_count, account.Slots.KittenGauge.Symbols);
        Compare("voyage's gauge", Player.aod_freespin_symbol_count, account.Slots.DiscoveryGauge.Symbols);
        foreach (var (slot, step) in account.PuzzleSteps) Compare($"puzzle step of {slot}", Player.GetPuzzleStep(slot), step);
        CompareMissions(account.Challenge);
        foreach (var (item, count) in account.Balances)
        {
            // Currencies are kept by type in the game and other items by their number, so each
            // needs its own lookup.
            var type = (ITEM_TYPE)Tables.m_ref_item[item].m_item_type;
            Compare($"{type} {item}", cPlayerInfo.IsCurrency(type) ? Player.Currency(type) : Player.GetItemCount(item), count);
        }

        void Compare(string what, long inGame, long onServer)
        {
            if (inGame != onServer) game.Fail($"The {what} is {inGame}, and the server has {onServer}.");
        }
    }

    /// <summary>What the game has counted of its step's missions, the server must have seen, or the upload would fall short.</summary>
    void CompareMissions(Lumivale.Server.ChallengeProgress progress)
    {
        var challenge = Global.challengeQuestInfo;
        // On different events or steps the two sides count different missions, so there is nothing
        // to compare.
        if (challenge.EvnetIdx != progress.EventIdx || challenge.SortNo != progress.Step) return;
        foreach (var (index, mission) in challenge.QuestFormList.Index())
        {
            challenge.GetQuestProgressCount(index, out uint counted, out _);
            // The larger of the two figures is the bound: with 3 in Counts and 5 in Seen, a game
            // that says 5 passes and 6 fails. A missing entry counts as 0.
            var credible = Math.Max(progress.Counts.GetValueOrDefault(mission.m_ref_no), progress.Seen.GetValueOrDefault(mission.m_ref_no));
            if (counted > credible)
                game.Fail($"The game has counted {counted} of {(CHALLENGE_QUEST_TYPE)mission.m_mission_type}, and the server saw {credible}.");
        }
    }

    /// <summary>
    /// Each attempt does one thing, depending on the screen: it accepts a two-button popup, nudges
    /// a restless game, or taps the tile. It is repeated until the slot is open.
    /// </summary>
    void Enter(GAME_MODE mode) => Strive($"the slot {mode}", () => InSlot, () =>
    {
        if (Focus is cPopupTwoButton) return TryClick(Named("Right"));
        if (!IsAtRest()) return Nudge();
        Note($"tap the tile of {mode}");
        return TryClick(Named(game.ScrollToTile(mode)));
    });

    /// <summary>
    /// Besides having no reply to wait for and nothing on top, the main button must really be
    /// within reach, which CanClick tests by aiming at it.
    /// </summary>
    bool IsAtRest() => IsAnswered && !IsCovered
        && (InSlot ? game.SpinState != GAME_STATE.SHOW_WINNING_RESULT && CanClick("Spin") : IsIn(STATE_ID.LOBBY) && CanClick("Profile"));

    bool CanClick(string name) => game.Controls.Any(control => control.Name == name && game.Aim(control) is not null);

    /// <summary>Does what a player would who wants to get on: signs in, closes what is open, stops auto spin and makes a choice.</summary>
    bool Nudge()
    {
        if (game.State == STATE_ID.INTRO && TryClick(Named("Lobby", "Guest", "Right", "Confirm"))) return true;
        if (!IsCovered) return TryClick(control => control.Name is "Stop" or "FoldSubMenu" || IsPick(control));
        if (Popups.IsLoadingShown) return false;
        // Back is used only if a popup or the question about quitting can take it, and then only
        // half the time, so that both ways of closing are tried. Otherwise Close or Cancel is
        // clicked, or failing those, any control in the popup.
        bool takesBackKey = Focus is not null || Popups.IsApplicationQuit();
        if (!dice.Chance(0.5) || !takesBackKey) return TryClick(Named("Close", "Cancel")) || TryClick(IsInPopup);
        Back();
        return true;
    }

    static bool IsInPopup(Node control) => control.GetInParents<cPopupBase>() is not null || control.GetInParents<Sheet>() is not null;

    static Func<Node, bool> Named(params string[] names) => control => names.Contains(control.Name);

    /// <summary>
    /// Each new request restarts the 60 seconds of allowed silence, so long free spins may go on up
    /// to the overall limit of 1500. A publish_pop is not counted, so a game that sends nothing
    /// else is taken as silent. What the attempt returns is ignored; only isReached ends the loop.
    /// </summary>
    void Strive(string goal, Func<bool> isReached, Func<bool> attempt)
    {
        var (start, lastRequest, requests) = (now, now, 0);
        while (!isReached())
        {
            int sent = game.Server.Commands.Count(command => command != cWebPacketCode.publish_pop);
            if (sent != requests) (requests, lastRequest) = (sent, now);
            if (now - lastRequest > SilenceLimit || now - start > CheckLimit) game.Fail($"Ordinary input does not lead to {goal}.");
            attempt();
            Pass(Beat);
        }
    }
}
