namespace Lumivale.Client;

/// <summary>One slot in the lobby's list.</summary>
public sealed class LobbyGameModeCellData(cDataForm_REF_SLOTS slot)
{
    public readonly cDataForm_REF_SLOTS slotData = slot;
    public DOWNLOAD_STATE stateType;

    /// <summary>It is shown, but can be neither downloaded nor entered.</summary>
    public bool IsDummySlot => slotData.m_active_type != (uint)SLOT_ACTIVE_TYPE.ACTIVE;
}
