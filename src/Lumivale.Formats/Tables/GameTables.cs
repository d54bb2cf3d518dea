/*
 * Owns the game's tables and fills them in stages: ReadSheets replaces the rows, ReadTextTables
 * makes a new text reader, and Apply rebuilds what tables derive from their rows. Load runs all
 * three on a folder. Code that runs the stages itself must call Apply after ReadSheets, or indexed
 * lookups still answer from the earlier rows. Sheets ties the parts together, as a table's place
 * in it is its sheet number in the data file.
 */
namespace Lumivale.Formats;

/// <summary>The designers' data: 25 tables that a load refills but never replaces, and the two text tables.</summary>
public class GameTables
{
    public const string strDataFileName = "gamedata";
    public const string strTextFileName = "gametext";

    public readonly cData_REF_SLOTS m_ref_slots = new();
    public readonly cData_REF_SYMBOLS m_ref_symbols = new();
    public readonly cData_REF_WINNING_DECKS m_ref_winning_decks = new();
    public readonly cData_REF_BETGOLDS m_ref_betgolds = new();
    public readonly cData_REF_CONSTANT m_ref_constant = new();
    public readonly cData_REF_ITEM m_ref_item = new();
    public readonly cData_REF_BOX m_ref_box = new();
    public readonly cData_REF_ROULETTE m_ref_roulette = new();
    public readonly cData_REF_REWARD m_ref_reward = new();
    public readonly cData_REF_LEVEL m_ref_level = new();
    public readonly cData_REF_SPECIAL_SYMBOL_DECKS m_ref_special_symbol_decks = new();
    public readonly cData_REF_TIME_REWARD m_ref_time_reward = new();
    public readonly cData_REF_SHOP m_ref_shop = new();
    public readonly cData_REF_QUEST m_ref_quest = new();
    /// <summary>
    /// Set in the constructor, because a field initializer cannot refer to another instance field.
    /// </summary>
    public readonly cData_REF_TIER m_ref_tier;
    public readonly cData_REF_SLOT_PUZZLE m_ref_slot_puzzle = new();
    public readonly cData_REF_SHOP_DEAL m_ref_shop_deal = new();
    public readonly cData_REF_FACEBOOK_FEED m_ref_facebook_feed = new();
    public readonly cData_REF_WIN_CUMULATIVE_REWARD m_ref_win_cumulative_reward = new();
    public readonly cData_REF_TUTORIAL_GROUP m_ref_tutorial_group = new();
    public readonly cData_REF_TUTORIAL_CONTENTS m_ref_tutorial_contents = new();
    public readonly cData_REF_PROFILE m_ref_profile = new();
    public readonly cData_REF_QUEST_REWARD m_ref_quest_reward = new();
    public readonly cData_REF_CHALLENGE m_ref_challenge = new();
    public readonly cData_REF_CHALLENGE_MISSION m_ref_challenge_mission;

    /// <param name="logMiss">Told of every key that a table's <c>Get</c> does not find.</param>
    public GameTables(Action<string>? logMiss = null)
    {
        // The level table itself is handed over, not its rows, so the tiers see each later refill
        // of the levels. The challenge missions use the challenge steps in the same way.
        m_ref_tier = new(m_ref_level);
        m_ref_challenge_mission = new(m_ref_challenge);
        // The index picks the sheet: m_ref_slots reads sheet 0 and m_ref_challenge_mission sheet
        // 24. Moving an entry would read a sheet with another table's layout, and a table left out
        // would get no rows, no miss callback and no Apply.
        Sheets =
        [
            m_ref_slots, m_ref_symbols, m_ref_winning_decks, m_ref_betgolds, m_ref_constant,
            m_ref_item, m_ref_box, m_ref_roulette, m_ref_reward, m_ref_level,
            m_ref_special_symbol_decks, m_ref_time_reward, m_ref_shop, m_ref_quest, m_ref_tier,
            m_ref_slot_puzzle, m_ref_shop_deal, m_ref_facebook_feed, m_ref_win_cumulative_reward, m_ref_tutorial_group,
            m_ref_tutorial_contents, m_ref_profile, m_ref_quest_reward, m_ref_challenge, m_ref_challenge_mission,
        ];
        foreach (var table in Sheets) table.LogMiss = logMiss;
    }

    /// <summary>The tables in the order of the data file's sheets.</summary>
    public IReadOnlyList<RefTable> Sheets { get; }

    /// <summary>The winning lines and bad words; empty until the first full load.</summary>
    public DBReaderManager mReader { get; private set; } = new(_ => null);

    public static string TranslatedFileName(LANGUAGE language) => $"gametrtext_excel_{language}";

    /// <summary>Loads everything from a folder of compiled files.</summary>
    public static GameTables Load(string folder, LANGUAGE language = LANGUAGE.US, Action<string>? logMiss = null)
    {
        byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(folder, name + ".bytes"));

        var tables = new GameTables(logMiss);
        var file = new GameDataReader(Bytes(strDataFileName), Bytes(strTextFileName), Bytes(TranslatedFileName(language)));
        // A short file becomes an exception here, so the caller never receives a partly filled
        // set.
        if (!tables.ReadSheets(file)) throw new InvalidDataException($"{strDataFileName} in {folder} lacks a sheet.");
        tables.ReadTextTables(name => File.ReadAllText(Path.Combine(folder, name + ".txt")));
        // Until this runs, the constants' dictionary is empty and GetValue gives 0 for every key.
        tables.Apply();
        return tables;
    }

    /// <summary>Refills the tables in sheet order; false when the file ends before the last. Indexes stay as they were.</summary>
    public bool ReadSheets(GameDataReader file)
    {
        for (int sheet = 0; sheet < Sheets.Count; sheet++)
        {
            // Checked sheet by sheet, so on false the earlier tables already hold new rows: a file
            // of 20 sheets refills tables 0 to 19 and leaves the rest alone. Sheets beyond the
            // list are ignored.
            if (sheet >= file.SheetCount) return false;
            // The sheet is read in full before Refill is called, so a damaged one throws while
            // this table still has its old rows.
            Sheets[sheet].Refill(file.ReadSheet(sheet, Sheets[sheet].Layout));
        }
        return true;
    }

    public void ReadTextTables(Func<string, string?> loadText)
    {
        // Unlike the tables, the reader is replaced, so a reference taken from mReader earlier
        // keeps the old texts.
        mReader = new DBReaderManager(loadText);
        mReader.Prepare();
        mReader.LoadLocal();
    }

    /// <summary>Rebuilds every secondary index.</summary>
    public void Apply()
    {
        foreach (var table in Sheets) table.Apply();
    }
}
