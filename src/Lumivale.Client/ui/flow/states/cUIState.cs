namespace Lumivale.Client;

/// <summary>One screen state: it owns a scene and the screens shown in it, and lives as long as the application.</summary>
public abstract class cUIState
{
    readonly List<Node?> objectList_ = [];

    protected cUIState(STATE_ID id)
    {
        cUIStateManager.Instance.AddState(id, this);
        ID = id;
    }

    public STATE_ID ID { get; }

    public string SceneName { get; set; } = "";

    public bool IsEnter { get; set; }

    protected static cUIController Screens => cUIController.Instance;

    /// <summary>Shows the state's screens; false refuses the state.</summary>
    public abstract bool OnEnter();

    public virtual void OnUpdate() { }

    public abstract void OnExit();

    public virtual bool IsLoading() => false;

    public virtual void Callback_LoadingComplete() { }

    /// <summary>Enters the state and starts the tutorial that is bound to its name.</summary>
    public bool InvokeEnter()
    {
        Log.Info($"Screen: {ID}");
        var tutorial = cGlobalInfo.Instance.tutorialInfo;
        bool startedTutorial = tutorial.SetTutorial(TUTO_UI_TYPE.UI, ID.ToString());
        bool entered = OnEnter();
        if (startedTutorial) tutorial.TryTutorialNext();
        return entered;
    }

    public void AddStateObject(Node? obj) => objectList_.Add(obj);

    public IReadOnlyList<Node?> GetStateObjects() => objectList_;

    public void DestroyStateObject()
    {
        foreach (var obj in objectList_) GlobalUtil.Destroy(obj);
        objectList_.Clear();
    }
}
