namespace Lumivale.Server;

/// <summary>The reward block of a reply: each change of a balance, with the balance after it.</summary>
sealed class Reward
{
    public LevelChange? Level { get; set; }

    public JackpotWin? Jackpot { get; set; }

    public List<AddRow> AddList { get; } = [];

    public List<UseRow> UseList { get; } = [];
}

sealed record AddRow(int SortNo, uint RefNo, long CurCnt, long Add);

sealed record UseRow(int SortNo, uint RefNo, long CurCnt, long Sub);

sealed record LevelChange(long AddExp, long CurExp, int Level);

sealed record JackpotWin(JACKPOT_TYPE JackpotType, JACKPOT_WIN_TYPE JackpotWintype, long WinMoney);
