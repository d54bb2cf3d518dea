/*
 * Init picks one of two layouts, fills in the numbers and keeps the caller's callback for OnExit,
 * while the start button only calls Close.
 */
namespace Lumivale.Client;

/// <summary>Announces won free spins. Closing it starts them.</summary>
[Popup("Popup_Free_Spin")]
public sealed partial class cPopupFreeSpin : cPopupBase
{
    Node anchorNormal = null!, anchorExtention = null!;
    Label text_FreeSpin = null!, text_FreeSpinByExtension = null!, text_MultipleByExtension = null!;
    Action? onCloseCallback;

    /// <summary>
    /// A multiple of 0 selects the layout without a multiplier.
    /// </summary>
    public void Init(int freeSpinCount, Action? onClose) => Init(freeSpinCount, 0, onClose);

    public void Init(int freeSpinCount, int multiple, Action? onClose)
    {
        onCloseCallback = onClose;
        anchorExtention.Active = multiple > 0;
        anchorNormal.Active = multiple <= 0;
        // Both layouts get the count, so the hidden one needs no case of its own.
        text_FreeSpin.Text = text_FreeSpinByExtension.Text = $"{freeSpinCount}";
        text_MultipleByExtension.Text = $"{multiple}";
    }

    public override void OnEnter(int param) => Sfx.Play("general_UI_freespin_end");

    public override void OnExit() => onCloseCallback?.Invoke();

    void OnClick_Start() => Close();
}
