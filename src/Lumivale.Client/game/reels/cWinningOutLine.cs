namespace Lumivale.Client;

/// <summary>What surrounds a winning cell: the theme's outline effect, or without one a frame in the colour of the line.</summary>
public sealed class cWinningOutLine : Component
{
    // A line runs between the effect and its symbol. Without a line the effect keeps the symbol's order, which may be the reel's.
    readonly SortingCanvas belowLine = new() { Order = cUIGameSlot.LineOrder - 1 };

    Image image_outline = null!;
    Node? anchorEffect;
    cWinningLineRender? lineRender;

    /// <summary>Gives it the theme's outline effect.</summary>
    public void Init(Node effect)
    {
        anchorEffect = effect;
        lineRender = null;
        effect.Having(belowLine).SetParent(Node);
    }

    /// <summary>Shows it without a line.</summary>
    public void Init()
    {
        lineRender = null;
        belowLine.Enabled = false;
        image_outline.Node.Active = false;
    }

    public void Init(Vector2 size, cWinningLineRender render)
    {
        lineRender = render;
        belowLine.Enabled = true;
        image_outline.Node.Active = anchorEffect is null;
        image_outline.Sized(size + new Vector2(2)).Color = render.GetColor();
    }

    protected override void OnUpdate()
    {
        if (lineRender is not null) image_outline.Color = lineRender.GetColor();
    }

    [Template("ui", "SlotOutline")]
    static cWinningOutLine Build() =>
        Node.Make<cWinningOutLine>().Set(outline => outline.With(outline.image_outline = Image.Of(Art.Ui("game/cell_frame")).Hidden()));
}
