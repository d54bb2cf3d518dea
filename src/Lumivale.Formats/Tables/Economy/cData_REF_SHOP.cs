namespace Lumivale.Formats;

/// <summary>One product.</summary>
public sealed class cDataForm_REF_SHOP
{
    public uint m_ref_no;
    public uint m_shop_type;
    public uint m_shop_group; // a group shares one resale wait
    public uint m_reset_time; // that wait in hours
    public uint m_reward_ref_no;
    public uint m_package_type;
    [Translated] public string m_reward_name = "";
    [Translated] public string m_reward_explain = "";
    [Translated] public string m_reward_explain2 = "";
    public uint m_sale_item_ref_no;
    public uint m_sale_item_cnt; // 0: sold through the store
    public string m_icon_name = "";
    public uint m_sort_no;
    [Translated] public string m_price = "";
    public uint m_sale_cost_aos;
    public string m_product_code_aos = "";
    public uint m_sale_cost_ios;
    public string m_product_code_ios = "";
    public uint m_level_min;
    public uint m_level_max;
    public uint m_shop_item_cnt;
}

/// <summary>The products of the shop, the deals, the piggy bank and the boosters.</summary>
public sealed class cData_REF_SHOP : RefTable<cDataForm_REF_SHOP>
{
    public List<cDataForm_REF_SHOP> GetListFromType(uint type) => Where(row => row.m_shop_type == type);

    public List<cDataForm_REF_SHOP> GetListFromType(SHOP_TYPE type) => GetListFromType((uint)type);

    public cDataForm_REF_SHOP? GetPigData() =>
        First(row => row is { m_shop_type: (uint)SHOP_TYPE.PIGGY_BANK, m_sale_item_cnt: 0, m_reward_ref_no: 0 });

    public cDataForm_REF_SHOP? GetSilverRouletteData() =>
        First(row => row is { m_shop_type: (uint)SHOP_TYPE.SILVER_ROULETTE, m_sale_item_cnt: 0 });

    /// <summary>The products that share the named one's resale wait, itself included.</summary>
    public List<cDataForm_REF_SHOP> GetSameGroup(uint ref_no) =>
        Find(ref_no) is { } product ? Where(row => row.m_shop_group == product.m_shop_group) : [];

    public cDataForm_REF_SHOP? GetFromProductCode(string product_code) => First(row => row.m_product_code_aos == product_code);
}
