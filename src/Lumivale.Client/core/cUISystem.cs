namespace Lumivale.Client;

/// <summary>Keeps the node it stands on, and all below it, alive across scene loads.</summary>
public sealed class cUISystem : Component
{
    protected override void OnCreated() => Node.KeepAcrossScenes();
}
