namespace Lumivale.Client;

/// <summary>Switches a node off a while after each showing.</summary>
sealed class SelfHiding(float seconds) : Component
{
    float left;

    protected override void OnEnabled() => left = seconds;

    protected override void OnUpdate()
    {
        if ((left -= Time.Delta) <= 0) Node.Active = false;
    }
}
