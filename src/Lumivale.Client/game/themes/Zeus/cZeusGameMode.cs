/*
 * Supplies the requests, the hit effect and the wild cells for the two-step free spin that
 * cStrikeGameMode runs. The start reply gives the grid on which the reels stop, and the end reply
 * gives the cells to strike and the win.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Zeus: in free spins, thunder strikes cells into wilds.</summary>
public sealed class cZeusGameMode : cStrikeGameMode<cZeusGameMode>
{
    const string WildSound = "zeus_effect_wild";

    protected override string HitEffect => "ZEUS_freespin_simbol_hit";

    protected override void OnStrike()
    {
        Sfx.Play(WildSound);
        cUIShaker.ShakeUI(nameof(UI_SHAKE_TYPE.UI_Shake_Base), null, null);
    }

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Zeus_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Zeus_Freespin_Start(OnStartAnswer);

    protected override void RequestFreeSpinEnd() => Protocol.Slot_Zeus_Freespin_End(OnEndAnswer);

    /// <summary>
    /// Data of another type, or without a list, yields no cells; the spin then goes on without
    /// strikes.
    /// </summary>
    protected override IEnumerable<int> GetWildList() => (freespinData as Slot_Zeus_Freespin_End.AnsData)?.free_spin_wild_arrays ?? [];

    /// <summary>
    /// Called once per free spin with the cells that were in range, so three strikes add 3 to the
    /// challenge.
    /// </summary>
    protected override void OnStruck(List<int> cells) =>
        Global.challengeQuestInfo.AddChallengeCount(CHALLENGE_QUEST_TYPE.ZEUS_THUNDER_COUNT, (uint)cells.Count);

    protected override void ShowLineCell(int cell, cWinningLineRender render)
    {
        base.ShowLineCell(cell, render);
        // Reference number 0 stands in when there is no symbol list.
        var symbol = Tables.m_ref_symbols.Find(UISlot.curSymbolList?.GetWinningSymbolRefNo(cell) ?? 0);
        if (symbol?.HasType(SYMBOL_TYPE.WILD) == true && !IsPopupFocused) Sfx.Play(WildSound);
    }
}
