namespace Lumivale.Client;

/// <summary>The axis along which a recycling list scrolls.</summary>
public enum Direction { Vertical, Horizontal }
