using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Lumivale.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

// The server cannot be told an outcome. When a spin is requested, its rules are tried here until they give the one wished for,
// and the server is then handed the same draws.
sealed partial class JourneyServer
{
    const int Tries = 5_000_000;
    const int TriesForOtherSpins = 20_000;
    const int TriesForLuck = 50_000;

    readonly ConcurrentQueue<Wish> wishes = new();
    readonly SeededRandom searchRandom = new(2);
    Queue<int> spinDraws = new();
    string? lastSlotRequest;

    /// <summary>What the spins without a wish bring, where the grid allows it. Unset, they are left to chance.</summary>
    public Outcome? OtherSpins { get; set; }

    /// <summary>What the next spin without a wish brings among other things, if its slot and bet can.</summary>
    public Outcome? Luck { get; set; }

    /// <summary>Every request that the server itself has refused.</summary>
    public ConcurrentQueue<(int Command, int Status)> Refusals { get; } = new();

    /// <summary>The data of the last accepted slot request's reply.</summary>
    public JsonNode LastSpinReply { get; private set; } = new JsonObject();

    /// <summary>The symbol numbers of the last grid that the server sent, by cell.</summary>
    public IReadOnlyList<uint> LastGrid { get; private set; } = [];

    /// <summary>The request that begins a free spin in a theme.</summary>
    public static int FreeSpinCommand(GAME_MODE mode) => ThemeBook.Of(mode).FirstFreeSpinCommand;

    /// <summary>Wishes for the next spin, paid or free. Wishes queue up, one for each spin.</summary>
    public JourneyServer NextSpin(Outcome outcome, int times = 1)
    {
        for (int i = 0; i < times; i++) wishes.Enqueue(new Wish(outcome.ToString(), outcome, spin => spin.Is(outcome)));
        return this;
    }

    public JourneyServer NextSpin(Outcome outcome, Func<PlayedSpin, bool> also)
    {
        wishes.Enqueue(new Wish($"{outcome} with a condition", outcome, spin => spin.Is(outcome) && also(spin)));
        return this;
    }

    public JourneyServer NextSpin(Func<PlayedSpin, bool> fits)
    {
        wishes.Enqueue(new Wish("a condition", Outcome.Loss, fits));
        return this;
    }

    RequestDelegate Steering(RequestDelegate server, JsonNode request) => async http =>
    {
        Random.SpinDraws = null;
        bool isSlotRequest = ThemeBook.IsSlotCommand(CommandOf(request));
        if (isSlotRequest)
        {
            if (lastBody != lastSlotRequest) PlanSpin(request);
            (lastSlotRequest, Random.SpinDraws) = (lastBody, spinDraws);
        }

        string reply = await CaptureReply(http, server);
        var answer = JsonNode.Parse(Envelope.Open(reply))!;
        if ((int)answer["status"]! is < 0 and var status) Refusals.Enqueue((CommandOf(request), status));
        if (isSlotRequest && answer["data"] is JsonObject { Count: > 0 } data)
        {
            LastSpinReply = data;
            if (data["slot_array"] is JsonArray cells) LastGrid = [.. cells.Select(cell => (uint)cell!["ref_no"]!)];
        }
        await http.Response.WriteAsync(reply);
    };

    void PlanSpin(JsonNode request)
    {
        int command = CommandOf(request);
        if (ThemeBook.All.FirstOrDefault(theme => command == theme.SpinCommand || command == theme.FirstFreeSpinCommand) is not { } spun)
            return;

        var rules = Local.World.Themes[spun.Mode];
        var (account, paidBet) = ((uint)request["uidx"]!, (long?)request["bet_gold"]);
        var run = Local.Accounts.Read(account, player => rules.RunIn(player.Account.Slots));
        // A request that will be refused, or a repeated start, begins no new spin.
        if (paidBet is null && run is not { Landed: null, AwaitsChoice: false }) return;

        if (wishes.TryDequeue(out var wish))
        {
            if (paidBet is { } bet)
                Local.Accounts.Edit(account, player => AlmostFillGauge(player.Account, rules, wish.Outcome, bet));
            if (!Search(account, rules, paidBet, wish.Fits, Tries))
                options.Logging.CreateLogger<JourneyServer>().LogError("No spin of this slot and bet gives {Wish}.", wish.Name);
        }
        else if (Luck is { } luck)
        {
            Luck = null;
            if (paidBet is { } bet) Local.Accounts.Edit(account, player => AlmostFillGauge(player.Account, rules, luck, bet));
            Search(account, rules, paidBet, spin => spin.Brings(luck), TriesForLuck);
        }
        else
        {
            Search(account, rules, paidBet, spin => spin.Is(OtherSpins!.Value), OtherSpins is null ? 0 : TriesForOtherSpins);
        }
    }

    bool Search(uint account, SlotRules rules, long? paidBet, Func<PlayedSpin, bool> fits, int tries)
    {
        var cashier = new Cashier(Local.World.Tables, rules.Machine.Slot);
        var (state, perks) = Local.Accounts.Read(account, player =>
            (player.Account.Slots, cashier.PerksOf(player, paidBet ?? player.Account.Slots.LastBet)));

        var random = new RecordingRandom(searchRandom, spinDraws = new Queue<int>());
        for (int i = 0; i < tries; i++)
        {
            if (fits(PlayedSpin.Play(rules, state, paidBet, perks, random))) return true;
            spinDraws.Clear();
        }
        return false;
    }

    /// <summary>No single grid fills a gauge from empty.</summary>
    static void AlmostFillGauge(Account account, SlotRules rules, Outcome outcome, long bet)
    {
        if (rules is AgeOfDiscoveryRules voyage && outcome.HasFlag(Outcome.FreeSpins))
            account.Slots = account.Slots with { DiscoveryGauge = AlmostFull(account.Slots.DiscoveryGauge, voyage.GaugeSize) };
        if (rules is KittenHomeRules kittens && outcome.HasFlag(Outcome.Bonus))
            account.Slots = account.Slots with { KittenGauge = AlmostFull(account.Slots.KittenGauge, kittens.GaugeSize) };

        SymbolGauge AlmostFull(SymbolGauge gauge, int size) => new(size - 1, gauge.Gold > 0 ? gauge.Gold : (int)bet);
    }

    sealed record Wish(string Name, Outcome Outcome, Func<PlayedSpin, bool> Fits);

    sealed class RecordingRandom(IRandomSource source, Queue<int> draws) : IRandomSource
    {
        public int Next(int bound)
        {
            int draw = source.Next(bound);
            draws.Enqueue(draw);
            return draw;
        }
    }
}
