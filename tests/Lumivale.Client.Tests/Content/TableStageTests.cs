/*
 * Feeds the content build with a scratch copy of the table sources and checks which errors and
 * assets come out. The constructor copies the sources, Edit damages one line of that copy, Build
 * runs the stages over it, and the test compares the errors. xUnit makes a new instance for each
 * case, so an edit in one case cannot reach another, and Dispose removes the copy afterwards. The
 * undamaged copy has to build without errors, or a single-error check would no longer speak of the
 * edit.
 */
using System.Text.RegularExpressions;
using Lumivale.ContentBuilder;

namespace Lumivale.Client.Tests;

/// <summary>Breaks one line of a copy of the game's own tables and texts at a time.</summary>
public sealed class TableStageTests : IDisposable
{
    readonly ScratchContent content = new();

    public TableStageTests()
    {
        string sources = Path.Combine(AppContext.BaseDirectory, "table-sources");
        foreach (string file in Directory.GetFiles(sources, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so the inline data can name a file as
            // "tables/shop.tsv" and Edit finds it under sources.
            content.Write(Path.GetRelativePath(sources, file), File.ReadAllText(file));
        }
    }

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Each case gives a file, a pattern, its replacement and a piece of the expected reason. A
    /// lookbehind such as (?&lt;=^3\t) picks the row without consuming its key, so just the value
    /// after it changes. "$0\t5" keeps the matched row and adds one cell. The replacement
    /// @".\nAgain." holds a backslash and an n, not a real line break, so the line numbers stay as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData("tables/profile.tsv", "^2\t", "1\t", "ref_no 1 is used twice")]
    [InlineData("tables/profile.tsv", "^2\t", "two\t", "ref_no:")]
    [InlineData("tables/profile.tsv", "^2\t", "", "expected 3 cells")]
    [InlineData("tables/profile.tsv", "min_level", "level", "no column 'level'")]
    [InlineData("tables/shop.tsv", "\tFRIEND\t", "\tFIEND\t", "not one of GOLD")]
    [InlineData("tables/shop.tsv", "lumivale.piggy", ".", "both product codes")]
    [InlineData("tables/reward.tsv", "\t120000001\t", "\t5\t", "names 5, which is no ITEM")]
    [InlineData("tables/quest.tsv", @"quest\.spin", "quest.spun", "no text 'quest.spun'")]
    [InlineData("tables/quest.tsv", @"\(\d+\)", "", "takes 1 arguments")]
    [InlineData("tables/constant.tsv", @"(?<=MEGA_WIN_RATE\t).*", "1", "above SUPER_WIN_RATE")]
    [InlineData("tables/constant.tsv", @"(?<=CLEOPATRA_FREESPIN_BOX_3\t).*", "3", "above CLEOPATRA_FREESPIN_BOX_2")]
    [InlineData("tables/level.tsv", @"(?<=^3\t)[\d,]+", "1", "exp must rise")]
    [InlineData("tables/slots.tsv", @"\[0,5,10\]", "[0,5]", "full rectangle")]
    [InlineData("tables/special_symbol_decks.tsv", @"(?<=\t110001002\tJACK_POT\t0\t)4", "2", "LEVEL_1 panel does not show")]
    [InlineData("tables/challenge_mission.tsv", "SLOT_PLAY_COUNT", "ALA_SELECT_CARD", "cannot be met")]
    [InlineData("tables/winning_lines.txt", @"\[5,6,", "[6,5,", "one cell of each reel")]
    [InlineData("tables/badWord.txt", "admin", "Admin", "lower case")]
    [InlineData("tables/badWord.txt", "^word$", "cheat", "the header 'word'")]
    [InlineData("tables/winning_lines.txt", "^ref_no.*", "141001999\t110001001\t[0,1,2,3,4]", "the header 'ref_no")]
    [InlineData("texts/errors.tsv", @"(?<=^-1000\t[^\t]*)\.", @".\nAgain.", "cannot break its line")]
    [InlineData("reels/zeus.tsv", @"^eagle.*", "$0\t5", "expected 5 paid and 5 free weights")]
    [InlineData("reels/kittenhome.tsv", @"(?<=^bonus.*\t)0$", "5", "do not fill the bonus gauge")]
    [InlineData("reels/aladdin.tsv", @"(?<=^freespin.*\t)0$", "5", "cannot win more")]
    [InlineData("texts/tables.tsv", "\t제우스\t", "\t\t", "the KR text is missing")]
    [InlineData("texts/tables.tsv", "<ADD_GOLD>金幣", "金幣", "the TW text has the arguments")]
    [InlineData("texts/ui.tsv", @"\{0\}(?=[^\t]*$)", "{1}", "the TH text has the arguments")]
    public void A_fault_is_reported_at_its_line(string file, string pattern, string replacement, string reason)
    {
        int line = Edit(file, pattern, replacement);

        // One fault must give exactly one error: a follow-on complaint about the same row, or
        // about rows that refer to it, fails the case.
        var error = Assert.Single(Build().Errors);

        // Comparing bare file names leaves open how the build writes the folder part of
        // error.File.
        Assert.Equal((Path.GetFileName(file), line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(reason, error.Reason);
    }

    /// <summary>
    /// Each pattern covers a whole row. The check is on the reason alone, since what is at fault is
    /// a row that is no longer there.
    /// </summary>
    [Theory]
    [InlineData("tables/constant.tsv", ".*ALADDIN_FREE_SPIN_B_COUNT.*", "ALADDIN_FREE_SPIN_B_COUNT is missing")]
    [InlineData("tables/quest_reward.tsv", @"^\d.*", "no row for tier 1")]
    [InlineData("tables/reward.tsv", ".*\t240100\t.*", "16 segments, not 15")]
    [InlineData("reels/zeus.tsv", "^eagle.*", "eagle never lands")]
    [InlineData("texts/errors.tsv", "^-1000.*", "expected 74 texts")]
    public void A_lost_row_is_missed(string file, string row, string reason)
    {
        // The row becomes an empty line and is not cut out, so the case also relies on the build
        // passing over empty lines.
        Edit(file, row, "");
        Assert.Contains(reason, Assert.Single(Build().Errors).Reason);
    }

    /// <summary>
    /// Round trip by reflection: the rows parsed from the sources are set beside the rows read back
    /// from the compiled bytes, field by field. A column added to a layout is therefore covered
    /// without a change here.
    /// </summary>
    [Fact]
    public void Every_field_of_every_row_comes_back_from_the_compiled_files_in_each_language()
    {
        var build = Build();
        Assert.Empty(build.Errors);
        var sources = new TableSources(build);
        var data = build.AssetsOf(TextStage.DataBundle);

        foreach (var language in TextRow.Languages)
        {
            var file = new GameDataReader(
                data[GameTables.strDataFileName + ".bytes"],
                data[GameTables.strTextFileName + ".bytes"],
                data[GameTables.TranslatedFileName(language) + ".bytes"]);
            // New tables for each language, so that a value left from the language before cannot
            // satisfy a comparison.
            var compiled = new GameTables();
            Assert.True(compiled.ReadSheets(file));
            foreach (var (source, table) in sources.Sheets.Zip(compiled.Sheets))
            {
                // Zip stops at the shorter list, so without this count a lost row at the end would
                // go unnoticed.
                Assert.Equal(source.UntypedRows.Count, table.UntypedRows.Count);
                foreach (var (written, read) in source.UntypedRows.Zip(table.UntypedRows))
                {
                    foreach (var column in source.Layout.Columns)
                    {
                        object? expected = column.Field.GetValue(written);
                        // In a translated column the source row holds what Translate looks up,
                        // while the compiled row already holds the text in this language.
                        if (column.Kind == ColumnKind.Translated) expected = sources.Translate((string)expected!, language);
                        // The sources spell a line break as backslash and n, and the reader gives
                        // a real one. This comes after the translation because the translated text
                        // can hold the two characters too.
                        if (expected is string text) expected = text.Replace("\\n", "\n");
                        object? actual = column.Field.GetValue(read);
                        // Names the language, sheet, row key and column, as the failure message
                        // would otherwise show just a value out of thousands of comparisons.
                        string place = $"{language} {source.Layout.SheetName} {source.Layout.KeyOf(written)} {column.Name}";
                        Assert.True(Equals(expected, actual), $"{place}: {actual}");
                    }
                }
            }
        }
    }

    /// <summary>
    /// With no art in slot.zeus the missing pictures are no error. One picture in the bundle is
    /// enough for the others to be demanded, so sprite/eagle is reported while sprite/wild is not.
    /// </summary>
    [Fact]
    public void Pictures_are_demanded_from_the_time_their_bundle_has_art()
    {
        Assert.Empty(Build().Errors);

        var reasons = Build(picture: "sprite/wild.png").Errors.Select(error => error.Reason).ToList();

        Assert.Contains("the bundle slot.zeus has no picture sprite/eagle", reasons);
        Assert.DoesNotContain(reasons, reason => reason.EndsWith("sprite/wild"));
    }

    /// <summary>
    /// The cache lies in the scratch folder, so no result passes from one case to another. Two
    /// builds within one test do share it, and the second must still notice an added picture.
    /// </summary>
    ContentBuild Build(string? picture = null)
    {
        var build = new ContentBuild(content.PathOf("sources"), new BuildCache(content.PathOf("cache")));
        build.Run([new ZeusArt(picture), new TextStage(), new TableStage()]);
        return build;
    }

    /// <summary>Replaces the first match outside the comments, and gives its line.</summary>
    int Edit(string file, string pattern, string replacement)
    {
        string[] lines = File.ReadAllLines(content.PathOf($"sources/{file}"));
        // FindIndex gives -1 when nothing matches, and the next line then throws. A pattern that
        // no longer fits the tables thus fails its case instead of testing an unedited file.
        int index = Array.FindIndex(lines, line => !line.StartsWith('#') && Regex.IsMatch(line, pattern));
        // The count of 1 leaves later matches on the same line alone, so the edit stays a single
        // fault.
        lines[index] = new Regex(pattern).Replace(lines[index], replacement, count: 1);
        content.Write(file, string.Join('\n', lines));
        return index + 1;
    }

    /// <summary>
    /// Stands in for a stage that supplies art. The picture has no bytes, as its name in the bundle
    /// is enough for the check, and null adds nothing at all.
    /// </summary>
    sealed class ZeusArt(string? picture) : IStage
    {
        public void Run(ContentBuild build)
        {
            if (picture is not null) build.AddAsset("slot.zeus", picture, []);
        }
    }
}
