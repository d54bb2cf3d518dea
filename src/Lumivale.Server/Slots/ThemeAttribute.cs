namespace Lumivale.Server;

/// <summary>Marks the rules of a theme, by which <see cref="Themes"/> finds them.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
sealed class ThemeAttribute(GAME_MODE mode) : Attribute
{
    public GAME_MODE Mode => mode;
}
