namespace Lumivale.Client;

/// <summary>The pools of the deals' posters, whose templates live in the deal bundle.</summary>
static class DealArtwork
{
    /// <summary>Makes sure that the deal has its pool; false for a deal without artwork, which is never shown.</summary>
    public static bool TryPrepare(cDataForm_REF_SHOP_DEAL? deal)
    {
        if (deal is null or { m_icon_name: "" or "." }) return false;
        if (KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.DEAL, "ui/" + deal.m_icon_name, "prefab") is not { } poster) return false;
        cObjectPoolManager.Instance.MakeObject(poster, PoolOf(deal), 0);
        return true;
    }

    public static Node? Take(cDataForm_REF_SHOP_DEAL deal) => cObjectPoolManager.Instance.GetObject(PoolOf(deal));

    static string PoolOf(cDataForm_REF_SHOP_DEAL deal) => $"{deal.m_ref_no}{deal.m_icon_name}";
}
