using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>Text in its node's rectangle. It is laid out when it changes; a side of no length sets it no limit.</summary>
public class Label : Graphic, IPreferredSize
{
    readonly TextLayout layout = new();
    readonly List<ShapedGlyph> glyphs = [];
    readonly TextPicture picture = new();
    Shaping shaped;
    Fitting? fitted;
    (Fitting For, Vector2 Size)? preferred;
    SpriteFont? alphabet;
    float shownSize;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The size of the font, in units, before any shrinking.</summary>
    public float Size { get; set; } = 24;

    public bool ShrinkToFit { get; set; } = true;
    public float MinSize { get; set; } = 8;
    public bool Wrap { get; set; }

    /// <summary>Wrapped lines are made about equally long, so that no word is left alone on the last.</summary>
    public bool EvenLines { get; set; }

    public float LineSpacing { get; set; } = 1;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VAlign { get; set; } = VerticalAlign.Middle;
    public bool Bold { get; set; }

    /// <summary>The width of the line around the letters, in units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls, y up; zero for none.</summary>
    public Vector2 Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Runs down each line, multiplied by the colour.</summary>
    public TextGradient? Gradient { get; set; }

    /// <summary>Used when it has every character of the text. Its pictures take the colour, but no outline, shadow or gradient.</summary>
    public SpriteFont? Font { get; set; }

    /// <summary>The size at which the text is drawn.</summary>
    public float ShownSize => Arrange().shownSize;

    public int LineCount => Arrange().layout.Lines.Count;

    public float LineHeight => ShownSize * TextLayout.LineHeight;

    /// <summary>The room the text takes at its full size. Wrapped text keeps to the node's width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Shape();
            var fitting = new Fitting(new Vector2(Wrap ? Node.Width : 0, 0), Size, Size, Wrap, LineSpacing, Outline);
            if (preferred?.For != fitting)
            {
                Fit(fitting);
                float lines = 1 + (layout.Lines.Count - 1) * LineSpacing;
                preferred = (fitting, new Vector2(layout.Width * Size + 2 * Outline, lines * Size * TextLayout.LineHeight));
            }
            return preferred.Value.Size;
        }
    }

    /// <summary>Where a character starts on its baseline, relative to the node's pivot. The text's length gives its end.</summary>
    public Vector2 CharacterPosition(int index)
    {
        var lines = Arrange().layout.Lines;
        int row = lines.Count - 1;
        while (row > 0 && lines[row].Start > index) row--;
        var rect = Node.Rect;
        var start = LineStart(row, new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom));
        return new Vector2(start.X + layout.Measure(lines[row].Start, Math.Min(index, lines[row].End)) * shownSize, -start.Y);
    }

    internal override void AddSprites(HashSet<Sprite> sprites) => Font?.AddSprites(sprites);

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (Text.Length == 0) return;
        Arrange(new Vector2(rect.Width, rect.Height));
        if (alphabet is not null)
        {
            var tint = painter.Tint(Color, Additive);
            for (int row = 0; row < layout.Lines.Count; row++)
            {
                alphabet.DrawLine(painter, tint, Text, layout.Lines[row], LineStart(row, rect), shownSize);
            }
            return;
        }

        picture.Draw(painter, layout, glyphs, PaintedLook(), TextOrigin(rect), painter.Tint(Color.White.WithAlpha(Alpha), Additive));
    }

    /// <summary>Text not yet painted in its look cannot tell where it will draw.</summary>
    internal override bool AddReach(SKRect rect, List<SKRect> into)
    {
        if (Text.Length == 0) return true;
        Arrange(new Vector2(rect.Width, rect.Height));
        if (alphabet is not null)
        {
            for (int row = 0; row < layout.Lines.Count; row++)
            {
                var line = alphabet.LineBounds(Text, layout.Lines[row], LineStart(row, rect), shownSize);
                if (!line.IsEmpty) into.Add(line);
            }
            return true;
        }
        if (picture.Reach(PaintedLook(), TextOrigin(rect)) is not { } reach) return false;
        into.Add(reach);
        return true;
    }

    TextLook PaintedLook()
    {
        float shrink = shownSize / Size;
        return new TextLook(
            shownSize, Align, LineSpacing, Color.WithAlpha(1), Gradient, Outline * shrink, OutlineColor, Shadow * shrink, ShadowColor);
    }

    SKPoint TextOrigin(SKRect rect) => LineStart(0, rect) - new SKPoint(layout.Indent(0, Align) * shownSize, 0);

    internal override Look Look => new(
        Text, Color, new(Size, MinSize, Outline, LineSpacing),
        HashCode.Combine(
            HashCode.Combine(ShrinkToFit, Wrap, EvenLines, Align, VAlign, Bold, Additive),
            HashCode.Combine(OutlineColor, Shadow, ShadowColor, Gradient, Font)));

    protected override void OnDestroyed() => picture.Dispose();

    SKPoint LineStart(int row, SKRect rect)
    {
        float pitch = shownSize * TextLayout.LineHeight * LineSpacing;
        float spareWidth = rect.Width - 2 * Outline - layout.Width * shownSize;
        float spareHeight = rect.Height - shownSize * TextLayout.LineHeight - (layout.Lines.Count - 1) * pitch;
        float baseline = shownSize * (TextLayout.LineHeight + TextLayout.CapHeight) / 2;
        return new SKPoint(
            rect.Left + Outline + spareWidth * (int)Align / 2 + layout.Indent(row, Align) * shownSize,
            rect.Top + spareHeight * (int)VAlign / 2 + baseline + row * pitch);
    }

    Label Arrange() => Arrange(Node.Size);

    Label Arrange(Vector2 box)
    {
        Shape();
        Fit(new Fitting(box, ShrinkToFit ? MinSize : Size, Size, Wrap, LineSpacing, Outline));
        return this;
    }

    void Shape()
    {
        var shaping = new Shaping(Text, Bold, Font);
        if (shaping == shaped) return;
        (shaped, fitted, preferred) = (shaping, null, null);
        glyphs.Clear();
        alphabet = Font is not null && Font.Covers(Text) ? Font : null;
        if (alphabet is not null) alphabet.Measure(Text, layout.Begin(Text));
        else Fonts.Current.Shape(Text, Bold, glyphs, layout.Begin(Text));
    }

    void Fit(Fitting fitting)
    {
        if (fitting == fitted) return;
        fitted = fitting;
        var room = fitting.Box with { X = fitting.Box.X - 2 * Outline };
        shownSize = layout.Fit(room, fitting.MinSize, Size, Wrap, LineSpacing);
        if (Wrap && EvenLines) layout.EvenOut();
        picture.Clear();
    }

    readonly record struct Shaping(string Text, bool Bold, SpriteFont? Font);

    readonly record struct Fitting(Vector2 Box, float MinSize, float Size, bool Wrap, float LineSpacing, float Outline);
}
