namespace Lumivale.Client;

/// <summary>The game's reference tables, read from the data bundle in the player's language.</summary>
public sealed class cExcelData : GameTables
{
    /// <summary>Whether the binary tables are parsed. Clear it to have the next <see cref="Instance"/> parse them again.</summary>
    public bool bLoad;

    cExcelData() : base(Log.Warning)
    {
    }

    /// <summary>The tables, parsed first if need be. A missing or damaged file throws.</summary>
    public static cExcelData Instance
    {
        get
        {
            var tables = Host.Current.Local<cExcelData>();
            tables.CreateExcelData();
            return tables;
        }
    }

    /// <summary>Loads everything anew. A damaged file throws here alone, so that the game still reaches the patch in its intro.</summary>
    public static void Reload()
    {
        var tables = Host.Current.Local<cExcelData>();
        try
        {
            tables.bLoad = false;
            tables.Init();
        }
        finally
        {
            tables.bLoad = true;
        }
    }

    /// <summary>Parses the binary tables unless they are loaded; false when the file lacks a sheet.</summary>
    public bool CreateExcelData()
    {
        if (bLoad) return true;
        string translations = cLanguageManager.Instance.strTrTextFileName;
        return bLoad = ReadSheets(new GameDataReader(LoadBytes(strDataFileName), LoadBytes(strTextFileName), LoadBytes(translations)));
    }

    /// <summary>The full load: binary tables, text tables and indexes.</summary>
    public void Init()
    {
        foreach (var (_, work) in LoadSteps()) work();
    }

    /// <summary>
    /// The full load, a step a frame so that a progress bar can move; all at once without <paramref name="progress"/>.
    /// A step that fails ends it with <paramref name="onError"/> in place of <paramref name="onFinish"/>.
    /// </summary>
    public IEnumerator<Wait> Init(Action<float>? progress, Action? onFinish, Action<Exception> onError)
    {
        foreach (var (share, work) in LoadSteps())
        {
            if (progress is not null) yield return Wait.Frame;
            progress?.Invoke(share);
            try
            {
                work();
            }
            catch (Exception error) when (error is IOException or InvalidDataException)
            {
                // The error's popup reads the tables too, and must not meet the damaged file again.
                bLoad = true;
                onError(error);
                yield break;
            }
        }
        onFinish?.Invoke();
    }

    (float Share, Action Work)[] LoadSteps() =>
    [
        (0, ReadAllSheets),
        (0.6f, () => ReadTextTables(name => LoadAsset(name, "txt")?.Text)),
        (0.7f, () => ApplyEach(m_ref_symbols, m_ref_winning_decks, m_ref_special_symbol_decks)),
        (0.8f, () => ApplyEach(m_ref_betgolds, m_ref_constant, m_ref_slot_puzzle, m_ref_tutorial_group, m_ref_tutorial_contents)),
        (0.99f, () => { }),
        (1, () => { }),
    ];

    void ReadAllSheets()
    {
        if (!CreateExcelData()) throw new InvalidDataException($"{strDataFileName} has fewer than {Sheets.Count} sheets.");
    }

    static void ApplyEach(params ReadOnlySpan<RefTable> tables)
    {
        foreach (var table in tables) table.Apply();
    }

    static TextAsset? LoadAsset(string name, string extension) =>
        KilnAssetBundle.Instance.Load<TextAsset>(RESOURCE_TYPE.DATA, name, extension);

    static byte[] LoadBytes(string name) =>
        LoadAsset(name, "bytes")?.Bytes ?? throw new FileNotFoundException($"The data file {name} is missing.");
}
