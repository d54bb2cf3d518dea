namespace Lumivale.Client;

[Popup("Popup_RewardLevelup")]
public sealed class cPopupRewardLevelup : cPopupBase
{
    public void Init(int prevLevel, int newLevel, Action<bool>? closeCallback) { }
}
