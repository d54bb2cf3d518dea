namespace Lumivale.Engine;

/// <summary>Hands web, mail and store addresses to the system. Anything else, such as a file or a program, is refused.</summary>
public sealed class LinkOpener
{
    readonly List<string> opened = [];

    /// <summary>The addresses opened so far.</summary>
    public IReadOnlyList<string> Opened => opened;

    /// <summary>The system's opener; the headless host has none.</summary>
    internal Func<string, bool>? Launcher { get; set; }

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto" or "market"))
        {
            Log.Warning($"Not a link that can be opened: {address}");
            return false;
        }
        opened.Add(link.AbsoluteUri);
        return Launcher?.Invoke(link.AbsoluteUri) ?? true;
    }
}
