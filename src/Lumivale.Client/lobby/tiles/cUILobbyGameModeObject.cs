/*
 * Keeps a slot's tile in step with the jackpots. Init binds the tile to a slot, and each update
 * works out one state from the slot's row and the jackpot data. That state decides which one of
 * four panels is visible, and a jackpot panel also gets its current amount. Until Init has run,
 * updates do nothing.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A slot's tile: its poster, and the jackpot that it takes part in.</summary>
public sealed partial class cUILobbyGameModeObject : Component
{
    public enum UI_STATE { UNLOCK = 0, LOCK = 1, JACKPOT_NORMAL = 2, JACKPOT_ROYAL = 3, COMING_SOON = 4 }

    const string TemplatePrefix = "item/LobbyGameMode_";

    readonly JackpotUI jeckpotUI_Noraml = new(), jeckpotUI_Royal = new();
    Node unlockUI = null!, comingSoon = null!;
    cDataForm_REF_SLOTS? slotData;

    public UI_STATE ui_state { get; private set; }

    /// <summary>The name of the slot's tile and of its pool; none when its bundle's name is not of two parts.</summary>
    public static string? TemplateNameOf(cDataForm_REF_SLOTS slot) =>
        slot.m_bundle_name.Split('.') is [_, var pack] ? TemplatePrefix + pack : null;

    public void Init(cDataForm_REF_SLOTS slot)
    {
        slotData = slot;
        // Updating right away keeps a tile fresh from the pool from showing its former slot's
        // state for a frame.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (slotData is null) return;
        var jackpots = Global.jackpotInfo;
        ui_state = CheckState(slotData);
        unlockUI.Active = ui_state == UI_STATE.UNLOCK;
        comingSoon.Active = ui_state == UI_STATE.COMING_SOON;
        jeckpotUI_Noraml.anchor.Active = ui_state == UI_STATE.JACKPOT_NORMAL;
        jeckpotUI_Royal.anchor.Active = ui_state == UI_STATE.JACKPOT_ROYAL;
        if (ui_state == UI_STATE.JACKPOT_NORMAL) jeckpotUI_Noraml.Show(jackpots.GetJackpotMoney(slotData.m_ref_no));
        if (ui_state == UI_STATE.JACKPOT_ROYAL) jeckpotUI_Royal.Show(jackpots.GetRayalJackpotMoney());
    }

    /// <summary>
    /// The order sets the priority: coming soon hides any jackpot, and a slot's own jackpot goes
    /// before the royal one.
    /// </summary>
    static UI_STATE CheckState(cDataForm_REF_SLOTS slot)
    {
        if (slot.m_active_type == (uint)SLOT_ACTIVE_TYPE.COMING_SOON) return UI_STATE.COMING_SOON;
        if (Global.jackpotInfo.IsJackpot(slot.m_ref_no)) return UI_STATE.JACKPOT_NORMAL;
        return Global.jackpotInfo.IsRoyalJackpot(slot.m_ref_no) ? UI_STATE.JACKPOT_ROYAL : UI_STATE.UNLOCK;
    }

    sealed class JackpotUI
    {
        public Node anchor = null!;
        public Label text_JackpotGold = null!;

        /// <summary>
        /// No amount has been shown yet; -1 differs from 0, so that a first jackpot of 0 is written
        /// too.
        /// </summary>
        long shown = -1;

        public void Show(long gold)
        {
            // Called on every update, so the text is formatted only when the amount has changed.
            if (gold != shown) text_JackpotGold.Text = GlobalUtil.getValueWithCommaToString(shown = gold);
        }
    }
}
