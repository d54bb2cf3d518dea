namespace Lumivale.Client;

/// <summary>How far a slot's bundle has come; a slot that cannot be played is INVALID.</summary>
public enum DOWNLOAD_STATE
{
    DOWNLOADED = 0,
    UNDOWNLOADED = 1,
    DOWNLOADING = 2,
    INVALID = 3,
}
