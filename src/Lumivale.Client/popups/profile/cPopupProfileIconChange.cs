/*
 * Shows the pictures in a scroll list and sends the selected one to the server. Init has to be
 * called after the popup is shown, as it loads the list and stores the callback. A reply closes
 * the popup whether or not the change succeeded, and OnExit then lets the caller redraw its
 * picture.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Lets the player choose another profile picture.</summary>
[Popup("Popup_Profile_Icon_Change")]
public sealed class cPopupProfileIconChange : cPopupBase
{
    cUIProfileChangeScroll scroll = null!;
    Action? closeCallback;

    public void Init(Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        scroll.Init();
    }

    public override void OnExit() => closeCallback?.Invoke();

    void OnClick_Save()
    {
        uint chosen = scroll.selectedProfileRefNo;
        // An unchanged choice closes the popup, and the IsClosed test below then stops the
        // request.
        if (chosen == Player.profile_ref_no) Close();
        // A chosen value of 0 means that nothing is selected. The loading screen is tried last, so
        // it does not appear when there is nothing to send.
        if (IsClosed || chosen == 0 || !Popups.ShowNetworkLoading()) return;
        Protocol.Profile_Change(chosen, reply =>
        {
            Popups.HideNetworkLoading();
            if (reply.IsSuccess())
            {
                // Set before the notification and the close, whose listeners may read the new
                // picture from Player.
                Player.profile_ref_no = chosen;
                cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.CHANGE_PROFILE));
            }
            Close();
        });
    }

    [Template("ui", "Popup/Popup_Profile_Icon_Change")]
    static Node Build() => Kit.Dialog<cPopupProfileIconChange>("profile.picture", (1000, 520), popup =>
    [
        Kit.Panel(930, 330).At(0, 34),
        popup.scroll = new Node("Pictures").Sized(910, 300).At(0, 34).Having(new Mask()).Add(new cUIProfileChangeScroll
        {
            CellTemplate = new Template("Picture", cUIProfileChangeListItem.Build),
            Vertical = true,
            Lanes = 6,
        }),
        Kit.Button(Tone.Go, popup.OnClick_Save, "profile.save").At(0, -190),
    ]);
}
