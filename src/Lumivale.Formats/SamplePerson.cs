namespace Lumivale.Formats;

/// <summary>A made-up person: the local server's sample players and the local social network's friends are the same people.</summary>
/// <param name="Picture">Position of the profile picture in the profile table, from 1; it wraps around.</param>
/// <param name="Level">0 for someone who does not play.</param>
public sealed record SamplePerson(string SnsId, string Name, int Picture, int Level, long Gold, bool IsFriend)
{
    public bool Plays => Level > 0;

    public static List<SamplePerson> LoadAll()
    {
        using var reader = new StreamReader(typeof(SamplePerson).Assembly.GetManifestResourceStream("people.tsv")!);
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. lines.Skip(1).Select(line => Parse(line.Split('\t')))];
    }

    static SamplePerson Parse(string[] cells) =>
        new(cells[0], cells[1], int.Parse(cells[2]), int.Parse(cells[3]), long.Parse(cells[4]), cells[5] == "1");
}
