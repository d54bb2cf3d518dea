/*
 * Compares the running booster with the chosen item and sends the use request if the player
 * agrees. Init turns away anything but a booster item and fills both sides; OnUpdate then
 * refreshes the old side alone, since the new item's data is fixed. Replacing reports the server's
 * answer to the caller and closes, while cancelling only closes.
 */
namespace Lumivale.Client;

/// <summary>Asks before a booster of another type takes the place of the running one.</summary>
[Popup("Popup_Booster_Change")]
public sealed partial class cPopupBoosterChange : cPopupBase
{
    readonly oldBoosterUIGroup oldBooster = new();
    readonly NewBoosterUIGroup newBooster = new();
    cDataForm_REF_ITEM? boosterItemForm;
    Action<bool>? activatedCallback;

    /// <param name="activatedCallback">Gets the server's answer; it is not called when the player declines.</param>
    public void Init(cDataForm_REF_ITEM? boosterItemForm, Action<bool>? activatedCallback)
    {
        // The pattern fails for null as well, so a missing item and one of another kind both close
        // the popup before any field is set.
        if (boosterItemForm is not { m_item_type: (uint)ITEM_TYPE.BOOSTER } item)
        {
            Close();
            return;
        }

        this.boosterItemForm = item;
        this.activatedCallback = activatedCallback;
        UpdateOldBooster();
        // The new side shows the item's full duration, as its time has not started.
        newBooster.SetData(Boosters.TypeOf(item), (int)item.m_value_02, item.m_icon_name);
    }

    public void OnClick_Use()
    {
        if (boosterItemForm is null) return;
        Boosters.Running.ReqUseBoosterItme(boosterItemForm.m_ref_no, result =>
        {
            // The caller hears the answer first; this popup then closes whether the request
            // succeeded or not.
            activatedCallback?.Invoke(result);
            Close();
        });
    }

    public void OnClick_Close() => Close();

    protected override void OnUpdate() => UpdateOldBooster();

    /// <summary>
    /// Type and time are both read anew, so the old side follows a booster that ends while the
    /// question is open.
    /// </summary>
    void UpdateOldBooster() => oldBooster.SetData(Boosters.Running.ActiveBoosterType, Boosters.Running.RemainTime);

    abstract class BoosterUIGroup
    {
        public Label textName = null!, textRemainTime = null!;

        BOOSTER_TYPE namedType;

        protected void SetDataBase(BOOSTER_TYPE type, int seconds)
        {
            // The old side comes through here on each update, so the name is looked up only when
            // the type differs from the one last named.
            if (type != namedType) textName.Text = Boosters.NameOf(namedType = type);
            textRemainTime.ShowTime(seconds);
        }
    }

    sealed class oldBoosterUIGroup : BoosterUIGroup
    {
        public Node anchorWild = null!, anchorFreespin = null!, anchorJackpot = null!;
        public Image sliderRemainTime = null!;

        public void SetData(BOOSTER_TYPE type, int remainTime)
        {
            SetDataBase(type, remainTime);
            sliderRemainTime.Fill = Boosters.FillAt(remainTime);
            anchorWild.Active = type == BOOSTER_TYPE.WILD;
            anchorFreespin.Active = type == BOOSTER_TYPE.FREESPIN;
            anchorJackpot.Active = type == BOOSTER_TYPE.JACKPOT;
        }
    }

    sealed class NewBoosterUIGroup : BoosterUIGroup
    {
        public Image imageIcon = null!;

        public void SetData(BOOSTER_TYPE type, int seconds, string icon)
        {
            SetDataBase(type, seconds);
            // The art is looked up only while the image has no sprite; one already set is kept.
            imageIcon.Sprite ??= Art.Ui("item/" + icon);
        }
    }
}
