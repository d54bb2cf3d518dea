namespace Lumivale.Client;

/// <summary>What the popup manager records about a popup when it creates it.</summary>
public sealed class cPopupDataBase
{
    public Node? Data;
    public string PrefabName = "";
    public bool isStack;
    public bool isDestroyScene;
}
