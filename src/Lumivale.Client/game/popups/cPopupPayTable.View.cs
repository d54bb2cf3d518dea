/*
 * Lays out an empty page area with an arrow button at either side; Init later hangs the slot's own
 * pages under anchorPages.
 */
namespace Lumivale.Client;

public sealed partial class cPopupPayTable
{
    [Template("ui", "Popup/Popup_PayTable")]
    static Node Build() => Kit.Dialog<cPopupPayTable>("game.pay_table", (1120, 560), popup =>
    [
        popup.anchorPages = new Node("Pages").Sized(PayTablePages.Size).At(0, -20),
        Kit.RoundButton("left", popup.OnClick_Left).Pin(Anchor.Left, -4),
        Kit.RoundButton("right", popup.OnClick_Right).Pin(Anchor.Right, 4),
    ], close: popup => popup.OnClick_End());
}
