namespace Lumivale.Client;

/// <summary>Pages through the selected theme's pay table and rules, which come from its own bundle.</summary>
[Popup("Popup_PayTable")]
public sealed partial class cPopupPayTable : cPopupBase
{
    Node anchorPages = null!;
    cUISlotHelp? uiSlotHelp;
    Action? onCloseCallback;

    public void Init(uint slotRefNo, Action? onClose)
    {
        onCloseCallback = onClose;
        uiSlotHelp = GlobalUtil.AddChildUI(SlotEffects.LoadView("ui/PayTableItem"), anchorPages)?.Get<cUISlotHelp>();
        if (uiSlotHelp is null) Close();
        else uiSlotHelp.Init(this);
    }

    public override void OnExit() => onCloseCallback?.Invoke();

    void OnClick_End() => Close();

    void OnClick_Left() => uiSlotHelp?.MoveLeft();

    void OnClick_Right() => uiSlotHelp?.MoveRight();
}
