using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What the challenge's popups take from the running event's bundle.</summary>
static class ChallengeAssets
{
    public const float LoadingSeconds = 10;

    public static bool IsDownloaded => KilnAssetBundle.Instance.IsDownloaded(Global.challengeQuestInfo.BundleName);

    /// <summary>Loads or downloads the bundle. A failed download closes the popup, and a closed popup hears nothing.</summary>
    public static void Fetch(cPopupBase popup, Action onReady)
    {
        string bundle = Global.challengeQuestInfo.BundleName;
        if (IsDownloaded) KilnAssetBundle.Instance.TryLoadBundle(bundle, Finish);
        else KilnAssetBundle.Instance.DownloadBundle(bundle, error: Fail, onFinish: Finish);

        void Fail(string reason)
        {
            if (popup.IsClosed) return;
            Popups.HideLoading();
            popup.Close();
        }

        void Finish()
        {
            if (!popup.IsClosed) onReady();
        }
    }

    /// <summary>What follows the dot in a slot's bundle name; null unless it has exactly one.</summary>
    public static string? PackNameOf(cDataForm_REF_SLOTS? slot) => slot?.m_bundle_name.Split('.') is [_, var pack] ? pack : null;

    /// <summary>Shows the event's picture of a slot, if it has one.</summary>
    public static void AttachSlotArt(string prefix, cDataForm_REF_SLOTS? slot, Node anchor)
    {
        if (PackNameOf(slot) is { } pack && KilnAssetBundle.Instance.LoadChallenge<Template>(prefix + pack, "prefab") is { } art)
            GlobalUtil.AddChildUI(art, anchor);
    }
}
