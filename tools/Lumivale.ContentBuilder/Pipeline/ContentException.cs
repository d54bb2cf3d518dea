namespace Lumivale.ContentBuilder;

/// <summary>A fault in a content source, with the place where its author will find it.</summary>
sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): {reason}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
