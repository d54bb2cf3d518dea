namespace Lumivale.Formats;

/// <summary>Holds the two text tables and runs their readers on the texts that <c>loadText</c> gives by name.</summary>
public sealed class DBReaderManager(Func<string, string?> loadText)
{
    public readonly cData_Winning_Lines mWinningLines = new();
    public readonly cData_BadWord mBadWord = new();

    Queue<IDBReader> m_listReadData = [];
    int _total;
    int _readed;

    public event Action? onLoadComplete;

    /// <summary>The share of the readers that have run, in percent.</summary>
    public int progress => _total == 0 ? 0 : _readed * 100 / _total;

    public static string[] GetLineStrings(string text) => text.Replace("\r\n", "\n").Split('\n');

    /// <summary>The fields of a line. A database export writes an empty number as NULL, which reads as 0.</summary>
    public static string[] GetString(string line) =>
        line.Replace("\tNULL", "\t0").Replace("\tnull", "\t0").Replace("\tNull", "\t0").Split('\t');

    public void Prepare()
    {
        m_listReadData = new([new cDBReaderWinningLines(mWinningLines, loadText), new cDBReaderBadWord(mBadWord, loadText)]);
        _readed = 0;
        _total = m_listReadData.Count;
    }

    public void LoadLocal()
    {
        while (m_listReadData.TryDequeue(out var reader))
        {
            reader.ReadLocal();
            _readed++;
        }
        onLoadComplete?.Invoke();
    }
}
