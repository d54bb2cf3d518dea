using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public abstract partial class cGameModeBase<T>
{
    /// <summary>Auto spin stops on reaching this level, where new features are introduced.</summary>
    const int AutoSpinBreakLevel = 5;

    protected SpinAnsBase spinData = new();
    protected SpinAnsBase freespinData = new();
    protected List<WinningInfo> slotLines = [];
    protected List<int> winArrayNumbers = [];

    /// <summary>The special symbols to highlight: how often the answer listed each cell.</summary>
    protected readonly Dictionary<int, int> specialSymbols = [];

    protected long gainGold;
    protected bool isBigWin;

    // The gold that the screen shows: it stays behind the player's until the win has been shown.
    long targetGold;
    long playedBet;
    long winRewardPoint;
    long piggyGold;
    bool isJackpot;
    bool isLevelUp;

    /// <summary>The answer in use: the free spin's during a run, else the paid spin's.</summary>
    protected SpinAnsBase GetSpinData => Session.GameType == GAME_TYPE.FREE_SPIN ? freespinData : spinData;

    /// <summary>False for a theme that counts the symbols of its grids for the challenge itself.</summary>
    protected virtual bool CountsLandedSymbols => true;

    /// <summary>The bet a win is measured against. A level-up or the player may have changed the selected one since the spin.</summary>
    protected long PlayedBet(bool is_free_spin = false) => is_free_spin ? Session.FreeSpinBetGold : playedBet;

    /// <param name="symbol_types">The types to highlight besides won free spins and jackpots.</param>
    protected void SetData(SpinAnsBase answer, params SYMBOL_TYPE[] symbol_types)
    {
        Evaluate(answer, symbol_types, is_free_spin: false);
        spinData = answer;
    }

    protected void SetFreeSpinData(SpinAnsBase answer, params SYMBOL_TYPE[] symbol_types)
    {
        Evaluate(answer, symbol_types, is_free_spin: true);
        freespinData = answer;
    }

    protected static void CountChallengeTargetSymbol(List<SlotArray> slot_array)
    {
        var challenge = Global.challengeQuestInfo;
        if (Session.SelectedSlotRefNo != challenge.TargetSlotRefNo) return;
        foreach (var cell in slot_array) challenge.AddChallengeCount(CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL, 1, cell.ref_no);
    }

    protected void ResetReward()
    {
        isJackpot = isBigWin = isLevelUp = false;
        winRewardPoint = piggyGold = 0;
    }

    /// <summary>Whether a popup will follow the result.</summary>
    protected bool IsRewardAction() =>
        isJackpot || isBigWin || isLevelUp || IsFreeSpin() || Global.challengeQuestInfo.CanShowMissionCompletePopup;

    /// <summary>Lets the game screen catch up with the reward that was applied when the answer came.</summary>
    protected void UpdateMoneyEffect()
    {
        if (targetGold != Player.gold) UIGame.UpdateMoney(targetGold, Player.gold);
        targetGold = Player.gold;
        UIGame.HasUnshownReward = false;

        if (winRewardPoint > 0) UIGame.ShowSlotWinEffect();
        UIGame.UpdateWinReward();
        if (piggyGold > 0) UIGame.UpdatePiggy();
        winRewardPoint = piggyGold = 0;

        if (Session.AddFreeSpinCount > 0) UIGame.ShowAddFreeSpin(Session.AddFreeSpinCount);
        Session.AddFreeSpinCount = 0;
        cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.IN_GAME_UPDATE_CHALLENGE_COUNT));
    }

    protected void ShowSlotAllLine()
    {
        for (int i = 0; i < slotLines.Count; i++)
        {
            if (slotLines[i].lineData.Count > 0) UISlot.ShowSlotLine(i, slotLines[i].lineData, center_line: false);
        }
        if (cGameMode.IsWinningLine()) winArrayNumbers.ForEach(UISlot.ShowPublicBoxEffect);
    }

    protected void ShowSpecialSymbol()
    {
        foreach (int cell in specialSymbols.Keys) UISlot.ShowEffectSymbol(cell);
    }

    protected void ResetEffect() => UISlot.ResetEffect();

    void Evaluate(SpinAnsBase answer, SYMBOL_TYPE[] symbol_types, bool is_free_spin)
    {
        SetWinningLineData(answer);
        SetSpecialSymbolData(answer, free_spin: lastFreeSpin < answer.free_spin_cnt, symbol_types);
        if (CountsLandedSymbols) CountChallengeTargetSymbol(answer.slot_array);
        SetRewardData(answer.reward, is_free_spin);
    }

    void SetWinningLineData(SpinAnsBase answer)
    {
        slotLines = [.. WinningInfo.Of(answer).OrderBy(line => line.lineData.FirstOrDefault())];
        winArrayNumbers = answer.win_array_numbers;
    }

    void SetSpecialSymbolData(SpinAnsBase answer, bool free_spin, SYMBOL_TYPE[] symbol_types)
    {
        specialSymbols.Clear();
        foreach (int cell in answer.special_symbols.Values.SelectMany(listed => listed.array_numbers))
        {
            if (cell < 0 || cell >= answer.slot_array.Count) continue;
            int times = (SYMBOL_TYPE)answer.slot_array[cell].type switch
            {
                SYMBOL_TYPE.FREE_SPIN => free_spin ? 1 : 0,
                SYMBOL_TYPE.JACK_POT => answer.reward?.IsJackpot() == true ? 1 : 0,
                var type => symbol_types.Count(wanted => wanted == type),
            };
            if (times > 0) specialSymbols[cell] = specialSymbols.GetValueOrDefault(cell) + times;
        }
    }

    void SetRewardData(RewardList? reward, bool is_free_spin)
    {
        targetGold = Player.gold;
        if (reward is null) return;

        foreach (var points in (ReadOnlySpan<ITEM_TYPE>)[ITEM_TYPE.WIN_REWARD_1, ITEM_TYPE.WIN_REWARD_2, ITEM_TYPE.WIN_REWARD_3])
            winRewardPoint += Math.Max(0, reward.GetAddItemCount(points));
        piggyGold += reward.GetAddItemCount(ITEM_TYPE.PIGGY_BANK);
        gainGold = is_free_spin ? Session.FreeSpinTotalGold : Session.SpinTotalGold;
        isJackpot |= reward.IsJackpot();
        isBigWin = gainGold >= cUIGame.BigWinLine(PlayedBet(is_free_spin));

        UIGame.HasUnshownReward = true;
        Session.ApplyReward();
        if (!Player.IsLevelUp()) return;
        isLevelUp = true;
        // Seconds before the reels stop and its popup opens, which then finds its pictures on the graphics card.
        cPopupManager.Instance.Ready<cPopupRewardLevelup>();
        if (Player.level == AutoSpinBreakLevel) Session.AutoSpin = 0;
    }
}
