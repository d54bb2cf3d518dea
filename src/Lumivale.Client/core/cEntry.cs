namespace Lumivale.Client;

/// <summary>Stands in the first scene and runs the start-up order, which ends in the first screen state.</summary>
public sealed class cEntry : Component
{
    public const string SceneName = "Entry";

    const int FrameRate = 60;

    Node logConsole = null!;

    /// <summary>Reads the settings file, and saves the language that the game was started with, if any.</summary>
    internal static void LoadSettings()
    {
        cCustomPrefs.Load();
        if (Game.Settings.Language is { } language) cCustomPrefs.SetString(cCustomPrefsString.SETTING_LANGUAGE, language.ToString());
    }

    protected override void OnStarted()
    {
        Action[] steps =
        [
            () => Host.Current.RunsInBackground = true,
            LoadSettings,
            () => Host.Current.KeepsScreenAwake = true,
            () => Host.Current.TargetFrameRate = FrameRate,
            () => cLanguageManager.Instance.SetSavedTypeLoadData(),
            SlotTheme.RegisterAll,
            () => cNotificationCenter.Instance.Init(),

            // Before the model, whose features register their midnight callbacks as they are reset.
            () => cMidnightCallbackManager.Instance.Init(),
            () => cGlobalInfo.Instance.Init(),
            cNative.Init,
            () => cPushMessageManager.Instance.Init(),
            () => cAdManager.Instance.Init(),
            () => cSoundManager.Instance.Init(),
            () => cInAppManager.Instance.InitializePurchasing(),
            () => KilnAssetBundle.Instance.DownloadLocalVersions(() => cUIStateManager.Instance.GotoState(STATE_ID.ENTRY), error: null),
            DebugReport.Init,
            () => logConsole.Active = false,
        ];

        // A step that fails is logged, and the rest still lead to the first screen.
        foreach (var step in steps) Log.Guard(step);
    }

    [Template(Scenes.Bundle, SceneName)]
    static cEntry Build() => Node.Make<cEntry>().Stretch().Set(entry => entry.With(
        UiRoots.Screens().Having(new cUISystem()),
        UiRoots.Popups(),
        entry.logConsole = new Node("LogConsole")));
}
