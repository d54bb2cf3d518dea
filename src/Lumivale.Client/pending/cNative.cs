/*
 * Reports the player as not logged in, and returns from the name, picture and friend queries
 * without running their callbacks.
 */
namespace Lumivale.Client;

public static class cNative
{
    public static bool IsFBLoggedin => false;
    public static void GetFBName(Action<string>? callback, string id = "me") { }
    public static void GetFBProfile(Action<Sprite>? callback, string id = "me") { }
    public static void GetFBFriendsIdList(Action<List<string>>? callback) { }
}
