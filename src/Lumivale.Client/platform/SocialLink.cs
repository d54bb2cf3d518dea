using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The gate before anything that needs the social network.</summary>
public static class SocialLink
{
    /// <summary>Runs <paramref name="then"/> once the player is signed in, linking the account if that happens only now.</summary>
    public static void Ensure(Action then)
    {
        if (cNative.IsFBLoggedin)
        {
            then();
            return;
        }
        cNative.LoginFacebook((result, id) =>
        {
            if (result != cNative.LOGIN_RESULT.SUCCESS || !Popups.ShowNetworkLoading()) return;
            Protocol.Sns_Link(id, reply =>
            {
                Popups.HideNetworkLoading();

                // A login that stayed would pass for a link the next time.
                if (reply.IsSuccess()) then();
                else cNative.FBLogout();
            });
        });
    }
}
