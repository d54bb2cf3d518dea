/*
 * Lists the lines of a slot that share the same cells, grouped by their stored cell text, so a
 * difference in spacing or order keeps two lines apart. The report is worked out from the table
 * each time the popup is activated and does not follow later edits. A number that occurs twice in
 * a group counts once.
 */
namespace Lumivale.Client;

/// <summary>Reports, slot by slot, the groups of lines that have the same cells.</summary>
public sealed class cSlotLineToolPopupOverlap : Component
{
    const int ShownDigits = 3;

    Label text_message = null!;

    public static bool HasOverlap() => GetOverlapMessage().Length > 0;

    /// <summary>Empty when no two lines of a slot are alike.</summary>
    public static string GetOverlapMessage() => string.Concat(
        from slot in cSlotLineToolMain.Lines.GetSlotRefNoList()
        let groups = cSlotLineToolMain.Lines.GetListBySlotRefNo(slot)
            .GroupBy(line => line.line_array_json, line => line.ref_no)
            .Where(alike => alike.Distinct().Count() > 1)
            .Select(alike => $"\t [{string.Join(',', alike.Distinct().Select(LastDigits))}] \n")
            .ToList()
        where groups.Count > 0
        select $"{cSlotLineToolMain.SlotTitle(slot)}\n{string.Concat(groups)}\n");

    internal static cSlotLineToolPopupOverlap Build() => Kit.Dialog<cSlotLineToolPopupOverlap>((720, 520), report =>
    [
        report.text_message = Kit.Body(620, 400).At(0, -20).Set(text => (text.Align, text.VAlign) = (TextAlign.Left, VerticalAlign.Top)),
        Kit.Title(Words.Raw("중복 검사")),
        Kit.CloseButton(report.OnClick_Close),
    ]).Get<cSlotLineToolPopupOverlap>()!;

    protected override void OnEnabled() => text_message.Text = HasOverlap() ? GetOverlapMessage() : "중복 없음";

    /// <summary>
    /// Shortens a number for display: 120045 becomes 045, and 7 stays 7. Numbers such as 1045 and
    /// 2045 therefore look alike in the report.
    /// </summary>
    static string LastDigits(uint ref_no) => string.Concat($"{ref_no}".TakeLast(ShownDigits));

    /// <summary>
    /// Hides the popup instead of destroying it, so the next activation runs OnEnabled again.
    /// </summary>
    void OnClick_Close() => Node.Active = false;
}
