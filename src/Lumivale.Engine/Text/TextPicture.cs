using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// A text painted once, with its shadow and outline. Each frame then costs one rectangle however the label is scaled, and a
/// fading label's outline does not show through its letters.
/// </summary>
sealed class TextPicture
{
    /// <summary>Painted finer than the screen, so that it stays sharp between pixels.</summary>
    const float LeastDensity = 2;

    const float LongestSide = 4096;

    /// <summary>Room around a baseline, in ems. Only Thai stacks its marks far, and every empty pixel costs time to draw.</summary>
    const float Above = 1, Below = 0.3f, Beside = 0.12f, ThaiMarks = 0.3f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    SKImage? image;
    SKRect bounds;
    TextLook look;
    float density;

    /// <summary>Kept while the text changes in the same look, as a counted amount does every frame.</summary>
    SKShader? ramp;

    (float Size, TextGradient Gradient, Color Color) rampFor;

    public void Clear()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        Clear();
        ramp?.Dispose();
        ramp = null;
    }

    /// <summary>
    /// Where drawing the text in this look would put its picture, or null when none is painted in it: the look and the
    /// picture's bounds are known only once it is.
    /// </summary>
    public SKRect? Reach(in TextLook wanted, SKPoint origin)
    {
        if (image is null || look != wanted) return null;
        var target = bounds;
        target.Offset(origin);
        return target;
    }

    /// <summary>The origin is where the first baseline meets the left of the longest line.</summary>
    public void Draw(Painter painter, TextLayout layout, List<ShapedGlyph> glyphs, in TextLook wanted, SKPoint origin, SKPaint tint)
    {
        if (glyphs.Count == 0) return;
        if (image is null || look != wanted || painter.Scale > density * 1.1f)
        {
            Clear();
            look = wanted;
            density = Math.Max(LeastDensity, MathF.Ceiling(painter.Scale));
            image = Paint(painter, layout, glyphs);
            // Cleared, then a pass for each of shadow, outline and letters.
            int passes = 2 + (look.Shadow != Vector2.Zero ? 1 : 0) + (look.Outline > 0 ? 1 : 0);
            painter.PixelsWritten += (long)image.Width * image.Height * passes;
        }
        var target = bounds;
        target.Offset(origin);
        painter.CountPixels(target);
        painter.Canvas.DrawImage(image, target, painter.Scale * 3 < density ? Reduced : Smooth, tint);
    }

    SKImage Paint(Painter painter, TextLayout layout, List<ShapedGlyph> glyphs)
    {
        float pitch = look.Size * TextLayout.LineHeight * look.LineSpacing;
        bounds = new SKRect(0, -Above * look.Size, layout.Width * look.Size, (layout.Lines.Count - 1) * pitch + Below * look.Size);
        if (HasThai(layout.Text)) bounds.Inflate(0, ThaiMarks * look.Size);
        bounds.Inflate(Beside * look.Size + look.Outline + Math.Abs(look.Shadow.X), look.Outline + Math.Abs(look.Shadow.Y));
        float scale = Math.Min(density, LongestSide / Math.Max(bounds.Width, bounds.Height));

        var size = new SKSizeI((int)(bounds.Width * scale) + 1, (int)(bounds.Height * scale) + 1);
        bounds.Size = new SKSize(size.Width / scale, size.Height / scale);
        var canvas = painter.BeginText(size);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        int next = 0;
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            using var line = Gather(painter.TextRuns, glyphs, ref next, layout, row);
            if (line is not null) PaintLine(canvas, line, painter.TextPaint);
            canvas.Translate(0, pitch);
        }
        return painter.EndText(size);
    }

    static bool HasThai(string text)
    {
        foreach (char c in text)
        {
            if (WritingSystem.IsThai(c)) return true;
        }
        return false;
    }

    /// <summary>Building the runs leaves the builder empty for the next.</summary>
    SKTextBlob? Gather(SKTextBlobBuilder builder, List<ShapedGlyph> glyphs, ref int next, TextLayout layout, int row)
    {
        var line = layout.Lines[row];
        float pen = layout.Indent(row, look.Align);
        for (; next < glyphs.Count && glyphs[next].Character < line.End; next++)
        {
            var glyph = glyphs[next];
            if (glyph.Character < line.Start) continue;
            glyph.Face.Font.Size = look.Size;
            builder.AddPositionedRun([glyph.Id], glyph.Face.Font, [new SKPoint((pen + glyph.X) * look.Size, -glyph.Y * look.Size)]);
            pen += glyph.Advance;
        }
        return builder.Build();
    }

    void PaintLine(SKCanvas canvas, SKTextBlob line, SKPaint paint)
    {
        paint.Reset();
        (paint.IsAntialias, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, look.Outline * 2);
        paint.Style = look.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.Color = look.ShadowColor.ToSkia();
        if (look.Shadow != Vector2.Zero) canvas.DrawText(line, look.Shadow.X, -look.Shadow.Y, paint);
        paint.Color = look.OutlineColor.ToSkia();
        if (look.Outline > 0) canvas.DrawText(line, 0, 0, paint);

        paint.Style = SKPaintStyle.Fill;
        paint.Color = look.Color.ToSkia();
        paint.Shader = Ramp();
        canvas.DrawText(line, 0, 0, paint);
        paint.Shader = null;
    }

    SKShader? Ramp()
    {
        if (look.Gradient is not { } gradient) return null;
        var wanted = (look.Size, gradient, look.Color);
        if (ramp is not null && rampFor == wanted) return ramp;
        ramp?.Dispose();
        rampFor = wanted;
        return ramp = SKShader.CreateLinearGradient(
            new SKPoint(0, -look.Size * TextLayout.CapHeight), SKPoint.Empty,
            [(gradient.Top * look.Color).ToSkia(), (gradient.Bottom * look.Color).ToSkia()], SKShaderTileMode.Clamp);
    }
}
