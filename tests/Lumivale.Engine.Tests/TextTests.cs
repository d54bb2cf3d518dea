/*
 * Checks text layout, labels, typed input, glyph painting and the advice on missing fonts. The
 * layout and advice tests call their code directly; the others open a HeadlessHost, spawn nodes
 * and read the label's or field's state or the painted pixels. Where a test compares sizes or
 * positions it uses SquareFont, whose glyphs are one em wide, so expected numbers can be worked
 * out by hand.
 */
using System.Numerics;
using SkiaSharp;

namespace Lumivale.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The cases show which breaks are refused as well as taken. "1,234,567" is nine characters and
    /// fills its line of 9 whole; "。" may not start a line, so "幣" moves down with it, and "「" may
    /// not end one. A word with no break, such as "unbreakable", is cut at the limit, and a Thai
    /// cluster stays whole even when the limit is 1. With `even`, "aa bb cc dd" would just fit 11,
    /// yet the lines come out as 8 and 5.
    /// </summary>
    [Theory]
    [InlineData("spin to win big", 8, "spin to|win big")]
    [InlineData("one\n\ntwo\n", 8, "one||two|")]
    [InlineData("a 1,234,567 b", 9, "a|1,234,567|b")]
    [InlineData("unbreakable", 5, "unbre|akabl|e")]
    [InlineData("무료 스핀을 받으세요", 8, "무료 스핀을|받으세요")]
    [InlineData("獲得金幣。再「旋轉」", 4, "獲得金|幣。再|「旋轉」")]
    [InlineData("หมุนเพื่อรับโบนัส", 13, "หมุนเพื่อรับ|โบนัส")]
    [InlineData("期限を過ぎたメールは消えます", 8, "期限を過ぎた|メールは消えます")]
    [InlineData("aa bb cc dd ee", 11, "aa bb cc|dd ee", true)]
    [InlineData("หมุนเพื่อรับ โบ", 14, "หมุนเพื่อรับ|โบ", true)]
    [InlineData("น้ำน้ำ", 1, "น้ำ|น้ำ")]
    public void LinesBreakWhereTheScriptAllows(string text, int characters, string expected, bool even = false)
    {
        var layout = new TextLayout();
        // Each character gets an advance of 1, so the width given to Break reads as a number of
        // characters.
        layout.Begin(text).Fill(1);
        layout.Break(characters);
        if (even) layout.EvenOut();
        // Slicing the source by Start and End also proves that the space or line feed at a break
        // belongs to neither line.
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void ALabelShrinksIntoItsBoxAndFollowsEveryChange()
    {
        using var host = new HeadlessHost();
        var label = Node.Spawn("Label").Add(new Label { Font = SquareFont(), Size = 20, Text = "aaaa aaaa" }).Sized(200, 50);
        // Nine characters of 20 make 180, and one line is 1.25 times the size high: 25.
        Assert.Equal((20, new Vector2(180, 25)), (label.ShownSize, label.PreferredSize));
        // The text is centred, so it starts at -90; five advances of 20 put the second word's
        // first letter at 10.
        Assert.Equal(-90 + 5 * 20, label.CharacterPosition(5).X, tolerance: 0.1);

        label.Sized(90, 50);
        // 180 has to fit into 90, which halves the size to 10. The range lets the search stop a
        // little short of the exact fit.
        Assert.InRange(label.ShownSize, 9.9f, 10.01f);

        label.Wrap = true;
        // Wrapped, each "aaaa" is 80 wide and two lines are 50 high, so the box holds the full
        // size again. No frame is stepped in between: reading the property must be enough to bring
        // the layout up to date.
        Assert.Equal((20, 2), (label.ShownSize, label.LineCount));

        label.Text = "aaaaaa";
        Assert.Equal(1, label.LineCount);
        // Six letters without a space cannot wrap, so the label shrinks instead: 6 * 15 = 90.
        Assert.InRange(label.ShownSize, 14.9f, 15.01f);
    }

    [Fact]
    public void AllFiveScriptsDrawWhateverFontsThereAre()
    {
        using var host = new HeadlessHost();
        var log = new List<(LogLevel Level, string Message)>();
        // Subscribed before any label exists, so that warnings raised while fonts are looked up
        // are caught too.
        host.Logged += (level, message) => log.Add((level, message));
        string[] texts =
        [
            "Spin the silver wheel for free and win up to 1,000,000 gold!",
            "실버 룰렛을 무료로 돌리고 최대 1,000,000 골드를 받으세요!",
            "シルバールーレットを無料で回して、最大1,000,000ゴールドを獲得！",
            "免費轉動白銀輪盤，最高可贏得 1,000,000 金幣！",
            "หมุนวงล้อเงินฟรีเพื่อลุ้นรับทองสูงสุดถึง 1,000,000 เหรียญ!",
        ];
        var page = Solid.Of(Color.Hex(0x2a1260)).Stretch().Node.EnterScene();
        foreach (var (row, text) in texts.Index())
        {
            var heading = new Label { Text = text, Size = 40, Bold = true, Outline = 3, Shadow = new(0, -3) };
            heading.Gradient = new TextGradient(Color.White, Color.Hex(0xffb020));
            page.With(
                new Node().Add(heading).Sized(860, 60).At(-190, 260 - row * 130),
                new Node().Add(new Label { Text = text, Wrap = true, Align = TextAlign.Left }).Sized(300, 100).At(440, 260 - row * 130));
        }
        host.SavePicture(Path.Combine(AppContext.BaseDirectory, "../../../screens/engine-text.png"));

        // A machine without some of the fonts may only cause warnings. Ten labels are drawn but
        // five entries at most are allowed, so a warning must not come once per label.
        Assert.All(log, entry => Assert.Equal(LogLevel.Warning, entry.Level));
        Assert.InRange(log.Count, 0, texts.Length);
    }

    [Fact]
    public void AFieldTakesTypingUpToItsLimitAndEndsOnce()
    {
        using var host = new HeadlessHost();
        var label = Node.Spawn("Field").Add(new Label { Font = SquareFont() }).Sized(300, 50);
        var field = label.Node.Add(new TextInput { Label = label, CharacterLimit = 5 });
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        // Typed before the field has been clicked, so none of it may arrive.
        host.Keyboard.Type("lost");
        host.Click(Vector2.Zero);
        // The line feed is dropped. Left then steps over "c", and Backspace removes the emoji
        // whole although it is two chars, which leaves "ac".
        host.Keyboard.Type("a\n😀c");
        host.Keyboard.Press(EditKey.Left);
        host.Keyboard.Press(EditKey.Backspace);
        host.Keyboard.Compose("하");
        host.Step();
        // Text under composition shows in the label but is not yet part of the field's Text.
        Assert.Equal(("ac", "a하c"), (field.Text, label.Text));

        // "ac" and the two syllables make 4; the emoji needs two more chars, which would pass the
        // limit of 5, so it is left out whole.
        host.Keyboard.Type("한글😀");
        host.Click(new Vector2(0, 200));
        // The click outside has already ended the edit, so Enter must not raise EditEnded a second
        // time.
        host.Keyboard.Press(EditKey.Enter);
        host.Step();
        Assert.Equal(["a한글c"], ended);
    }

    [Fact]
    public void ATextPaintedAfterOthersLooksAsItDoesPaintedFirst()
    {
        // Texts are painted on one canvas in turn: nothing of a larger or a graded one may show in the next.
        static byte[] Pixels(params string[] texts)
        {
            using var host = new HeadlessHost();
            var label = new Label { Size = 40, Outline = 3, Shadow = new Vector2(3, -3) };
            Node.Spawn("Amount").Sized(900, 300).Add(label);
            using var picture = new SKBitmap((int)host.ScreenSize.X, (int)host.ScreenSize.Y);
            using var canvas = new SKCanvas(picture);
            // Only texts longer than five characters get size 60 and a gradient. "1,234" has
            // exactly five, so it is painted the same way in both runs.
            foreach (string text in texts)
            {
                (label.Text, label.Size, label.Gradient) = (text, text.Length > 5 ? 60 : 40, text.Length > 5 ? new(Color.White, Color.Black) : null);
                host.Draw(canvas);
            }
            // Only the last picture is compared, so every Draw has to repaint what the one before
            // left on the bitmap.
            return picture.Bytes;
        }

        Assert.Equal(Pixels("1,234"), Pixels("8,888,888,888", "1,234"));
    }

    /// <summary>
    /// Has glyphs for 'A' and the space only, each with an advance of 1. The tests write lower-case
    /// "a" and count on it being measured with the same width.
    /// </summary>
    static SpriteFont SquareFont() =>
        new(TextLayout.CapHeight, new Dictionary<char, SpriteGlyph> { ['A'] = new(null, 1), [' '] = new(null, 1) });

    /// <summary>
    /// Debian must be the ID or one of the words in ID_LIKE, quoted or not. The arch case carries
    /// the word in NAME, where it must not count, and null stands for a system without such a text.
    /// </summary>
    [Theory]
    [InlineData("PRETTY_NAME=\"Debian GNU/Linux 12\"\nID=debian\n", true)]
    [InlineData("NAME=\"Ubuntu\"\nID=ubuntu\nID_LIKE=debian\n", true)]
    [InlineData("ID=linuxmint\nID_LIKE=\"ubuntu debian\"\n", true)]
    [InlineData("ID=fedora\nVERSION_ID=41\n", false)]
    [InlineData("ID=arch\nNAME=\"not debian\"\n", false)]
    [InlineData(null, false)]
    public void TheFontAdviceNamesDebiansPackageOnlyOnDebianAndItsKin(string? osRelease, bool namesPackage)
    {
        var advice = WritingSystem.Korean.InstallAdvice(osRelease);
        Assert.StartsWith("Install Noto Sans CJK KR", advice);
        Assert.Equal(namesPackage, advice.Contains("fonts-noto-cjk"));
    }
}
