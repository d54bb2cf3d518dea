/*
 * Wraps the social network for the game: each method sends one request and reduces the JSON answer
 * to plain values. Read turns a failed, empty or unreadable answer into a default, and TextAt
 * turns that into empty text, so most callers see failure as an empty value. A profile picture
 * takes two steps, first its address and then a download run as a coroutine.
 */
using System.Text.Json;

namespace Lumivale.Client;

public static partial class cNative
{
    public sealed record FBFriendForm(string? id);

    public sealed record FBFriendsListForm(List<FBFriendForm?>? data);

    public static bool IsFBLoggedin => Social.IsLoggedIn;

    static ISocialNetwork Social => PlatformServices.Current.Social;

    public static void InitFacebook()
    {
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Init();
    }

    /// <summary>
    /// A missing answer, a refusal, an error and an answer without "user_id" all end as FAIL with
    /// an empty id.
    /// </summary>
    public static void LoginFacebook(Action<LOGIN_RESULT, string>? login_callback) =>
        Social.LogIn(["public_profile", "user_friends"], result =>
        {
            string id = TextAt(result, "user_id");
            login_callback?.Invoke(id == "" ? LOGIN_RESULT.FAIL : LOGIN_RESULT.SUCCESS, id);
        });

    public static void FBLogout() => Social.LogOut();

    public static void GetFBLoginId(Action<string>? callback) => GetText("/me?fields=id", "id", callback);

    /// <summary>
    /// The id is escaped so that a character such as "/" stays within its path segment.
    /// </summary>
    public static void GetFBName(Action<string>? callback, string id = "me") =>
        GetText($"/{Uri.EscapeDataString(id)}?fields=name", "name", callback);

    /// <summary>Fetches a profile picture. After any failure the callback is not called.</summary>
    public static void GetFBProfile(Action<Sprite>? callback, string id = "me") =>
        Social.Get($"/{Uri.EscapeDataString(id)}/picture?redirect=false&width=128&height=128", result =>
        {
            string address = TextAt(result, "data", "url");
            // An empty address means the request failed, and the callback is then left uncalled.
            if (address != "") Instance().Run(DownloadPicture(address, callback));
        });

    public static void GetFBFriendsIdList(Action<List<string>>? callback)
    {
        // Without a callback no request is sent. When nobody is logged in the empty list is given
        // during this call, so callers must cope with an immediate answer as well as a later one.
        if (callback is null) return;
        if (!IsFBLoggedin)
        {
            callback([]);
            return;
        }
        // A failed answer gives an empty list, just like having no friends; entries that are null
        // or lack an id are dropped.
        Social.Get("/me/friends?fields=id", result =>
            callback([.. (Read<FBFriendsListForm>(result)?.data ?? []).Select(friend => friend?.id).OfType<string>()]));
    }

    /// <summary>
    /// The filter limits the invitation to people who do not play yet.
    /// </summary>
    public static void FBInviteFriend(string title, string msg, Action<SocialResult>? resultCallback) =>
        Social.AppRequest(title, msg, "app_non_users", result => resultCallback?.Invoke(result));

    public static void FBShareLink(string title, string message, string img_file_name, Action<SocialResult>? callback)
    {
        // Each value is escaped, so "a&b" travels as "a%26b" and does not start a new parameter.
        string query = $"title={Uri.EscapeDataString(title)}&msg={Uri.EscapeDataString(message)}" +
            $"&img={Uri.EscapeDataString(img_file_name)}";
        // The leading slash makes the path start at the site's root, replacing any path in the
        // base address.
        Social.ShareLink(new Uri(WebSite, "/facebook_feed/index.php?" + query), result => callback?.Invoke(result));
    }

    /// <summary>The game's web site; until the server has named it, the host that the game was started with.</summary>
    static Uri WebSite => cServerInfoManager.Instance.GetWebURL("") is var address && address.Contains("://")
        ? new Uri(address)
        : new Uri(Game.Settings.EntryUrl);

    /// <summary>
    /// Needs a login: without one the callback gets empty text during this call, and no request is
    /// made.
    /// </summary>
    static void GetText(string graphPath, string member, Action<string>? callback)
    {
        if (callback is null) return;
        if (IsFBLoggedin) Social.Get(graphPath, result => callback(TextAt(result, member)));
        else callback("");
    }

    /// <summary>
    /// A failed download or a body that cannot be decoded ends quietly, without the callback.
    /// </summary>
    static IEnumerator<Wait> DownloadPicture(string address, Action<Sprite>? callback)
    {
        var request = WebRequest.Get(address);
        yield return request.Finished;
        if (request.Outcome == WebOutcome.Success && Sprite.Decode(request.Body) is { } picture) callback?.Invoke(picture);
    }

    /// <summary>The value at a path of the answer as text; empty when the call failed or there is no such value.</summary>
    static string TextAt(SocialResult? result, params string[] path)
    {
        // After a failed read this is a default element of undefined kind, which the loop's first
        // check turns into empty text.
        var value = Read<JsonElement>(result);
        foreach (string member in path)
        {
            // Each step replaces the value by its member: for {"data":{"url":"x"}} the path data,
            // url goes from the root to the inner object and then to "x".
            if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty(member, out value)) return "";
        }
        // Values that are not strings come out as text too: a number as its digits, a JSON null as
        // empty text.
        return value.ToString();
    }

    static T? Read<T>(SocialResult? result)
    {
        // The default is null for the record types but an undefined element for JsonElement, so
        // callers must allow for both.
        if (result is null || result.Failed || string.IsNullOrEmpty(result.RawResult)) return default;
        try
        {
            return JsonSerializer.Deserialize<T>(result.RawResult);
        }
        catch (JsonException error)
        {
            Log.Warning($"The social network's answer cannot be read: {error.Message}");
            return default;
        }
    }
}
