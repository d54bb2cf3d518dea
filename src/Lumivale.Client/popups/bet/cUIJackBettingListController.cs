using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The list of those bets of the selected slot that play for the jackpot.</summary>
public sealed class cUIJackBettingListController : BaseController<JackBettingCellData>
{
    public void Init(Action<BetCellData> clickCallback) => CellData = Session.betList
        .FindAll(bet => bet.m_hidden != 0 || bet.m_group > 2)
        .ConvertAll(bet => new JackBettingCellData { betData = bet, clickCallback = clickCallback });
}
