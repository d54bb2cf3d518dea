namespace Lumivale.Engine;

/// <summary>How much of what lies behind an area a graphic hides. <see cref="Partial"/> is always a safe answer.</summary>
enum Coverage
{
    Clear,
    Partial,
    Opaque,
}
