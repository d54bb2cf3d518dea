namespace Lumivale.Client;

public sealed class cExcelData : GameTables
{
    public static cExcelData Instance => Host.Current.Local<cExcelData>();
}
