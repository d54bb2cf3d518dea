namespace Lumivale.Client;

/// <summary>A held deal as a cell shows it, and what its buy button does.</summary>
public sealed record DealShopCellData(cDealItemInfo dealInfo, Action<DealShopCellData> buyButtonCallback);
