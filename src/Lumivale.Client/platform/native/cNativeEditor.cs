namespace Lumivale.Client;

/// <summary>Answers at once with a made-up identifier, so that every request is a new guest.</summary>
public sealed class cNativeEditor : cNativeComponent
{
    public override void GetAdId(Action<string> onAdid) => onAdid($"editor{Rand.Range(1000, int.MaxValue)}");
}
