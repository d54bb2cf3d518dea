namespace Lumivale.Client;

/// <summary>One kind of piece on offer for exchange.</summary>
public sealed record CollectionExtractCellData(uint item_ref_no, uint slot_ref_no);
