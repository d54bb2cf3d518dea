namespace Lumivale.ContentBuilder;

/// <summary>A source; <paramref name="Name"/> is its path below its bundle or search folder, without the extension.</summary>
sealed record SourceFile(string FullPath, string Name, string Bundle = "")
{
    public string Extension => Path.GetExtension(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    public string ReadText() => File.ReadAllText(FullPath);

    public string[] ReadLines() => File.ReadAllLines(FullPath);

    public ContentException Error(int line, string reason) => new(FullPath, line, reason);
}
