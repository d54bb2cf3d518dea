namespace Lumivale.Client;

/// <summary>The pictures of the collection bundle, which has to be loaded first.</summary>
public static class CollectionArt
{
    public const string Bundle = "pack.collection";

    public static Sprite? Icon(uint slotRefNo) => Load($"collection_pubilc/public_collect_icon_{slotRefNo}");

    public static Sprite? Piece(cDataForm_REF_SLOT_PUZZLE piece) => Load($"{piece.m_slot_ref_no}/{piece.m_icon}");

    static Sprite? Load(string name) => KilnAssetBundle.Instance.Load<Sprite>(RESOURCE_TYPE.COLLECTION, $"sprite/{name}", "png");
}
