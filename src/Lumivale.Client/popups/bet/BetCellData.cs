using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A bet in a list, and why the player may not choose it yet.</summary>
public abstract class BetCellData
{
    public cDataForm_REF_BETGOLDS? betData;
    public Action<BetCellData>? clickCallback;

    public bool isHiddenLock => betData is { m_hidden: 1 } && Player.GetPuzzleStep(betData.m_slot_ref_no) < cPuzzleInfo.LastStep;

    public bool IsLocked => Player.level < betData?.m_level || isHiddenLock;

    /// <summary>Makes it the player's bet, unless it is locked.</summary>
    public bool TrySelect()
    {
        if (betData is null || IsLocked) return false;
        Session.SetBetRefNO(betData.m_ref_no);
        return true;
    }
}

/// <summary>A row of the list of all bets.</summary>
public sealed class SlotBettingCellData : BetCellData
{
    public bool isSelected => betData is not null && Session.SelectedBetGoldsForm?.m_ref_no == betData.m_ref_no;
}

/// <summary>A row of the list of bets that play for the jackpot.</summary>
public sealed class JackBettingCellData : BetCellData;
