using System.Runtime.CompilerServices;
using Lumivale.Client;
using Lumivale.Engine;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Bench;

/// <summary>The game in its window with its server beside it, as the program runs them, played by a guest who needs no tutorials.</summary>
sealed class WindowGame : IDisposable
{
    const float Patience = 60;
    const float SettleSeconds = 0.5f;

    readonly SteeredRandom random = new();
    readonly LocalServer server;
    readonly WindowHost host;
    string? firstError;

    public WindowGame(string folder, (int Width, int Height) size)
    {
        server = LocalServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(folder, "server"), Port = 0, Random = random })
            .GetAwaiter().GetResult();
        host = new WindowHost("Lumivale", NoteError, uncapped: true, size) { Folders = new DataFolders(folder) };
        Game.Start(host, new GameSettings { EntryUrl = server.EntryUrl, Secret = server.Secret });
    }

    const int LongestKept = 5;

    readonly List<(TimeSpan Time, string Moment)> longest = [];

    /// <summary>
    /// The longest frames so far, longest first, of all that the player sees but those that a loading indicator covers, each
    /// with its moment: what the player was doing, and what was on the screen.
    /// </summary>
    public IReadOnlyList<(TimeSpan Time, string Moment)> Longest => longest;

    readonly ResidentMemory resident = new();
    (long Bytes, string Doing, cUIState? State, bool Entered, Type? Popup) highest;

    /// <summary>
    /// The moment at the end of whose frame the process held the most memory, told as the longest frames' are: the peak comes
    /// and goes within a second of a change of screen, and which change it was tells what was held at once.
    /// </summary>
    public string PeakMoment =>
        highest.Bytes == 0 ? "not known here" : $"{highest.Bytes / (1024 * 1024)} MB, {MomentOf(highest.Doing, highest.State, highest.Entered, highest.Popup)}";

    /// <summary>What the player is doing now, as the longest frame's moment tells it.</summary>
    string doing = "starting";

    /// <summary>The window's pixels.</summary>
    public Vector2 ScreenSize => host.ScreenSize;

    public void SignIn()
    {
        doing = "signing in";
        Until(() => Scenes.Find<cUIIntro>() is { obj_login_btn_parent.Active: true });
        Scenes.Find<cUIIntro>()!.OnClick_Guest();
        Click("Right");
        Reach(STATE_ID.LOBBY);
    }

    public void Enter(GAME_MODE theme)
    {
        doing = $"entering {theme}";
        SlotEntrance.Enter(Tables.m_ref_slots[theme]);
        Reach(STATE_ID.GAME);
    }

    public void Leave()
    {
        Settle();
        doing = "leaving the slot";
        host.Input.Back();
        Reach(STATE_ID.LOBBY);
    }

    public void Watch(SceneTimes scene, double seconds)
    {
        doing = $"watching {scene.Name}";
        double end = Time.Real + seconds;
        Until(() => Time.Real >= end, scene);
    }

    /// <summary>Spins, and times the frames from the first move of the reels until the last of them has stopped.</summary>
    public void Spin(SceneTimes scene, bool winsBig)
    {
        Settle();
        doing = winsBig ? "spinning to a big win" : "spinning";
        random.Steer(server, Session.SelectedSlotRefNo, Session.SelectedBetGold, winsBig);
        var reels = Scenes.Find<cUIGameSlot>()!;
        Click("Spin");
        Until(() => !reels.IsStop());
        Until(reels.IsStop, scene);
    }

    /// <summary>Times the win's banner from its first frame until it has counted through every grade.</summary>
    public void WatchCelebration(SceneTimes scene)
    {
        doing = "watching the win's banner";
        Until(() => Popups.CurrentFocus is cPopupSlotWin, scene);
        var banner = (cPopupSlotWin)Popups.CurrentFocus!;
        Until(() => banner.currentType == cPopupSlotWin.WIN_TYPE.ULTRA, scene);
        Watch(scene, cPopupSlotWin.VIEW_TIME);
    }

    public void Dispose()
    {
        host.Dispose();
        resident.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error) firstError ??= message;
    }

    void Reach(STATE_ID state)
    {
        Until(() =>
        {
            // Entering the lobby brings tutorials back, so they are marked as seen for as long as a scene loads.
            if (!cUIStateManager.IsLoadedScene) SkipTutorials();
            return cUIStateManager.Instance.CurrentState is { IsEnter: true } current && current.ID == state && !Popups.IsLoadingShown;
        });
        Settle();
    }

    static void SkipTutorials()
    {
        foreach (var group in Tables.m_ref_tutorial_group.Rows) Global.tutorialInfo.ForceComplete((TUTORIAL_TYPE)group.m_ref_no);
    }

    /// <summary>Closes whatever comes up until the screen has been left alone for a moment.</summary>
    void Settle()
    {
        float calmSince = Time.Real;
        Until(() =>
        {
            if (Popups.Close(Popups.CurrentFocus) || !cHttpNetworkManager.Instance.IsIdle) calmSince = Time.Real;
            return Time.Real - calmSince >= SettleSeconds;
        });
    }

    void NoteLength(TimeSpan time)
    {
        if (longest.Count == LongestKept && time <= longest[^1].Time) return;
        int at = longest.FindIndex(frame => frame.Time < time);
        longest.Insert(at < 0 ? longest.Count : at, (time, Moment()));
        if (longest.Count > LongestKept) longest.RemoveAt(LongestKept);
    }

    string Moment()
    {
        var state = cUIStateManager.Instance.CurrentState;
        return MomentOf(doing, state, state?.IsEnter == true, Popups.CurrentFocus?.GetType());
    }

    static string MomentOf(string doing, cUIState? state, bool entered, Type? popup)
    {
        string screen = state is null ? "no screen" : $"{state.ID}{(entered ? "" : " (entering)")}";
        return $"{doing}, {screen}, {popup?.Name ?? "no popup"}";
    }

    // Kept as it is, and put into words only at the end, so that noting it allocates nothing in the frames measured.
    void NoteResident()
    {
        long bytes = resident.Bytes();
        if (bytes <= highest.Bytes) return;
        var state = cUIStateManager.Instance.CurrentState;
        highest = (bytes, doing, state, state?.IsEnter == true, Popups.CurrentFocus?.GetType());
    }

    void Click(string name)
    {
        Node? Reachable() => Scenes.Roots.SelectMany(root => root.Descendants())
            .FirstOrDefault(node => node.Name == name && host.HitTest(node.WorldRect.Center)?.IsWithin(node) == true);

        Until(() => Reachable() is not null);
        var place = Reachable()!.WorldRect.Center;
        host.Input.Press(place);
        host.Input.Release(place);
    }

    void Until(Func<bool> condition, SceneTimes? scene = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float end = Time.Real + Patience; !condition();)
        {
            // Nobody sees the frames that are drawn before the window opens.
            bool seen = host.IsShown;
            var frame = Frame.Step(host);
            scene?.Add(frame);
            NoteResident();
            if (seen && !Popups.IsLoadingShown) NoteLength(frame.Time);
            if (firstError is not null) throw new InvalidOperationException($"The game logged an error: {firstError}");
            if (Time.Real > end) throw new TimeoutException($"Waited in vain for: {what}");
        }
    }
}
