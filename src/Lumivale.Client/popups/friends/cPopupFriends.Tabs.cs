namespace Lumivale.Client;

public sealed partial class cPopupFriends
{
    /// <summary>The page of a tab, with its countdown to the daily reset.</summary>
    public abstract class FiriendUIBase
    {
        public Node anchor = null!;
        public Label text_RemainTime = null!;

        public void SetAtive(bool tf) => anchor.Active = tf;
    }

    /// <summary>The page of the friends who play.</summary>
    public sealed class FriendsList : FiriendUIBase
    {
        public Node objListEmptyMessage = null!;
        public Label text_SendCount = null!;
        public cUIFriendsController friendsController = null!;
        public TwoFaced buttons_SendAll = null!;
    }

    /// <summary>The page of invitations.</summary>
    public sealed class FriendsInvite : FiriendUIBase
    {
        public readonly List<Label> textInviteRewardCntList = [];
        public readonly InviteButtons buttons_Invite = new();
        public Node objConnectMessage = null!;
        public Node objInviteMessage = null!;

        /// <summary>Connects while on, and disconnects while off.</summary>
        public TwoFaced buttons_Counnect = null!;

        public void SetRewardCnt(uint cnt) =>
            textInviteRewardCntList.ForEach(label => label.Text = GlobalUtil.getValueWithCommaToString((long)cnt));
    }

    /// <summary>The invite button, which carries the day's count on both of its faces.</summary>
    public sealed class InviteButtons
    {
        public TwoFaced faces = null!;
        public Label text_InviteCount_On = null!;
        public Label text_InviteCount_Off = null!;

        public void SetActive(bool tf) => faces.IsOn = tf;

        public void SetInviteCount(int count) => (faces.IsOn ? text_InviteCount_On : text_InviteCount_Off).Text = $"{count}/30";
    }
}
