/*
 * Trades puzzle pieces for prizes, with a step count per slot on the account deciding which trade
 * is open. Below LastStep, Complete takes one of each piece, pays that step's prize and raises the
 * count. From LastStep on it refuses, and Exchange takes a set number of one piece for gold.
 */
namespace Lumivale.Server;

/// <summary>Each slot's puzzle: completed three times for its prizes, after which spare pieces are exchanged for gold.</summary>
sealed class Collections(World world) : IFeature
{
    /// <summary>Reaching it also unlocks the slot's hidden bet.</summary>
    public const int LastStep = 3;

    readonly GameTables tables = world.Tables;

    public void Register(CommandTable commands)
    {
        commands.Add<CompleteRequest>(cWebPacketCode.puzzle_comp_reward, Complete);
        commands.Add<ExchangeRequest>(cWebPacketCode.puzzle_extract, Exchange);
    }

    Reply Complete(Player player, CompleteRequest request)
    {
        var pieces = tables.m_ref_slot_puzzle.GetListBySlotRefNo(request.SlotRefNo);
        var step = player.PuzzleStep(request.SlotRefNo);
        // An empty list must stop here: TrueForAll is true for it, so a slot without pieces would
        // pay a prize for nothing.
        if (pieces.Count == 0) return Refusal.UnknownRow;
        if (step >= LastStep) return Refusal.PuzzleFinished;
        if (!pieces.TrueForAll(piece => player.Wallet.TrySpend(piece.m_item_ref_no, 1))) return Refusal.PuzzleIncomplete;

        var slot = tables.m_ref_slots[request.SlotRefNo];
        // Indexed by the steps already done: step 2 pays the third prize and is saved as 3, so the
        // array needs LastStep entries.
        uint[] prizes = [slot.m_puzzle_reward_ref_no_01, slot.m_puzzle_reward_ref_no_02, slot.m_puzzle_reward_ref_no_03];
        player.Wallet.GrantGroup(prizes[step]);
        player.Account.PuzzleSteps[request.SlotRefNo] = step + 1;
        return Reply.Paying(player.Wallet);
    }

    Reply Exchange(Player player, ExchangeRequest request)
    {
        // An unknown item gives null, which equals no slot number, so one test refuses both that
        // and another slot's piece.
        if (tables.m_ref_slot_puzzle.Find(request.ItemRefNo)?.m_slot_ref_no != request.SlotRefNo) return Refusal.UnknownRow;
        if (player.PuzzleStep(request.SlotRefNo) < LastStep) return Refusal.ExchangeNotOpen;
        if (!player.Wallet.TrySpend(request.ItemRefNo, tables.Constant("PUZZLE_EXCHANGE_COUNT"))) return Refusal.NotEnoughItems;

        player.Wallet.Grant(ITEM_TYPE.GOLD, tables.Constant("PUZZLE_EXCHANGE_GOLD"));
        return Reply.Paying(player.Wallet);
    }

    sealed record CompleteRequest(uint SlotRefNo);

    sealed record ExchangeRequest(uint SlotRefNo, uint ItemRefNo);
}
