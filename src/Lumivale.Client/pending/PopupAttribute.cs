/*
 * Tags a class with a popup name that reflection can read back.
 */
namespace Lumivale.Client;

[AttributeUsage(AttributeTargets.Class)]
public sealed class PopupAttribute(string name) : Attribute
{
    public string Name => name;
}
