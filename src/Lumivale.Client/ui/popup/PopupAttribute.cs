namespace Lumivale.Client;

/// <summary>Gives a popup class its object name; its template is "Popup/" and that name in the UI bundle.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PopupAttribute(string prefabName) : Attribute
{
    public string PrefabName { get; } = prefabName;
}
