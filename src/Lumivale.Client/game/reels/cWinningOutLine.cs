namespace Lumivale.Client;

/// <summary>What surrounds a winning cell: the theme's outline effect, or without one a frame in the colour of the line.</summary>
public sealed class cWinningOutLine : Component
{
    Image image_outline = null!;
    Node? anchorEffect;
    cWinningLineRender? lineRender;

    /// <summary>Gives it the theme's outline effect.</summary>
    public void Init(Node effect)
    {
        anchorEffect = effect;
        lineRender = null;
        effect.SetParent(Node);
    }

    /// <summary>Shows it without a line.</summary>
    public void Init()
    {
        lineRender = null;
        image_outline.Node.Active = false;
    }

    public void Init(Vector2 size, cWinningLineRender render)
    {
        lineRender = render;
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
