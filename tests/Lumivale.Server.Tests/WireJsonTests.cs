/*
 * Compares two ways of turning the same data into JSON and back: the server's own Wire and Reply,
 * and System.Text.Json working by reflection. The writing test plays real spins of every theme,
 * dresses them with varied rewards and theme fields, and compares the text. The reading test gives
 * both readers the same well-formed and odd requests and compares what they make of them.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumivale.Server.Tests;

/// <summary>The generated readers and writers of what every spin sends read and write just as reflection does.</summary>
public sealed class WireJsonTests : SlotTest
{
    /// <summary>
    /// Copies the server's options and replaces only the resolver, so naming and converters stay
    /// the same and a difference must come from the generated code.
    /// </summary>
    static readonly JsonSerializerOptions ByReflection = new(Wire.Json) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [Fact]
    public void Every_themes_spins_and_free_spins_are_written_as_by_reflection()
    {
        // A fixed seed, so that a failure comes again on the next run.
        var random = new SeededRandom(7);
        var (lines, specials) = (0, 0);
        foreach (var rules in Server.World.Themes.All)
        {
            var state = new SlotState();
            for (var spin = 0; spin < 300; spin++)
            {
                // A null refusal means that a free spin is waiting. Because the state is carried
                // from step to step, free spins that were won get played here too.
                var step = rules.RefuseFreeSpin(state) == null
                    ? rules.FreeSpin(state, new Perks(), random)
                    : rules.Spin(state, Bet, new Perks(PlaysForJackpot: spin % 2 == 0), random);
                state = step.State;
                var reply = new SpinReply(rules.Machine, step, RewardOf(spin)) { ThemeFields = ThemeFieldsOf(spin, step) };
                AssertWrittenAlike(reply);
                AssertWrittenAlike(new GridReply(rules.Machine, step.Outcome.Grid));
                (lines, specials) = (lines + reply.WinLineData.Count, specials + reply.SpecialSymbols.Count);
            }
        }
        // Guards against a pass in which no winning line or special symbol was ever written.
        Assert.True(lines > 0 && specials > 0);
        // A refusal carries no data, which has to be written as an empty object.
        AssertWrittenAlike(null, (int)Refusal.NotEnoughGold);
        AssertWrittenAlike(new { reward = RewardOf(1) });
        // Longer than the array first lent for a reply, which a larger one replaces.
        AssertWrittenAlike(new { cells = Enumerable.Range(0, 3000).ToArray() });
    }

    /// <summary>
    /// The cases cover the largest 64-bit uidx, missing and null fields, numbers in quotes,
    /// fractions, overflow, negative values, wrong types, names in another case or spelling,
    /// unknown fields, and roots that are not objects.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":703,"uidx":18446744073709551615,"session":"s","bet_gold":1000}""")]
    [InlineData("""{"cmd":703}""")]
    [InlineData("""{"cmd":703,"session":null,"bet_gold":-5}""")]
    [InlineData("""{"uidx":5,"bet_gold":"1000"}""")]
    [InlineData("""{"cmd":"703","bet_gold":null}""")]
    [InlineData("""{"cmd":703.5,"bet_gold":1e30}""")]
    [InlineData("""{"cmd":703,"uidx":-1,"betGold":1}""")]
    [InlineData("""{"cmd":703,"session":5,"bet_gold":{}}""")]
    [InlineData("""{"CMD":703,"Bet_Gold":1000}""")]
    [InlineData("""{"cmd":703,"extra":[1,{"a":null}],"bet_gold":1000}""")]
    [InlineData("""[]""")]
    [InlineData("""null""")]
    public void Every_spins_fields_are_read_as_by_reflection(string json)
    {
        var utf8 = Encoding.UTF8.GetBytes(json);
        Assert.Equal(ReadByReflection<Request.Header>(json), Wire.Read<Request.Header>(utf8));
        Assert.Equal(ReadByReflection<BetRequest>(json), Wire.Read<BetRequest>(utf8));
    }

    /// <summary>
    /// Turns a JsonException into null, so text that reflection rejects must come back from
    /// Wire.Read as null too.
    /// </summary>
    static T? ReadByReflection<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, ByReflection);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void AssertWrittenAlike(object? data, int status = 200)
    {
        var code = slot_cleopatra_spin;
        // Compares the whole text, so the order of the fields and the escaping must agree as well.
        Assert.Equal(
            JsonSerializer.Serialize(new { cmd = code, status, data = data ?? new object() }, ByReflection),
            Encoding.UTF8.GetString(new Reply(status, data).ToJson(code)));
    }

    static Reward RewardOf(int spin)
    {
        // The parts come and go at different paces: spin 0 has all of them, spin 1 only the use
        // row, and the pattern repeats every 30 spins. Amounts such as 5,000,000,000 do not fit
        // into 32 bits.
        var reward = new Reward();
        if (spin % 3 == 0) reward.Level = new LevelChange(spin, spin * 10, 3);
        if (spin % 5 == 0) reward.Jackpot = new JackpotWin(JACKPOT_TYPE.NORMAL, JACKPOT_WIN_TYPE.MINI, 123_456_789_012);
        reward.UseList.Add(new UseRow(1, 1, 5_000_000_000, Bet));
        if (spin % 2 == 0) reward.AddList.Add(new AddRow(2, 1, 5_000_000_000 + spin, spin));
        return reward;
    }

    /// <summary>
    /// Rotates through no fields, a single one, and mixtures of lists, a fraction, a boolean and
    /// the largest long, since the values are typed only as object.
    /// </summary>
    static Dictionary<string, object> ThemeFieldsOf(int spin, Step step) => (spin % 4) switch
    {
        0 => new Dictionary<string, object>(),
        1 => new() { ["freespin_value"] = step.Outcome.Multiplier },
        2 => new() { ["free_spin_wild_arrays"] = step.Outcome.Struck, ["gauge"] = 0.25, ["open"] = true },
        _ => new() { ["bombs"] = step.Outcome.Bombs, ["cat_moves"] = step.Outcome.CatMoves, ["gold"] = long.MaxValue },
    };
}
