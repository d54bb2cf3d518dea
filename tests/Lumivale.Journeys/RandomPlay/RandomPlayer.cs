using Lumivale.Server;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

/// <summary>
/// Plays the whole game at random over a bad network. Play comes in bouts, each in the lobby or in the next slot. After a bout
/// the network mends, and the game must prove where it stands, without a restart, that it is neither stuck nor wrong about gold.
/// </summary>
sealed partial class RandomPlayer(int seed)
{
    const int DiaryLength = 60;

    readonly Dice dice = new(seed);
    readonly Queue<string> diary = new();
    readonly HashSet<object> sights = [];
    Journey game = null!;

    // Game time in which the player was present, so without skips and restarts.
    double now;

    public int Actions { get; private set; }

    public int Checks { get; private set; }

    static cPopupBase? Focus => Popups.CurrentFocus;

    static bool IsAnswered => cHttpNetworkManager.Instance.IsIdle;

    bool InSlot => IsIn(STATE_ID.GAME);

    /// <summary>Plays for that many minutes, the checks not counted. A shorter run is the beginning of a longer one.</summary>
    /// <returns>What went wrong and what led to it; null when nothing did.</returns>
    public string? Play(double minutes, Reach reach)
    {
        var kinds = Enum.GetValues<RandomStart.Kind>();
        var kind = kinds[seed % kinds.Length];
        try
        {
            using var journey = game = RandomStart.Begin(kind, dice);
            game.Server.Random.Source = new SeededRandom(seed);
            PlayBouts(minutes * 60);
            return null;
        }
        catch (Exception failure)
        {
            string reason = failure is Xunit.Sdk.XunitException ? failure.Message : failure.ToString();
            return $"Seed {seed} ({kind}) failed after:\n{string.Join("\n", diary)}\n{reason}\n"
                + $"Replay it with {RandomPlayJourneys.SeedsVariable}={seed}";
        }
        finally
        {
            if (game is not null) reach.Add([.. sights, .. game.Server.Commands.Cast<object>(), .. game.Server.Refusals.Cast<object>()]);
        }
    }

    void PlayBouts(double seconds)
    {
        var slots = Enum.GetValues<GAME_MODE>();
        for (int turn = seed * 2; seconds > 0;)
        {
            game.Host.FrameSeconds = 1.0 / dice.OneOf(60, 30, 20, 12);
            if (Checks > 0 && !InSlot && dice.Chance(0.7)) Enter(slots[turn++ % slots.Length]);

            // Long bouts get deep into the popups; short ones are checked before random play can leave a stuck slot.
            double length = dice.Chance(0.25) ? dice.Between(30, 150) : dice.Between(4, 25);
            ChooseMood();
            for (double end = now + length; now < end;) Act();
            seconds -= length;
            Check();
            if (seconds <= 0 || dice.Chance(0.3)) CheckWayToLobby();
        }
    }

    bool IsIn(STATE_ID state) => cUIStateManager.Instance.CurrentState is { IsEnter: true } current && current.ID == state;

    void Note(string action)
    {
        Actions++;
        string place = InSlot ? $"{Global.Mode} {game.SpinState}" : $"{game.State}";
        diary.Enqueue($"{now,8:0.00} {place} {Focus?.GetType().Name}: {action}");
        if (diary.Count > DiaryLength) diary.Dequeue();
    }

    /// <summary>Lets at least one frame go by.</summary>
    void Pass(double seconds = 0)
    {
        double end = now + seconds;
        do
        {
            game.Step();
            now += game.Host.FrameSeconds;
            if (game.Host.QuitRequested) Restart();
            Look();
            Watch();
        }
        while (now < end);
    }

    void Look()
    {
        if (InSlot) sights.Add((Global.Mode, game.SpinState));
        foreach (var node in (Node[])[.. Popups.popupRoot?.Children ?? [], .. Popups.systemRoot?.Children ?? []])
        {
            if (node.Get<cPopupBase>() is { } popup) sights.Add(popup.GetType());
        }
        if (Global.tutorialInfo.IsTutorial()) sights.Add(Enum.GetValues<TUTORIAL_TYPE>().First(Global.tutorialInfo.IsTutorial));
    }
}
