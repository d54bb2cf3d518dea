using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lumivale.Client;

/// <summary>Reads the enciphered settings file, and writes it on a worker thread.</summary>
public sealed class cCustomPrefExporter : IDisposable
{
    public const string GLOBAL_DATA_FILE_NAME = "global_pref_data.dat";

    readonly Host host = Host.Current;
    readonly Lock _lock_object = new();
    cExportData? pending;
    string m_strGlobalExportData = "";

    public enum PREF_TYPE
    {
        INT = 0,
        FLOAT = 1,
        STRING = 2,
    }

    static cCustomPrefExporter me => Host.Current.Local<cCustomPrefExporter>();

    static cCustomPrefsStorage.PrefData Data => cCustomPrefsStorage.Instance.GlobalPrefData;

    public static string GetGlobalPath() => Path.Combine(Host.Current.Folders.Data, GLOBAL_DATA_FILE_NAME);

    public static string ParsePrefData() => PrefDocument.Write(Data);

    public static void ExportGlobal() => Export(GetGlobalPath());

    /// <summary>Queues a copy of the maps. It replaces a copy that is still waiting, so the newest always wins.</summary>
    public static void Export(string path)
    {
        var exporter = me;
        Volatile.Write(ref exporter.pending, new cExportData(path, Game.Settings.Key, Data.Copy()));
        ThreadPool.UnsafeQueueUserWorkItem(static exporter => exporter.WritePending(), exporter, preferLocal: false);
    }

    /// <summary>Returns when the last save has been written or has failed.</summary>
    public static void Flush() => me.WritePending();

    /// <summary>Fills the maps from the file. One that cannot be read leaves them empty.</summary>
    public static void ImportGlobal()
    {
        Flush();
        Data.Clear();
        try
        {
            PrefDocument.Read(Import(GetGlobalPath()), Data);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Data.Clear();
            Log.Warning($"The settings file cannot be read: {error.Message}");
        }
    }

    /// <summary>The JSON text of a settings file, which may be enciphered or plain.</summary>
    public static string Import(string path)
    {
        if (!File.Exists(path)) return "{}";
        var text = File.ReadAllText(path);
        try
        {
            return Crypto.AES_decrypt(text, Game.Settings.Key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return text;
        }
    }

    /// <summary>The host closes: the last save must not be lost with the process.</summary>
    public void Dispose() => WritePending();

    void WritePending()
    {
        lock (_lock_object)
        {
            if (Interlocked.Exchange(ref pending, null) is not { } job) return;
            var text = PrefDocument.Write(job.data);
            if (text == m_strGlobalExportData) return;
            try
            {
                var enciphered = Crypto.AES_encrypt(cJsonStringIndentation.GetIndentationString(text), job.key);
                WholeFile.Write(job.path, Encoding.UTF8.GetBytes(enciphered));
                m_strGlobalExportData = text;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
            {
                // Tried again by the next save, or at exit.
                Interlocked.CompareExchange(ref pending, job, null);
                host.WriteLog(LogLevel.Warning, $"The settings cannot be saved: {error.Message}");
            }
        }
    }

    sealed record cExportData(string path, string key, cCustomPrefsStorage.PrefData data);
}
