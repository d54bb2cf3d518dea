namespace Lumivale.Client;

/// <summary>Tells the player that the server is under inspection; closing it starts the intro again.</summary>
[Popup("Popup_ServerNotice")]
public sealed partial class cPopupServerNotice : cPopupBase
{
    public Label text_Title = null!;
    public Label text_Message = null!;

    static cInspectNotice? Notice => cServerInfoManager.Instance.GetInspectNotice();

    public override void OnEnter(int param)
    {
        if (Notice is not { } notice) return;
        text_Title.Text = notice.title.GetString();
        text_Message.Text = notice.message.GetString();
    }

    public void OnClick_Detail()
    {
        if (Notice is { } notice) cPopupManager.Instance.Show<cPopupNoticeDetail>().Init(notice.notice, is_inspect: true);
    }

    public void OnClick_Close() => Close();

    // On any close: the intro behind this popup has no buttons.
    public override void OnExit() => cUIStateManager.Instance.GotoState(STATE_ID.TITLE);
}
