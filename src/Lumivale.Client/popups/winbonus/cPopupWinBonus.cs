/*
 * Runs the win-bonus popup from loading its art to claiming a gift. OnCreated loads or downloads
 * the collection bundle, and only then is the tile filled, while Init draws the gauges without
 * waiting for it. A claim goes from ReqGetReward through the reward box to the server. The box's
 * callback then posts GET_WIN_REWARD, which brings control back to OnObserver to redraw the gauges
 * and the tile.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.cPopupRewardResult;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The win gauges of the three bet classes, each with a gift to claim when full, beside the slot's collection.</summary>
[Popup("Popup_Win_Bonus")]
public sealed partial class cPopupWinBonus : cPopupBase
{
    const float DownloadPatience = 100;
    const float CountUpSeconds = 0.5f;

    public readonly PresentUI present_Class1 = new(), present_Class2 = new(), present_Class3 = new();
    public readonly ListItem collectionListItem = new();

    Action? closeCallback;

    /// <summary>The number of pieces to count up from; negative for no counting.</summary>
    int oldCount = -1;

    public void Init(Action? closeCallback)
    {
        this.closeCallback = KeepUntilClose(closeCallback);
        // A load that ends without the bundle closes the popup, possibly before this call, so a
        // closed one keeps its callback but draws nothing.
        if (!IsClosed) Refresh();
    }

    public void Init(Action? closeCallback, int oldCount)
    {
        // Set before anything else, because InitAfterDownload reads it to choose between a plain
        // tile and a count-up.
        this.oldCount = oldCount;
        Init(closeCallback);
    }

    public void Refresh()
    {
        // With no bet selected, class 1 is marked as the current one.
        uint current = Session.SelectedBetGoldsForm?.m_group ?? 1;
        present_Class1.SetData(1, current);
        present_Class2.SetData(2, current);
        present_Class3.SetData(3, current);
    }

    public void InitAfterDownload()
    {
        // The download may end after the player has closed the popup.
        if (IsClosed || Session.SelectedSlotForm is not { } slot) return;
        if (oldCount < 0)
        {
            collectionListItem.Init(slot);
            return;
        }
        // The tile starts at the old count so that the animation has somewhere to climb from: with
        // 3 before and 5 now, it shows 3 and reaches 5 over CountUpSeconds.
        collectionListItem.Init(slot, oldCount);
        Run(collectionListItem.PlayCountAnim(
            oldCount, Player.GetPuzzleTypeCount(slot.m_ref_no), Player.GetPuzzleTypeMax(slot.m_ref_no), CountUpSeconds));
    }

    public void OnClick_InfoClass1() => present_Class1.Explain(UI_STRING.POPUP_WIN_BONUS_PRESENT_TOOLTIP_1CLASS);

    public void OnClick_InfoClass2() => present_Class2.Explain(UI_STRING.POPUP_WIN_BONUS_PRESENT_TOOLTIP_2CLASS);

    public void OnClick_InfoClass3() => present_Class3.Explain(UI_STRING.POPUP_WIN_BONUS_PRESENT_TOOLTIP_3CLASS);

    public void OnClick_Reward1() => ReqGetReward(1);

    public void OnClick_Reward2() => ReqGetReward(2);

    public void OnClick_Reward3() => ReqGetReward(3);

    public void OnClick_CollectionItem() => Popups.Show<cPopupCollectionDetail>().Init(Session.SelectedSlotRefNo, () =>
    {
        // The tile is redrawn at its present count, with no count-up, and only if this popup is
        // still open when the callback runs.
        if (!IsClosed && Session.SelectedSlotForm is { } slot) collectionListItem.Init(slot);
    }, Close);

    public void OnClick_Close() => Close();

    public override void OnExit() => closeCallback?.Invoke();

    protected override void OnCreated()
    {
        if (KilnAssetBundle.Instance.IsDownloaded(CollectionArt.Bundle)) LoadCollection();
        else DownloadCollection();
        cNotificationCenter.Add(OnObserver, NOTI_TYPE.GET_WIN_REWARD, this);
    }

    protected override void OnDestroyed() => cNotificationCenter.Remove(OnObserver);

    void OnObserver(cNotification notification)
    {
        Refresh();
        InitAfterDownload();
    }

    // The tile's icon draws nothing until it has its picture.
    void LoadCollection()
    {
        // The indicator is hidden again only if this call put it up; otherwise it belongs to
        // another request that may still be running.
        bool ownsIndicator = Popups.ShowNetworkLoading();
        KilnAssetBundle.Instance.TryLoadBundle(CollectionArt.Bundle, () =>
        {
            if (ownsIndicator) Popups.HideNetworkLoading();
            OnLoadEnded();
        });
    }

    void DownloadCollection()
    {
        Popups.ShowLoading(DownloadPatience);
        KilnAssetBundle.Instance.DownloadBundle(CollectionArt.Bundle, onFinish: () =>
        {
            Popups.HideLoading();
            OnLoadEnded();
        });
    }

    void OnLoadEnded()
    {
        // The callbacks of both loading paths lead here without telling success from failure, so
        // the bundle itself is asked. Without it the tile would have no picture, and the popup
        // closes.
        if (KilnAssetBundle.Instance.IsLoaded(CollectionArt.Bundle)) InitAfterDownload();
        else Close();
    }

    static void ReqGetReward(uint betClass)
    {
        // Both the gift and the claim button end here, so the gauge is checked again before the
        // game is paused.
        if (!PresentUI.IsFull(betClass) || WinPoints.GetWinPointData(betClass) is not { } item) return;
        Sfx.Play("general_UI_present_select");
        cGameMode.GamePause();

        // The reward popup would close on an empty list.
        var placeholder = new RewardList { add_list = [new AddRewardData()] };
        // The box opens before the server has been asked. Its callback sends the request with the
        // item looked up above, and a successful reply initialises the same box again with the
        // real reward.
        Popups.Show<cPopupRewardResult>().Init(
            placeholder, DIRECTION_TYPE.BOX, null, (box, isAd) => ReqWinCumulativeReward(item, box, isAd), false, (int)betClass);
    }

    // The box has no button of its own, so every way that does not end in a reward closes it.
    static void ReqWinCumulativeReward(cDataForm_REF_ITEM item, cPopupRewardResult box, bool isAd)
    {
        if (!Popups.ShowNetworkLoading())
        {
            box.Close();
            return;
        }
        Protocol.Win_Cumulative_Reward(Session.SelectedSlotRefNo, item.m_ref_no, isAd, reply =>
        {
            Popups.HideNetworkLoading();
            if (!reply.IsSuccess())
            {
                box.Close();
                Session.FinishedPauseAutoSpinFunc();
                return;
            }
            // Read before the reward is applied, so that the notification carries the earlier
            // balance: if 1,000 becomes 1,500, it is 1,000 that is posted.
            long goldBefore = Player.gold;
            Session.ApplyReward();
            // The gauges are redrawn when the box runs this callback, not when the reply arrives.
            box.Init(reply.data.reward, DIRECTION_TYPE.NONE,
                () => cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.GET_WIN_REWARD, goldBefore)), null, isAd, 1);
        });
    }
}
