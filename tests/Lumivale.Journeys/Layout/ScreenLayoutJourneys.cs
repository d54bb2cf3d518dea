/*
 * Takes each game mode in each window shape through the lobby, a paid spin, the free spins and the
 * title. Screens makes the rows, the test drives one Journey per row, and its local Inspect takes
 * a picture, then checks that the listed controls can be clicked and that IsIllegible finds no
 * text. The stops build on each other: the lobby is filled first, the slot is entered from it, and
 * the restart to the title comes last.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

/// <summary>The title, the lobby and every theme at their fullest, in each shape of window and each language.</summary>
public sealed class ScreenLayoutJourneys
{
    const float SmallestText = 10;

    static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (1680, 720)];
    static readonly LANGUAGE[] Languages = [LANGUAGE.US, LANGUAGE.KR, LANGUAGE.JP, LANGUAGE.TW, LANGUAGE.TH];

    /// <summary>
    /// Each name must be among the clickable controls; further clickable ones do not matter.
    /// </summary>
    static readonly string[] LobbyControls =
    [
        "Profile", "LevelupInfo", "GoldTooltip", "RoyalJackpot", "RoyalJackpotTooltip", "Mail", "Menu", "DealShop", "PiggyBank",
        "Booster", "AD", "GoldRefill", "Shop", "Mission", "Collection", "Challenge", "Ranking", "Friends",
    ];

    static readonly string[] GameControls =
    [
        "Home", "Shop", "DealShop", "LevelupInfo", "Tier", "Mail", "Menu", "OpenMap", "Quest", "PiggyBank", "Booster", "WinBonus",
        "Bet", "Spin",
    ];

    // The languages take turns, so that each meets every shape of window.
    public static TheoryData<GAME_MODE, int, int, LANGUAGE> Screens()
    {
        var screens = new TheoryData<GAME_MODE, int, int, LANGUAGE>();
        foreach (var mode in Enum.GetValues<GAME_MODE>())
        {
            // Count is read before the row is added. The first mode gets US, KR and JP, the second
            // TW, TH and US; since 3 and 5 share no factor, fifteen rows go through all the pairs.
            foreach (var (width, height) in Windows) screens.Add(mode, width, height, Languages[screens.Count % Languages.Length]);
        }
        return screens;
    }

    [Theory, MemberData(nameof(Screens))]
    public void Every_control_can_be_reached_and_every_text_read(GAME_MODE mode, int width, int height, LANGUAGE language)
    {
        using var game = Journey.InLobby(new()
        {
            Window = (width, height),
            Language = language,
            Level = 30,
            Gold = 1_234_567_890,
            Start = JourneyOptions.JackpotWeekOf(mode).AddDays(-7),
            Arrange = player => player.Account.RoyalTimeEnd = player.Now + 600,
        });
        DealJourneys.Holding(game, areNew: false, DealJourneys.Welcome);
        // First throws if no challenge step belongs to this slot, so each mode needs one.
        game.StartChallenge(Tables.m_ref_challenge.Rows.First(step => step.m_slots_ref_no == Tables.m_ref_slots[mode].m_ref_no).m_sort_no);
        Inspect(game.Wait(2), "lobby", LobbyControls);

        game.Server.OtherSpins = Outcome.LineWin;
        game.ToSlot(mode).Click("MaxBet").Click("Spin").UntilIdle();
        // The win lines fade in, and a picture taken too early would show them half transparent.
        game.Until(() => Scenes.FindAll<Line>().All(line => line.Alpha > 0.97f));
        Inspect(game, "paid", GameControls);

        game.Server.NextSpin(Outcome.FreeSpins);
        game.Click("Spin").Until(GAME_STATE.GAIN_FREESPIN).Picture(PictureName("entry"), settle: EntrySeconds(mode));

        EveryThemeJourneys.PlayUntil(game, () => game.SpinState == GAME_STATE.SHOW_FREESPIN_RESULT);
        // No controls are listed here, so only the texts are checked while the result is up.
        Inspect(game.Wait(1.3), "free", []);

        // The title may not exist yet during the restart; a null then compares as not true and the
        // wait goes on.
        game.Restart().Until(() => game.Find<cUIIntro>()?.obj_Press.Active == true);
        Inspect(game.Wait(1), "title", ["Lobby"]);

        string PictureName(string screen) => $"layout/{mode}-{width}-{language}-{screen}";

        void Inspect(Journey game, string screen, string[] controls)
        {
            // The callers have already waited for the moment they want, so no time is added to
            // settle.
            game.Picture(PictureName(screen), settle: 0);
            Assert.Empty(controls.Except(game.Clickable));
            // The texts themselves are compared with an empty list, so a failure names the ones at
            // fault.
            Assert.Empty(Scenes.FindAll<Label>().Where(label => IsIllegible(label, game.Host.CanvasSize)).Select(label => label.Text));
        }
    }

    /// <summary>How long the entry into the free spins takes to show all it has.</summary>
    static double EntrySeconds(GAME_MODE mode) => mode switch
    {
        GAME_MODE.GOLD_RUSH or GAME_MODE.ALADDIN => 7.5,
        GAME_MODE.CLEOPATRA or GAME_MODE.AGE_OF_DISCOVERY => 5,
        _ => 1.2,
    };

    /// <summary>Whether a text has been shrunk too far or has left the screen; in a scrolling list or the drawer it may.</summary>
    static bool IsIllegible(Label label, Vector2 canvas)
    {
        if (label.Text.Length == 0) return false;
        // Only the centre counts: a text that hangs over the edge with its centre inside is still
        // accepted.
        bool isOffScreen = !Rect.Around(default, canvas).Contains(label.Node.WorldRect.Center);
        bool mayLeave = label.Node.GetInParents<Mask>() is not null || label.Node.GetInParents<cUILobbySideMenu>() is not null;
        return label.ShownSize < SmallestText || (isOffScreen && !mayLeave);
    }
}
