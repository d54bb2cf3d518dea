using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>
/// What a theme looks like: it makes the templates that every theme's bundle must have from the bundle's pictures. A theme
/// overrides what it draws differently; a <see cref="TemplateAttribute"/> of the same name replaces a template altogether.
/// </summary>
/// <param name="accent">The colour of the light around winning cells.</param>
public abstract class SlotLook(GAME_MODE mode, Color accent)
{
    /// <summary>The centre of the reel window on the screen.</summary>
    public static readonly Vector2 WindowCentre = new(0, -22);

    /// <summary>Where the logo stands, and the jackpot panel in its place.</summary>
    protected static readonly Vector2 TitlePlace = new(0, 248);

    public cDataForm_REF_SLOTS Slot => Tables.m_ref_slots[mode];

    /// <summary>False where a panel or a gauge, not the number of symbols, decides how many free spins are won.</summary>
    public virtual bool AwardsFreeSpinsByTable => true;

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    protected virtual Vector2 Pitch => new(154, 146);

    protected virtual Vector2 SymbolSize => new(Pitch.Y);

    /// <summary>The size of the reel window.</summary>
    protected virtual Vector2 Window => new cSlotInfo(Slot.m_reel) is var grid ? Pitch * new Vector2(grid.Width, grid.Height) : default;

    protected Color Accent => accent;

    string LinesCaption => Tables.mReader.mWinningLines.GetLineCount(Slot.m_ref_no) == 1 ? "game.line" : "game.lines";

    /// <summary>The start of the names of the theme's pay-table texts, such as "POPUP_PAYTABLE_CLEO".</summary>
    protected abstract string PayTableTexts { get; }

    /// <summary>Makes the theme's templates known. The symbol table must be loaded.</summary>
    internal void RegisterTemplates() => Register();

    /// <summary>A picture of the theme's bundle, at its own size.</summary>
    public Image Picture(string name) => Image.Of(Art.Of(Slot.m_bundle_name, name));

    protected virtual void Register()
    {
        Offer("ui/Game_BG", () => Backdrop(isFree: false));
        Offer("ui/Game_FreeSpin_BG", () => Backdrop(isFree: true));
        Offer("ui/Game_Pack", PaidPack);
        Offer("ui/Game_FreeSpin_Pack", FreePack);
        Offer("ui/PayTableItem", () => PayTablePages.Pager(PayTable(new PayTablePages(this, PayTableTexts))));
        Offer("effect/FreeSpin_gain", FreeSpinEntry);
        Offer("effect/PUBLIC_BOX", () => CellFrame().Blinking(0.6f, 0.66f));

        var (outline, anticipation) = SlotTheme.Find(mode)!.Effects;
        if (outline is not null) Offer($"effect/{outline}", Outline);
        if (anticipation is not null) Offer($"effect/{anticipation}", Anticipation);
        foreach (var symbol in Symbols.Where(symbol => symbol.m_win_effect != cSymbol.None))
            Offer($"effect/{symbol.m_win_effect}", () => WinEffect(symbol));
    }

    protected List<cDataForm_REF_SYMBOLS> Symbols => Tables.m_ref_symbols.GetListBySlotRefNo(Slot.m_ref_no, true, []);

    protected void Offer(string name, Func<IPart> build)
    {
        if (Templates.Find<Template>(Slot.m_bundle_name, name) is null) Templates.Register(Slot.m_bundle_name, name, () => build().Node);
    }

    /// <summary>The small things that move in front of the backdrop, placed from its centre.</summary>
    protected abstract IEnumerable<IPart> Scenery(bool isFree);

    /// <summary>What stands on the frame, behind the symbols, placed from the centre of the window.</summary>
    protected virtual IEnumerable<IPart> Ornaments(bool isFree) => [];

    protected virtual cSymbolPack PaidPack() => Pack<cSymbolPack>();

    protected virtual cSymbolFreeSpinPack FreePack() => Pack<cSymbolFreeSpinPack>();

    /// <summary>
    /// A pack with its frame, window, logo and line count. Children added to it lie in front, placed from the screen's centre.
    /// </summary>
    protected TPack Pack<TPack>() where TPack : cSymbolList, new()
    {
        var pack = Node.Make<TPack>();
        bool isFree = pack is cSymbolFreeSpinPack;
        (pack.slotSpacingX, pack.slotSpacingY, pack.slotWidth, pack.slotHeight) = (Pitch.X, Pitch.Y, SymbolSize.X, SymbolSize.Y);
        (pack.maskWidth, pack.maskHeight) = (Window.X, Window.Y);
        Dictionary<string, Sprite?> icons = [];
        pack.slotTemplate = new Template("Symbol", () => Node.Make<cSymbol>().Set(cell =>
        {
            cell.image_Icon = cell.Node.Add<Image>();
            cell.ShareIcons(icons);
        }).Node);
        return pack.With(
            Kit.Group([Picture(isFree ? "frame_free" : "frame"), .. Ornaments(isFree)]).At(WindowCentre).With(
                pack.anchorMask = new Node("Window").Having(new Mask()),
                pack.anchorLeft = new Node("Left").At(-Window.X / 2, 0),
                pack.anchorRight = new Node("Right").At(Window.X / 2, 0),
                Kit.Well(124, 28).At(0, -Window.Y / 2 - 12).With(
                    Kit.Across(5, pack.text_line = Kit.Amount(14).Snug(), Kit.Amount(13, Caption.Get(LinesCaption)).Snug()))),
            pack.anchorTitle = Picture("logo").At(TitlePlace).Node);
    }

    /// <summary>A winning symbol. It is played anew every second and a half for as long as it is shown.</summary>
    protected virtual IPart WinEffect(cDataForm_REF_SYMBOLS symbol)
    {
        var icon = Picture(symbol.m_symbol_icon).Sized(SymbolSize);
        var shine = Picture(symbol.m_symbol_icon).Stretch().Set(copy => copy.Additive = true);
        float swing = symbol.HasType(SYMBOL_TYPE.NORMAL) ? 0 : 7;
        var sparkles = Kit.Sparkles(SymbolSize.X * 0.7f, SymbolSize.Y * 0.7f, 4);
        return Kit.Group(Kit.Glow(SymbolSize.Y * 1.4f, Accent.WithAlpha(0.55f)), icon.With(shine), sparkles)
            .Having(ClipPlayer.Auto(new Clip("Win", 1)
                .Key(icon, Channel.Scale, (0, 1), (0.22f, 1.18f), (0.5f, 1), (0.72f, 1.1f), (1, 1))
                .Key(icon, Channel.Rotation, (0, 0), (0.15f, swing), (0.4f, -swing), (0.65f, swing / 2), (1, 0))
                .Key(shine, Channel.Alpha, (0, 0), (0.22f, 0.28f), (0.55f, 0))));
    }

    /// <summary>What lies behind a symbol of the line on show.</summary>
    protected virtual IPart Outline() => Kit.Group(
        Kit.Picture("game/cell_plate").Sized(Pitch - new Vector2(6)).Tinted(Accent),
        CellFrame());

    /// <summary>What burns around a reel that may complete the free spins.</summary>
    protected virtual IPart Anticipation() => Kit.Group(
        Kit.Picture("game/reel_fire").Sized(Pitch.X, Window.Y).Tinted(Accent).Set(fire => fire.Additive = true).Blinking(0.55f, 0.3f),
        Kit.Picture("game/cell_frame").Sized(Pitch.X + 12, Window.Y + 12),
        Kit.Sparkles(Pitch.X, Window.Y, 40).Set(sparks => (sparks.Speed, sparks.Direction) = ((120, 320), (88, 92))));

    /// <summary>What covers the game screen between winning free spins and their popup.</summary>
    protected virtual IPart FreeSpinEntry() => Kit.Group(
        Kit.Dimmer(0.6f).FadingIn(),
        Kit.Rays(900, Accent),
        Picture("freespin").Scaled(1.9f).At(0, 20).PoppingIn(0.2f).Swaying(),
        Kit.StarBurst(40),
        Kit.Sparkles(900, 500, 16));

    protected virtual IEnumerable<IPart> PayTable(PayTablePages pages) =>
        [pages.Specials(), pages.Pays(), pages.Feature(FeaturePicture()), pages.Lines()];

    /// <summary>The illustration on the pay table's page about the theme's own feature, up to 420 x 360.</summary>
    protected virtual IPart FeaturePicture() => Picture("freespin").Scaled(1.8f);

    protected Image CellFrame() =>
        Kit.Picture("game/cell_frame").Sized(Pitch + new Vector2(12)).Tinted(Color.Lerp(Accent, Color.White, 0.45f));

    Node Backdrop(bool isFree) => Kit.Group(Kit.Backdrop(Picture(isFree ? "backdrop_free" : "backdrop").Sprite).With(Scenery(isFree)));
}
