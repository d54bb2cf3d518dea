/*
 * Keeps the jackpot panel in step with the selected slot and bet. On each update CheckJackpot
 * compares the jackpot kind and the bet with the last ones and switches the faces, RefreshJackpot
 * shows or hides the layouts if the kind changed, and Refresh writes the amounts. CheckJackpot
 * goes first because the other two read jackpotType. Init needs the slot to be selected already,
 * as it takes uiType from that slot's form.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The panel above the reels: the slot's jackpot pools, lit while the selected bet plays for them.</summary>
public sealed partial class cUIGameJackpot : Component
{
    public enum JACKPOT_ACTIVE_TYPE { JACKPOT = 0, JACKPOT_OFF = 1, ROYAL_JACKPOT = 2, ROYAL_JACKPOT_OFF = 3 }

    readonly Dictionary<JACKPOT_UI_TYPE, Node> anchorLevel = [];
    readonly List<(JACKPOT_ACTIVE_TYPE Type, Node Face)> faces = [];
    readonly List<Pool> pools = [];
    JACKPOT_TYPE jackpotType;
    JACKPOT_UI_TYPE uiType;
    cDataForm_REF_BETGOLDS? facedBet;

    static uint Slot => Session.SelectedSlotRefNo;

    public void Init()
    {
        if (Session.SelectedSlotForm is { } form) uiType = (JACKPOT_UI_TYPE)form.m_jackpot_ui_type;
        CheckJackpot();
        Refresh();
        // Runs whatever CheckJackpot returned, since uiType may be new while the kind is the same.
        RefreshJackpot();
    }

    protected override void OnUpdate()
    {
        if (CheckJackpot()) RefreshJackpot();
        Refresh();
    }

    /// <summary>Follows the kind of jackpot and the bet; true when the kind changed.</summary>
    bool CheckJackpot()
    {
        var (kind, bet) = (jackpotType, facedBet);
        // Royal is asked first, so it wins when both kinds apply to the slot.
        jackpotType = Global.jackpotInfo.IsRoyalJackpot(Slot) ? JACKPOT_TYPE.ROYAL
            : Global.jackpotInfo.IsJackpot(Slot) ? JACKPOT_TYPE.NORMAL
            : JACKPOT_TYPE.NONE;
        facedBet = Session.SelectedBetGoldsForm;
        if (jackpotType == kind && facedBet == bet) return false;

        // Without a selected bet neither pattern matches, and the pools stay unlit.
        bool qualifies = facedBet is { m_hidden: 1 } or { m_group: >= 3 };
        SetJackpotActive((jackpotType == JACKPOT_TYPE.ROYAL, qualifies) switch
        {
            (false, true) => JACKPOT_ACTIVE_TYPE.JACKPOT,
            (false, false) => JACKPOT_ACTIVE_TYPE.JACKPOT_OFF,
            (true, true) => JACKPOT_ACTIVE_TYPE.ROYAL_JACKPOT,
            (true, false) => JACKPOT_ACTIVE_TYPE.ROYAL_JACKPOT_OFF,
        });
        // A new bet alone switches the faces but gives false, because the layouts depend on the
        // kind and not on the bet.
        return jackpotType != kind;
    }

    void SetJackpotActive(JACKPOT_ACTIVE_TYPE active)
    {
        foreach (var (type, face) in faces) face.Active = type == active;
    }

    void Refresh()
    {
        if (jackpotType == JACKPOT_TYPE.NONE) return;
        foreach (var pool in pools)
        {
            if (pool.Layout == uiType) pool.Show(GetMoney(pool.Tier));
        }
    }

    void RefreshJackpot()
    {
        foreach (var (layout, anchor) in anchorLevel) anchor.Active = jackpotType != JACKPOT_TYPE.NONE && layout == uiType;
        // In these modes the title is shown only while there is no jackpot panel.
        if (cGameMode.IsHideLogo())
            cUIController.Instance.GetUIRoot<cUIGameSlot>(UITYPE.GAME_SLOT)?.SetActiveTitle(jackpotType == JACKPOT_TYPE.NONE);
    }

    long GetMoney(JACKPOT_WIN_TYPE tier) => jackpotType == JACKPOT_TYPE.ROYAL
        ? Global.jackpotInfo.GetRayalJackpotMoney(tier)
        : Global.jackpotInfo.GetJackpotMoney(Slot, tier);

    sealed record Pool(JACKPOT_UI_TYPE Layout, JACKPOT_WIN_TYPE Tier, Label Text)
    {
        /// <summary>
        /// Starts at -1 so that a pool of 0 still gets its first text; later the label is written
        /// only when the amount changes.
        /// </summary>
        long shown = -1;

        public void Show(long money)
        {
            if (money != shown) Text.Text = GlobalUtil.getValueWithCommaToString(shown = money);
        }
    }
}
