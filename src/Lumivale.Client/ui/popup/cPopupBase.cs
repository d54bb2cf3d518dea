namespace Lumivale.Client;

/// <summary>The life of every popup: entered, focused, sent to the background, exited and destroyed.</summary>
public abstract class cPopupBase : Component
{
    /// <summary>Seconds that the popup stays on screen after its close.</summary>
    public float m_delayTime;

    public cPopupDataBase Data { get; set; } = new();

    /// <summary>True from the moment of the close, although the object may linger for its hide delay.</summary>
    public bool IsClosed { get; internal set; }

    /// <summary>Runs on a copy made ahead of its opening, to load what its first moments will need.</summary>
    public virtual void OnPrepared() { }

    /// <summary>Runs before the opener gets the popup, and so before its <c>Init</c>.</summary>
    public virtual void OnEnter(int param) { }

    public virtual void OnFocus() { }

    public virtual void OnBackground() { }

    /// <summary>Runs once, whatever closed the popup: a button, the back key or a scene change.</summary>
    public virtual void OnExit() { }

    public virtual void OnOpenAnim() { }

    public virtual void OnHideAnim() { }

    public virtual void Close() => cPopupManager.Instance.Close(this);

    public virtual void OpenAnim(float time) => Run(OpenAfter(time));

    public virtual void Destroy(bool onlyAnimation = false)
    {
        // An inactive popup cannot run a sequence, and has nothing to show while it waits.
        if (m_delayTime > 0 && Node.ActiveInScene) Run(HideThenDestroy(onlyAnimation));
        else if (!onlyAnimation) DestroyImmediate();
    }

    public void DestroyImmediate()
    {
        GlobalUtil.Destroy(Node);
        if (!cPopupManager.IsShuttingDown) cPopupManager.Instance.ReleasePicturesOf(Node);
    }

    /// <summary>
    /// Gives back the opener's close callback to keep. A popup that closed while it was entered has had its exit already,
    /// so there the callback runs at once instead.
    /// </summary>
    protected Action? KeepUntilClose(Action? callback)
    {
        if (!IsClosed) return callback;
        callback?.Invoke();
        return null;
    }

    IEnumerator<Wait> OpenAfter(float time)
    {
        if (time > 0) yield return Wait.Seconds(time);
        OnOpenAnim();
    }

    IEnumerator<Wait> HideThenDestroy(bool onlyAnimation)
    {
        OnHideAnim();
        yield return Wait.Seconds(m_delayTime);
        if (!onlyAnimation) DestroyImmediate();
    }
}
