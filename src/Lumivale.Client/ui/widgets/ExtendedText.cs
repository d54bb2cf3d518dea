/*
 * Draws the underline as a separate child Solid, made on the first update that needs it and then
 * recoloured, shown or hidden, and fitted to the text again on later ones.
 */
namespace Lumivale.Client;

/// <summary>A label that can be underlined, in its own colour, from a given character to its end.</summary>
public sealed class ExtendedText : Label
{
    const float LineThickness = 0.1f;

    public bool Underline;
    public int underlineStart;

    Solid? line;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Underline)
        {
            line?.Node.DestroyNow();
            line = null;
            return;
        }
        if (underlineStart < 0) return;

        line ??= Solid.Of(Color).Named("Underline").Pin(Node.Pivot).Set(made => made.Node.SetParent(Node));
        line.Color = Color;
        line.Node.Active = underlineStart < Text.Length;
        if (!line.Node.Active) return;

        var (start, end) = (CharacterPosition(underlineStart), CharacterPosition(Text.Length));
        float thickness = LineHeight * LineThickness;
        // Lies halfway between the two character positions; a LineHeight of 20 gives a thickness
        // of 2 and a Y of start.Y - 3.
        line.Node.Position = new((start.X + end.X) / 2, start.Y - 1.5f * thickness);
        line.Node.SizeDelta = new(Math.Abs(end.X - start.X), thickness);
    }
}
