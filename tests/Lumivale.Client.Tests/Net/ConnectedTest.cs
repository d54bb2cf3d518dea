using System.Text;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Tests;

/// <summary>A client signed in to a <see cref="ScriptedServer"/> at noon on a Wednesday, with nothing on screen but its popups.</summary>
public abstract class ConnectedTest : ClientTest
{
    protected const int Noon = 1773230400;
    protected const int Hour = 3600;
    protected const uint Zeus = cDefine.ZEUS_REF_NO;

    protected ConnectedTest()
    {
        Settings = Settings with { EntryUrl = Server.Url + "/entry" };
        PublishServerInfo($$"""{"game":"{{Server.Url}}/game","web":"{{Server.Url}}"}""");
        Connect();
    }

    private protected ScriptedServer Server { get; } = new();

    /// <summary>The daily-quest counts that wait to be uploaded.</summary>
    protected static IEnumerable<(QUEST_TYPE, int)> Counted => cCustomPrefs
        .GetObject<cQuestInfo.QuestSaveData>(cCustomPrefsString.QUEST_ADD_DATA)?.questList.Select(set => (set.quest_type, set.count)) ?? [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Replaces a table, so that a test does not hang on how the game is tuned.</summary>
    protected static void Fill<TRow>(RefTable<TRow> table, params TRow[] rows) where TRow : class, new()
    {
        table.Refill(rows);
        table.Apply();
    }

    protected static void SetConstants(params (string Key, ulong Value)[] values) => Fill(Tables.m_ref_constant,
        [.. values.Select((row, i) => new cDataForm_REF_CONSTANT { m_ref_no = (uint)i, m_key = row.Key, m_value = row.Value })]);

    /// <summary>A reward block that takes the bet and then pays the win.</summary>
    protected static object GoldReward(long balance, long bet, long win)
    {
        uint ref_no = Tables.m_ref_item.GetByItemType(ITEM_TYPE.GOLD)!.m_ref_no;
        return new
        {
            add_list = new[] { new { sort_no = 2, ref_no, cur_cnt = balance - bet + win, add = win } },
            use_list = new[] { new { sort_no = 1, ref_no, cur_cnt = balance - bet, sub = bet } },
        };
    }

    protected void PublishServerInfo(string json) =>
        Server.Files["/entry"] = Encoding.UTF8.GetBytes(Crypto.AES_encrypt(json, Settings.Key));

    /// <summary>Runs until every request has been answered.</summary>
    protected void Settle() => Assert.True(Host.RunUntil(() => cHttpNetworkManager.Instance.IsIdle));

    /// <summary>Starts something and runs until it calls back.</summary>
    protected T Await<T>(Action<Action<T>> start)
    {
        List<T> results = [];
        start(results.Add);
        Host.RunUntil(() => results.Count > 0);
        return Assert.Single(results);
    }

    protected void SignIn(object account)
    {
        Server.Then(ScriptedServer.Ok(account));
        Protocol.Login("key", "device", null);
        Settle();
    }

    /// <summary>Quits, launches again and signs in.</summary>
    protected void Relaunch(object? account = null)
    {
        Restart();
        Connect(account);
    }

    /// <summary>Fills the tables that the test brings itself, after each launch.</summary>
    protected virtual void Arrange() { }

    void Connect(object? account = null)
    {
        LoadTexts();
        Fill(Tables.m_ref_tutorial_group);
        Arrange();
        Node.Spawn("Scene").With(UiRoots.Popups());
        cNotificationCenter.Instance.Init();
        Global.Init();
        Assert.True(Await<bool>(cServerInfoManager.Instance.DownloadServerInfo));
        SignIn(account ?? new { uidx = 7, session = "s", level = 1, gold = 5000, last_slot_ref_no = Zeus, time = Noon });
        Server.Bodies.Clear();
        Server.Downloads.Clear();
    }
}
