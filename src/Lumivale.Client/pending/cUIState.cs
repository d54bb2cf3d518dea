/*
 * Gives states a get-only ID, which keeps its type's default value.
 */
namespace Lumivale.Client;

public abstract class cUIState
{
    public STATE_ID ID { get; }
}
