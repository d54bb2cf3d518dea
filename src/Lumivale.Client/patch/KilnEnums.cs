namespace Lumivale.Client;

/// <summary>The common bundles, as callers name them.</summary>
public enum RESOURCE_TYPE { DATA, UI, SOUND, MOVIE, EFFECT, COLLECTION, DEAL, UNKNOWN }

/// <summary>How a start-up bundle is brought up to date.</summary>
public enum KILN_ASSET_LOAD_TYPE
{
    /// <summary>The server has another version, and the cache lacks it.</summary>
    DOWNLOAD,

    /// <summary>The server has another version, and the cache holds it.</summary>
    DOWNLOADED,

    /// <summary>The copy among the packaged files is current.</summary>
    INCLUDE,

    /// <summary>The built-in resources are current, so nothing is loaded.</summary>
    RESOURCES,
}

/// <summary>The platform folders of the content server.</summary>
public enum KILN_PLATFORM { AOS, IOS, WIN }
