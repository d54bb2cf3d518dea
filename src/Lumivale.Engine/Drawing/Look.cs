namespace Lumivale.Engine;

/// <summary>
/// What decides a graphic's pixels, its place aside: a graphic drawn twice in one place with equal looks gives the same pixels.
/// Settings that rarely change may share one hash.
/// </summary>
readonly record struct Look(object? Content, Color Color, Vector4 Numbers, int Settings);
