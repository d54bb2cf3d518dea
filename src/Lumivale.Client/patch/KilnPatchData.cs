namespace Lumivale.Client;

/// <summary>What the patch settings say of one bundle.</summary>
public sealed class KilnPatchData
{
    public bool force_aos;
    public bool force_ios;

    /// <summary>A copy ships among the packaged files.</summary>
    public bool include;

    /// <summary>The start-up patch brings it up to date.</summary>
    public bool start;

    public string name = "";

    /// <summary>The folder of its assets inside the bundle, below "assets/".</summary>
    public string path = "";
}
