/*
 * Carries the popup name "Popup_RewardLevelUp"; Init keeps neither level and leaves closeCallback
 * uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_RewardLevelUp")]
public sealed class cPopupRewardLevelup : cPopupBase
{
    public void Init(int prevLevel, int newLevel, Action<bool>? closeCallback) { }
}
