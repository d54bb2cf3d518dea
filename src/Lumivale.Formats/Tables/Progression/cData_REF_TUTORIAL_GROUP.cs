/*
 * Finds tutorials by m_ui_name through one index for the UI type and one for POPUP, both filled
 * from the current rows when Apply runs.
 */
namespace Lumivale.Formats;

/// <summary>One tutorial and what starts it.</summary>
public sealed class cDataForm_REF_TUTORIAL_GROUP
{
    public uint m_ref_no;
    public int m_max_level;
    public uint m_clear_ref_no; // the tutorial to finish first; 0: none
    public int m_ui_type;
    public string m_ui_name = "";
}

/// <summary>The tutorials.</summary>
public sealed class cData_REF_TUTORIAL_GROUP : RefTable<cDataForm_REF_TUTORIAL_GROUP>
{
    /// <summary>
    /// Kept apart from popup_dic, so that a name used by both types gives only the rows of the type
    /// asked for.
    /// </summary>
    readonly RowIndex<string, cDataForm_REF_TUTORIAL_GROUP> ui_dic = new();
    readonly RowIndex<string, cDataForm_REF_TUTORIAL_GROUP> popup_dic = new();

    public override void Apply()
    {
        ui_dic.Rebuild(StartedBy(TUTO_UI_TYPE.UI), row => row.m_ui_name);
        popup_dic.Rebuild(StartedBy(TUTO_UI_TYPE.POPUP), row => row.m_ui_name);
    }

    public List<cDataForm_REF_TUTORIAL_GROUP> GetByUI(string ui_name) => ui_dic[ui_name];

    public List<cDataForm_REF_TUTORIAL_GROUP> GetByPopup(string ui_name) => popup_dic[ui_name];

    /// <summary>
    /// Rows named "" or "." enter neither index, so GetByUI(".") gives an empty list, as an unknown
    /// name does.
    /// </summary>
    List<cDataForm_REF_TUTORIAL_GROUP> StartedBy(TUTO_UI_TYPE type) =>
        Where(row => row.m_ui_type == (int)type && row.m_ui_name is not ("" or None));
}
