using System.Reflection;

namespace Lumivale.Server;

/// <summary>
/// The rules of every theme, on the tables and reel weights of one content folder. Each theme's rules carry a
/// <see cref="ThemeAttribute"/>, by which they are found.
/// </summary>
sealed class Themes
{
    // Which class holds which theme's rules never changes, so the search is made once.
    static readonly IReadOnlyDictionary<GAME_MODE, Type> RulesTypes = typeof(Themes).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SlotRules)) && !type.IsAbstract)
        .ToDictionary(ModeOf);

    public Themes(GameTables tables, string folder) => All = [.. ThemeBook.All.Select(theme =>
        (SlotRules)Activator.CreateInstance(RulesTypes[theme.Mode], new SlotMachine(tables, folder, theme.Mode))!)];

    /// <summary>In the order of <see cref="GAME_MODE"/>.</summary>
    public IReadOnlyList<SlotRules> All { get; }

    public SlotRules this[GAME_MODE mode] => All.Single(rules => rules.Machine.Mode == mode);

    /// <summary>The rules of the one theme that plays by <typeparamref name="TRules"/>.</summary>
    public TRules Of<TRules>() where TRules : SlotRules => All.OfType<TRules>().Single();

    static GAME_MODE ModeOf(Type rules) =>
        rules.GetCustomAttribute<ThemeAttribute>()?.Mode ?? throw new InvalidOperationException($"{rules.Name} names no theme.");
}
