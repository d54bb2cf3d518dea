/*
 * Fixes the free spin types at 0 to 2, whatever their order.
 */
namespace Lumivale.Client;

public sealed class cAladdinGameMode
{
    public enum FREE_SPIN_TYPE
    {
        A = 0,
        B = 1,
        C = 2,
    }
}
