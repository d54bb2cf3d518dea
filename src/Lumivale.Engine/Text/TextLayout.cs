namespace Lumivale.Engine;

/// <summary>The characters from Start up to End of a text, and their width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks measured text into lines and finds the size at which it fits a box.</summary>
sealed class TextLayout
{
    /// <summary>The height of a capital letter, in ems. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.72f;

    public const float LineHeight = 1.25f;

    const float Slack = 0.001f;
    const float WellFilled = 0.6f;
    const int FitSteps = 8;

    float[] advances = [];
    bool splitsWord;
    int syllableBreaks;
    float brokenAt;

    public string Text { get; private set; } = "";

    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the longest line, in ems.</summary>
    public float Width { get; private set; }

    /// <summary>Takes a new text and returns the character widths, in ems, for the font to fill in.</summary>
    public Span<float> Begin(string text)
    {
        Text = text;
        if (advances.Length < text.Length) advances = new float[text.Length * 2];
        Array.Clear(advances);
        return advances.AsSpan(0, text.Length);
    }

    public float Measure(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++) width += advances[i];
        return width;
    }

    /// <summary>How far a line starts from the left of the longest, in ems.</summary>
    public float Indent(int row, TextAlign align) => (Width - Lines[row].Width) * (int)align / 2;

    /// <summary>Breaks the lines at the largest size that fits, and returns it. A side of no length sets no limit.</summary>
    public float Fit(Vector2 box, float minSize, float size, bool wrap, float spacing)
    {
        if (Fits(box, size, wrap, spacing) || minSize >= size) return size;

        float fitting = minSize;
        for (int step = 0; step < FitSteps; step++)
        {
            float middle = (fitting + size) / 2;
            if (Fits(box, middle, wrap, spacing)) fitting = middle;
            else size = middle;
        }
        Fits(box, fitting, wrap, spacing);
        return fitting;
    }

    /// <summary>Breaks the text again at the least width that takes no more lines and no worse breaks.</summary>
    public void EvenOut()
    {
        var (lines, breaks) = (Lines.Count, syllableBreaks);
        if (lines == 1 || splitsWord || float.IsInfinity(brokenAt)) return;

        var (tooNarrow, enough) = (Width / 2, brokenAt);
        for (int step = 0; step < FitSteps; step++)
        {
            float middle = (tooNarrow + enough) / 2;
            Break(middle);
            if (Lines.Count == lines && syllableBreaks <= breaks && !splitsWord) enough = middle;
            else tooNarrow = middle;
        }
        Break(enough);
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        (brokenAt, splitsWord, syllableBreaks) = (maxWidth, false, 0);
        for (int start = 0; start <= Text.Length;)
        {
            int next = EndOfLine(start, maxWidth);
            int end = next;
            bool wrapped = next < Text.Length && Text[next] != '\n';
            while (wrapped && end > start && LineBreaks.IsSpace(Text[end - 1])) end--;

            Lines.Add(new TextLine(start, end, Measure(start, end)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = wrapped ? next : next + 1;
        }
    }

    bool Fits(Vector2 box, float size, bool wrap, float spacing)
    {
        float maxWidth = box.X > 0 ? box.X / size + Slack : float.PositiveInfinity;
        Break(wrap ? maxWidth : float.PositiveInfinity);
        float height = 1 + (Lines.Count - 1) * LineHeight * spacing;
        return !splitsWord && Width <= maxWidth && (box.Y <= 0 || height <= box.Y / size + Slack);
    }

    int EndOfLine(int start, float maxWidth)
    {
        int word = 0, syllable = 0, letter = 0;
        float width = 0;
        for (int i = start; i < Text.Length; i++)
        {
            if (Text[i] == '\n') return i;
            var quality = i > start ? LineBreaks.Before(Text, i) : BreakQuality.Never;
            if (quality == BreakQuality.Word) word = i;
            if (quality >= BreakQuality.Syllable) syllable = i;
            if (quality >= BreakQuality.InsideWord) letter = i;

            width += advances[i];
            if (width <= maxWidth || letter == 0 || LineBreaks.IsSpace(Text[i])) continue;
            if (word > 0 && Measure(start, word) >= maxWidth * WellFilled) return word;
            if (syllable > word) syllableBreaks++;
            if (syllable > 0) return syllable;
            splitsWord = true;
            return letter;
        }
        return Text.Length;
    }
}
