namespace Lumivale.Formats;

/// <summary>Reads the words that a nickname may not hold.</summary>
public sealed class cDBReaderBadWord(cData_BadWord data, Func<string, string?> loadText) : DBReader<cData_BadWord>(data, loadText)
{
    public const string FileName = "badWord";

    public override string file_name => FileName;

    protected override void MakeData(string[] fields) => mData.Add(fields[0]);
}
