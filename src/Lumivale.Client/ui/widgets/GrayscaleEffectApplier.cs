namespace Lumivale.Client;

/// <summary>Greys out the image on its object while it is enabled.</summary>
public sealed class GrayscaleEffectApplier : Component
{
    public float amount = 1;

    public void Apply() => Node.Get<Image>()?.Grey = amount;

    /// <summary>Only keeps the amount, for the next application.</summary>
    public void Apply(int amount) => this.amount = amount;

    public void Rollback() => Node.Get<Image>()?.Grey = 0;

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => Rollback();
}
