/*
 * Answers null for the current state, so callers must allow for none.
 */
namespace Lumivale.Client;

public sealed class cUIStateManager : MonoSingleton<cUIStateManager>
{
    public cUIState? CurrentState => null;
}
