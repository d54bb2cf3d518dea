/*
 * Imitates a social network with sample people and a user id kept in the saved store. Each request
 * first passes through Faulted, which uses up a pending fault and answers in its place. Otherwise
 * the answer comes from a dialog, or for Get from Query, which reads the graph path and builds
 * JSON of the shape that the caller parses. Logging out removes just the login mark, so the same
 * user id returns at the next login.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Web;

namespace Lumivale.Client;

/// <summary>A social network of sample people, in which the player's friends are the server's sample players.</summary>
public sealed class DesktopSocialNetwork : StandIn, ISocialNetwork
{
    const string UserKey = "social.user_id";
    const string LoginKey = "social.logged_in";
    const int Portraits = 12;

    static readonly SocialResult Cancelled = new(Cancelled: true);

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Saved.Has(LoginKey);

    /// <summary>
    /// Loaded at the first use and kept for the life of this object.
    /// </summary>
    IReadOnlyList<SamplePerson> Friends => field ??= [.. SamplePerson.LoadAll().Where(person => person.IsFriend)];

    public void Init() => IsInitialized = true;

    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> answer)
    {
        if (Faulted(answer)) return;
        Sheets.SocialLogin(agreed =>
        {
            // A user id that still passes the voucher check is kept, so logging in again gives the
            // same id; otherwise a new one is stored before the answer reads it.
            if (agreed && !IsVouched(Saved.GetString(UserKey))) Saved.SetString(UserKey, NewUserId());
            if (agreed) Saved.SetString(LoginKey, "yes");
            answer(agreed ? Json(new { user_id = Saved.GetString(UserKey) }) : Cancelled);
        });
    }

    public void LogOut() => Saved.Delete(LoginKey);

    public void Get(string graphPath, Action<SocialResult> answer)
    {
        if (Faulted(answer)) return;
        var result = IsLoggedIn ? Query(graphPath) : new SocialResult(Error: "Nobody is logged in.");
        // The result is worked out now but handed over later, so a logout in between does not
        // change it.
        Later(() => answer(result));
    }

    public void AppRequest(string title, string message, string filter, Action<SocialResult> answer)
    {
        if (Faulted(answer)) return;
        // With "app_non_users" the friends who already play are left out; any other filter offers
        // all friends.
        var people = Friends.Where(friend => filter != "app_non_users" || !friend.Plays);
        // The chosen ids go both into the JSON and into To; a null list means the dialog was
        // cancelled.
        Sheets.Invite(message, [.. people], chosen => answer(chosen is null ? Cancelled : Json(new { to = chosen }) with { To = chosen }));
    }

    public void ShareLink(Uri link, Action<SocialResult> answer)
    {
        if (Faulted(answer)) return;
        // Parsing also decodes the values; a missing title or message becomes empty text.
        var query = HttpUtility.ParseQueryString(link.Query);
        var picture = KilnAssetBundle.Instance.Load<Sprite>(RESOURCE_TYPE.UI, $"sprite/feed/{query["img"]}", "png");
        Sheets.Share(query["title"] ?? "", query["msg"] ?? "", picture, posted => answer(posted ? Json(new { posted }) : Cancelled));
    }

    /// <summary>The network vouches for each id that it hands out, so that the game server can tell that it is the player's.</summary>
    static string NewUserId() => Voucher.Vouch(Game.Settings.Secret, Voucher.SocialId, $"local{RandomNumberGenerator.GetHexString(16, lowercase: true)}");

    /// <summary>An id of an earlier installation, or of one before ids were vouched for, is replaced.</summary>
    static bool IsVouched(string id) => Voucher.Check(Game.Settings.Secret, Voucher.SocialId, id) != null;

    static SocialResult Json(object value) => new(JsonSerializer.Serialize(value));

    /// <summary>
    /// Portrait numbers wrap round after the twelfth: 12 gives "12.png" and 13 gives "1.png".
    /// </summary>
    static SocialResult Picture(int number) =>
        Json(new { data = new { url = cServerInfoManager.Instance.GetWebURL("people", $"{(number - 1) % Portraits + 1}.png") } });

    SocialResult Query(string graphPath)
    {
        // The query part is ignored, so "/me/friends?fields=id" becomes the two segments "me" and
        // "friends".
        string[] path = graphPath.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries);
        string id = path is [var first, ..] ? Uri.UnescapeDataString(first) : "";
        // The player is not among the sample people, so a person is made up for "me" and for the
        // player's own id.
        var person = id == "me" || id == Saved.GetString(UserKey)
            ? new SamplePerson(Saved.GetString(UserKey), Caption.Get("platform.social.you"), Portraits, 1, 0, false)
            : SamplePerson.LoadAll().FirstOrDefault(person => person.SnsId == id);

        // One segment asks for the person, two for a picture or the friend list. Friends are
        // listed for "me" only and include just those who play; an unknown person or path gives an
        // error.
        return (person, path) switch
        {
            (not null, [_]) => Json(new { id = person.SnsId, name = person.Name }),
            (not null, [_, "picture"]) => Picture(person.Picture),
            (not null, ["me", "friends"]) =>
                Json(new { data = Friends.Where(friend => friend.Plays).Select(friend => new { id = friend.SnsId }) }),
            _ => new SocialResult(Error: $"Nothing is known at {graphPath}."),
        };
    }

    /// <summary>
    /// Returns true when it has taken over the answer; the caller must then return at once, or the
    /// callback would run twice.
    /// </summary>
    bool Faulted(Action<SocialResult> answer)
    {
        var fault = TakeFault();
        if (fault == StandInFault.None) return false;
        Later(() => answer(fault == StandInFault.Cancel ? Cancelled : new SocialResult(Error: "The network is not available.")));
        return true;
    }
}
