/*
 * Fills the profile card from the player's data and the ranking list, and opens the popups that
 * change it. OnEnter reaches UpdateUI by way of Init, and the setters there reread their values,
 * so the update can be repeated. SetNick and SetProfileImage are also handed to the edit popups as
 * callbacks, so that a change can show on the card without a full update.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The player's card: picture, name, tier, rank and the currencies that the top bar does not show.</summary>
[Popup("Popup_Profile")]
public sealed partial class cPopupProfile : cPopupBase
{
    Label text_NickName = null!, text_Tier = null!, text_MyRank = null!;
    Label text_FriendPointCnt = null!, text_RoyalCoinCnt = null!, text_GoldTicketCnt = null!, text_SilverTicketCnt = null!;
    Image image_ProfileIcon = null!, image_TierIcon = null!;

    public void SetNick() => text_NickName.Text = Player.name;

    public override void OnEnter(int param) => Init();

    public void Init() => UpdateUI();

    public void UpdateUI()
    {
        SetTier();
        SetCurreny();
        SetNick();
        SetProfileImage();
        SetMyRank();
    }

    /// <summary>
    /// A player without a rank gets the "none" text instead of a number.
    /// </summary>
    void SetMyRank() => text_MyRank.Text =
        Global.rankingListInfo.GetPlayerRank() is { } own ? $"{own.rank}" : cLanguageManager.Get(UI_STRING.UI_TEXT_NONE);

    void SetTier()
    {
        image_TierIcon.Sprite = Art.Ui($"public/public_tier_{Player.GetCalcTier}");
        text_Tier.Text = cPopupTier.NameOf(Player.GetCalcTier).ToString();
    }

    void SetCurreny()
    {
        text_FriendPointCnt.Text = GlobalUtil.getValueWithCommaToString(Player.social_point);
        text_RoyalCoinCnt.Text = GlobalUtil.getValueWithCommaToString(Player.ShownRoyalCoin);
        text_GoldTicketCnt.Text = GlobalUtil.getValueWithCommaToString(Player.gold_ticket);
        text_SilverTicketCnt.Text = GlobalUtil.getValueWithCommaToString(Player.silver_ticket);
    }

    void SetProfileImage()
    {
        // Without a profile entry the icon keeps whatever it showed before.
        if (Player.ProfileForm is { } profile) image_ProfileIcon.Sprite = Art.Ui($"item/{profile.m_icon}");
    }

    /// <summary>
    /// The callback runs whenever the picture popup closes, even if nothing was saved; it then
    /// draws the same picture again.
    /// </summary>
    void OnClick_ChangeProfileIcon() => Popups.Show<cPopupProfileIconChange>().Init(SetProfileImage);

    void OnClick_ChangeNickName() => Popups.Show<cPopupAccountChangeNick>().Init(SetNick);

    static void OnClick_Tier() => Popups.Show<cPopupTier>();
}
