namespace Lumivale.Client;

public static partial class GlobalUtil
{
    /// <summary>Sends the player to the update page. The prompt comes back each time it is closed.</summary>
    public static void ShowApplicationUpdate() => cPopupManager.Instance.ShowSystem<cPopupOneButton>().Init(
        cLanguageManager.Get(UI_STRING.APPLICATION_UPDATE_TITLE),
        cLanguageManager.Get(UI_STRING.APPLICATION_UPDATE_MESSAGE),
        () =>
        {
            Host.Current.Links.Open(cDefine.MARKET_URL);
            ShowApplicationUpdate();
        });
}
