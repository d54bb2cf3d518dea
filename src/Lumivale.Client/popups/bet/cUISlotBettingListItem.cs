/*
 * Draws a bet with one of four stacked faces, a class label and a selection mark. Build lays the
 * shared content over the faces, and UpdateUI, which the base class calls after drawing amount and
 * lock, picks the face and sets the rest.
 */
namespace Lumivale.Client;

/// <summary>A bet in the colours of its class, ticked when it is the selected one.</summary>
public sealed class cUISlotBettingListItem : BetListItem<SlotBettingCellData>
{
    public BgGroup bgGroup;
    public Label text_class = null!;
    public Node objSelected = null!;

    public static cUISlotBettingListItem Build()
    {
        var cell = Node.Make<cUISlotBettingListItem>();
        var faces = cell.bgGroup = new BgGroup(Face("class1"), Face("class2"), Face("class3"), Face("locked"));
        return cell.With(faces.class1, faces.class2, faces.class3, faces.locked).With(cell.Content()).With(
            cell.text_class = Kit.Label(size: 19).Wide(84).Pin(Anchor.Left, 57, 1),
            cell.objSelected = Kit.Group(
                Kit.Highlight().Stretch(-15).Blinking(0.6f),
                Kit.Picture("kit/tick").Pin(Anchor.Right, -54)).Stretch());
    }

    protected override void UpdateUI(SlotBettingCellData item, cDataForm_REF_BETGOLDS bet)
    {
        text_class.Text = cLanguageManager.Format(UI_STRING.UI_TEXT_BET_CLASS, bet.m_group);
        objSelected.Active = item.isSelected;
        // The lock is tested before the class, so a locked bet of group 2 gets the locked face.
        // Unlocked, the cast turns its 2 into CALSS2.
        if (item.IsLocked) bgGroup.Active(BgGroup.Type.LOCKED);
        else if (bet.m_group is >= 1 and <= 3) bgGroup.Active((BgGroup.Type)bet.m_group);
    }

    public readonly record struct BgGroup(Node class1, Node class2, Node class3, Node locked)
    {
        /// <summary>
        /// The order carries meaning: CALSS1 to CALSS3 must keep the values 1 to 3, because
        /// UpdateUI casts m_group straight to this type.
        /// </summary>
        public enum Type { LOCKED, CALSS1, CALSS2, CALSS3 }

        public void Active(Type type)
        {
            // All four faces are set on each call, which also clears what a reused cell showed
            // before.
            class1.Active = type == Type.CALSS1;
            class2.Active = type == Type.CALSS2;
            class3.Active = type == Type.CALSS3;
            locked.Active = type == Type.LOCKED;
        }
    }
}
