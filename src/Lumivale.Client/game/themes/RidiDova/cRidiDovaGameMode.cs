/*
 * Runs a spin from request to wilds. A paid spin's reply saves the number of free spins and the
 * changing symbols; On_GainFreespin shows those symbols and switches to the free reels. During the
 * run OnStruck lays overlays on struck cells, and AfterStrikes replaces those of a full reel with
 * one long wild. Both sets of overlays stay until TryFreeSpin finds no further spin or the game
 * type becomes SPIN.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>RidiDova: in free spins two symbols turn into wilds that stay.</summary>
public sealed partial class cRidiDovaGameMode : cStrikeGameMode<cRidiDovaGameMode>
{
    const string SPECIAL_WILD_SYMBOL_EFFECT = "SpecialWild";
    const string SPECIAL_WILD_RULE = "SpecialWildRuld";

    protected override string HitEffect => "RIDIDOVA_SYMBOLCHANGE";

    cSymbolFreeSpinPackRidiDova? FreeSpinPack => UISlot.GetFreeSpinPack() as cSymbolFreeSpinPackRidiDova;

    static List<uint> SavedChangeSymbols => Session.freeSpinSaveData.freespin_change_symbols;

    public override void Init()
    {
        base.Init();
        // One long wild for each reel in FREE_SPIN_LINES, since a reel holds one at a time.
        SlotEffects.MakePool(SPECIAL_WILD_SYMBOL_EFFECT, SlotEffects.Load("RIDIDOVA_FREESPIN_LONG"), FREE_SPIN_LINES.Length);
        SlotEffects.MakePool(SPECIAL_WILD_RULE, SlotEffects.Load("RIDIDOVA_SPECIALRULE"), 1);
    }

    public override void OnStart()
    {
        base.OnStart();
        if (Session.freeSpinSaveData.spin_state == FREE_SPIN_STATE.GAIN && IsFreeSpin()) FreeSpinPack?.SetChangeSymbol(SavedChangeSymbols);
    }

    public override bool TryFreeSpin()
    {
        if (base.TryFreeSpin()) return true;
        HideWildEffects();
        return false;
    }

    public override void SetGameType(GAME_TYPE type)
    {
        base.SetGameType(type);
        if (type == GAME_TYPE.FREE_SPIN) ShowFreeSpinBox();
        // Types other than SPIN leave the box and the wilds standing.
        if (type != GAME_TYPE.SPIN) return;
        HideFreeSpinBox();
        HideWildEffects();
    }

    /// <summary>
    /// A reply without symbols is saved as an empty list, the case that RequestFreeSpin fills from
    /// its own reply.
    /// </summary>
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Rididova_Spin(bet_gold,
        reply => OnSpinAnswer(reply, data => Session.SaveFreeSpin(data.free_spin_cnt, data.freespin_change_symbols ?? [])));

    protected override void RequestFreeSpin() => Protocol.Slot_Rididova_Freespin_Start(reply =>
    {
        // A run taken up without its record learns its symbols only now.
        if (reply.IsSuccess() && IsOnScreen && SavedChangeSymbols.Count == 0)
        {
            Session.SaveFreeSpin(Session.FreeSpinCount, reply.data.freespin_change_symbols);
            FreeSpinPack?.SetChangeSymbol(SavedChangeSymbols);
        }
        // Comes after the symbols are saved and shown, and is reached for a failed reply too.
        OnStartAnswer(reply);
    });

    protected override void RequestFreeSpinEnd() => Protocol.Slot_Rididova_Freespin_End(OnEndAnswer);

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        var entry = ShowFreeSpinEntry();
        entry?.Get<cUIGameFreespinGainRidiDova>()?.ShowChangeSymbol(SavedChangeSymbols, () => EndFreeSpinEntry(entry));
        FreeSpinPack?.SetChangeSymbol(SavedChangeSymbols);
        // The screens change behind the panel.
        yield return Wait.Seconds(1);
        SwitchToFreeSpin();
    }

    protected override IEnumerator<Wait> On_StopFreespin()
    {
        // Done before the base routine, so that the earlier wilds already lie on the reels when it
        // runs.
        RestoreWildEffects();
        yield return Wait.For(base.On_StopFreespin());
    }

    protected override void OnStruck(List<int> cells)
    {
        foreach (int cell in cells) ShowWildEffect(cell, freespinData.slot_array[cell].ref_no);
    }

    protected override IEnumerator<Wait> AfterStrikes()
    {
        var lines = GetSymbolCombineLines(freespinData);
        if (lines.Count == 0) yield break;
        foreach (int line in lines)
        {
            // A reel that is already long gives false, so its sound and quest count are not
            // repeated when a later grid shows it full again.
            if (!ShowLongWildEffect(line)) continue;
            Sfx.Play("rididova_effect_solo");
            Global.challengeQuestInfo.AddChallengeCount(CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT, 1, 0);
        }
        yield return Wait.Seconds(1);
    }
}
