/*
 * Drives a patch by hand through a small state machine. Step maps the current state to the
 * button's caption and action, a click runs that action, and the action sets the next state, which
 * in turn refreshes the button. The patcher's callbacks report through message.
 */
namespace Lumivale.Client;

/// <summary>The patcher's test scene: one button walks through a patch, step by step.</summary>
public sealed partial class cKilnTest : Component
{
    public const string SceneName = "patcher";

    public enum DOWNLOAD_STATE { NONE, INIT, LOCAL_LIST, SERVER_LIST, DOWNLOAD_FILE, FINISH, LOAD_TEXT }

    Label text_State = null!;
    Label text_Message = null!;
    Label text_Step = null!;
    Button button_Step = null!;

    public DOWNLOAD_STATE state
    {
        get;
        private set
        {
            // Stored before the views are refreshed, because Step reads the state back. With the
            // old value, moving from INIT to LOCAL_LIST would leave the caption at "Download
            // Local". A state without a step, such as LOAD_TEXT, hides the button.
            field = value;
            text_State.Text = $"STATE : {value}";
            text_Step.Text = Step?.Caption ?? "";
            button_Step.Node.Active = Step is not null;
        }
    }

    public string message
    {
        get => text_Message.Text;
        private set => text_Message.Text = value;
    }

    static KilnAssetBundle Patcher => KilnAssetBundle.Instance;

    (string Caption, Action Take)? Step => state switch
    {
        DOWNLOAD_STATE.INIT => ("Download Local", DownloadLocal),
        DOWNLOAD_STATE.LOCAL_LIST => ("Download Server", DownloadServer),
        DOWNLOAD_STATE.SERVER_LIST => ("Download File", DownloadFiles),
        DOWNLOAD_STATE.FINISH => ("Load File", LoadFile),
        _ => null,
    };

    protected override void OnCreated()
    {
        // The patcher is set up and given its address before the state becomes INIT, which is what
        // shows the first button.
        Patcher.Init();

        // No intro runs before this scene to name the content server, and no lobby to choose a slot.
        Patcher.SetUrl(new Uri(new Uri(Game.Settings.EntryUrl), "/cdn").AbsoluteUri);
        cGlobalInfo.Instance.gameInfo.SelectedSlotRefNo = ThemeBook.Of(ThemeBook.Fallback).SlotRefNo;
        state = DOWNLOAD_STATE.INIT;
    }

    /// <summary>
    /// Does nothing in a state that has no step.
    /// </summary>
    void OnClick_Step() => Step?.Take();

    void DownloadLocal()
    {
        state = DOWNLOAD_STATE.LOCAL_LIST;
        Patcher.DownloadLocalVersions(() => message = "Downloaded Local List", error => message = error);
    }

    void DownloadServer()
    {
        state = DOWNLOAD_STATE.SERVER_LIST;
        Patcher.DownloadVersions(() => message = "Downloaded Server List", error => message = error);
    }

    /// <summary>
    /// The state stays SERVER_LIST while files arrive and message shows the progress. Only the
    /// completion callback moves on to FINISH, which offers the load step.
    /// </summary>
    void DownloadFiles() =>
        Patcher.StartDownload(Patcher.GetDownloadList(), progress => message = $"Download Progress : {progress}", onError: null, () =>
        {
            state = DOWNLOAD_STATE.FINISH;
            message = "Download Finish";
        });

    // Themes are not part of the start-up patch, so the slot's bundle is fetched first.
    void LoadFile() => Patcher.TryLoadBundle(KilnAssetBundle.PackBundleName, () =>
    {
        // A missing text shows as an empty message, and white space at its end is cut.
        message = Patcher.LoadPack<TextAsset>("font/dummy", "txt")?.Text.TrimEnd() ?? "";
        state = DOWNLOAD_STATE.LOAD_TEXT;
    });
}
