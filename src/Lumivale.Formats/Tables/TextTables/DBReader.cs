namespace Lumivale.Formats;

/// <summary>A reader of one tab-separated text table.</summary>
public interface IDBReader
{
    string file_name { get; }

    void ReadLocal();
}

/// <summary>Fills a table from the lines of a text file whose first line is a header.</summary>
public abstract class DBReader<T>(T data, Func<string, string?> loadText) : IDBReader
{
    public event Action? onComplete;

    public abstract string file_name { get; }

    protected T mData { get; } = data;

    public void ReadLocal() => Load(loadText(file_name) ?? throw new FileNotFoundException($"The table {file_name} is missing."));

    public void Load(string text)
    {
        foreach (string line in DBReaderManager.GetLineStrings(text).Skip(1))
        {
            if (line.Length > 0) MakeData(DBReaderManager.GetString(line));
        }
        onComplete?.Invoke();
    }

    protected abstract void MakeData(string[] fields);
}
