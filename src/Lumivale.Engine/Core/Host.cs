namespace Lumivale.Engine;

public abstract partial class Host;
