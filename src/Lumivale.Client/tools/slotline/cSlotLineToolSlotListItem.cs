/*
 * Wraps a two-faced row whose face shows whether the slot is chosen, and reports a tap to the
 * list. The title is written once, on creation.
 */
namespace Lumivale.Client;

/// <summary>One slot of the list.</summary>
public sealed class cSlotLineToolSlotListItem : IPart
{
    readonly TwoFaced faces = Kit.TwoFaces(Kit.Row(272, 60, lit: true), Kit.Row(272, 60));
    readonly cSlotLineToolSlotList mainUI;

    public cSlotLineToolSlotListItem(cSlotLineToolSlotList list, uint slot_ref_no)
    {
        (mainUI, slotRefNo) = (list, slot_ref_no);
        IsSelect = false;
        Kit.Pressable(faces, OnClick_Select).Named($"Slot{slot_ref_no}")
            .With(Kit.Label(Words.Raw(cSlotLineToolMain.SlotTitle(slot_ref_no)), 18).LeftAt(-120, 1, 240));
    }

    public uint slotRefNo { get; }
    public Node Node => faces.Node;

    /// <summary>
    /// The state lives in the faces themselves, with no second flag to keep in step.
    /// </summary>
    public bool IsSelect
    {
        get => faces.IsOn;
        set => faces.IsOn = value;
    }

    void OnClick_Select() => mainUI.OnSelect(slotRefNo);
}
