/*
 * Builds the pages of a slot's pay table from the reference tables, the theme's texts and the
 * pictures of its look. The page methods filter rows by the slot's reference number and lay them
 * out under a heading, and Pager then joins the finished pages and gives each its dots. Gold
 * amounts are worked out from the selected bet while a page is being built, so a page must be
 * built after the bet is chosen.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The pages of a theme's pay table, made from the same rows by which the server pays.</summary>
/// <param name="texts">The start of the names of the theme's texts.</param>
public sealed class PayTablePages(SlotLook look, string texts)
{
    public static readonly Vector2 Size = new(1020, 470);

    /// <summary>
    /// The highest symbol count asked of a table row. Counts run from 1 to this.
    /// </summary>
    const int LongestLine = 5;
    /// <summary>
    /// Odds are stored in thousandths of the bet, so 2500 pays two and a half times the bet.
    /// </summary>
    const float PerMille = 1000;

    static readonly Tone[] SpecialTones = [Tone.Plum, Tone.Blue, Tone.Red, Tone.Go];

    uint SlotRefNo => look.Slot.m_ref_no;

    public static cUISlotHelp Pager(IEnumerable<IPart> pages)
    {
        // Made into a list because the pages are walked twice, once for the dots and once for the
        // group. A lazy sequence could build new pages the second time, without dots.
        var all = pages.ToList();
        foreach (var (index, page) in all.Index()) page.With(Kit.Dots().Set(dots => dots.Show(index, all.Count)).Pin(Anchor.Bottom, 0, 0));
        return Node.Make<cUISlotHelp>().Set(pager => pager.With(pager.obj_help_item_parent = Kit.Group(all).Stretch()));
    }

    /// <summary>A page of one's own, under a heading.</summary>
    public static Node Page(Words heading, params IEnumerable<IPart> content) =>
        Kit.Group([Kit.Heading(heading, 28).At(0, 212), .. content]).Stretch();

    /// <summary>One of the theme's texts, by the end of its name.</summary>
    public Words Text(string ending) => Words.Raw(cLanguageManager.Get(texts + ending));

    /// <summary>The wild, free-spin and jackpot symbols, and any more of the theme's own.</summary>
    public Node Specials(params (string Icon, Words Name, Words Text)[] more)
    {
        (string Icon, Words Name, Words Text)[] specials =
        [
            ("wild", UI_STRING.POPUP_PAYTABLE_WILD, Text("_WILD_INFO")),
            ("freespin", UI_STRING.POPUP_PAYTABLE_FREESPIN, Text("_FREESPIN_INFO")),
            ("jackpot", UI_STRING.POPUP_PAYTABLE_JACKPOT, Text("_JACKPOT_INFO")),
            .. more,
        ];
        // Three cards come out 336 wide and four 251. With gaps of 4 either row takes 1,016 of the
        // 1,020 available, so extra symbols narrow the cards and don't overflow the page.
        float width = Size.X / specials.Length - 12;
        // The tones repeat after the fourth card. Awards yields nothing unless the icon is the
        // free-spin one, so the bottom row of the other cards stays empty.
        var cards = specials.Select((special, i) => Kit.Card(SpecialTones[i % SpecialTones.Length], width + 8, 404).With(
            Kit.Glow(240).At(0, 102),
            look.Picture(special.Icon).Scaled(1.1f).At(0, 102),
            Kit.Heading(special.Name, 28).Wide(width - 32).At(0, 0),
            Kit.Body(special.Text, width - 40, 126, 22).At(0, -88).Set(body => body.VAlign = VerticalAlign.Top),
            Kit.Across(14, Awards(special.Icon)).Scaled(more.Length > 0 ? 0.88f : 1.15f).At(0, -166)));
        return Page("game.special_symbols", Kit.Across(4, cards).At(0, -16));
    }

    /// <summary>What each line pays at the selected bet.</summary>
    public Node Pays()
    {
        var decks = Tables.m_ref_winning_decks.Rows.Where(deck => deck.m_slot_ref_no == SlotRefNo).ToList();
        // Up to nine rows fit as three by three, and more go into four columns. Three rows of 124
        // with gaps of 8 need 388 of the 400 in height, so a fourth row would not fit.
        int columns = decks.Count > 9 ? 4 : 3;
        var cell = new Vector2(Size.X / columns - 8, 124);
        return Page(
            Words.Raw(Caption.Get("game.pays_at", GlobalUtil.getValueWithCommaToString(Session.SelectedBetGold))),
            Kit.Group(decks.Select(deck => Pay(deck, cell))).Sized(Size.X, 400).At(0, -16)
                .Having(new GridLayout { CellSize = cell, Columns = columns, Spacing = 8 }));
    }

    public Node Feature(IPart picture) => Feature(picture, UI_STRING.POPUP_PAYTABLE_BONUSGAME, Text("_BONUSGAME_INFO"));

    public static Node Feature(IPart picture, Words heading, Words text) => Page(heading, Kit.Panel(Size.X, 396).At(0, -16).With(
        Kit.Group(Kit.Rays(420), picture).At(-260, 0),
        Kit.Body(text, 470, 340, 28).At(230, 0).Set(body => body.Align = TextAlign.Left)));

    /// <summary>The scatter symbol, and what each number of them pays at the selected bet.</summary>
    public Node Scatter(Words text)
    {
        // Reversed so that the highest count stands on top. Each pay shows as many scatter
        // pictures as it needs, 44 apart and 46 wide, so they just touch.
        var pays = SpecialValues(SYMBOL_TYPE.SCATTER).Reverse().Select(pay => Kit.Well(470, 50).With(
            Kit.Group(Enumerable.Range(0, pay.Count).Select(i => look.Picture("scatter").Sized(46, 46).At(i * 44, 0))).At(-200, 0),
            Kit.Amount(26, GoldAt(pay.Value)).RightAt(215, 0, 200)));
        return Page("game.scatter", Kit.Panel(Size.X, 396).At(0, -16).With(
            Kit.Group(Kit.Rays(420), look.Picture("scatter").Scaled(1.7f)).At(-260, 0),
            Kit.Down(10, [Kit.Body(text, 470, 130, 26).Set(body => body.Align = TextAlign.Left), .. pays]).At(230, 0)));
    }

    /// <summary>The rules, over a small map of every line.</summary>
    public Node Lines()
    {
        string[] endings = ["_RULES_INFO", "_RULES_INFO_1", "_RULES_INFO_2"];
        // Trim removes the spaces that empty texts leave at the ends of the joined rules.
        string rules = string.Join(' ', endings.Select(ending => Text(ending).ToString())).Trim();
        var lines = Tables.mReader.mWinningLines.GetListBySlotRefNo(SlotRefNo);
        var grid = new cSlotInfo(look.Slot.m_reel);
        // The more lines and the taller the grid, the smaller the squares. Twenty lines on a grid
        // of 5 by 3 get 24, thirty get 17, and a grid of four rows gets 15 unless it has a single
        // line, which always gets 70.
        float dot = lines.Count == 1 ? 70 : lines.Count <= 21 && grid.Height <= 3 ? 24 : grid.Height > 3 ? 15 : 17;
        // The extra 10 separates the maps sideways, and the extra 32 leaves room for the line
        // number above. At 24 a map of 5 by 3 takes 130 by 104.
        var cell = new Vector2(grid.Width, grid.Height) * dot + new Vector2(10, 32);
        return Page(UI_STRING.POPUP_PAYTABLE_RULES,
            Kit.Body(Words.Raw(rules), Size.X - 20, 80, 20).At(0, 148),
            Kit.Group(lines.Select((line, index) => LineMap(index + 1, GlobalUtil.ParseDataJsonByInt(line.line_array_json), grid, dot)))
                .Sized(Size.X, 310).At(0, -56)
                .Having(new GridLayout { CellSize = cell, Spacing = 6 }));
    }

    /// <summary>
    /// Each square is 2 smaller than dot and the spacing gives the 2 back, so the map measures what
    /// Lines reserved for it. The numbers in cells must count squares in the order in which the
    /// layout places them.
    /// </summary>
    static Node LineMap(int number, List<int> cells, cSlotInfo grid, float dot) => Kit.Group(
        Kit.Figure(14, $"{number}").Wide(60).Pin(Anchor.Top, 0, -12),
        Kit.Group(Enumerable.Range(0, grid.Width * grid.Height)
                .Select(cell => Solid.Of(cells.Contains(cell) ? Palette.Gold : Palette.Ink).Set(square => square.CornerRadius = dot / 5)))
            .At(0, -10)
            .Having(new GridLayout { CellSize = new(dot - 2), Columns = grid.Width, Spacing = 2, Fit = Fit.Both }));

    // A row for several interchangeable symbols shows them overlapping.
    Node Pay(cDataForm_REF_WINNING_DECKS deck, Vector2 cell)
    {
        // A row names up to three symbols. References that the table doesn't know drop out, so the
        // number of icons, and with it their size, follows from those found.
        var icons = new[] { deck.m_symbol_ref_no_01, deck.m_symbol_ref_no_02, deck.m_symbol_ref_no_03 }
            .Select(Tables.m_ref_symbols.Find).OfType<cDataForm_REF_SYMBOLS>().ToList();
        float size = icons.Count == 1 ? 112 : 72;
        // Highest count first, leaving out counts that pay nothing: a row with odds for 3, 4 and 5
        // gives 5, 4, 3.
        var payingCounts = Enumerable.Range(1, LongestLine).Reverse().Where(count => deck.Odds(count) > 0);
        var pays = payingCounts.Select(count => new Node().Sized(cell.X - 140, 28).With(
            Kit.Figure(19, $"{count}").LeftAt(70 - cell.X / 2, 0, 24).Tinted(Palette.Sky),
            Kit.Amount(20, GoldAt(deck.Odds(count))).RightAt(cell.X / 2 - 70, 0, cell.X - 168)));
        // The icons are spread evenly about the middle: two sit at 15 and -15, three at 30, 0 and
        // -30.
        return Kit.Panel(cell.X, cell.Y)
            .With(icons.Select((symbol, i) =>
                look.Picture(symbol.m_symbol_icon).Sized(size, size).Pin(Anchor.Left, 64, (icons.Count - 1 - 2 * i) * 15)))
            .With(Kit.Down(2, pays).At(54, 0)).Node;
    }

    /// <summary>How many free spins each number of symbols gives, where the table decides that.</summary>
    IEnumerable<IPart> Awards(string icon) =>
        from won in SpecialValues(SYMBOL_TYPE.FREE_SPIN)
        where icon == "freespin" && look.AwardsFreeSpinsByTable
        select Kit.Across(3,
            Kit.Figure(17, $"{won.Count}x").Snug().Tinted(Palette.Sky),
            Kit.Figure(17, "=").Snug(),
            Kit.Amount(21, $"{won.Value}").Snug());

    /// <summary>
    /// Yields a pair for each count with a value above zero, lowest count first within a row. The
    /// value is raw: Scatter reads it as odds and passes it through GoldAt, while Awards shows it
    /// as a number of spins.
    /// </summary>
    IEnumerable<(int Count, uint Value)> SpecialValues(SYMBOL_TYPE type) =>
        from deck in Tables.m_ref_special_symbol_decks.Rows
        where deck.m_slot_ref_no == SlotRefNo && deck.m_symbol_type == (uint)type
        from count in Enumerable.Range(1, LongestLine)
        where deck.Value(count) > 0
        select (count, deck.Value(count));

    /// <summary>
    /// The fraction is cut off: a bet of 50 at odds of 250 gives 12.5 and shows 12.
    /// </summary>
    static string GoldAt(double odds) => GlobalUtil.getValueWithCommaToString((long)(Session.SelectedBetGold * odds / PerMille));
}
