/*
 * Checks the choice of language, the look-up of texts and the formatting of amounts and times.
 * LoadTexts comes first where a test reads loaded texts, and a saved language must be set before
 * it. Some tests read the source tables directly, because the keys and the rows are matched by
 * position. The formatting helpers are pinned at the values where their form changes.
 */
namespace Lumivale.Client.Tests;

public sealed class TextTests : ClientTest
{
    /// <summary>
    /// Enum parsing by itself would also take numbers such as "0", so the saved value must match a
    /// language name exactly, case included. Anything else falls back to English.
    /// </summary>
    [Theory]
    [InlineData("KR", "취소")]
    [InlineData("TH", "ยกเลิก")]
    [InlineData("kr", "Cancel")]
    [InlineData("MAX", "Cancel")]
    [InlineData("0", "Cancel")]
    [InlineData("-1", "Cancel")]
    [InlineData("", "Cancel")]
    public void Only_the_exact_name_of_a_language_selects_it(string saved, string cancel)
    {
        cCustomPrefs.SetString(cCustomPrefsString.SETTING_LANGUAGE, saved);

        LoadTexts();

        Assert.Equal(cancel, cLanguageManager.Get(UI_STRING.POPUP_BASE_CANCEL_BUTTON));
    }

    // Both tables are read by position, so a row out of place would shift every text after it.
    [Fact]
    public void The_text_sources_list_their_rows_in_the_order_of_the_keys()
    {
        Assert.Equal(Enum.GetNames<UI_STRING>(), KeysOf("ui.tsv"));
        Assert.Equal(cLanguageInfo.ERR_KEY_NO.ToArray(), KeysOf("errors.tsv").Select(int.Parse));
    }

    [Fact]
    public void Unknown_keys_fall_back_and_only_a_missing_caption_is_an_error()
    {
        LoadTexts();
        var texts = cLanguageManager.Instance;

        Assert.Contains('\n', cLanguageManager.Get("GAME_RESTART_MESSAGE"));
        // An unknown name or number gives an empty text and logs nothing, which the check on
        // Errors confirms.
        Assert.Equal(("OK", "", ""), (texts.GetString("1"), texts.GetString("NO_SUCH_TEXT"), texts.GetString((UI_STRING)338)));
        Assert.Equal("You don't have enough Royal Coins.", texts.GetErrorMessage(-1024));
        // A code without a text of its own gets the general network message, so the player sees
        // something.
        Assert.Equal(texts.GetString(UI_STRING.NETWORK_UNKNOWN_ERROR), texts.GetErrorMessage(9001));
        Assert.Empty(Errors);

        Caption.Get("no.such.caption");
        // RemoveAll gives the number removed, so this proves a single report and takes the
        // expected error off the list.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("no.such.caption")));
    }

    [Fact]
    public void An_overlong_error_table_and_a_damaged_text_table_do_not_stop_the_load()
    {
        AssetLibrary.Current.ContentFolder = DataFolder;
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "builtin", "data")).FullName;
        // 80 rows are more than there are error keys. Row 73 still belongs to the last key, -1079,
        // and the rows beyond it are ignored.
        var errors = Enumerable.Range(0, 80).Select(row => row == 0 ? "." : $"row\\n{row}");
        File.WriteAllBytes(Path.Combine(folder, "gametrtext_err_US.bytes"), StringTable.Write(errors));
        // Two bytes short, so the text table cannot be read in full.
        File.WriteAllBytes(Path.Combine(folder, "gametrtext_ui_US.bytes"), StringTable.Write(["cut", "short"])[..^2]);
        var texts = cLanguageManager.Instance;

        texts.SetLanguageType(LANGUAGE.US);
        texts.CreateStringData();

        // The backslash and n come back as they are, since the load does not turn them into a line
        // break. The unknown code gives an empty text because its general message would come from
        // the damaged table.
        Assert.Equal(("row\\n73", ""), (texts.GetErrorMessage(-1079), texts.GetErrorMessage(-4000)));
    }

    /// <summary>
    /// Digits are cut, never rounded up: 1,599,999 is 1.5M. The decimal goes once three digits
    /// stand before the letter, so 99,999 is 99.9K but 100,000 is 100K. Negative amounts are
    /// printed in full.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1_000, "1.0K")]
    [InlineData(99_999, "99.9K")]
    [InlineData(100_000, "100K")]
    [InlineData(1_599_999, "1.5M")]
    [InlineData(999_999_999_999, "999B")]
    [InlineData(2_000_000_000_000, "2.0T")]
    public void Short_amounts_are_cut_off(long amount, string text) => Assert.Equal(text, GlobalUtil.ConvertKMBFormat(amount));

    /// <summary>
    /// Below zero counts as zero, hours appear from 3,600 seconds, and from one day on whole days
    /// alone are shown: 172,799 seconds, one short of two days, is 1d.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(2 * 86400 - 1, "1d")]
    public void Remaining_time_takes_the_form_that_fits(int seconds, string text)
    {
        LoadTexts();
        Assert.Equal(text, GlobalUtil.ConvertTimeText(seconds));
    }

    [Fact]
    public void Counters_and_symbol_types_hold_at_their_ends()
    {
        // The position is held between 0 and 1, and the result is cut: 0.555 gives 155.5, then
        // 155.
        Assert.Equal([100, 155, 200], new[] { -1, 0.555f, 1.5f }.Select(t => GlobalUtil.Lerp(100, 200, t)));
        // Both ends belong to the range. A hundred draws make it practically certain that each
        // turns up.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => GlobalUtil.RandomRange(1, 2)).Distinct().Order());
        Assert.Equal([SYMBOL_TYPE.EMPTY], GlobalUtil.GetSymbolTypeList(0));
        // Types are bits of the number: 24 is 8 plus 16, so exactly two match, and EMPTY is not
        // among them.
        var typesOf24 = Enum.GetValues<SYMBOL_TYPE>().Where(type => GlobalUtil.IsSymbolType(24, type));
        Assert.Equal([SYMBOL_TYPE.WILD, SYMBOL_TYPE.FREE_SPIN], typesOf24);
        Assert.Equal([GAME_MODE.KITTEN_HOME, GAME_MODE.ZEUS], new uint[] { 110001009, 110001010 }.Select(GlobalUtil.GetGameMode));
    }

    [Fact]
    public void Every_status_that_the_server_names_has_an_error_text()
    {
        // A refusal without a key would show the player the general message instead of its own.
        Assert.All(Enum.GetValues<Refusal>(), refusal => Assert.Contains((int)refusal, cLanguageInfo.ERR_KEY_NO.ToArray()));
    }

    /// <summary>
    /// Reads the sources in the repository, up from the output folder, and takes the first cell of
    /// each row after the header, passing over empty lines and comments.
    /// </summary>
    static IEnumerable<string> KeysOf(string file) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "../../../../content/texts", file))
            .Skip(1).Where(line => line is not ("" or ['#', ..])).Select(line => line.Split('\t')[0]);
}
