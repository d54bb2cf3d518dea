namespace Lumivale.Client;

/// <summary>Pictures by name, below a bundle's "sprite/" folder. A view counts on its pictures, so a missing one is an error.</summary>
public static class Art
{
    const string Folder = "sprite/";

    public static Sprite? Ui(string name) => Of(RESOURCE_TYPE.UI, name);

    /// <summary>The icon of an item, if it has one.</summary>
    public static Sprite? Item(cDataForm_REF_ITEM? item) => item?.m_icon_name is null or "" or "." ? null : Ui($"item/{item.m_icon_name}");

    /// <summary>A picture of the selected slot.</summary>
    public static Sprite? Slot(string name) => Of(KilnAssetBundle.PackBundleName, name);

    public static Sprite? Of(RESOURCE_TYPE type, string name) => Of(KilnAssetBundle.GetResourcePath(type), name);

    public static Sprite? Of(string bundle, string name)
    {
        var sprite = KilnAssetBundle.Instance.Load<Sprite>(bundle, Folder + name, "png");
        if (sprite is null) Log.Error($"The bundle {bundle} has no picture {Folder}{name}.");
        return sprite;
    }
}
