using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Fetches the running challenge's bundle and shows the map that comes with it.</summary>
[Popup("Popup_Challenge_Map")]
public sealed class cPopupChallengeMap : cPopupBase
{
    Node anchorMap = null!;
    Action? closeCallback;
    object? openedIn;
    int eventIdx;

    public cUIChallengeMapObject? mapObject { get; private set; }

    /// <summary>It runs once however the map closes, unless the player leaves the screen beneath.</summary>
    public void SetCloseCallback(Action? closeCallback) => this.closeCallback = KeepUntilClose(closeCallback);

    public void OnClick_Close() => Close();

    /// <summary>Closes without handing control back to the game that is being left.</summary>
    public void CloseForSlot()
    {
        closeCallback = null;
        Close();
    }

    public override void OnEnter(int param)
    {
        openedIn = cUIStateManager.Instance.CurrentState;
        eventIdx = Global.challengeQuestInfo.EvnetIdx;
        Popups.ShowLoading(ChallengeAssets.LoadingSeconds);
        ChallengeAssets.Fetch(this, Init);
    }

    public override void OnExit()
    {
        if (cUIStateManager.Instance.CurrentState == openedIn) closeCallback?.Invoke();
        Global.newIconInfo.UpdateNewIcon();
    }

    // The trail is that of one event, and would show the next one's progress on the wrong islands.
    protected override void OnUpdate()
    {
        if (Global.challengeQuestInfo.EvnetIdx != eventIdx) Close();
    }

    void Init()
    {
        if (KilnAssetBundle.Instance.LoadChallenge<Template>("ui/MapItem", "prefab") is not { } template)
        {
            Popups.HideLoading();
            Close();
            return;
        }

        if (Global.challengeQuestInfo is { IsStarted: false, IsFinished: false }) Global.tutorialInfo.Offer(TUTORIAL_TYPE.CHALLENGE_QUEST);

        mapObject = GlobalUtil.AddChildUI(template, anchorMap)!.Get<cUIChallengeMapObject>()!;
        mapObject.Init();
        Popups.RefreshDepth();
        Popups.HideLoading();
    }

    [Template("ui", "Popup/Popup_Challenge_Map")]
    static Node Build() => Kit.Screen<cPopupChallengeMap>(popup =>
    [
        popup.anchorMap = new Node("anchorMap").Stretch(),
        Kit.CloseButton(popup.OnClick_Close).Pin(Anchor.TopRight, -48, -50),
    ]);
}
