/*
 * Checks the loading of the game tables, both at once and step by step, from files that a test may
 * damage. The constructor points the asset library at DataFolder and copies the built-in data
 * there, so deleting or cutting a file leaves the shared content alone. LoadStepwise drives the
 * load and fills progress and outcomes, which the tests then compare.
 */
namespace Lumivale.Client.Tests;

public sealed class ExcelDataTests : ClientTest
{
    readonly List<float> progress = [];
    readonly List<string> outcomes = [];

    public ExcelDataTests()
    {
        AssetLibrary.Current.ContentFolder = DataFolder;
        // An empty name gives the data folder itself, which must exist before the copying.
        Directory.CreateDirectory(DataFile(""));
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content/builtin/data")))
        {
            File.Copy(file, DataFile(Path.GetFileName(file)));
        }
    }

    [Fact]
    public void The_sources_arrive_in_the_players_language_and_a_reload_leaves_kept_rows_alone()
    {
        LoadTexts();
        // The table object outlives the reload: looking up the same key in it afterwards gives a
        // new row in Korean, while the row kept from before stays English.
        var missions = cExcelData.Instance.m_ref_challenge_mission;
        var kept = missions.Rows.First(row => row.m_mission_type == (uint)CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL);

        cLanguageManager.Instance.SetTypeLoadData(LANGUAGE.KR);

        Assert.Equal($"Land {kept.m_value_1} Eagle symbols", kept.m_mission_explain);
        Assert.Equal($"독수리 심볼 {kept.m_value_1}개 모으기", missions[kept.m_ref_no].m_mission_explain);
    }

    [Fact]
    public void The_stepwise_load_reports_a_step_a_frame_and_builds_the_indexes()
    {
        int frames = LoadStepwise();

        Assert.Equal([0, 0.6f, 0.7f, 0.8f, 0.99f, 1], progress);
        // One frame for each of the six progress values, and a single outcome, so no error was
        // reported beside the finish.
        Assert.Equal((6, "finished"), (frames, Assert.Single(outcomes)));
        Assert.Equal(1_000_000ul, cExcelData.Instance.m_ref_constant.GetValue("START_GOLD"));
        Assert.Equal(3, cExcelData.Instance.m_ref_special_symbol_decks.GetMinFreeSpin(110001001));
    }

    [Fact]
    public void A_missing_text_table_fails_the_load()
    {
        File.Delete(DataFile("badWord.txt"));
        LoadStepwise();
        Assert.Equal([nameof(FileNotFoundException)], outcomes);
    }

    /// <summary>
    /// The first case lowers the sheet count in the header and keeps all bytes. The second drops
    /// the last byte.
    /// </summary>
    [Theory]
    [InlineData(24, 0)]
    [InlineData(25, 1)]
    public void A_lost_sheet_or_byte_fails_the_load_and_leaves_the_tables_readable(byte sheetCount, int lostBytes)
    {
        byte[] data = File.ReadAllBytes(DataFile("gamedata.bytes"));
        data[3] = sheetCount;
        File.WriteAllBytes(DataFile("gamedata.bytes"), data[..^lostBytes]);

        LoadStepwise();

        Assert.Equal([nameof(InvalidDataException)], outcomes);
        // The failed load must not leave the shared tables empty.
        Assert.NotEmpty(cExcelData.Instance.m_ref_slots.Rows);
    }

    [Fact]
    public void A_damaged_built_in_file_fails_the_start_up_load_but_not_every_later_look_up()
    {
        File.WriteAllBytes(DataFile("gamedata.bytes"), [1, 0, 0]);
        // The start-up load reports the damage by throwing. A later look-up finds empty tables
        // instead of throwing again each time.
        Assert.Throws<InvalidDataException>(LoadTexts);
        Assert.Empty(cExcelData.Instance.m_ref_slots.Rows);
    }

    string DataFile(string name) => Path.Combine(DataFolder, "builtin/data", name);

    int LoadStepwise()
    {
        var tables = Host.Local<cExcelData>();
        // Init reports a failure through its last callback, and the type name goes into outcomes
        // in the same list as "finished", so a load that did both would be caught.
        var load = tables.Init(progress.Add, () => outcomes.Add("finished"), error => outcomes.Add(error.GetType().Name));
        int frames = 0;
        while (load.MoveNext()) frames++;
        return frames;
    }
}
