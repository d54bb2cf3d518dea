using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What the three booster popups need to know about a booster type.</summary>
static class Boosters
{
    public static cBoosterInfo Running => Global.boosterInfo;

    /// <summary>The type's items, shortest first.</summary>
    public static List<cDataForm_REF_ITEM> ItemsOf(BOOSTER_TYPE type) =>
        [.. Tables.m_ref_item.GetListByItemType(ITEM_TYPE.BOOSTER).Where(item => TypeOf(item) == type).OrderBy(item => item.m_value_02)];

    public static BOOSTER_TYPE TypeOf(cDataForm_REF_ITEM item) => (BOOSTER_TYPE)item.m_value_01;

    public static bool IsOwned(cDataForm_REF_ITEM item) => Player.GetItemCount(item.m_ref_no) > 0;

    public static string NameOf(BOOSTER_TYPE type) => type switch
    {
        BOOSTER_TYPE.WILD => cLanguageManager.Get(UI_STRING.POPUP_BOOSTER_LUCKY_WILD),
        BOOSTER_TYPE.FREESPIN => cLanguageManager.Get(UI_STRING.POPUP_BOOSTER_LUCKY_FREESPIN),
        BOOSTER_TYPE.JACKPOT => cLanguageManager.Get(UI_STRING.POPUP_BOOSTER_LUCKY_JACKPOT),
        _ => "",
    };

    /// <summary>How full a time bar is with that many seconds left. Once a booster is over it has no duration to divide by.</summary>
    public static float FillAt(int remainTime) => Running.BaseTime is > 0 and var whole ? Math.Clamp((float)remainTime / whole, 0, 1) : 0;
}
