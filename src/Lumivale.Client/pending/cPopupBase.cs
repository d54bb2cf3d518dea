/*
 * Gives popups a common Component base that cannot be created itself.
 */
namespace Lumivale.Client;

public abstract class cPopupBase : Component;
