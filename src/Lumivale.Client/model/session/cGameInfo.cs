using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The slot being played: its layout and bet, the running spin, and the reward that waits to be applied.</summary>
public sealed partial class cGameInfo
{
    public enum WAIT_AUTO_PLAY_FUNC_TYPE
    {
        NONE = 0,
        QUEST = 1,
        WIN_CUMULATIVE_REWARD = 2,
    }

    const float RoyalTimeBonus = 1.5f;

    uint selectedSlotRefNo;
    Action? stopWaitForPause;

    /// <summary>Setting it chooses a bet; another slot than before also loses the free spins.</summary>
    public uint SelectedSlotRefNo
    {
        get => selectedSlotRefNo;
        set
        {
            if (value != selectedSlotRefNo) FreeSpinCount = 0;
            selectedSlotRefNo = value;
            RecommandBet();
        }
    }

    public cSlotInfo slotInfo { get; private set; } = new();

    /// <summary>The automatic spins left: 0 when off, negative until stopped.</summary>
    public int AutoSpin { get; set; }
    public int FreeSpinCount { get; set; }
    public int FreeSpinBonus { get; set; }

    /// <summary>Won by the current free spin, over all the steps of a cascade.</summary>
    public long FreeSpinGold { get; set; }
    public long FreeSpinTotalGold { get; set; }

    /// <summary>Won by the current paid spin, over all the steps of a cascade.</summary>
    public long SpinTotalGold { get; set; }
    public GAME_TYPE GameType { get; set; }

    /// <summary>The free spins that the last answer added to a running series.</summary>
    public int AddFreeSpinCount { get; set; }
    public WAIT_AUTO_PLAY_FUNC_TYPE WaitAutoPlayFuncType { get; set; }
    public RewardList? SlotReward { get; set; }

    /// <summary>The lobby has not been entered since the login, and so has yet to offer any waiting free spins.</summary>
    public bool IsFreshLogin { get; set; }

    public cDataForm_REF_SLOTS? SelectedSlotForm => Tables.m_ref_slots.Find(selectedSlotRefNo);

    /// <summary>The prefix of the theme's assets and sounds: what follows the dot in the bundle's name.</summary>
    public string SelectedSlotPackName => SelectedSlotForm?.m_bundle_name.Split('.') is [_, var pack] ? pack : "";

    public bool HasAutoSpinCnt => AutoSpin != 0;
    public bool NeedsPausedWaitAutoPlay => HasAutoSpinCnt || (FreeSpinCount > 0 && GameType == GAME_TYPE.FREE_SPIN);

    public void Init()
    {
        selectedSlotRefNo = 0;
        SlotReward = null;
        InitGame();
    }

    /// <summary>Readies the session for entering a slot. Free spins and a pending reward stay.</summary>
    public void InitGame()
    {
        betList.Clear();
        betRefNo = 0;
        AutoSpin = 0;
        FreeSpinTotalGold = 0;
        SpinTotalGold = 0;
        FreeSpinBonus = 1;
        GameType = GAME_TYPE.SPIN;
    }

    public void SetFreeSpinBonus(int bonus) => FreeSpinBonus = Math.Max(bonus, 1);

    public int GetFreeSpinBonus() => Math.Max(FreeSpinBonus, 1);

    public float GetJockpotTimeBonus() => Global.jackpotInfo.IsRoyalJackpot() ? RoyalTimeBonus : 1;

    /// <summary>The multiplier to show. The gold that the server sends already includes it.</summary>
    public float GetBonusValue() => GetJockpotTimeBonus() * GetFreeSpinBonus();

    public void ApplyReward()
    {
        var reward = SlotReward;
        SlotReward = null;
        reward?.Apply();
    }

    /// <summary>Asks the theme to pause automatic play, and calls <paramref name="func"/> once it has.</summary>
    public void WaitForPauseAutoSpin(Component? component, WAIT_AUTO_PLAY_FUNC_TYPE waitType, Action func)
    {
        if (waitType == WaitAutoPlayFuncType || component is not { IsDestroyed: false } || cGameMode.IsWaitingResumeAutoSpin()) return;
        if (waitType != WAIT_AUTO_PLAY_FUNC_TYPE.NONE) stopWaitForPause?.Invoke();
        cGameMode.PauseAutoSpin();
        var wait = AwaitPause();
        component.Run(wait);
        stopWaitForPause = () => component.Stop(wait);
        WaitAutoPlayFuncType = waitType;

        IEnumerator<Wait> AwaitPause()
        {
            yield return Wait.Until(cGameMode.IsWaitingResumeAutoSpin);
            func();
        }
    }

    public void FinishedPauseAutoSpinFunc()
    {
        if (cGameMode.IsWaitingResumeAutoSpin()) cGameMode.ResumeAutoSpin();
        WaitAutoPlayFuncType = WAIT_AUTO_PLAY_FUNC_TYPE.NONE;
        stopWaitForPause = null;
    }
}
