/*
 * Lets the player pick an owned duration of one booster type and use it. Init binds the items to
 * the slots made by the view and clears the selection; the item clicks move selectIdx. OnClick_Use
 * sends the request, by way of the change popup if another type is running. Finish takes the
 * server's answer and closes, and OnExit reports it to the opener.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The four durations of one booster type, of which the player uses one.</summary>
[Popup("Popup_Booster_Select")]
public sealed partial class cPopupBoosterSelect : cPopupBase
{
    /// <summary>
    /// ElementAtOrDefault gives null for a negative index, so OnClick_Use does nothing while this
    /// is the selection.
    /// </summary>
    const int None = -1;

    readonly List<ItemUIGroup> itemGroups = [];
    Label textTitle = null!;
    cUISwitch switchUseButton = null!;
    List<cDataForm_REF_ITEM> boosterItemList = [];
    Action<bool>? activatedCallback;
    int selectIdx = None;
    bool isActivated;

    /// <param name="activatedCallback">Told at the close whether a booster was started.</param>
    public void Init(BOOSTER_TYPE boosterType, Action<bool>? activatedCallback)
    {
        this.activatedCallback = activatedCallback;
        isActivated = false;
        textTitle.Text = Boosters.NameOf(boosterType);
        boosterItemList = Boosters.ItemsOf(boosterType);
        // Goes by slots and not by items: with three items the fourth slot gets null and is
        // hidden.
        for (int i = 0; i < itemGroups.Count; i++) itemGroups[i].SetData(boosterItemList.ElementAtOrDefault(i));
        SelectItem(None);
    }

    public override void OnExit() => activatedCallback?.Invoke(isActivated);

    public void OnClick_Item1() => SelectIfOwned(0);

    public void OnClick_Item2() => SelectIfOwned(1);

    public void OnClick_Item3() => SelectIfOwned(2);

    public void OnClick_Item4() => SelectIfOwned(3);

    public void OnClick_Use()
    {
        // Ownership is checked again here, as the item count may have changed since the selection.
        if (OwnedItem(selectIdx) is not { } item) return;
        var running = Boosters.Running;
        // Only a different running type needs the question. If the player declines it, Finish is
        // not called and this popup stays open with its selection.
        if (running.IsActive && running.ActiveBoosterType != Boosters.TypeOf(item)) Popups.Show<cPopupBoosterChange>().Init(item, Finish);
        else running.ReqUseBoosterItme(item.m_ref_no, Finish);
    }

    public void OnClick_Close() => Close();

    cDataForm_REF_ITEM? OwnedItem(int idx) => boosterItemList.ElementAtOrDefault(idx) is { } item && Boosters.IsOwned(item) ? item : null;

    void SelectIfOwned(int idx)
    {
        // A tap on an item that is not owned keeps the present selection.
        if (OwnedItem(idx) is not null) SelectItem(idx);
    }

    void SelectItem(int idx)
    {
        selectIdx = idx;
        for (int i = 0; i < itemGroups.Count; i++) itemGroups[i].anchorSelect.Active = i == idx;
        switchUseButton.SetActive(idx != None);
    }

    void Finish(bool result)
    {
        // Stored before closing, because OnExit passes it on.
        isActivated = result;
        Close();
    }

    sealed class ItemUIGroup
    {
        public Node slot = null!, anchorSelect = null!;
        public Label textItemCnt = null!, textTime = null!;
        public Image imageIcon = null!, imageEmptyIcon = null!;

        public void SetData(cDataForm_REF_ITEM? item)
        {
            slot.Active = item is not null;
            if (item is null) return;
            textItemCnt.Text = $"x{Player.GetItemCount(item.m_ref_no):N0}";
            textTime.ShowTime((int)item.m_value_02);
            imageIcon.Sprite = imageEmptyIcon.Sprite = Art.Ui("item/" + item.m_icon_name);
            // The coloured icon stays on throughout; the grey one, of the same size and place,
            // marks an item that is not owned.
            imageEmptyIcon.Node.Active = !Boosters.IsOwned(item);
        }
    }
}
