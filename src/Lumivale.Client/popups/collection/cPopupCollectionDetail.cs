/*
 * Shows one slot's puzzle and carries out its step-up, with the player's stored step deciding what
 * is visible. Init takes the slot and two callbacks, builds the reward cells and calls Refresh,
 * which redraws pieces, labels, lamps and buttons from the tables and the player's data. A
 * successful step-up raises the local step, rebuilds the cells and refreshes again. Leaving by
 * back reports through onBack in OnExit, while the close button reports through onClose instead.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One slot's puzzle: its pieces, its step with the rewards, and after the last step the way to the exchange.</summary>
[Popup("Popup_Collection_Detail")]
public sealed partial class cPopupCollectionDetail : cPopupBase
{
    Image image_slotIcon = null!;
    Node anchorList4 = null!, anchorList9 = null!;
    cUICollectionDetailObject[] objectList4 = [], objectList9 = [];
    Node[] stepList = [];
    readonly List<cUISwitch> stepSwitchList = [];
    TwoFaced buttonGet = null!, buttonExchange = null!;
    Node anchorRewardExchage = null!, anchorScroll = null!, anchorTooltip = null!;
    cUICollectionDetailRewardScroll scroll = null!;
    Action? onBack, onClose;

    /// <summary>
    /// A snapshot for the strip, which reads it by index. Refresh doesn't rebuild it, so whatever
    /// changes the step has to assign a new list before refreshing.
    /// </summary>
    public List<CollectionDetailRewardCellData> cellDataList { get; private set; } = [];

    public uint slotRefNo { get; private set; }

    /// <summary>
    /// The number of steps already claimed, read afresh on each use, so it changes as soon as the
    /// player's data does.
    /// </summary>
    int Step => Player.GetPuzzleStep(slotRefNo);

    public void Init(uint slot_ref_no, Action? on_back, Action? on_close)
    {
        slotRefNo = slot_ref_no;
        onBack = on_back;
        onClose = on_close;
        cellDataList = GetLevelupTotalRewardList();
        Refresh();
    }

    public void Refresh()
    {
        // Refresh is also handed to the exchange popup as its close callback, so it can arrive
        // when this popup is already closed.
        if (IsClosed || Tables.m_ref_slots.Get(slotRefNo) is not { } slot) return;
        image_slotIcon.Sprite = CollectionArt.Icon(slotRefNo);
        ShowPieces((PUZZLE_TYPE)slot.m_puzzle_type);

        for (int i = 0; i < cPuzzleInfo.LastStep; i++)
        {
            // The label is that of the step in progress, while the lamps show the steps done: at
            // Step 1, label 1 is active and only lamp 0 is lit. A finished puzzle has no label of
            // its own, so Math.Min keeps the last one.
            stepList[i].Active = i == Math.Min(Step, cPuzzleInfo.LastStep - 1);
            stepSwitchList[i].SetActive(i < Step);
        }

        bool isFinished = Step >= cPuzzleInfo.LastStep;
        anchorScroll.Active = !isFinished;
        anchorRewardExchage.Active = isFinished;
        buttonGet.IsOn = Player.GetPuzzleTypeCount(slotRefNo) >= Player.GetPuzzleTypeMax(slotRefNo);
        buttonExchange.IsOn = Player.IsPuzzleExchage(slotRefNo);
        if (!isFinished) scroll.Init(this);
    }

    /// <summary>The strip's cells: the step to come, its rewards and a blank.</summary>
    public List<CollectionDetailRewardCellData> GetLevelupTotalRewardList() => [.. GetStepList(Step), .. GetRewardItemList(Step), new()];

    public static List<CollectionDetailRewardCellData> GetStepList(int step) =>
        [new() { rewardType = CollectionDetailRewardCellData.REWARD_TYPE.STEP, step = step + 1 }];

    public List<CollectionDetailRewardCellData> GetRewardItemList(int step)
    {
        if (Tables.m_ref_slots.Get(slotRefNo) is not { } slot) return [];
        uint[] groups = [slot.m_puzzle_reward_ref_no_01, slot.m_puzzle_reward_ref_no_02, slot.m_puzzle_reward_ref_no_03];
        // Step 0 picks the first group and step 2 the third; beyond that ElementAtOrDefault gives
        // 0 instead of throwing.
        return Tables.m_ref_reward.GetListByRefNo(groups.ElementAtOrDefault(step)).ConvertAll(line =>
            new CollectionDetailRewardCellData { item_ref_no = line.m_item_ref_no, item_cnt = (long)line.m_item_min_cnt });
    }

    public void OnClick_StepUp()
    {
        // No request goes out unless the loading overlay could be shown, and the reply hides it
        // before looking at the result, so a failure doesn't leave it up.
        if (!Popups.ShowNetworkLoading(3)) return;
        Protocol.Puzzle_Comp_Reward(slotRefNo, reply =>
        {
            Popups.HideNetworkLoading();
            if (!reply.IsSuccess()) return;
            // Has to come before the next two calls, because both read Step: otherwise the strip
            // and lamps would still show the step just claimed.
            Player.AddPuzzleUp(slotRefNo);
            cellDataList = GetLevelupTotalRewardList();
            Refresh();
            Popups.Show<cPopupOneButton>().Init(
                cLanguageManager.Get(UI_STRING.POPUP_BASE_TITLE), cLanguageManager.Get(UI_STRING.POPUP_SHOP_CASH_PURCHASE_MESSAGE), null);
        });
    }

    public void OnClick_Exchange() => Popups.Show<cPopupCollectionExtract>().Init(slotRefNo, Refresh);

    public void OnClick_Tooltip() =>
        Popups.Show<cPopupTooltip>().Init(anchorTooltip, cLanguageManager.Get(UI_STRING.POPUP_TOOLTIP_COLLECTION_REWARD_BUFF));

    public void OnClick_Back() => Close();

    public void Onclick_Close()
    {
        // Cleared before Close so that OnExit doesn't run the back callback on top of the close
        // one.
        onBack = null;
        onClose?.Invoke();
        Close();
    }

    // Going back is reported from here, so that the back key brings the opener up to date too.
    public override void OnExit()
    {
        onBack?.Invoke();
        Global.newIconInfo.UpdateNewIcon();
    }

    void ShowPieces(PUZZLE_TYPE type)
    {
        anchorList4.Active = type == PUZZLE_TYPE._2X2;
        anchorList9.Active = type == PUZZLE_TYPE._3X3;
        // Any type other than 3x3 falls back to the four-piece views, even if neither picture is
        // active.
        var views = anchorList9.Active ? objectList9 : objectList4;
        var pieces = Tables.m_ref_slot_puzzle.GetListBySlotRefNo(slotRefNo);
        // The smaller count bounds the loop, so a table with more or fewer pieces than places
        // can't run past either list. Places are numbered from 1.
        for (int i = 0; i < Math.Min(pieces.Count, views.Length); i++) views[i].Init(slotRefNo, pieces[i].m_item_ref_no, i + 1);
    }
}
