using System.Diagnostics.CodeAnalysis;

namespace Lumivale.Client;

/// <summary>Owns every open popup: the normal and the system stack, the focus, the sorting bands and the overlays.</summary>
public sealed partial class cPopupManager : MonoSingleton<cPopupManager>
{
    public enum CLOSE_RESULT { FAIL, CLOSE, EMPTY }

    /// <summary>
    /// A popup whose pictures are smaller, as the wait for an answer that comes with every spin, is left to the budget: it is
    /// back soon, and would be decoded anew each time.
    /// </summary>
    const long PixelBytesWorthReleasing = 4 << 20;

    const int BytesPerPixel = 4;

    public Node? popupRoot;
    public Node? systemRoot;

    readonly List<cPopupBase> normalStack = [];
    readonly List<cPopupBase> systemStack = [];
    readonly Dictionary<Type, (Node Copy, LANGUAGE Language)> spares = [];

    /// <summary>The pictures of a copy made ahead that is about to open, kept decoded and on the card until it does.</summary>
    (Type Popup, Sprite[] Sprites)? readied;
    bool isAbandoningTutorial;
    readonly List<Node> goneWithPictures = [];

    public cPopupBase? CurrentFocus { get; private set; }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Scenes.Changed += OnSceneChanged;
    }

    public T Show<T>(int param = 0) where T : cPopupBase => Open<T>(param, popupRoot, normalStack);

    public T ShowSystem<T>(int param = 0) where T : cPopupBase => Open<T>(param, systemRoot, systemStack);

    /// <summary>Creates a popup that is on no stack and never takes the focus.</summary>
    public T ShowUI<T>(Node? parent) where T : cPopupBase => Enter<T>(Copy<T>(), parent!, 0);

    /// <summary>
    /// Builds a dormant copy of a popup ahead, while a loading indicator is up, so that the frame that opens it need not.
    /// The copy is used once, by the next opening in the same language; each opening still gets a popup of its own.
    /// </summary>
    public void Prepare<T>() where T : cPopupBase
    {
        if (spares.ContainsKey(typeof(T))) return;
        Node copy;
        // Aside from the game's random draws, so that making it early changes none of what comes before its opening.
        using (Rand.Aside()) copy = LoadTemplate<T>().Build();
        copy.Get<T>()?.OnPrepared();
        spares[typeof(T)] = (copy, cLanguageManager.Instance.m_Lang_type);
    }

    /// <summary>
    /// Has the pictures of the copy made ahead decoded and moved to the graphics card, and kept there until it opens: for a
    /// popup that will open in a few seconds, since pictures unused for that long may be let go to keep within the budget.
    /// </summary>
    public void Ready<T>() where T : cPopupBase
    {
        if (!spares.TryGetValue(typeof(T), out var spare)) return;
        var sprites = spare.Copy.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>();
        readied = (typeof(T), [.. sprites.Distinct()]);
    }

    /// <summary>
    /// Lets go of the pictures of a popup that has gone, but those that the stage or a copy about to open still draws: left
    /// to the budget, they would stay decoded for seconds, beside those of whatever the player opens next.
    /// </summary>
    internal void ReleasePicturesOf(Node gone)
    {
        if (PixelBytesOf(gone) < PixelBytesWorthReleasing) return;
        goneWithPictures.Add(gone);
        if (goneWithPictures.Count == 1) Host.Current.Post(ReleaseGonePictures);
    }

    // Once every popup that went has left the stage, which is at the end of the frame.
    void ReleaseGonePictures()
    {
        if (goneWithPictures.Exists(node => !node.IsDestroyed))
        {
            Host.Current.Post(ReleaseGonePictures);
            return;
        }
        goneWithPictures.Clear();
        Host.Current.ReleaseUnusedPictures(readied?.Sprites);
    }

    static long PixelBytesOf(Node popup)
    {
        var sprites = popup.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>().Distinct();
        return sprites.Sum(sprite => (long)sprite.PixelSize.X * (long)sprite.PixelSize.Y * BytesPerPixel);
    }

    /// <summary>Lets go of a copy made ahead and never opened.</summary>
    public void Unprepare<T>() where T : cPopupBase
    {
        if (readied?.Popup == typeof(T)) readied = null;
        if (spares.Remove(typeof(T), out var spare)) spare.Copy.Destroy();
    }

    protected override void OnUpdate()
    {
        foreach (var sprite in readied?.Sprites ?? []) sprite.PutOnCard();
    }

    /// <summary>Closes one popup; false when there is none or it was closed before.</summary>
    public bool Close(cPopupBase? popup)
    {
        if (popup is null || popup.IsClosed) return false;
        popup.IsClosed = true;
        // It may stay in sight for its hide delay, or until the end of the frame, and its screen may be gone already.
        popup.Node.GetOrAdd<Group>().TakesInput = false;

        bool hadFocus = CurrentFocus == popup;
        if (hadFocus) CurrentFocus = null;
        if (!systemStack.Remove(popup)) normalStack.Remove(popup);

        try
        {
            popup.OnExit();
        }
        finally
        {
            // It can never be closed again, so a failing callback must not leave it covering the screen.
            popup.Destroy();
        }

        if (hadFocus) Focus(systemStack.LastOrDefault() ?? normalStack.LastOrDefault());
        if (normalStack.Count == 0 && systemStack.Count == 0) OfferStateTutorial();
        RefreshDepth();
        return true;
    }

    /// <summary>The back key's close: the focused popup, unless the player has to wait or to restart.</summary>
    public CLOSE_RESULT Close()
    {
        bool isWaiting = cPopupLoadingNetwork.isLoading || IsLive(popupLoading)
            || (IsLive(popupLoadingNetwork) && popupLoadingNetwork.Node.Active);
        if (isWaiting || IsGameRestart()) return CLOSE_RESULT.FAIL;
        return Close(CurrentFocus) ? CLOSE_RESULT.CLOSE : CLOSE_RESULT.EMPTY;
    }

    public void Close<T>() where T : cPopupBase => Close(GetPopup<T>());

    public void CloseAll()
    {
        foreach (var child in (Node[])[.. popupRoot?.Children ?? [], .. systemRoot?.Children ?? []])
        {
            if (child.Get<cPopupBase>() is { } popup) popup.Close();
            else GlobalUtil.Destroy(child);
        }
        normalStack.Clear();
        systemStack.Clear();
    }

    public T? GetPopup<T>() where T : cPopupBase => Find(cPopupGroup.GetPopupName(typeof(T))) as T;

    public bool IsShow(Type type) => IsShow(cPopupGroup.GetPopupName(type));

    public bool IsShow(string prefabName) => Find(prefabName) is not null;

    public int OpenPopupCount(Type[]? ignore = null) => Count(normalStack, ignore) + Count(systemStack, ignore);

    static int Count(List<cPopupBase> stack, Type[]? ignore)
    {
        int count = 0;
        foreach (var popup in stack)
        {
            if (ignore is null || Array.IndexOf(ignore, popup.GetType()) < 0) count++;
        }
        return count;
    }

    cPopupBase? Find(string prefabName) => Find(systemStack, prefabName) ?? Find(normalStack, prefabName);

    static cPopupBase? Find(List<cPopupBase> stack, string prefabName)
    {
        foreach (var popup in stack)
        {
            if (popup.Data.PrefabName == prefabName) return popup;
        }
        return null;
    }

    static bool IsLive([NotNullWhen(true)] cPopupBase? popup) => popup is { IsClosed: false, IsDestroyed: false };

    T Open<T>(int param, Node? root, List<cPopupBase> stack) where T : cPopupBase
    {
        // Made first, so that a popup that cannot be created changes nothing.
        var copy = Copy<T>();
        var covered = CurrentFocus;
        covered?.OnBackground();

        var popup = Enter<T>(copy, root!, param);
        if (popup.IsClosed)
        {
            if (CurrentFocus == covered) Focus(covered);
            return popup;
        }

        stack.Add(popup);
        Focus(popup);
        RefreshDepth();
        return popup;
    }

    Template LoadTemplate<T>()
    {
        if (popupRoot is null || systemRoot is null) throw new InvalidOperationException("The popup roots are not set.");
        string name = "Popup/" + cPopupGroup.GetPopupName(typeof(T));
        return KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.UI, name, "prefab")
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no template \"{name}\".");
    }

    /// <summary>The copy made ahead, when there is one in the language now shown, or a new one.</summary>
    Node Copy<T>() where T : cPopupBase
    {
        if (readied?.Popup == typeof(T)) readied = null;
        if (!spares.Remove(typeof(T), out var spare)) return LoadTemplate<T>().Build();
        if (spare.Language == cLanguageManager.Instance.m_Lang_type)
        {
            // In the order in which they were made, they draw what a copy made now would have drawn.
            foreach (var particles in spare.Copy.GetAllInChildren<Particles>(includeInactive: true)) particles.Reseed();
            return spare.Copy;
        }
        spare.Copy.Destroy();
        return LoadTemplate<T>().Build();
    }

    static T Enter<T>(Node copy, Node root, int param) where T : cPopupBase
    {
        string name = cPopupGroup.GetPopupName(typeof(T));
        var node = GlobalUtil.AddChildUI(copy, root)!;
        node.GetOrAdd<SortingCanvas>();
        var popup = node.Get<T>() ?? throw new InvalidOperationException($"\"{name}\" carries no {typeof(T).Name}.");
        popup.Data = new cPopupDataBase { PrefabName = name, isDestroyScene = true };

        var tutorial = cGlobalInfo.Instance.tutorialInfo;
        bool startedTutorial = tutorial.SetTutorial(TUTO_UI_TYPE.POPUP, name);
        popup.OnEnter(param);
        if (!startedTutorial) return popup;

        if (popup.IsClosed) tutorial.Close();
        else tutorial.TryTutorialNext();
        return popup;
    }

    void Focus(cPopupBase? popup)
    {
        CurrentFocus = popup;
        Log.Info($"Popup: {popup?.Node.Name ?? "none"}");
        popup?.OnFocus();
    }

    void OfferStateTutorial()
    {
        if (isAbandoningTutorial || cUIStateManager.Instance.CurrentState is not { } state) return;
        var tutorial = cGlobalInfo.Instance.tutorialInfo;
        if (tutorial.SetTutorial(TUTO_UI_TYPE.UI, state.ID.ToString())) tutorial.TryTutorialNext();
    }

    void OnSceneChanged(string scene)
    {
        // A copy, because exit callbacks open and close popups.
        var popups = normalStack.ToArray();
        for (int i = popups.Length - 1; i >= 0; i--)
        {
            if (popups[i].Data.isDestroyScene) popups[i].Close();
        }
    }
}
