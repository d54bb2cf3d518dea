/*
 * Shows one friend in the recycling list and sends today's gift to them. UpdateContent hands the
 * cell its friend and UpdateUI draws them; OnUpdate draws again when a picture or name arrives
 * late. A click sends the gift request, and its answer runs the callback carried in the cell data,
 * which refreshes the popup.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A friend's row, with the button for today's gift.</summary>
public sealed class cUIFriendsListItem : BaseCell<FriendsCellData>
{
    public const string SentSound = "general_UI_gift_send";

    public Label text_Level = null!;
    public Label text_NickName = null!;
    public Label text_Gold = null!;
    public Image image_Profile = null!;
    public Image image_Tier = null!;
    public TwoFaced buttons_Send = null!;
    public FriendsCellData? cellData;

    // True once the picture, or the name, is in place.
    bool isLoadingProfile;
    bool isLoadingFbName;

    /// <summary>
    /// The second face is a plain group with a tick and no button, so a sent gift can't be clicked
    /// again.
    /// </summary>
    public static cUIFriendsListItem Build() => Node.Make<cUIFriendsListItem>().Set(cell => cell.With(
        Kit.Row(0, 0).Stretch(),
        ListDialog.UserDetails(
            cell.image_Profile = Kit.Icon(0),
            cell.text_NickName = Kit.Label(size: 24),
            cell.text_Level = Kit.Figure(20),
            cell.image_Tier = Kit.Icon(62),
            cell.text_Gold = Kit.Amount(25).Wide(160)).At(-76, 0),
        cell.buttons_Send = Kit.TwoFaces(
            Kit.Button(Tone.Go, cell.OnClick_Send, Kit.Label("friends.send", 22), "glyph/gift").Sized(152, 62),
            Kit.Group(
                Kit.Icon("kit/tick", 40).At(-42, 2),
                Kit.Label("friends.sent", 21).Tinted(Palette.Good).LeftAt(-16, 0, 86))).At(279, 0)));

    /// <summary>
    /// The item is stored before it is drawn, because clicks and OnUpdate read the friend from
    /// cellData.
    /// </summary>
    public override void UpdateContent(FriendsCellData item) => UpdateUI(cellData = item);

    public void UpdateUI(FriendsCellData item)
    {
        var friend = item.friendInfo;
        text_Level.Text = friend.level.ToString();
        text_Gold.Text = GlobalUtil.getValueWithCommaToString(friend.gold);
        image_Tier.Sprite = Art.Ui($"public/public_tier_{friend.GetCalcTier}");
        buttons_Send.IsOn = !IsSent(friend);

        (isLoadingProfile, isLoadingFbName) = (friend.hasProfile, friend.hasFbName);
        image_Profile.Sprite = friend.Profile ?? Art.Ui("public/default_friend");
        text_NickName.Text = friend.FbName;
    }

    public void OnClick_Send()
    {
        // Stops for a cell without data or a friend without an id. The cell data is captured here,
        // so the answer still concerns this friend if the row has been given to another one
        // meanwhile.
        if (cellData is not { friendInfo: { sns_id.Length: > 0 } friend } cell) return;
        if (IsSent(friend) || !Global.friendListInfo.CanSendGift) return;

        // The callback redraws every row, so the button stays live if the gift failed.
        Global.timeRewardListInfo.ReqFriendGiftReward(friend.sns_id, () =>
        {
            // The answer comes for failures as well, so the checker decides whether the sound
            // plays.
            if (IsSent(friend)) Sfx.Play(SentSound);
            cell.pointSendCallback();
        }, showLoading: true);
    }

    protected override void OnUpdate()
    {
        if (cellData is not { friendInfo: var friend }) return;
        // If the picture was missing when the row was drawn and is there now, false differs from
        // true and the row is drawn once more. UpdateUI then stores true, which ends the
        // redrawing.
        if (friend.hasProfile != isLoadingProfile || friend.hasFbName != isLoadingFbName) UpdateUI(cellData);
    }

    static bool IsSent(cFriendInfo friend) => Global.friendListInfo.pointSendChecker.IsCheckedFriend(friend.sns_id);
}
