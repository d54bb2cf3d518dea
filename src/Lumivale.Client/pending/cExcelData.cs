/*
 * Takes its instance from the current host; Init's iterator ends at its first step, running no
 * callback.
 */
namespace Lumivale.Client;

public sealed class cExcelData : GameTables
{
    public static cExcelData Instance => Host.Current.Local<cExcelData>();
    public bool bLoad;
    public IEnumerator<Wait> Init(Action<float>? progress, Action? onFinish, Action<Exception> onError) { yield break; }
}
