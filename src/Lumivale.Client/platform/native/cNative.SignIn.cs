/*
 * Signs the player in and reports a result with an account key. The Google path takes two steps:
 * the games service yields an identity token, and the account cloud exchanges it for a user id.
 * The Game Center path needs only the first and uses the player id directly. InitFirebase connects
 * the cloud's message events, and InitGoogle must run before LoginGoogle so that the games service
 * is told to hand out tokens.
 */
using System.Text;

namespace Lumivale.Client;

public static partial class cNative
{
    const string GamesScope = "https://www.googleapis.com/auth/games";
    const string LoginScope = "https://www.googleapis.com/auth/plus.login";

    public static DependencyStatus dependencyStatus => Own.dependencyStatus;

    static IGamesSignIn Games => PlatformServices.Current.Games;

    public static void InitFirebase()
    {
        // Both are read once, so the retry, which may run on a worker thread, works on the same
        // state and cloud as the first attempt.
        var (state, cloud) = (Own, PlatformServices.Current.Cloud);
        // A failed check gets one repair and one retry; the retry's result is seen only in
        // dependencyStatus.
        if (!Connect()) cloud.FixDependenciesAsync().ContinueWith(_ => Connect(), TaskScheduler.Default);

        bool Connect()
        {
            state.dependencyStatus = cloud.CheckDependencies();
            if (state.dependencyStatus != DependencyStatus.Available) return false;
            // Subscribing comes after the check, so a failed first attempt leaves no handler that
            // the retry would double.
            cloud.TokenReceived += OnFirebaseTokenReceived;
            cloud.MessageReceived += OnFirebaseMessageReceived;
            return true;
        }
    }

    /// <summary>
    /// IdToken must be requested: without it a successful sign-in gives an empty token, which
    /// LoginFirebase reports as FAIL.
    /// </summary>
    public static void InitGoogle() => Games.Activate(new GamesConfiguration(
        ["profile", GamesScope, LoginScope], ServerAuthCode: true, ForceRefresh: false, IdToken: true, DebugLog: true));

    /// <summary>Signs in and answers, exactly once, with the account key.</summary>
    public static void LoginGoogle(Action<LOGIN_RESULT, string> callback) =>
        Games.Authenticate(success => LoginFirebase(success ? Games.IdToken : "", callback));

    public static void LoginFirebase(string? idToken, Action<LOGIN_RESULT, string> callback)
    {
        // An empty token also stands for a failed first step, so the cloud is not asked and the
        // callback runs at once.
        if (string.IsNullOrEmpty(idToken))
        {
            callback(LOGIN_RESULT.FAIL, "");
            return;
        }

        Host.Current.WhenDone(PlatformServices.Current.Cloud.SignInAsync(idToken), signIn =>
        {
#pragma warning disable RS0030 // The task has ended.
            // Faulted and cancelled tasks both fail this test, which matters because reading
            // Result on them would throw.
            if (signIn.IsCompletedSuccessfully) callback(LOGIN_RESULT.SUCCESS, AccountKey("G", signIn.Result));
#pragma warning restore RS0030
            else callback(LOGIN_RESULT.FAIL, "");
        });
    }

    public static void LogoutGoogle()
    {
        if (Games.IsAuthenticated) Games.SignOut();
    }

    public static void InitGameCenter()
    {
    }

    public static void LoginGameCenter(Action<LOGIN_RESULT, string> callback) => Games.Authenticate(success =>
    {
        if (success)
        {
            callback(LOGIN_RESULT.SUCCESS, AccountKey("C", Games.PlayerId));
            return;
        }
        // The player sees a popup here, unlike after a failed Google login, where only the
        // callback tells of it.
        cPopupManager.Instance.Show<cPopupOneButton>().Init(cLanguageManager.Get(UI_STRING.POPUP_APPLE_LOGIN_GAMECENTER_NOLOGIN));
        callback(LOGIN_RESULT.FAIL, "");
    });

    static void OnFirebaseTokenReceived(string token)
    {
    }

    static void OnFirebaseMessageReceived(string message)
    {
    }

    /// <summary>
    /// The prefix keeps equal ids of the two services apart. For "G" and "local-alex" the text
    /// "Glocal-alex" becomes "R2xvY2FsLWFsZXg=".
    /// </summary>
    static string AccountKey(string prefix, string userId) => Convert.ToBase64String(Encoding.UTF8.GetBytes(prefix + userId));
}
