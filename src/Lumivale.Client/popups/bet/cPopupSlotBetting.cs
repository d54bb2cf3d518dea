/*
 * Places the bet list at the node given to Init and closes once an unlocked bet is chosen. The
 * selected callback runs for such a choice only, not when the player closes the list.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The list of bets that unfolds above the game screen's bet button.</summary>
[Popup("Popup_SlotBetting")]
public sealed partial class cPopupSlotBetting : cPopupBase
{
    public Node anchor = null!;
    public cUISlotBettingController scrollview = null!;

    Action? selectedCallback;

    public void Init(Node parent, Action? selectedCallback)
    {
        this.selectedCallback = selectedCallback;
        if (Session.betList.Count == 0)
        {
            Close();
            return;
        }
        anchor.WorldPosition = parent.WorldPosition;
        scrollview.Init(OnClickListItemCallback);
    }

    public void OnClickListItemCallback(BetCellData? entry)
    {
        if (entry?.TrySelect() != true) return;
        // TrySelect has already stored the bet in the session, so the callback can read the new
        // one.
        selectedCallback?.Invoke();
        Sfx.Play("general_UI_bet");
        Close();
    }

    public void OnClick_Close() => Close();
}
