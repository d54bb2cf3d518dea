/*
 * Numbers its taps 0, 1, 3 and 7, so an integer cast to TapType may name none.
 */
namespace Lumivale.Client;

[Popup("Popup_Shop")]
public sealed class cPopupShop : cPopupBase
{
    public enum TapType { None = 0, Tap_Gold = 1, Tap_Friends = 3, Tap_Booster = 7 }

    public void SetCloseCallback(Action? callback) { }

    public void ChangeTap(TapType type) { }
}
