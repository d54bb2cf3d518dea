namespace Lumivale.ContentBuilder;

/// <summary>How a bundle reaches the player.</summary>
enum Delivery
{
    /// <summary>Ships with the game; downloaded only when the content server has another version.</summary>
    BuiltIn,

    /// <summary>Downloaded by the patch at start-up.</summary>
    Start,

    /// <summary>Downloaded when the player first needs it.</summary>
    OnDemand,
}

/// <summary>A row of the bundle list.</summary>
sealed record BundleInfo(string Name, Delivery Delivery)
{
    public const string ListFile = "bundles.tsv";

    /// <summary>The folder of the bundle's assets, both inside the bundle and among the built-in resources.</summary>
    public string Folder => Name.Replace('.', '/');

    public static List<BundleInfo> ReadList(SourceFile file)
    {
        var bundles = new List<BundleInfo>();
        foreach (var (index, line) in file.ReadLines().Index().Skip(1))
        {
            if (line.Length == 0) continue;
            if (line.Split('\t') is not [var name, var text] || !Enum.TryParse(text, out Delivery delivery))
                throw file.Error(index + 1, $"expected a name and one of {string.Join(", ", Enum.GetNames<Delivery>())}");
            if (bundles.Exists(bundle => bundle.Name == name)) throw file.Error(index + 1, $"'{name}' is listed twice");
            bundles.Add(new BundleInfo(name, delivery));
        }

        return bundles;
    }
}
