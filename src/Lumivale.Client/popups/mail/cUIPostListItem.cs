/*
 * Fills a row of the mailbox and keeps it current. UpdateContent stores the mail and UpdateUI
 * redraws all of it, choosing between Sally's look and the item look. OnUpdate then refreshes only
 * the remaining time until the day changes, when the whole row is drawn again for Sally's new
 * line. The claim button hands the row's own cell data to the callback stored in it.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A mail's row. Sally's gift has a look of its own, and a line from her that changes daily.</summary>
public sealed partial class cUIPostListItem : BaseCell<PostCellData>
{
    /// <summary>
    /// The language table needs one message for each number from 1 to this.
    /// </summary>
    const int SallyLines = 7;

    public Label text_RemainTime = null!;
    public Node anchorItem = null!;
    public Label text_Message = null!;
    public Label text_RewardCount = null!;
    public Label text_MailType = null!;
    public Image image_ItemImage = null!;
    public Node anchorTooltip = null!;
    public Node anchorSally = null!;
    public Label text_SallyMessage = null!;
    public Label text_SallyRewardName = null!;
    public Label text_SallyRewardCount = null!;
    public PostCellData? cellData;

    string tooltipDesc = "";
    long shownDay;

    /// <summary>
    /// A count of whole days, which goes up by one every 86,400 seconds.
    /// </summary>
    static long Today => Now / TimeSpan.SecondsPerDay;

    /// <summary>
    /// Valid only after UpdateContent; OnUpdate checks cellData before it gets here.
    /// </summary>
    cMailInfo Mail => cellData!.mailInfo;

    /// <summary>
    /// Types that are not listed give an empty text. Sally's gift is one of them, and her look has
    /// no type label.
    /// </summary>
    public static string GetMailTypeDesc(MAIL_TYPE type) => type switch
    {
        MAIL_TYPE.INAPP_PAYMENT => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_PAID_SHOP),
        MAIL_TYPE.LEVELUP_REWARD => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_LEVELUP_REWARD),
        MAIL_TYPE.SOCAL_POINT => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_SOCIAL_POINT),
        MAIL_TYPE.GM_SEND => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_GM_REWARD),
        MAIL_TYPE.PUZZLE_FINISH_REWARD => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_COLLECTION_REWARD),
        MAIL_TYPE.LOGIN_EVENT => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_LOGIN_EVENT),
        MAIL_TYPE.PAYMENT_EVENT => cLanguageManager.Get(UI_STRING.UI_TEXT_POST_CHARGE_EVENT),
        _ => "",
    };

    public override void UpdateContent(PostCellData item)
    {
        cellData = item;
        UpdateUI();
    }

    public void UpdateUI()
    {
        shownDay = Today;
        text_RemainTime.ShowTime(Mail.Remain_Time);
        anchorSally.Active = Mail.type == MAIL_TYPE.SALLY_GIFT;
        anchorItem.Active = !anchorSally.Active;
        text_SallyRewardCount.Text = text_RewardCount.Text = GlobalUtil.getValueWithCommaToString(Mail.item_cnt);

        var item = Tables.m_ref_item.Find(Mail.item_ref_no);
        if (anchorSally.Active) (text_SallyMessage.Text, text_SallyRewardName.Text) = (GetSallyMessage(), item?.m_name ?? "");
        else ShowItem(item);
    }

    /// <summary>
    /// The mail's id and the day together pick the line, so it holds all day and moves on by one
    /// the next. With midx 10 on day 20000, 20010 % 7 is 4, so message 5 is shown. The first
    /// remainder brings the unsigned id into a range that fits a long without turning negative.
    /// </summary>
    public string GetSallyMessage() =>
        cLanguageManager.Get($"POPUP_MAILBOX_SALLY_MASSAGE_{((long)(Mail.midx % int.MaxValue) + Today) % SallyLines + 1}");

    public void OnClick_Receive() => cellData?.clickCallback(cellData);

    public void OnClick_Tooltip() => Popups.Show<cPopupTooltip>().Init(anchorTooltip, tooltipDesc);

    protected override void OnUpdate()
    {
        if (cellData is null) return;
        // Compares with the day of the last full redraw, which UpdateUI records.
        if (shownDay == Today) text_RemainTime.ShowTime(Mail.Remain_Time);
        else UpdateUI();
    }

    void ShowItem(cDataForm_REF_ITEM? item)
    {
        text_MailType.Text = GetMailTypeDesc(Mail.type);
        text_Message.Text = item is null ? "" : MessageAbout(item.m_name);
        tooltipDesc = item?.m_explain ?? "";
        // A description of a lone dot counts as none, so the info button is hidden.
        anchorTooltip.Active = tooltipDesc is not ("" or ".");
        // An item without a picture gets the mail icon.
        image_ItemImage.Sprite = Art.Item(item) ?? Art.Ui("icon/mail");
    }

    /// <summary>
    /// The key holds the mail type in at least two digits, so type 3 reads SERVER_STRING_POST_03.
    /// If that text is empty, the item's name stands alone; otherwise the sender's name is filled
    /// in for SOCAL_POINT and the item's name for other types.
    /// </summary>
    string MessageAbout(string itemName)
    {
        string format = cLanguageManager.Get($"SERVER_STRING_POST_{(int)Mail.type:00}");
        return format.Length == 0 ? itemName : string.Format(format, Mail.type == MAIL_TYPE.SOCAL_POINT ? Mail.sender_name : itemName);
    }
}
