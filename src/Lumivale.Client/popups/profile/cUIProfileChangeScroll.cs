/*
 * Lists the profile pictures and keeps track of the selected one. The scroll owns the forms and
 * the selected index, while the cells are told an index in OnLoopCellShown and fetch their form by
 * it. A tap goes from the cell to SelectListItem, which redraws the cells, and the popup reads
 * selectedProfileRefNo when saving.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>All profile pictures, one of which is selected.</summary>
public sealed class cUIProfileChangeScroll : LoopScroll
{
    List<cDataForm_REF_PROFILE> formList = [];

    public int selectedIdx { get; private set; } = -1;

    /// <summary>
    /// With no selection the index is -1, GetForm returns null and the result is 0.
    /// </summary>
    public uint selectedProfileRefNo => GetForm(selectedIdx)?.m_ref_no ?? 0;

    public void Init()
    {
        formList = Tables.m_ref_profile.ToList();
        TotalCount = formList.Count;
        // Starts on the picture in use; FindIndex gives -1 if the table lacks it.
        selectedIdx = formList.FindIndex(IsInUse);
        Refill();
    }

    /// <summary>
    /// If the player has no profile form, the comparison is with null and no picture counts as in
    /// use.
    /// </summary>
    public static bool IsInUse(cDataForm_REF_PROFILE form) => form.m_ref_no == Player.ProfileForm?.m_ref_no;

    public cDataForm_REF_PROFILE? GetForm(int idx) => formList.ElementAtOrDefault(idx);

    public void SelectListItem(int idx)
    {
        selectedIdx = idx;
        // Redraws the previously selected cell too, so its marker goes out.
        RefreshCells();
    }
}

/// <summary>One picture to choose from.</summary>
public sealed class cUIProfileChangeListItem : Component, ILoopCell
{
    Image image_ProfileIcon = null!;
    Node objOldProfile = null!, objMarker = null!;
    int idx;

    cUIProfileChangeScroll? parentScroll => Node.GetInParents<cUIProfileChangeScroll>();

    public void OnLoopCellShown(int idx)
    {
        // A cell can be shown again for another index, so the tap handler needs the latest one.
        this.idx = idx;
        if (parentScroll?.GetForm(idx) is not { } form) return;
        image_ProfileIcon.Sprite = Art.Ui($"item/{form.m_icon}");
        // The tick marks the picture in use and the highlight the current selection; they part as
        // soon as another picture is tapped.
        objOldProfile.Active = cUIProfileChangeScroll.IsInUse(form);
        objMarker.Active = idx == parentScroll.selectedIdx;
    }

    internal static Node Build()
    {
        var item = Node.Make<cUIProfileChangeListItem>().Sized(150, 150);
        return item.With(Kit.Pressable(Kit.Portrait(item.image_ProfileIcon = Kit.Icon(0), 122), item.OnClick_Item).With(
            item.objMarker = Kit.Highlight().Stretch(-22).Node,
            item.objOldProfile = Kit.Picture("kit/tick").Pin(Anchor.BottomRight, -14, 18).Node)).Node;
    }

    void OnClick_Item() => parentScroll?.SelectListItem(idx);
}
