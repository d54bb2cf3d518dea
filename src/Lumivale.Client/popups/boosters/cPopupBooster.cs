/*
 * Shows three booster cards and plays an effect on a card once its booster has been started.
 * OnEnter collects the items of each type, and OnUpdate redraws time and ownership from the
 * current booster and player data. A click opens the selection popup, whose result comes back
 * through a callback. Closing this popup runs the callback given to Init.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The three booster types, with the time left of the one that runs.</summary>
[Popup("Popup_Booster")]
public sealed partial class cPopupBooster : cPopupBase
{
    const float ButtonEffectSeconds = 2;

    readonly BoosterUIGroup wild = new(BOOSTER_TYPE.WILD), freespin = new(BOOSTER_TYPE.FREESPIN), jackpot = new(BOOSTER_TYPE.JACKPOT);
    Dictionary<BOOSTER_TYPE, List<cDataForm_REF_ITEM>> ItemRefDic = [];
    bool isWaitingButtonEffect;
    Action? onCloseCallback;

    public override void OnEnter(int param)
    {
        BoosterUIGroup[] rows = [wild, freespin, jackpot];
        // Looked up once per opening. Ownership is not stored with the lists but checked anew in
        // HasBooster, so a bought or used item shows at the next update.
        ItemRefDic = rows.ToDictionary(row => row.Type, row => Boosters.ItemsOf(row.Type));
        UpdateUI();
        foreach (var row in rows) row.ShowButtonEffect(false);
    }

    public void Init(Action? on_close) => onCloseCallback = on_close;

    public override void OnExit() => onCloseCallback?.Invoke();

    public void OnClick_ActiveWild() => Choose(wild);

    public void OnClick_ActiveFreespin() => Choose(freespin);

    public void OnClick_ActiveJackpot() => Choose(jackpot);

    public void OnClick_Buy() => Popups.Show<cPopupShop>().ChangeTap(cPopupShop.TapType.Tap_Booster);

    public void OnClick_Close() => Close();

    protected override void OnUpdate() => UpdateUI();

    bool HasBooster(BOOSTER_TYPE type) => ItemRefDic.TryGetValue(type, out var items) && items.Exists(Boosters.IsOwned);

    void UpdateUI()
    {
        foreach (var row in (ReadOnlySpan<BoosterUIGroup>)[wild, freespin, jackpot])
        {
            // Only the running type gets the remaining time; the others get 0, which hides their
            // gauge, rays and outline.
            row.SetActive(row.Type == Boosters.Running.ActiveBoosterType ? Boosters.Running.RemainTime : 0, HasBooster(row.Type));
        }
    }

    void Choose(BoosterUIGroup row)
    {
        if (isWaitingButtonEffect) return;
        Popups.Show<cPopupBoosterSelect>().Init(row.Type, isActivated =>
        {
            // The selection popup reports at its close even when nothing was started, hence the
            // flag. The effect is also skipped if this popup has closed meanwhile.
            if (isActivated && !IsClosed) Run(PlayButtonEffect(row));
        });
    }

    IEnumerator<Wait> PlayButtonEffect(BoosterUIGroup row)
    {
        // Set before the wait and cleared after it, so Choose refuses clicks on all three cards
        // while the effect plays.
        isWaitingButtonEffect = true;
        row.ShowButtonEffect(true);
        Sfx.Play("general_UI_booster");
        yield return Wait.Seconds(ButtonEffectSeconds);
        row.ShowButtonEffect(false);
        isWaitingButtonEffect = false;
    }

    sealed class BoosterUIGroup(BOOSTER_TYPE type)
    {
        public Node[] anchorActiveList = [];
        public Label textRemainTime = null!;
        public cUISwitch switchButton = null!;
        public Node buttonEffect = null!, imageBooster = null!;
        public Image sliderRemainTime = null!;

        public BOOSTER_TYPE Type => type;

        public void SetActive(int remainTime, bool hasItem)
        {
            foreach (var anchor in anchorActiveList) anchor.Active = remainTime > 0;
            sliderRemainTime.Fill = Boosters.FillAt(remainTime);
            textRemainTime.ShowTime(remainTime);
            // Follows ownership alone; a running booster does not change the state of the use
            // button.
            switchButton.SetActive(hasItem);
        }

        public void ShowButtonEffect(bool tf) => (buttonEffect.Active, imageBooster.Active) = (tf, !tf);
    }
}
