namespace Lumivale.Client;

public sealed partial class cEntry;
