using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cGameInfo
{
    uint betRefNo;

    /// <summary>The selected slot's bets, lowest first, allowed or not.</summary>
    public List<cDataForm_REF_BETGOLDS> betList { get; private set; } = [];

    public cDataForm_REF_BETGOLDS? SelectedBetGoldsForm => Tables.m_ref_betgolds.Find(betRefNo);
    public int SelectedBetGold => (int)(SelectedBetGoldsForm?.m_bet_gold ?? 0);

    /// <summary>The bet at which free spins are played: the one that won them.</summary>
    public long FreeSpinBetGold => Player.last_bet_gold > 0 ? Player.last_bet_gold : SelectedBetGold;

    /// <summary>The player has the bet's level and, for a hidden one, has finished the slot's puzzle.</summary>
    public static bool IsAllowed(cDataForm_REF_BETGOLDS bet) =>
        bet.m_level <= Player.level && (bet.m_hidden != 1 || Player.GetPuzzleStep(bet.m_slot_ref_no) >= cPuzzleInfo.LastStep);

    public void SetBetRefNO(uint ref_no) => betRefNo = ref_no;

    /// <summary>Chooses the allowed bet nearest to the last one played; the lower of two as near.</summary>
    public void RecommandBet() => ChooseNearestBet(below: long.MaxValue);

    /// <summary>The same among the bets below the player's gold, or else the lowest allowed one.</summary>
    public void RecommandPlayableBet() => ChooseNearestBet(below: Player.gold);

    public void MaxBet() => Choose(betList.FindLast(IsAllowed));

    public void MinBet() => Choose(betList.FirstOrDefault());

    /// <summary>Raises the bet to the one that the player's new level recommends.</summary>
    public void RecommandLevelupBet()
    {
        uint step = Tables.m_ref_level.Find((uint)Player.level)?.m_bet_gold_sort_no ?? 0;
        if (step != 0) Choose(betList.FindLast(bet => IsAllowed(bet) && bet.m_sort_no == step && bet.m_bet_gold > SelectedBetGold));
    }

    /// <summary>Moves to the next lower or higher bet of the player's level, wrapping round at the ends.</summary>
    public void ChangeBet(bool left_shift)
    {
        var next = left_shift
            ? betList.FindLast(bet => bet.m_level <= Player.level && bet.m_bet_gold < SelectedBetGold)
            : betList.Find(bet => bet.m_level <= Player.level && bet.m_bet_gold > SelectedBetGold);
        if (next != null) Choose(next);
        else if (left_shift) MaxBet();
        else MinBet();
    }

    void ChooseNearestBet(long below)
    {
        if (SelectedSlotForm is { } slot)
        {
            betList = [.. Tables.m_ref_betgolds.GetListBySlotRefNo(slot.m_ref_no).OrderBy(bet => bet.m_bet_gold)];
            slotInfo = new cSlotInfo(slot.m_reel);
        }
        Choose(betList.Where(IsAllowed)
            .Where((bet, position) => position == 0 || bet.m_bet_gold < below)
            .MinBy(bet => Math.Abs(Player.last_bet_gold - bet.m_bet_gold)));
    }

    void Choose(cDataForm_REF_BETGOLDS? bet) => betRefNo = bet?.m_ref_no ?? betRefNo;
}
