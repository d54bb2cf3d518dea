namespace Lumivale.Formats;

/// <summary>One offer and the event that opens it.</summary>
public sealed class cDataForm_REF_SHOP_DEAL
{
    public uint m_ref_no;
    public uint m_deal_type;
    public uint m_condition;
    public uint m_reward_level_start;
    public uint m_reward_level_end;
    public uint m_shop_ref_no;
    public uint m_deal_time; // minutes
    public uint m_cool_time; // minutes
    public string m_icon_name = "";
}

/// <summary>The deals.</summary>
public sealed class cData_REF_SHOP_DEAL : RefTable<cDataForm_REF_SHOP_DEAL>;
