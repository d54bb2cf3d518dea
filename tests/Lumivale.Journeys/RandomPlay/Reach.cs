/*
 * Gathers what separate runs came upon and reports how much of the game they covered. Add takes
 * the mixed sights of one run and raises a count for each; ToString then sets the counts against
 * lists built from the enums, the popup attributes and the packet codes.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumivale.Journeys;

/// <summary>Counts the runs that came upon each popup, slot state, tutorial and request.</summary>
sealed class Reach
{
    /// <summary>
    /// ToString adds GAIN_BONUS for KITTEN_HOME alone, so other slots are not reported as missing
    /// it.
    /// </summary>
    static readonly GAME_STATE[] StatesOfEverySlot = [.. Enum.GetValues<GAME_STATE>().Except([GAME_STATE.GAIN_BONUS])];

    /// <summary>
    /// Needs constant int fields with distinct values: a repeated code would make ToDictionary
    /// throw.
    /// </summary>
    static readonly Dictionary<int, string> Commands = typeof(cWebPacketCode).GetFields()
        .ToDictionary(code => (int)code.GetRawConstantValue()!, code => code.Name);

    /// <summary>
    /// Keys are boxed and match by type and value, so a command must be an int here and in the
    /// report. The map is concurrent, so runs may add at the same time.
    /// </summary>
    readonly ConcurrentDictionary<object, int> runs = new();

    public void Add(IEnumerable<object> sightsOfOneRun)
    {
        foreach (object sight in sightsOfOneRun.Distinct()) runs.AddOrUpdate(sight, 1, (_, count) => count + 1);
    }

    public override string ToString()
    {
        var popups = typeof(cPopupBase).Assembly.GetTypes().Where(type => type.GetCustomAttribute<PopupAttribute>(false) is not null);
        var states = Enum.GetValues<GAME_MODE>().SelectMany(mode => StatesOfEverySlot.Select(state => (mode, state)))
            .Append((GAME_MODE.KITTEN_HOME, GAME_STATE.GAIN_BONUS));
        // Picks the refusals by type; pairs of slot and state are tuples of enums and do not
        // match.
        var refusals = runs.Keys.OfType<(int Command, int Status)>().Order()
            .Select(refusal => $"{Commands[refusal.Command]} {refusal.Status} ({runs[refusal]})");
        return $"""
            {Line("Popups", popups, type => type.Name)}
            {Line("Slot states", states, pair => $"{pair}")}
            {Line("Tutorials", Enum.GetValues<TUTORIAL_TYPE>().Where(type => type != 0), type => $"{type}")}
            {Line("Requests", Commands.Keys, code => Commands[code])}
            Refused by the server (runs): {string.Join(", ", refusals)}
            """;
    }

    string Line<T>(string title, IEnumerable<T> all, Func<T, string> name) where T : notnull
    {
        var reached = all.ToLookup(sight => runs.ContainsKey(sight));
        var rarest = reached[true].OrderBy(sight => runs[sight]).Take(5).Select(sight => $"{name(sight)} ({runs[sight]})");
        return $"{title}: {reached[true].Count()} of {all.Count()}. Never: {string.Join(", ", reached[false].Select(name))}. "
            + $"Rarest (runs): {string.Join(", ", rarest)}";
    }
}
