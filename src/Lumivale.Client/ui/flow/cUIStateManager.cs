namespace Lumivale.Client;

/// <summary>Walks the application through its screen states, loads their scenes and answers the back key.</summary>
public sealed class cUIStateManager : MonoSingleton<cUIStateManager>
{
    public const int MAX_STACK_TRACE = 20;

    /// <summary>The scene of each state.</summary>
    public static class Scene
    {
        public const string NONE = "";
        public const string ENTRY = "Entry";
        public const string INTRO = "Intro";
        public const string TITLE = "Title";
        public const string LOBBY = "Lobby";
        public const string GAME = "Game";
        public const string REENTER = "Reenter";
    }

    readonly Dictionary<STATE_ID, cUIState> states_ = [];
    readonly Stack<cUIState> restoreStack_ = [];
    IEnumerator<Wait>? sceneLoad;

    public static bool IsLoadedScene => Instance.sceneLoad is null;

    /// <summary>While a scene loads this is already the target of <see cref="GotoState"/>, but not of a back step.</summary>
    public cUIState? CurrentState { get; private set; }

    public cUIState? TempState { get; private set; }

    public cUIState? PrevState => restoreStack_.TryPeek(out var top) ? top : null;

    public static string GetSceneName(STATE_ID id) => id switch
    {
        STATE_ID.ENTRY => Scene.ENTRY,
        STATE_ID.INTRO => Scene.INTRO,
        STATE_ID.TITLE => Scene.TITLE,
        STATE_ID.LOBBY => Scene.LOBBY,
        STATE_ID.GAME => Scene.GAME,
        STATE_ID.REENTER => Scene.REENTER,
        _ => Scene.NONE,
    };

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Initialize();
    }

    /// <summary>Creates the states, which register themselves.</summary>
    public void Initialize()
    {
        _ = new cUIEntryState();
        _ = new cUIIntroState();
        _ = new cUITitleState();
        _ = new cUILobbyState();
        _ = new cUIGameState();
        _ = new cUIReenterState();
    }

    public void AddState(STATE_ID id, cUIState state) => states_.TryAdd(id, state);

    public cUIState? FineState(STATE_ID id) => states_.GetValueOrDefault(id);

    public bool StateCheck(cUIState state) => PrevState?.ID != state.ID;

    public bool IsSameScene(string sceneName) => sceneName.Length == 0 || Scenes.ActiveName == sceneName;

    public void GotoState(STATE_ID id, string targetScene = "")
    {
        var target = FineState(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such state.");
        target.SceneName = GetSceneName(id);
        TempState = target;
        if (target == CurrentState) return;

        if (CurrentState is { } left)
        {
            Leave(left);
            if (StateCheck(left)) restoreStack_.Push(left);
        }

        if (NeedsLoad(target))
        {
            StartSceneLoad(target);
            CurrentState = target;
            target.IsEnter = false;
        }
        else if (!TryEnter(target))
        {
            restoreStack_.TryPop(out _);
            CurrentState?.InvokeEnter();
            CurrentState?.IsEnter = true;
        }
    }

    public bool BackState() => BackStateNormal();

    /// <summary>Returns to the state on top of the back stack, without stacking the one that is left.</summary>
    public bool BackStateNormal()
    {
        if (CurrentState is not { } left || !restoreStack_.TryPop(out var target)) return false;
        TempState = target;
        Leave(left);

        while (target.ID == left.ID || target.SceneName.Length == 0)
        {
            if (!restoreStack_.TryPop(out target)) return false;
        }

        if (!NeedsLoad(target)) return TryEnter(target);
        StartSceneLoad(target);
        return true;
    }

    public void RemoveAllState()
    {
        restoreStack_.Clear();
        CurrentState = null;
    }

    public string GetStateHistory() => string.Concat(History());

    public void TraceUserStateMachine() => WholeFile.Write(
        Path.Combine(Host.Current.Folders.Data, "stateLog.txt"),
        System.Text.Encoding.UTF8.GetBytes(string.Concat(History().Select(line => line + Environment.NewLine))));

    /// <summary>Runs a sequence that outlives scene loads.</summary>
    public void AliveCoroutine(IEnumerator<Wait> routine) => Run(routine);

    protected override void OnUpdate()
    {
        if (CurrentState is null) return;
        if (sceneLoad is null && CurrentState.IsEnter) CurrentState.OnUpdate();
        if (Host.Current.Input.BackPressed && !Sheet.IsOpen) OnBackKey();
    }

    void OnBackKey()
    {
        var popups = cPopupManager.Instance;
        if (cGlobalInfo.Instance.tutorialInfo.IsTutorial() || popups.IsShow(typeof(cPopupRewardResult))) return;

        // Closed unclaimed, the last levels' rewards would wait for a level-up that at the top level never comes.
        if (popups.CurrentFocus is cPopupRewardLevelup levelUp)
        {
            levelUp.OnClick_Close();
            return;
        }
        if (popups.Close() != cPopupManager.CLOSE_RESULT.EMPTY) return;

        if (CurrentState?.ID == STATE_ID.GAME)
        {
            popups.ShowLoading(1);
            BackStateNormal();
        }
        else if (popups.IsApplicationQuit()) popups.HideApplicationQuit();
        else popups.ShowApplicationQuit();
    }

    IEnumerable<string> History() => restoreStack_.Take(MAX_STACK_TRACE).Select((state, index) => $"{index} : {state.ID}");

    // The active scene is about to go while a load runs, so a state cannot be entered in it.
    bool NeedsLoad(cUIState state) => sceneLoad is not null || !IsSameScene(state.SceneName);

    static void Leave(cUIState state)
    {
        state.OnExit();
        state.IsEnter = false;
    }

    bool TryEnter(cUIState state)
    {
        if (!state.InvokeEnter()) return false;
        CurrentState = state;
        state.IsEnter = true;
        return true;
    }

    void StartSceneLoad(cUIState state)
    {
        // A load that was overtaken must not enter its state after the newer one.
        Stop(sceneLoad);
        // The popups closed on the way out leave pictures that nothing will draw, and the new scene is about to decode its own.
        Host.Current.ReleaseUnusedPictures();
        sceneLoad = Run(LoadScene(state));
    }

    IEnumerator<Wait> LoadScene(cUIState state)
    {
        var load = Scenes.LoadAsync(state.SceneName);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Frame;
        sceneLoad = null;
        OnCompleteLoadScene(state);
    }

    void OnCompleteLoadScene(cUIState state)
    {
        cUIController.Instance.Clear();
        bool entered = state.InvokeEnter();
        Host.Current.ReleaseUnusedPictures();

        // Entering may already have sent the application on to another state.
        if (sceneLoad is not null) return;
        state.IsEnter = true;
        if (entered) CurrentState = state;
    }
}
