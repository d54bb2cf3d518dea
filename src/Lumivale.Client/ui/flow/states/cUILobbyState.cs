namespace Lumivale.Client;

/// <summary>The state of the lobby and its top menu.</summary>
public sealed class cUILobbyState() : cUIState(STATE_ID.LOBBY)
{
    sealed class Shared
    {
        public Action? StateEnterCallback;
    }

    /// <summary>Runs once, on the next entry of the lobby.</summary>
    public static Action? StateEnterCallback
    {
        get => Host.Current.Local<Shared>().StateEnterCallback;
        set => Host.Current.Local<Shared>().StateEnterCallback = value;
    }

    static cUILobby? Lobby => Screens.GetUIRoot<cUILobby>(UITYPE.LOBBY);

    static cUITopMenu? TopMenu => Screens.GetUIRoot<cUITopMenu>(UITYPE.TOP_MENU);

    public override bool OnEnter()
    {
        Screens.ShowUI(UITYPE.LOBBY);
        Screens.ShowUI(UITYPE.TOP_MENU);
        Lobby!.Init();
        TopMenu!.Init();

        var callback = StateEnterCallback;
        StateEnterCallback = null;
        callback?.Invoke();

        cPopupManager.Instance.HideLoading();
        return true;
    }

    public override void OnExit()
    {
        // The screens are missing when the state is left while its scene still loads.
        Lobby?.Hide();
        TopMenu?.Hide();
        Screens.HideUI(UITYPE.LOBBY);
        Screens.HideUI(UITYPE.TOP_MENU);
    }
}
