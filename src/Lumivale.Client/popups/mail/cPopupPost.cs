/*
 * Lists the waiting mails and claims their rewards. Init takes the mails from the mail manager and
 * fills the list. A click on one mail or on the button for all goes through Claim, which filters
 * and checks, to MailRewardReq, which asks the server. After a success the claimed mails are
 * removed and Init runs again, as it does when a mail expires, so the list follows the manager.
 */
using static Lumivale.Client.ListDialog;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The mailbox: rewards that wait to be claimed, one at a time or all at once, before they expire.</summary>
[Popup("Popup_Post")]
public sealed class cPopupPost : cPopupBase
{
    public cUIPostListController listController = null!;
    public Node anchorNoPost = null!;
    public TwoFaced buttonGetAll = null!;

    List<cMailInfo> mailList = [];
    Action? close_callback;

    public void Init(Action? close_callback)
    {
        this.close_callback = close_callback;
        // True sorts above false, so Sally's gifts come first; the sort is stable and the rest
        // keep their order. The result is a new list, which does not change when the manager's
        // mails do.
        mailList = [.. Global.mailManager.GetMailInfoList().OrderByDescending(mail => mail.type == MAIL_TYPE.SALLY_GIFT)];
        anchorNoPost.Active = mailList.Count == 0;
        buttonGetAll.IsOn = mailList.Count > 0;
        listController.Init(mailList, ClickItemCallback);
    }

    public override void OnExit() => close_callback?.Invoke();

    public void ClickItemCallback(PostCellData cellData) => Claim([cellData.mailInfo], UI_STRING.POPUP_MAILBOX_IMPOSSIBLE_GET_MESSAGE);

    public void OnClick_GetAll() => Claim(mailList, UI_STRING.POPUP_MAILBOX_IMPOSSIBLE_GETALL_MESSAGE);

    public void OnClick_Close() => Close();

    public void MailRewardReq(List<ulong> midx_list)
    {
        // No request is sent when the loading screen cannot be taken.
        if (!Popups.ShowNetworkLoading()) return;
        Protocol.Mail_Reward(midx_list, reply =>
        {
            Popups.HideNetworkLoading();
            // After a refusal the mails stay in the list and can be claimed again.
            if (!reply.IsSuccess()) return;

            // Must come before Init, which would otherwise list the claimed mails again.
            Global.mailManager.RemoveMailInfo(midx_list);
            ShowReward(reply.data.reward);
            // The reward is shown even if the popup was closed while waiting, but only an open
            // popup is rebuilt.
            if (!IsClosed) Init(close_callback);
        });
    }

    protected override void OnUpdate()
    {
        // Init overwrites the callback, so the present one is handed back to it.
        if (Global.mailManager.HasTimeOverMail()) Init(close_callback);
    }

    /// <summary>Claims those that have not expired, or none if one of them would not fit.</summary>
    void Claim(List<cMailInfo> mails, UI_STRING noRoom)
    {
        // Expired mails are dropped first, so that one of them cannot block the rest for lack of
        // room. If none is left, there is neither a request nor a message.
        var live = mails.FindAll(mail => mail.Remain_Time > 0);
        if (live.Exists(mail => Player.IsItemOverCount(mail.item_ref_no, mail.item_cnt))) Tell(noRoom);
        else if (live.Count > 0) MailRewardReq(live.ConvertAll(mail => mail.midx));
    }

    [Template("ui", "Popup/Popup_Post")]
    static Node Build() => Kit.Dialog<cPopupPost>("mail.title", Size, popup =>
    [
        Poster("postbox"),
        Kit.Body(UI_STRING.POPUP_MAILBOX_KEEP_TIME_WARNING_MESSAGE, SideWidth, 60, 20).Tinted(Palette.Soft).At(SideX, -148),
        popup.buttonGetAll = Kit.TwoFacedButton(Tone.Go, popup.OnClick_GetAll, "mail.claim_all").AtFoot(),
        Panel().With(
            popup.listController = Kit.RecyclingList<cUIPostListController, PostCellData>(
                (ListWidth, Top - Bottom - 8), cUIPostListItem.Build, cellSize: 104, spacing: 4),
            popup.anchorNoPost = Vacancy("no_mail", UI_STRING.POPUP_MAILBOX_NOT_ITEM_MESSAGE)),
    ], close: popup => popup.OnClick_Close());
}
