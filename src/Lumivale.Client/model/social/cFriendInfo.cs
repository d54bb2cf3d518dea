namespace Lumivale.Client;

/// <summary>A friend who plays. Their picture and name on the social network arrive in the background.</summary>
public sealed class cFriendInfo : cUserInfo
{
    public cFriendInfo(cUserInfo info)
    {
        CopyUser(info);
        cNative.GetFBProfile(picture => Profile = picture, sns_id);
        cNative.GetFBName(text => (FbName, hasFbName) = (text, true), sns_id);
    }

    public Sprite? Profile { get; private set; }
    public string FbName { get; private set; } = "";
    public bool hasProfile => Profile != null;
    public bool hasFbName { get; private set; }
}
