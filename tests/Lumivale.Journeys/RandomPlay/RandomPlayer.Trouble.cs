using Lumivale.Server;
using static Lumivale.Journeys.JourneyServer;

namespace Lumivale.Journeys;

sealed partial class RandomPlayer
{
    /// <summary>Refusals with an error box, ones that the caller handles in silence, and the two that ask for a restart.</summary>
    static readonly int[] Statuses = [-4000, -1002, -1003, -1023, -1057, -1022, -1041, -1065, -1082, -1010, -1011];

    // The shares of the player's actions that meet a fault, and a change of the network's speed.
    double faultShare;
    double lagShare;

    // Scales the rests between actions: a hasty player meets what lasts only a few frames.
    float pace = 1;

    // Popups would take most of the player's time from the reels, were they always explored.
    bool explores;

    void ChooseMood()
    {
        (faultShare, lagShare) = (dice.OneOf(0, 0.03, 0.1), dice.OneOf(0, 0.3));
        (pace, explores) = (dice.OneOf(1, 1, 0.2f), !InSlot || dice.Chance(0.3));
        Note($"begin a bout at {1 / game.Host.FrameSeconds:0} frames a second");
    }

    void StirTrouble()
    {
        if (dice.Chance(lagShare)) Lag(game.State == STATE_ID.INTRO ? 0.1 : dice.OneOf(0, 0.1, 0.3, 0.3, 1, 2, dice.OneOf(4, 14)));
        var server = game.Server;
        if (dice.Chance(0.02)) server.Status = new();
        if (!dice.Chance(faultShare)) return;

        // Whatever comes next is mostly a spin or a poll, so a fault also lies in wait for a command that was seen before.
        int command = server.Commands is { Count: > 0 } sent && dice.Chance(0.5) ? dice.OneOf([.. sent.Distinct()]) : AnyCommand;
        var (times, status) = (dice.Number(1, 2), dice.OneOf(Statuses));
        var (name, inject) = dice.OneOf<(string, Action)>(
            ($"drop request {command} x{times}", () => server.DropRequest(command, times)),
            ($"drop reply {command} x{times}", () => server.DropReply(command, times)),
            ($"corrupt reply {command}", () => server.CorruptReply(command)),
            ($"empty reply {command}", () => server.RewriteReply(command, reply => reply.AsObject().Clear())),
            ($"HTTP error for {command}", () => server.FailHttp(command)),
            ($"refuse {command} with {status}", () => server.Refuse(command, status, times)),
            ($"refuse {command} with {status}", () => server.Refuse(command, status)),
            ("fail downloads", () => server.FailDownload("", times * 2)),
            ("corrupt a download", () => server.ReplaceDownload("", [1, 2, 3], times)),
            ("fail a platform call", FailPlatformCall),
            ("close the server", CloseServer));
        Note($"fault: {name}");
        inject();
    }

    void Lag(double seconds)
    {
        Note($"replies lag by {seconds:0.0} s");
        game.Host.LagSeconds = seconds;
    }

    // Never by an old version: that prompt is meant to stay.
    void CloseServer()
    {
        game.Server.Status = dice.OneOf<ServerStatus>(new() { Inspection = true }, new() { LoginOpen = false });
        if (dice.Chance(0.3)) game.Server.Refuse(AnyCommand, (int)Refusal.BadSession);
    }

    void FailPlatformCall()
    {
        var services = PlatformServices.Current;
        var service = dice.OneOf<object>(services.Store, services.Ads, services.Social, services.Games, services.Cloud);
        ((StandIn)service).NextFault = dice.OneOf(StandInFault.Fail, StandInFault.Cancel);
    }

    TimeSpan TimeAway() => TimeSpan.FromMinutes(dice.OneOf(1, 11, 45, 5 * 60, 25 * 60, 8 * 24 * 60));

    void SkipTime()
    {
        var time = TimeAway();
        Note($"sleep for {time}");
        game.Step(time.TotalSeconds);
    }

    void Restart()
    {
        var (away, frameSeconds) = (dice.Chance(0.5) ? TimeAway() : TimeSpan.Zero, game.Host.FrameSeconds);
        bool losesAll = dice.Chance(0.15) && ModelAccess.Player.uidx > 0;
        Note($"restart after {away}{(losesAll ? ", having lost all gold elsewhere" : "")}");
        if (losesAll) game.Server.Edit(player => player.Wallet.Set(ITEM_TYPE.GOLD, 500));
        game.Restart(away).Host.FrameSeconds = frameSeconds;
    }

    void Resize()
    {
        var (width, height) = RandomStart.Window(dice);
        Note($"resize to {width}x{height}");
        game.Host.Resize(width, height);
    }

    void SwitchAway()
    {
        Note("switch away and back");
        game.Host.SetPaused(true);
        Pass(dice.Between(0, 3));
        game.Host.SetPaused(false);
    }
}
