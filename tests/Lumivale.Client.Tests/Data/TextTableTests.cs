/*
 * Tests the tables read from tab-separated text: winning lines, which can be edited and written
 * back, and bad words. Read gives the same rows to whichever text table asks, so a test looks only
 * at the table its rows were written for. Line numbers are built from the slot's last three
 * digits, so slot 110001003 gives 141003001 onwards.
 */
namespace Lumivale.Client.Tests;

public sealed class TextTableTests
{
    const uint Slot = 110001003;

    [Fact]
    public void Lines_are_read_leniently_and_written_back_in_order()
    {
        // Line ends may be CRLF, a fourth column is ignored, NULL reads as 0, and a blank row or
        // one of two columns is skipped.
        var lines = Read($"141003002\t{Slot}\t[3, 4]\textra\r\n\r\nshort\trow\r\n141003001\tNULL\t[0]\r\n").mWinningLines;

        Assert.Equal($"ref_no\tslot_ref_no\tline_array_json\n141003001\t0\t[0]\n141003002\t{Slot}\t[3, 4]\n", lines.ToText());
    }

    [Fact]
    public void A_new_line_steps_over_a_number_that_was_given_by_hand()
    {
        var lines = Read($"141003002\t{Slot}\t[0]").mWinningLines;

        var added = lines.Add(Slot);

        // With one line present the next number would be 141003002, which is taken. The free
        // 141003001 is not filled in.
        Assert.Same(added, lines.Get(141003003));
    }

    [Fact]
    public void Removing_a_line_renumbers_interleaved_and_clashing_slots_without_losing_one()
    {
        // Slots 110001003 and 120001003 both end in 003 and so share one run of numbers, while the
        // line count still goes by slot.
        var lines = Read($"1\t{Slot}\t[1]\n2\t{Slot}\t[2]\n3\t110001004\t[3]\n4\t{Slot}\t[4]\n5\t120001003\t[5]").mWinningLines;

        lines.Remove(1);

        Assert.Equal(
            [(141003001u, "[2]"), (141003002u, "[4]"), (141003003u, "[5]"), (141004001u, "[3]")],
            lines.ToList().Select(line => (line.ref_no, line.line_array_json)));
        Assert.Equal(2, lines.GetLineCount(Slot));
    }

    [Fact]
    public void A_line_whose_number_was_given_twice_by_hand_is_kept_when_the_lines_are_renumbered()
    {
        var lines = Read($"7\t{Slot}\t[1]\n7\t{Slot}\t[9]\n8\t{Slot}\t[2]").mWinningLines;

        lines.Remove(8);

        var renumbered = lines.ToList().Select(line => (line.ref_no, line.line_array_json));
        Assert.Equal([(141003001u, "[1]"), (141003002u, "[9]")], renumbered);
        Assert.Equal(2, lines.GetLineCount(Slot));
    }

    /// <summary>
    /// The text is lowered before the search, so the listed Heck with its capital does not match,
    /// and the filtered text comes back in lower case. The listed a is too short, and header is no
    /// entry because the first row is skipped.
    /// </summary>
    [Theory]
    [InlineData("xDARNx", true, "x****x")]
    [InlineData("Heck", false, "heck")]
    [InlineData("a header", false, "a header")]
    public void Only_listed_lower_case_words_of_two_letters_or_more_match(string text, bool isBad, string filtered)
    {
        var words = Read("darn\nHeck\na\n\tempty").mBadWord;

        Assert.Equal((isBad, filtered), (words.hasBadWord(text), words.BadWordFilter(text)));
    }

    static DBReaderManager Read(string rows)
    {
        var tables = new GameTables();
        tables.ReadTextTables(_ => "header\n" + rows);
        return tables.mReader;
    }
}
