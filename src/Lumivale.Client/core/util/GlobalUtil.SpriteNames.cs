/*
 * Builds sprite names from grades and reference numbers, so each pattern must match the names of
 * the sprites.
 */
namespace Lumivale.Client;

public static partial class GlobalUtil
{
    public const string REWARD_ICON_PREMIUM = "Icon_02";
    public const string REWARD_ICON_NOMRAL = "Icon_01";

    public static string GetGradeBgSpriteName(int grade) => $"bg_grade_{GradeName(grade)}";

    public static string GetGradeMarkSpriteName(int grade) => $"mark_grade_{GradeName(grade)}";

    /// <summary>
    /// The zero pads the hundreds group to two digits: 1203 gives group 2 and skin_10204, while
    /// 2001 gives group 10 and skin_11002.
    /// </summary>
    public static string GetTankSkinSpriteName(int ref_no) =>
        $"skin_1{(ref_no is > 1000 and <= 2000 ? "0" : "")}{(ref_no - 1001) / 100}{ref_no % 100 + 1:00}";

    public static string GetTankBasicSkinSpriteName(int ref_no) => $"tank_1{ref_no:00}01";

    public static string GetProfileIconName(bool is_owned, int ref_no) => $"profile_tank{ref_no}_{(is_owned ? "on" : "off")}";

    static string GradeName(int grade) => grade switch { 2 => "rare", 3 => "sr", 4 => "ur", _ => "normal" };
}
