/*
 * Runs the reels' side of the slot game and passes commands to the pack that fits the session's
 * game type. Init builds the packs, the jackpot panel and the effect pools; RefreshType swaps the
 * visible pack and has to run again after the game type changes. A spin goes through StartRoll,
 * then SetData with the answer, while IsStop tells when the reels rest. Calls for the reels in
 * play go through Reels, which is null in a bonus game, so there they do nothing or return a
 * resting value. Calls that must reach both packs go through ForBoth.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The slot view: it holds the theme's two reel packs, shows the one of the game type, and draws wins on it.</summary>
public sealed partial class cUIGameSlot : Component
{
    public const string SLOT_LINE = "SlotLine";
    public const string FREE_SPIN_BOX = "FreeSpinBox";
    public const string PUBLIC_BOX = "PUBLIC_BOX";

    /// <summary>Win lines are drawn over the reels, and the effects of winning symbols over the lines.</summary>
    public const int LineOrder = cUIController.CharacterOrder + 30;

    const int PooledLines = 10;

    /// <summary>
    /// Parent of the win effects. Its canvas sorts at LineOrder + 1, just above the win lines.
    /// </summary>
    Node anchorEffect = null!;
    cUIGameJackpot? jackpot;
    cSymbolPack? pack;
    cSymbolFreeSpinPack? freeSpinPack;

    /// <summary>
    /// In a bonus game this still gives the plain pack, where Reels gives null.
    /// </summary>
    public cSymbolList? curSymbolList => Session.GameType == GAME_TYPE.FREE_SPIN ? freeSpinPack : pack;

    // A bonus game has no reels.
    cSymbolList? Reels => Session.GameType == GAME_TYPE.BONUS ? null : curSymbolList;

    public void Init()
    {
        // A pack that is already there is kept, so a second Init builds only what is missing.
        pack ??= MakePack<cSymbolPack>("ui/Game_Pack");
        freeSpinPack ??= MakePack<cSymbolFreeSpinPack>("ui/Game_FreeSpin_Pack");
        InitJackpot();
        // The anchor was made in Build, before the packs were added as its siblings, so it has to
        // be moved in front of them here.
        anchorEffect.BringToFront();
        RefreshType();
        MakePools();
    }

    /// <summary>
    /// Forgetting the plain pack is what makes the next Init build a new one.
    /// </summary>
    public void Hide()
    {
        Sfx.StopLoop();
        freeSpinPack?.Clear();
        pack?.Clear();
        GlobalUtil.Destroy(pack?.Node);
        pack = null;
    }

    public void RefreshType()
    {
        // A bonus game leaves both packs as they are, so the one shown before stays.
        if (Reels is not { } shown) return;
        ForBoth(other =>
        {
            if (other == shown) other.Show();
            else other.Hide();
        });
    }

    public cSymbolPack? GetPack() => pack;

    public cSymbolFreeSpinPack? GetFreeSpinPack() => freeSpinPack;

    // Both packs: the game type can change during a pause, and would leave one frozen.
    public void GamePause() => ForBoth(each => each.GamePause());

    public void GameResume() => ForBoth(each => each.GameResume());

    public void SetActivePlaySpin(bool is_active) => ForBoth(each => each.SetActivePlaySpin(is_active));

    public void SetActiveTitle(bool is_active) => ForBoth(each => each.SetActiveTitle(is_active));

    /// <summary>
    /// Only the current pack rolls, but symbol effects are hidden on both, since the other may
    /// still hold some from before a change of game type.
    /// </summary>
    public void StartRoll()
    {
        Reels?.StartRoll();
        ForBoth(each => each.HideFreeSpinSymbol());
        ForBoth(each => each.HideSpecialSymbolEffect());
    }

    /// <summary>Stops the rolling reels, one after another, on an answer's cells.</summary>
    public void SetData(List<SlotArray> slot_array)
    {
        var layout = Session.slotInfo;
        // The answer is one flat list, and the layout maps a reel and row to a place in it. Places
        // outside the list are skipped, so with 15 cells an index of -1 or 15 is dropped and that
        // reel gets fewer cells than the layout's height.
        List<SlotArray> CellsOf(int reel) =>
        [
            .. from row in Enumerable.Range(0, layout.Height)
               let cell = layout.GetIndex(reel, row)
               where cell >= 0 && cell < slot_array.Count
               select slot_array[cell],
        ];

        var byReel = Enumerable.Range(0, layout.Width).Select(CellsOf).ToList();
        Reels?.SetData(byReel.ConvertAll(cells => cells.ConvertAll(cell => cell.ref_no)));
        Reels?.StopRoll(byReel, AnticipationReel(byReel));
    }

    public void StopRollForce() => Reels?.StopRollForce();

    /// <summary>
    /// Without reels this counts as stopped, so code that waits for the reels is not held up in a
    /// bonus game.
    /// </summary>
    public bool IsStop() => Reels?.IsStop() ?? true;

    public bool IsStop(int reel) => Reels?.IsStop(reel) ?? true;

    public int GetReelCount() => Reels?.GetReelCount() ?? 0;

    public float GetDelay() => Reels?.GetDelay() ?? 0;

    /// <summary>The first reel before which only one more symbol is missing for free spins, or -1.</summary>
    static int AnticipationReel(List<List<SlotArray>> byReel)
    {
        var anticipation = ThemeBook.Find(Global.Mode)?.Anticipation ?? Anticipation.FromTable;
        if (Session.GameType != GAME_TYPE.SPIN || anticipation == Anticipation.None) return -1;
        // The 1 is taken off whichever source gives the number. If 3 symbols are needed the
        // threshold is 2: with 1, 0, 1, 0, 0 of them on the reels, the count reaches 2 after reel
        // 2, and reel 3 is returned.
        int threshold = (anticipation == Anticipation.FromTriggerSymbols
            ? ThemeFacts.TriggerSymbols
            : Tables.m_ref_special_symbol_decks.GetMinFreeSpin(Session.SelectedSlotRefNo)) - 1;
        for (int reel = 0, landed = 0; reel < byReel.Count; reel++)
        {
            // Tested before the reel's own symbols are counted, so the result is a reel that has
            // yet to stop. If the threshold is first met on the last reel, the loop ends and gives
            // -1.
            if (landed >= threshold) return reel;
            landed += byReel[reel].Count(cell => GlobalUtil.IsSymbolType(cell.type, SYMBOL_TYPE.FREE_SPIN));
        }
        return -1;
    }

    /// <summary>
    /// Gives null if the view cannot be made; the field then stays null and the next Init tries
    /// again.
    /// </summary>
    TPack? MakePack<TPack>(string template) where TPack : cSymbolList
    {
        var made = GlobalUtil.AddChildUI(SlotEffects.LoadView(template), Node)?.Get<TPack>();
        made?.Init();
        return made;
    }

    void InitJackpot()
    {
        // The panel takes its place from the game screen's anchor, so without that screen nothing
        // is made.
        if (cUIController.Instance.GetUIRoot<cUIGame>(UITYPE.GAME) is not { } screen) return;
        if (jackpot is null)
        {
            var panel = cGameMode.IsCustomJackpot() ? SlotEffects.LoadView("ui/Game_Jackpot") : SlotEffects.LoadShared("Game_Jackpot");
            jackpot = panel?.Instantiate<cUIGameJackpot>(Node);
            // World coordinates are used because the anchor belongs to another view. The place is
            // set once, when the panel is made, while Init below runs on each call.
            jackpot?.Node.WorldPosition = screen.anchorJackpot.WorldPosition;
        }
        jackpot?.Init();
    }

    static void MakePools()
    {
        SlotEffects.MakePool(SLOT_LINE, SlotEffects.LoadShared(SLOT_LINE), PooledLines);
        // With no effects per cell only the line pool is needed.
        if (SlotEffects.PerCell == 0) return;
        foreach (string effect in WinEffects())
        {
            SlotEffects.MakePool(effect, SlotEffects.Load(effect), SlotEffects.PerCell);
            SlotEffects.MakeOutlinePool(effect);
        }
        SlotEffects.MakePool(FREE_SPIN_BOX, cGameMode.GetFreeSpinBoxEffect(), 1);
        if (cGameMode.IsWinningLine()) SlotEffects.MakePool(PUBLIC_BOX, SlotEffects.Load(PUBLIC_BOX), SlotEffects.PerCell);
    }

    /// <summary>The names of the selected slot's win effects.</summary>
    public static IEnumerable<string> WinEffects() => Tables.m_ref_symbols
        .GetListBySlotRefNo(Session.SelectedSlotRefNo, true, [])
        .Select(symbol => symbol.m_win_effect)
        .Where(effect => effect != cSymbol.None)
        .Distinct();

    /// <summary>
    /// A pack that is not built is skipped, so these calls do no harm before Init.
    /// </summary>
    void ForBoth(Action<cSymbolList> act)
    {
        if (pack is not null) act(pack);
        if (freeSpinPack is not null) act(freeSpinPack);
    }

    [Template("ui", "Game_Slot")]
    static cUIGameSlot Build() => Node.Make<cUIGameSlot>().Set(view =>
        view.With(view.anchorEffect = new Node("anchorEffect").Having(new SortingCanvas { Order = LineOrder + 1 })));
}
