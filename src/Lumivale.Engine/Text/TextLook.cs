namespace Lumivale.Engine;

/// <summary>Colours from the top of a line's capitals down to its baseline.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

/// <summary>All that decides how laid-out text is painted.</summary>
readonly record struct TextLook(
    float Size, TextAlign Align, float LineSpacing, Color Color, TextGradient? Gradient,
    float Outline, Color OutlineColor, Vector2 Shadow, Color ShadowColor);
