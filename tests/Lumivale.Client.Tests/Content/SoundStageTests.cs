/*
 * Checks score notation at two depths: the first test parses text straight into notes, and the
 * others run the whole content build. Faults are read from the build's errors, while Render
 * returns the finished sound as samples. Scores start with a "sound test" line, which counts when
 * an error's line is checked.
 */
using System.Runtime.InteropServices;
using Lumivale.ContentBuilder;

namespace Lumivale.Client.Tests;

public sealed class SoundStageTests
{
    [Theory]
    [InlineData("piano: c - . e5:2 f#3 bb", "0:60 1.5:76 2.5:54 3:70")]
    [InlineData("let up = c d\npiano step=4: ($up^12 .)*2", "0:72 1:74 3:72 4:74")]
    [InlineData("chords Am,G7\ntranspose 1\nbass step=4: 1 3 7 8", "0:34 1:37 2:42 3:44")]
    [InlineData("chords F\npiano at=2: x", "2:65 2:57 2:60")]
    [InlineData("loop\nchords C D\nswing 0.5\npiano: 1 1:7", "0:60 0.75:60 4:62 4.75:62")]
    public void Notation_gives_these_beats_and_pitches(string lines, string expected)
    {
        // A step is half a beat unless step=4 makes it a whole one. In the first case c starts at
        // 0, is held for a step and followed by a rest, so e5 falls on step 3, beat 1.5; it lasts
        // two steps, which puts f#3 at 2.5.
        var text = ScoreText.Split($"tempo 60\nsound test\n{lines}".Split('\n')).Single();
        var notes = ScoreParser.Parse(new SourceFile("test.score", "test"), text).Tracks.Single().Notes;
        Assert.Equal(expected, string.Join(' ', notes.Select(note => $"{note.Start}:{note.Tone.Pitch}")));
    }

    [Theory]
    [InlineData("kazoo: c", 2, "neither")]
    [InlineData("piano: c h", 2, "'h' is not a note")]
    [InlineData("piano: (c d", 2, "cannot read")]
    [InlineData("piano: c:7 | d", 2, "1 step(s) early")]
    [InlineData("let a = $a\npiano: $a", 3, "contains itself")]
    [InlineData("loop\npiano: c:8\nbass: c:3", 4, "do not divide")]
    [InlineData("tempo 90", 1, "no notes")]
    public void A_faulty_score_is_refused_with_its_line(string lines, int line, string reason)
    {
        using var content = new ScratchContent();
        content.Write("bundles/ui/test.score", $"sound test\n{lines}");
        var error = Assert.Single(content.Build().Errors);
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void A_loop_joins_as_if_it_had_been_played_twice()
    {
        var once = Render("loop\nstrings echo=0.5: c e g:2");
        var twice = Render("loop\nstrings echo=0.5: (c e g:2)*2");
        // The notes take four steps, or two beats, which at the default tempo fill exactly
        // Signal.Rate samples; the echo must not lengthen the loop.
        Assert.Equal(Signal.Rate, once.Length);
        // The echo of the end has to sound in the beginning already, or the first pass would
        // differ from the one played twice. A difference of 8 in 16-bit samples is allowed.
        Assert.InRange(once.Concat(once).Zip(twice, (a, b) => Math.Abs(a - b)).Max(), 0, 8);
    }

    [Fact]
    public void A_loud_effect_stays_under_the_ceiling_and_ends_in_silence()
    {
        var samples = Render("level -6\ndrums vol=4: k+s+c!\nguitar vol=4: e+b+e4\nmeow: c\nreed: c\norgan: c");
        // The cast comes first because Math.Abs throws on the lowest short. The lower bound shows
        // that the sound really is loud.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 20000, 26100);
        Assert.Equal(0, samples[^1]);
    }

    static short[] Render(string lines)
    {
        using var content = new ScratchContent();
        content.Write("bundles/ui/test.score", $"sound test\n{lines}");
        // The samples are 16-bit and follow the header, which would otherwise be read as sound.
        return MemoryMarshal.Cast<byte, short>(content.Build().AssetsOf("ui")["test.wav"].AsSpan(WaveFile.HeaderBytes)).ToArray();
    }
}
