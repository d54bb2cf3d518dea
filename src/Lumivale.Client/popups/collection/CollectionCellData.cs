namespace Lumivale.Client;

/// <summary>One row of the list of collections.</summary>
public sealed record CollectionCellData(cPopupCollection mainUI, List<cDataForm_REF_SLOTS> slotDatas);
