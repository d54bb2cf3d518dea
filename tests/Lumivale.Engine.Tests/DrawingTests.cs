using SkiaSharp;

namespace Lumivale.Engine.Tests;

public class DrawingTests : SceneTest
{
    static readonly Color Red = new(1, 0, 0);

    /// <summary>Layers are placed at random, some turned, mirrored, sliced, faded or masked.</summary>
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1001, 777)]
    [InlineData(4, 2200, 1100)]
    public void Skipping_what_is_hidden_or_empty_leaves_the_picture_as_it_was(int seed, int width, int height)
    {
        Game.Resize(width, height);
        using var skipping = Layers<Image>(seed);
        using var whole = Layers<WholeImage>(seed);

        // Where a picture is cut, its filtering rounds a little differently.
        int wrong = skipping.Bytes.Zip(whole.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        Assert.InRange(wrong, 0, 40);
    }

    /// <param name="dimmed">Whether a see-through sheet lies over the whole screen, as behind a popup, under which what moves is a
    /// hole in one layer; a clear sheet is not drawn at all.</param>
    /// <param name="movers">How many more fills move about the screen: holes over much of it end runs instead.</param>
    [Theory]
    [InlineData(false, 0.8, 0)]
    [InlineData(true, 0.5, 0)]
    [InlineData(true, 0.8, 6)]
    public void Graphics_kept_as_layers_while_others_move_draw_as_before_and_show_a_change_at_once(bool dimmed, double mostDrawn, int movers)
    {
        // The sparks below take their sizes and turns at random: some draws reach too far to be a hole, and rightly end the run.
        Rand.Seed(1);
        // Fills that cover one another, behind and in front of one that moves within a mask.
        Solid Fill(uint rgb, float alpha, float x) => Solid.Of(Color.Hex(rgb, alpha)).Sized(900, 560).At(x, 0);
        var moving = Solid.Of(Red).Sized(260, 200);
        var top = Solid.Of(Color.White).Sized(60, 60).At(-560, 300);
        // And one that moves in front of it all, as a banner's sparkle over a popup.
        var spark = Solid.Of(Color.Hex(0xffe040, 0.8f)).Sized(80, 80).At(560, -300);
        var ring = Image.Of(Ring(SKColors.Gold, border: 0));
        ring.Node.Rotation = 30;
        // Turned sparks that add their light, which a kept picture cannot hold.
        var sparks = Node.Make<Particles>().Sized(300, 200).At(300, -100).Set(sparks =>
            (sparks.Sprites, sparks.Burst, sparks.Size, sparks.Spin, sparks.Additive) = ([ring.Sprite], 6, (60, 120), (100, 200), true));
        // Texts behind and in front of the window, each across the edge of where it moves, one in an alphabet of pictures.
        Label Text(string text, float x, float y, SpriteFont? font = null) =>
            new Node().Add(new Label { Text = text, Size = 56, Outline = 3, Shadow = new(0, -4), Font = font }).Sized(360, 90).At(x, y);
        var alphabet = new SpriteFont(100, new Dictionary<char, SpriteGlyph> { ['O'] = new(Ring(SKColors.Orange, border: 20), 90) });
        var others = Enumerable.Range(0, movers).Select(i => Solid.Of(Color.Hex(0x60ffe0, 0.7f)).Sized(200, 150).At(-500 + i * 200, i % 2 * 360 - 180)).ToArray();
        Node.Spawn("Scene").With(
            [
                Fill(0x203040, 1, 0).Sized(1280, 720), Fill(0x40a0ff, 0.5f, -150), Fill(0xffa040, 0.6f, 150), ring, sparks,
                Fill(0x806020, 1, -300).Sized(300, 200), Text("Behind", -90, 70),
                new Node("Window").Sized(400, 300).Having(new Mask()).With(moving), .. others, Text("OOO", 110, -70, alphabet),
                Fill(0x30ff60, 0.4f, -100), Fill(0xff30d0, 0.5f, 100), Fill(0xffffff, 0.3f, 0),
                Solid.Of(Color.Hex(0x102030, dimmed ? 0.6f : 0)).Sized(1280, 720), top, spark,
            ]);
        Game.Step(0.3);

        using var before = Picture();
        long drawnBefore = Game.PixelsDrawn;
        // A layer is made once its graphics have stood still for some frames, a band of the screen a frame.
        for (int i = 0; i < 24; i++)
        {
            moving.Node.Position = new(i % 2 * 300, 0);
            foreach (var other in (Solid[])[.. others, spark]) other.Node.Position += new Vector2(i % 2 * 2 - 1, 0);
            Picture().Dispose();
        }
        moving.Node.Position = Vector2.Zero;
        using var kept = Picture();

        Assert.True(Game.PixelsDrawn < drawnBefore * mostDrawn, $"{Game.PixelsDrawn} pixels drawn, against {drawnBefore} at first");
        // Covering colours kept apart from what lies behind rounds a little differently, by less than the eye can tell.
        Assert.InRange(before.Bytes.Zip(kept.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 4);
        Game.Resize(1920, 1080);
        Assert.Equal(Color.White, Game.ColorAt(new(-560, 300)));
        top.Color = Red;
        Assert.Equal(Red, Game.ColorAt(new(-560, 300)));
    }

    [Fact]
    public void A_layer_whose_graphics_change_while_it_is_made_band_by_band_is_made_anew_with_the_change_in_every_band()
    {
        // A dimmed screen, whose layer is made a band a frame, and a fill over its whole height that changes meanwhile.
        var fill = Solid.Of(Color.Hex(0x40a0ff, 0.5f)).Sized(600, 720);
        Node.Spawn("Scene").With(Solid.Of(Color.Hex(0x203040, 1)).Sized(1280, 720), fill, Solid.Of(Color.Hex(0x102030, 0.6f)).Sized(1280, 720));
        for (int i = 0; i < 11; i++) Picture().Dispose();
        fill.Color = Color.Hex(0xffa040, 0.5f);
        using var changed = Picture();
        long drawnWhole = Game.PixelsDrawn;
        for (int i = 0; i < 24; i++) Picture().Dispose();
        using var kept = Picture();

        Assert.True(Game.PixelsDrawn < drawnWhole * 0.7, $"{Game.PixelsDrawn} pixels drawn, against {drawnWhole} before it was kept");
        Assert.InRange(changed.Bytes.Zip(kept.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 4);
    }

    [Fact]
    public void The_screen_beneath_a_sheet_that_fades_in_is_kept_while_it_fades_and_until_the_sheet_at_rest_is_kept_with_it()
    {
        // A screen at rest but for small fills that move between its others, as torches' flames, and a sheet over it all that
        // fades in.
        var moving = Enumerable.Range(0, 3).Select(i => Solid.Of(Red).Sized(80, 80).At(-400 + i * 300, 200)).ToArray();
        var sheet = Solid.Of(Color.Hex(0x102030, 0.6f)).Sized(1280, 720);
        Node.Spawn("Scene").With(
            Solid.Of(Color.Hex(0x203040, 1)).Sized(1280, 720), moving[0], Solid.Of(Color.Hex(0x40a0ff, 0.5f)).Sized(900, 600), moving[1],
            Solid.Of(Color.Hex(0xffa040, 0.6f)).Sized(700, 500).At(150, 0), moving[2], Solid.Of(Color.Hex(0x30ff60, 0.4f)).Sized(600, 400),
            sheet);
        const int Fading = 20, AtRest = 24, Seen = 15;
        float SheetAlpha(int frame) => 0.6f * Math.Min(1, (frame + 1f) / Fading);
        // Drawn whole, before anything has stood still: the screen as the sheet fades, when the fills are back in place, and at rest.
        sheet.Color = Color.Hex(0x102030, SheetAlpha(Seen));
        using var expectedFading = Picture();
        sheet.Color = Color.Hex(0x102030, 0.6f);
        using var expected = Picture();
        long drawnWhole = Game.PixelsDrawn;

        List<long> whileFading = [], whileResting = [];
        SKBitmap? fading = null;
        for (int i = 0; i < Fading + AtRest; i++)
        {
            sheet.Color = Color.Hex(0x102030, SheetAlpha(i));
            foreach (var fill in moving) fill.Node.Position += new Vector2(i % 2 * 8 - 4, 0);
            var picture = Picture();
            if (i == Seen) fading = picture;
            else picture.Dispose();
            (i < Fading ? whileFading : whileResting).Add(Game.PixelsDrawn);
        }
        using var kept = Picture();
        using var seen = fading!;

        // Once the screen beneath has stood still for some frames, it is one copy beneath the sheet, and it stays one while the
        // sheet at rest is kept with it, a band a frame.
        Assert.All(whileFading.Skip(10), pixels => Assert.True(pixels < drawnWhole * 0.8, $"{pixels} pixels drawn while the sheet fades, against {drawnWhole}"));
        Assert.All(whileResting, pixels => Assert.True(pixels < drawnWhole * 0.95, $"{pixels} pixels drawn once the sheet rests, against {drawnWhole}"));
        Assert.True(Game.PixelsDrawn < drawnWhole * 0.5, $"{Game.PixelsDrawn} pixels drawn at last, against {drawnWhole}");
        Assert.InRange(expectedFading.Bytes.Zip(seen.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 4);
        Assert.InRange(expected.Bytes.Zip(kept.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 4);
    }

    /// <summary>A ring with a glow in its empty middle, added or laid over, turned and faded, large and much reduced.</summary>
    [Theory]
    [InlineData(true, 900, 1)]
    [InlineData(false, 900, 0.6f)]
    [InlineData(true, 90, 1)]
    public void Pictures_kept_as_one_draw_as_they_do_apart(bool additive, float size, float fade)
    {
        Color blue = Color.Hex(0x3c80ff, 0.6f), gold = Color.Hex(0xffc040);
        var (ring, disc) = (Ring(SKColors.White, border: 0), Glow());
        Node Placed(Node node) => node.Sized(size, size).At(100, 50).Rotated(25).Having(new Group { Alpha = fade });

        var apart = Placed(Node.Spawn("Apart")).With(
            Image.Of(ring).Stretch().Set(image => (image.Color, image.Additive) = (blue, additive)),
            Image.Of(disc).Sized(size * 0.9f, size * 0.9f).Set(image => (image.Color, image.Additive) = (gold, additive)));
        using var expected = Picture();
        apart.DestroyNow();
        Placed(Node.Spawn("Kept")).Add(new LayeredImage { Additive = additive, Layers = [new(ring, blue), new(disc, gold, 0.9f)] });
        using var kept = Picture();

        // The glow is filtered twice, into the kept picture and onto the screen, by less than the eye can tell.
        Assert.InRange(kept.Bytes.Zip(expected.Bytes).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 4);
    }

    [Fact]
    public void A_kept_layer_holds_what_was_hidden_when_it_was_made_and_shows_it_once_uncovered()
    {
        // Two fills kept as one layer with a small one beside them, which an opaque panel that keeps moving hides for a while.
        var backdrop = Color.Hex(0x203040, 1);
        Node.Spawn("Still").With(
            Solid.Of(backdrop).Sized(700, 500).At(-250, 0), Solid.Of(Color.Hex(0x40a0ff, 0.5f)).Sized(700, 500).At(-250, 0),
            Solid.Of(Red).Sized(100, 100).At(450, 200));
        var panel = Image.Of(Plain(SKColors.White)).Sized(400, 400).At(450, 200);
        Node.Spawn("Front").With(panel);
        for (int i = 0; i < 24; i++)
        {
            panel.Node.Position = new(450 + i % 2, 200);
            Picture().Dispose();
        }

        panel.Node.Position = new(-2000, 0);
        Assert.Equal(Red, Game.ColorAt(new(450, 200)));
    }

    /// <summary>A hidden plate with a text, drawn ahead while a backdrop covers the screen at once, or only later.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_drawn_ahead_goes_unseen_beneath_a_cover_and_its_first_showing_paints_nothing_anew(bool coveredAtFirst)
    {
        var backdrop = Solid.Of(Color.Hex(0x203040, 1)).Sized(coveredAtFirst ? 1280 : 600, 720);
        var part = new Node("Part").Sized(420, 120).At(0, -200).With(
            Solid.Of(Color.Hex(0x40a0ff, 0.7f)).Stretch().Set(plate => plate.CornerRadius = 20),
            new Node().Add(new Label { Text = "Sign in", Size = 40, Bold = true, Outline = 3, Shadow = new(0, -3) }).Stretch());
        part.Active = false;
        Node.Spawn("Screen").With(backdrop, part);
        using var plain = Picture();
        long plainPixels = Game.PixelsDrawn;

        Game.DrawAhead(part);
        using var ahead = Picture();
        Assert.Equal(plain.Bytes, ahead.Bytes);
        Assert.Equal(coveredAtFirst, Game.PixelsDrawn > plainPixels);
        backdrop.Node.Sized(1280, 720);
        using var covered = Picture();
        long coveredPixels = Game.PixelsDrawn;
        using var again = Picture();
        Assert.Equal(covered.Bytes, again.Bytes);
        Assert.Equal(!coveredAtFirst, coveredPixels > Game.PixelsDrawn);

        part.Active = true;
        using var shown = Picture();
        long shownPixels = Game.PixelsDrawn;
        Picture().Dispose();
        Assert.Equal(Game.PixelsDrawn, shownPixels);
        Assert.NotEqual(plain.Bytes, shown.Bytes);
    }

    [Fact]
    public void A_rounded_mask_keeps_its_own_corners_where_another_cuts_it()
    {
        Node.Spawn("View").Sized(200, 400).Having(new Mask())
            .With(Solid.Of(Red).Sized(200, 200).At(100, 0).Having(new Mask { CornerRadius = 40 }));

        Assert.Equal(Color.Black, Game.ColorAt(new(3, 97)));
        Assert.Equal(Red, Game.ColorAt(new(97, 97)));
        Assert.Equal(Color.Black, Game.ColorAt(new(103, 0)));
    }

    [Fact]
    public void A_line_keeps_its_width_along_its_points_and_round_its_ends_and_corners()
    {
        Node.Spawn("Line").Add(new Line { Color = Red, Width = 20 }).SetPoints(new(-200, 0), new(0, 200), new(0, 200), new(200, 0));

        Vector2[] inside = [new(-207, 0), new(-100, 100), new(0, 207), new(0, 190), new(90, 100), new(205, -5)];
        Vector2[] outside = [new(-213, 0), new(0, 213), new(0, 182), new(82, 100)];
        Assert.All(inside, point => Assert.Equal(Red, Game.ColorAt(point)));
        Assert.All(outside, point => Assert.Equal(Color.Black, Game.ColorAt(point)));
    }

    [Fact]
    public void A_line_of_more_corners_than_sixteen_bits_can_number_is_drawn_to_its_end()
    {
        // Half a unit apart, along the ground and then up, in bands of glow: its last corners would otherwise join its first.
        var along = Enumerable.Range(0, 700).Select(i => new Vector2(-350 + i * 0.5f, 0));
        var up = Enumerable.Range(0, 700).Select(i => new Vector2(0, i * 0.5f));
        Node.Spawn("Line").Add(new Line { Color = Red, Width = 20, Glow = 4 }).SetPoints(along.Concat(up));

        Vector2[] inside = [new(-340, 5), new(-100, -5), new(5, 200), new(-5, 340)];
        Vector2[] outside = [new(-150, 150), new(-250, 50), new(-50, 300), new(20, 300)];
        Assert.All(inside, point => Assert.NotEqual(Color.Black, Game.ColorAt(point)));
        Assert.All(outside, point => Assert.Equal(Color.Black, Game.ColorAt(point)));
    }

    [Fact]
    public void A_radial_gauge_shows_each_fill_it_is_given_from_the_top_clockwise()
    {
        using var white = SKSurface.Create(new SKImageInfo(100, 100));
        white.Canvas.Clear(SKColors.White);
        var gauge = Node.Spawn("Gauge").Sized(200, 200)
            .Add(new Image { Sprite = Sprite.Decode(white.Snapshot().Encode().ToArray())!, FillMode = FillMode.Radial });

        // The top right, bottom right, bottom left and top left quarters.
        Vector2[] quarters = [new(50, 50), new(50, -50), new(-50, -50), new(-50, 50)];
        foreach (float fill in (float[])[0.25f, 0.75f, 0.5f, 0.25f, 1])
        {
            gauge.Fill = fill;
            var shown = quarters.Select(point => Game.ColorAt(point) == Color.White).ToArray();
            Assert.Equal(quarters.Select((_, i) => i < fill * 4), shown);
        }
    }

    [Fact]
    public void Particles_made_aside_and_reseeded_draw_as_if_made_then_and_leave_the_game_draws_alone()
    {
        int[] Draws() => [.. Enumerable.Range(0, 4).Select(_ => Rand.Range(0, 1000))];

        Rand.Seed(7);
        int[] expected = Draws();
        Rand.Seed(7);
        using (Rand.Aside()) _ = (Draws(), new Particles());
        Assert.Equal(expected, Draws());

        // What the host draws next is the same whether a copy is made at once or made aside and reseeded then.
        Rand.Seed(7);
        _ = new Particles();
        int after = Rand.Range(0, 1000);
        Rand.Seed(7);
        Particles aside;
        using (Rand.Aside()) aside = new Particles();
        aside.Reseed();
        Assert.Equal(after, Rand.Range(0, 1000));
    }

    [Fact]
    public void Pictures_that_nothing_on_the_stage_can_draw_are_let_go_and_the_others_kept()
    {
        var (left, kept, hidden, letter, spark) =
            (Plain(SKColors.Red), Plain(SKColors.Green), Plain(SKColors.Blue), Plain(SKColors.Gold), Plain(SKColors.White));
        var alphabet = new SpriteFont(100, new Dictionary<char, SpriteGlyph> { ['A'] = new(letter, 100) });
        var oldScreen = Node.Spawn("Old screen").With(Image.Of(left).At(-300, 0));
        var newScreen = Node.Spawn("New screen").With(
            Image.Of(kept).At(300, 0),
            new Node("Closed drawer") { Active = false }.With(Image.Of(hidden)),
            new Node("Counter").Sized(300, 100).Having(new Label { Text = "A", Font = alphabet }),
            new Node("Sparks").Sized(100, 100).Having(new Particles { Sprites = [spark], Burst = 1 }));
        Image.Preload(newScreen);
        Picture().Dispose();
        Sprite[] drawable = [kept, hidden, letter, spark];
        var (leftPixels, drawablePixels) = (left.Texture, drawable.Select(sprite => sprite.Texture).ToArray());

        oldScreen.DestroyNow();
        Game.ReleaseUnusedPictures();

        Assert.Equal(drawablePixels, drawable.Select(sprite => sprite.Texture));
        Assert.NotSame(leftPixels, left.Texture);
        // Shown again, it is decoded anew.
        Node.Spawn("Back").With(Image.Of(left).At(-300, 0));
        Assert.Equal(Red, Game.ColorAt(new(-300, 0)));
    }

    [Fact]
    public void A_scene_load_lets_go_of_the_old_scenes_pictures_before_the_new_one_is_made()
    {
        var (old, survivor, next) = (Plain(SKColors.Red), Plain(SKColors.Green), Plain(SKColors.Blue));
        Node.Spawn("Old scene").With(Image.Of(old).At(-300, 0));
        Node.Spawn("Loading").With(Image.Of(survivor).At(300, 0)).KeepAcrossScenes();
        Templates.Register(Scenes.Bundle, "Next", () => new Node("Next scene").With(Image.Of(next).At(0, 200)));
        Picture().Dispose();
        var (oldPixels, survivorPixels) = (old.Texture, survivor.Texture);
        Texture? oldPixelsWhenEmptied = null;
        Scenes.Emptied += () => oldPixelsWhenEmptied = old.Texture;

        Scenes.Load("Next");

        Assert.NotSame(oldPixels, oldPixelsWhenEmptied);
        Assert.Same(survivorPixels, survivor.Texture);
        Assert.Equal(new Color(0, 0, 1), Game.ColorAt(new(0, 200)));
    }

    [Theory]
    [InlineData(false, 2700, 2700, 2800, 2800, "Clear")]
    [InlineData(true, 2700, 2700, 2800, 2800, "Opaque")]
    [InlineData(false, 0, 0, 400, 400, "Opaque")]
    [InlineData(true, 0, 0, 400, 400, "Clear")]
    [InlineData(false, 2500, 2500, 2700, 2700, "Partial")]
    [InlineData(false, 0, 0, 2900, 2900, "Partial")]
    public void A_large_picture_tells_where_it_is_clear_and_where_opaque(
        bool spot, float left, float top, float right, float bottom, string expected)
    {
        // So many blocks that the counts of its lower right corners run past 16 bits: red with a clear corner, or the other way.
        using var picture = new SKBitmap(2900, 2900);
        picture.Erase(spot ? SKColors.Transparent : SKColors.Red);
        picture.Erase(spot ? SKColors.Red : SKColors.Transparent, new SKRectI(2600, 2600, 2900, 2900));
        using var map = new CoverageMap(picture);
        Assert.Equal(expected, map.Of(new SKRect(left, top, right, bottom)).ToString());
    }

    SKBitmap Layers<T>(int seed) where T : Image, new()
    {
        var scene = Scatter<T>(seed);
        var picture = Picture();
        scene.DestroyNow();
        return picture;
    }

    SKBitmap Picture()
    {
        var picture = new SKBitmap((int)Game.ScreenSize.X, (int)Game.ScreenSize.Y);
        using var canvas = new SKCanvas(picture);
        Game.Draw(canvas);
        return picture;
    }

    static Node Scatter<T>(int seed) where T : Image, new()
    {
        Rand.Seed(seed);
        var scene = Node.Spawn("Scene");
        for (int i = 0; i < 14; i++)
        {
            var layer = Node.Make<T>().Sized(Rand.Range(300f, 900), Rand.Range(200f, 700))
                .At(Rand.Range(-500f, 500), Rand.Range(-300f, 300));
            layer.Sprite = Ring(new SKColor((uint)Rand.Shared.Next()).WithAlpha(255), border: i % 2 * 50);
            (layer.Node.Rotation, layer.Node.Scale) = (i % 3 == 0 ? Rand.Range(0f, 360) : 0, new(i % 4 == 0 ? -1 : 1, 1));
            (layer.Alpha, layer.Additive) = (i == 9 ? 0.5f : 1, i == 10);
            if (i == 11) layer.Having(new Group { Alpha = 0.5f });
            scene.With(i < 12 ? layer : new Node().Sized(500, 300).Having(new Mask { CornerRadius = i % 2 * 90 }).With(layer.At(20, 10)));
        }
        return scene;
    }

    static Sprite Plain(SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        surface.Canvas.Clear(color);
        return Sprite.Decode(surface.Snapshot().Encode().ToArray())!;
    }

    static Sprite Ring(SKColor color, float border)
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 300));
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = 90 };
        surface.Canvas.DrawCircle(140, 155, 92, paint);
        return Sprite.Decode(surface.Snapshot().Encode().ToArray(), pixelsPerUnit: 1.5f, new Insets(border))!;
    }

    static Sprite Glow()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256));
        using var shader = SKShader.CreateRadialGradient(new(128, 128), 128, [SKColors.White.WithAlpha(170), SKColors.Empty], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return Sprite.Decode(surface.Snapshot().Encode().ToArray())!;
    }

    sealed class WholeImage : Image
    {
        internal override bool StaysInRect => false;
    }
}
