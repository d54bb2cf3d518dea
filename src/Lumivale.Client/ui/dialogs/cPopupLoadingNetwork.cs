/*
 * Show starts the wait, and OnUpdate compares the time since then with two limits: the caller's
 * delay for the spinner and 30 seconds for giving up. Giving up goes through the popup manager.
 */
namespace Lumivale.Client;

/// <summary>Blocks input while a request is under way, shows a spinner when that takes long, and gives up in the end.</summary>
[Popup("Popup_Loading_Network")]
public sealed partial class cPopupLoadingNetwork : cPopupBase
{
    public const float AUTO_CLOSE_TIME = 30;

    sealed class Shared
    {
        public bool IsLoading;
    }

    public Node objCircle = null!;

    float showCircleDelay = -1;
    float startTime = -1;

    /// <summary>
    /// Static for callers, but the flag is stored in the current host's Shared object.
    /// </summary>
    public static bool isLoading
    {
        get => Host.Current.Local<Shared>().IsLoading;
        internal set => Host.Current.Local<Shared>().IsLoading = value;
    }

    public void Show(float showCircleDelay)
    {
        // Another Show during a wait hides the spinner and starts both limits afresh.
        objCircle.Active = false;
        isLoading = true;
        this.showCircleDelay = showCircleDelay;
        startTime = Time.Real;
    }

    public void Hide()
    {
        objCircle.Active = false;
        isLoading = false;
    }

    protected override void OnUpdate()
    {
        if (!isLoading) return;
        float waited = Time.Real - startTime;
        // With a delay of 2, the spinner appears once more than 2 seconds have passed.
        if (waited > showCircleDelay) objCircle.Active = true;
        if (waited <= AUTO_CLOSE_TIME) return;
        cPopupManager.Instance.HideNetworkLoading();
        startTime = showCircleDelay = -1;
    }
}
