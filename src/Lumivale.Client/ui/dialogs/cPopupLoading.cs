namespace Lumivale.Client;

/// <summary>Covers a change of screen with a gauge that fills over its lifetime, and closes itself when that is over.</summary>
[Popup("Popup_Loading")]
public sealed partial class cPopupLoading : cPopupBase
{
    const float FinishFillTime = 0.8f;
    const float FinishHoldTime = 0.2f;

    sealed class Shared
    {
        public bool IsLoading;
    }

    public Image slider_Loading = null!;
    public float closeDelay = -1;
    public float startTime = -1;
    public bool isDownLoadAssetBundle;

    bool isFinishing;

    public static bool isLoading
    {
        get => Host.Current.Local<Shared>().IsLoading;
        private set => Host.Current.Local<Shared>().IsLoading = value;
    }

    public override void OnEnter(int param) => isLoading = true;

    public void Init(float time)
    {
        closeDelay = time;
        startTime = Time.Real;
    }

    public void SetProgress(float progress) => slider_Loading.Fill = Math.Clamp(progress, 0, 1);

    public override void Close()
    {
        if (isFinishing) return;
        isFinishing = true;
        isLoading = false;
        Run(Finish());
    }

    protected override void OnUpdate()
    {
        // The flag may already belong to the next loading popup, which this one's timer must not close.
        if (isFinishing || !isLoading || isDownLoadAssetBundle) return;

        float progress = closeDelay > 0 ? (Time.Real - startTime) / closeDelay : 1;
        SetProgress(progress);
        if (progress < 1) return;
        cPopupManager.Instance.HideLoading();
        startTime = closeDelay = -1;
    }

    IEnumerator<Wait> Finish()
    {
        float from = slider_Loading.Fill;
        for (float elapsed = 0; elapsed < FinishFillTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            SetProgress(float.Lerp(from, 1, elapsed / FinishFillTime));
        }
        yield return Wait.Seconds(FinishHoldTime);
        base.Close();
    }
}
