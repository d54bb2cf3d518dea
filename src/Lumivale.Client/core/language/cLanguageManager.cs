/*
 * Keeps one language current and answers text lookups from three tables loaded for it: interface
 * texts by position, error texts by status code and captions by name. Start-up goes through
 * SetSavedTypeLoadData, a later change through SetTypeLoadData. Both set the language first,
 * because the table file names are made from it, and then load the texts and the reference data.
 */
namespace Lumivale.Client;

/// <summary>Holds the player's language and serves its interface texts, error texts and captions.</summary>
public sealed class cLanguageManager : MonoSingleton<cLanguageManager>
{
    public const LANGUAGE DEFAULT_LANGUAGE = LANGUAGE.US;

    /// <summary>
    /// A row holding only this counts as having no text, so GetErrorMessage gives the general
    /// message instead.
    /// </summary>
    const string NoText = ".";

    public LANGUAGE m_Lang_type = LANGUAGE.JP;

    string[] m_dicUIData = [];
    Dictionary<int, string> m_dicErrData = [];
    Dictionary<string, string> captions = [];

    public string strTrUIFileName => $"gametrtext_ui_{m_Lang_type}";

    public string strTrErrFileName => $"gametrtext_err_{m_Lang_type}";

    public string strTrTextFileName => GameTables.TranslatedFileName(m_Lang_type);

    public string strTrCaptionFileName => $"gametrtext_caption_{m_Lang_type}";

    public string strTrNGName => $"ngname_{m_Lang_type}";

    public string strTrNGWord => "ngword";

    public static string Get(UI_STRING key) => Instance.GetString(key);

    public static string Get(string name) => Instance.GetString(name);

    /// <summary>The text with its {0}, {1}, ... filled in.</summary>
    public static string Format(UI_STRING key, params ReadOnlySpan<object?> arguments) => string.Format(Get(key), arguments);

    public static bool TEXT_Load(string name, out byte[] data)
    {
        // A missing asset becomes an empty array, so data is not null even when the result is
        // false.
        data = KilnAssetBundle.Instance.Load<TextAsset>(RESOURCE_TYPE.DATA, name, "bytes")?.Bytes ?? [];
        return data.Length > 0;
    }

    public static string DATA_GetText(byte[] data, int index) => new StringTable(data)[index];

    /// <summary>
    /// The cast turns a negative key into a huge number, so one comparison rejects keys on both
    /// sides of the table. Before the first load the table is empty and each key gives "".
    /// </summary>
    public string GetString(UI_STRING key) => (uint)key < m_dicUIData.Length ? m_dicUIData[(int)key] : "";

    public string GetString(string name) => Enum.TryParse(name, out UI_STRING key) ? GetString(key) : "";

    public string GetErrorMessage(int code) => m_dicErrData.GetValueOrDefault(code) is { Length: > 0 } text and not NoText
        ? text
        : GetString(UI_STRING.NETWORK_UNKNOWN_ERROR);

    public string? FindCaption(string name) => captions.GetValueOrDefault(name);

    /// <summary>Takes the saved language and loads its texts and the reference data.</summary>
    public void SetSavedTypeLoadData()
    {
        var saved = cCustomPrefs.GetString(cCustomPrefsString.SETTING_LANGUAGE);
        // TryParse also accepts numbers, so "1" would pass as a language. Comparing the parsed
        // value's name with the saved text admits only the exact name, and the range check shuts
        // out MAX.
        bool isLanguage = Enum.TryParse(saved, out LANGUAGE type) && type is >= 0 and < LANGUAGE.MAX && type.ToString() == saved;
        SetLanguageType(isLanguage ? type : DEFAULT_LANGUAGE);
        LoadLanguageData();
    }

    public void SetTypeLoadData(LANGUAGE type)
    {
        // The start-up path does not come through here: the field starts as JP, so a saved JP
        // would return at once with no texts loaded.
        if (type == m_Lang_type) return;
        SetLanguageType(type);
        LoadLanguageData();
        cCustomPrefs.SetString(cCustomPrefsString.SETTING_LANGUAGE, type.ToString());
    }

    public void SetLanguageType(LANGUAGE type)
    {
        // This changes the file names and the font preference only. The texts stay as they were
        // until LoadLanguageData runs.
        m_Lang_type = type;
        Fonts.Current.PreferJapanese = type == LANGUAGE.JP;
    }

    public void LoadLanguageData()
    {
        CreateStringData();
        cExcelData.Reload();
    }

    /// <summary>Loads the texts of the current language. A table that is missing or damaged keeps the texts it had.</summary>
    public void CreateStringData()
    {
        // Each table falls back by itself, so after a failed read the old language's texts can
        // stand beside the new language's.
        m_dicErrData = Read(strTrErrFileName, ReadErrors) ?? m_dicErrData;
        m_dicUIData = Read(strTrUIFileName, table => Enumerable.Range(0, table.Count).Select(table.GetText).ToArray()) ?? m_dicUIData;
        captions = Read(strTrCaptionFileName, table => table.ToPairs()) ?? captions;
    }

    public void CreateStringData_from_Resources() => CreateStringData();

    protected override void OnCreated() => Node.KeepAcrossScenes();

    static T? Read<T>(string name, Func<StringTable, T> parse) where T : class
    {
        try
        {
            // A missing table gives null without a warning; a damaged one is logged below and
            // gives null too.
            return TEXT_Load(name, out var data) ? parse(new StringTable(data)) : null;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{name} is damaged: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Row i belongs to ERR_KEY_NO[i]: row 0 is the text for -4000, row 1 for -1000. The smaller
    /// count wins, so surplus rows or keys are ignored. The keys must be unique, or ToDictionary
    /// throws an exception that Read does not catch.
    /// </summary>
    static Dictionary<int, string> ReadErrors(StringTable table) =>
        Enumerable.Range(0, Math.Min(table.Count, cLanguageInfo.ERR_KEY_NO.Length))
            .ToDictionary(row => cLanguageInfo.ERR_KEY_NO[row], row => table[row]);
}
