using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>
/// Shows what the player has received. In BOX and QUEST it first asks its opener for the real reward, and the opener either
/// calls <see cref="Init"/> again with NONE or closes it.
/// </summary>
[Popup("Popup_RewardResult")]
public sealed partial class cPopupRewardResult : cPopupBase
{
    public enum DIRECTION_TYPE { NONE = 0, BOX = 1, QUEST = 2, SHOP_BUY = 3 }

    const float BoxSeconds = 1.5f;
    const float BonusChoiceSeconds = 5;

    RewardRows rows = null!;
    Node anchorReward = null!, anchorBox = null!;
    Node[] boxes = [];
    Node objBonusButton = null!, objCloseButton = null!, objGetRewardImage = null!, objPurchaseImage = null!;

    Action? closeCallback;
    Action<cPopupRewardResult, bool>? reqReward;
    IEnumerator<Wait>? direction;
    bool isTouchedArea, isClickBonusButton;

    public RewardList? rewardList { get; private set; }

    public DIRECTION_TYPE directionType { get; private set; }

    /// <param name="reqReward">Told whether the player chose the bonus.</param>
    /// <param name="boxNum">Which of the three gift boxes BOX shows.</param>
    public void Init(
        RewardList? rewardList, DIRECTION_TYPE directionType, Action? closeCallback, Action<cPopupRewardResult, bool>? reqReward,
        bool isBonus, int boxNum)
    {
        // An answer may arrive after a change of scene has closed the popup.
        if (IsClosed) return;
        this.closeCallback = closeCallback;
        if (rewardList?.add_list is not { Count: > 0 } items)
        {
            Close();
            return;
        }

        this.rewardList = rewardList;
        this.directionType = directionType;
        this.reqReward = reqReward;
        isTouchedArea = isClickBonusButton = false;
        Stop(direction);
        Stage(boxNum);

        if (directionType != DIRECTION_TYPE.BOX)
            rows.Show([.. items.Select(row => RewardResultCellData.Item(row.ref_no, row.cnt, isBonus))]);
        if (directionType == DIRECTION_TYPE.BOX) direction = this.After(BoxSeconds, () => reqReward?.Invoke(this, false));
        if (directionType == DIRECTION_TYPE.QUEST) direction = Run(AwaitBonusChoice());
        Sfx.Play("general_UI_reward");
    }

    public void OnClick_TouchArea()
    {
        isTouchedArea = true;
        if (directionType is DIRECTION_TYPE.NONE or DIRECTION_TYPE.SHOP_BUY) Close();
    }

    public void OnClick_BonusButton() => isClickBonusButton = true;

    public override void OnExit() => closeCallback?.Invoke();

    void Stage(int boxNum)
    {
        anchorBox.Active = directionType == DIRECTION_TYPE.BOX;
        anchorReward.Active = objCloseButton.Active = !anchorBox.Active;
        objBonusButton.Active = directionType == DIRECTION_TYPE.QUEST;
        objPurchaseImage.Active = directionType == DIRECTION_TYPE.SHOP_BUY;
        objGetRewardImage.Active = !objPurchaseImage.Active;
        for (int i = 0; i < boxes.Length; i++) boxes[i].Active = i + 1 == boxNum;
    }

    IEnumerator<Wait> AwaitBonusChoice()
    {
        for (float elapsed = 0; elapsed < BonusChoiceSeconds && !isTouchedArea && !isClickBonusButton; elapsed += Time.Delta)
            yield return Wait.Frame;
        reqReward?.Invoke(this, isClickBonusButton);
    }
}
