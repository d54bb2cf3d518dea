namespace Lumivale.Client;

/// <summary>An object that stands for "on", and the objects that are shown in its place otherwise.</summary>
public sealed class cUISwitch(Node on, params Node[] off)
{
    public bool IsActive => on.Active;

    public void SetActive(bool tf)
    {
        on.Active = tf;
        foreach (var node in off) node.Active = !tf;
    }
}
