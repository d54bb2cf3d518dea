using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A saved record about one row of the deal table.</summary>
public abstract class cDealInfoBase
{
    public uint ref_no;

    public cDataForm_REF_SHOP_DEAL? Form => Tables.m_ref_shop_deal.Find(ref_no);
}

/// <summary>A deal that is on offer.</summary>
public sealed class cDealItemInfo : cDealInfoBase
{
    public int open_time;

    /// <summary>The player has not been shown it yet.</summary>
    public bool is_new;

    /// <summary>The last second of the offer; null when the table no longer has the deal.</summary>
    public int? EndTime => open_time + (int?)Form?.m_deal_time * 60;

    public bool IsExpired => EndTime is not { } end || end < Now;
}

/// <summary>A deal that has closed, and keeps others of its shop group from opening for a while.</summary>
public sealed class cDealCoolTimeInfo : cDealInfoBase
{
    public int closed_time;

    public bool HasEnded => Form is not { } form || closed_time + form.m_cool_time * 60L < Now;
}
