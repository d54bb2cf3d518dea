/*
 * Tests registration, login, sessions, nicknames and the linking of login keys and social ids,
 * through requests to a running server. Me is a player who has already signed up, Join adds
 * others, and Arrange changes the stored account directly where play would take too long. Ok and
 * Refused send a request and check its outcome. Many tests log in again afterwards, because the
 * login answer shows what the server has really kept.
 */
using System.Text;

namespace Lumivale.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task An_unknown_key_registers_once_and_starts_ready_for_the_tutorial()
    {
        var player = new TestClient(Server.GameUrl, "new key");
        await player.Refused(Refusal.UnknownLoginKey, login, player.Credentials);
        var id = (await player.Ok(reg_id, player.Credentials))["uidx"];
        // Registering the same key again must give the same account, not a second one.
        Assert.Equal(id, (await player.Ok(reg_id, player.Credentials))["uidx"]);

        var state = await player.LogIn();
        Assert.Equal(($"guest_{id}", $"{id}"), (state.Data.Text("name"), state.Data.Text("sns_id")));
        Assert.Equal((Tables.Constant("START_GOLD"), 1L, Now), (state["gold"], state["level"], state["time"]));
        Assert.Equal((0L, -1L), (state["rank"], state["rank_per"]));
        Assert.Equal("[0,1,1,0,0,1]", state.Data["param_idx"]!.ToJsonString());
        // Joining both texts checks in one comparison that items and puzzles are empty objects.
        Assert.Equal("{}{}", state.Data["items"]!.ToJsonString() + state.Data["puzzles"]!.ToJsonString());
    }

    [Fact]
    public async Task Login_carries_the_saved_state()
    {
        var piece = Tables.m_ref_slot_puzzle.Rows[0];
        // Several values are pushed past their limits on purpose: 9 points stop at 7, the piggy
        // bank stops at its cap, and experience stops at the last level.
        Arrange(player =>
        {
            player.Wallet.Grant(piece.m_item_ref_no, 2);
            player.Wallet.Fill(ITEM_TYPE.WIN_REWARD_2, 9, limit: 7);
            player.Wallet.Fill(ITEM_TYPE.PIGGY_BANK, long.MaxValue);
            player.Wallet.GainExperience(long.MaxValue);
            player.Account.PuzzleSteps[piece.m_slot_ref_no] = 2;
            player.Account.Slots = new SlotState { Run = new FreeSpinRun(5), KittenGauge = new SymbolGauge(Symbols: 3, Gold: 400) };
        });

        var state = await Me.LogIn();
        var lastLevel = Tables.m_ref_level.Rows[^1];
        // Single also shows that the points and the piggy bank are not listed among the items;
        // they have fields of their own.
        Assert.Equal(2, state.Data["items"]!.AsObject().Single().Value.Number("cnt"));
        Assert.Equal(2, state.Data["puzzles"].Number($"{piece.m_slot_ref_no}"));
        Assert.Equal((lastLevel.m_level, lastLevel.m_exp), (state["level"], state["exp"]));
        Assert.Equal((7, Tables.CapOf(Tables.Currency(ITEM_TYPE.PIGGY_BANK))), (state["ws_point_2"], state["piggy_bank"]));
        Assert.Equal((5, 3, 400), (state["free_spin_cnt"], state["cats_bonus_symbol_count"], state["cats_bonus_gold"]));
    }

    /// <summary>
    /// Each row puts one obstacle in the way: another version, an inspection, or a closed login.
    /// The same status must be shown to the player and decide the refusal.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", true, false, -1017)]
    [InlineData("1.0.2", true, true, -1018)]
    [InlineData("1.0.2", false, false, -1019)]
    public async Task A_login_is_refused_for_the_reason_the_status_shows(string version, bool open, bool inspection, int refusal)
    {
        Server.Status = new ServerStatus { Version = version, LoginOpen = open, Inspection = inspection };
        var shown = (await Me.Ok(get_server_status)).Data["server_status"];
        Assert.Equal((version, open, inspection), (shown.Text("version"), shown.Number("login") == 1, shown.Number("inspect") == 1));
        await Me.Refused((Refusal)refusal, login, Me.Credentials);
    }

    [Fact]
    public async Task Only_the_latest_session_of_the_account_itself_is_accepted()
    {
        var earlier = Me.Session;
        await Me.LogIn();
        // Tries the session that the second login replaced, one that belongs to another account,
        // an empty one and none at all.
        foreach (var session in new[] { earlier, (await Join("other key")).Session, "", null })
        {
            Me.Session = session;
            await Me.Refused(Refusal.BadSession, review_reward);
        }

        // Claims the number of an account without ever having logged in to it.
        var sample = new TestClient(Server.GameUrl, "") { Id = 1 };
        await sample.Refused(Refusal.BadSession, mail_list);
    }

    [Fact]
    public async Task Keys_and_sessions_are_not_stored_in_the_clear()
    {
        await Me.Ok(id_link, new { modify_id = "linked key" });
        // The server must let go of its files before they are read, and what it has stored must be
        // in them.
        await Server.DisposeAsync();

        // Latin1 turns each byte into one character, so binary files can be searched as text and a
        // plain ASCII key would be found.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the name proves that the search sees what is stored; without this, the absence
        // of the secrets would mean little.
        Assert.Contains($"guest_{Me.Id}", stored);
        Assert.All(["my key", "linked key", Me.Session!], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task A_nickname_must_follow_the_rule_and_be_free()
    {
        (string Name, Refusal Refusal)[] refused =
        [
            ("a", Refusal.NameBreaksRule), ("_ab", Refusal.NameBreaksRule), ("a-b", Refusal.NameBreaksRule),
            ("abcdefghijklm", Refusal.NameBreaksRule), ("myguest_1", Refusal.NameBreaksRule), ("ab\n", Refusal.NameBreaksRule),
            ("añb", Refusal.NameBreaksRule), ("SHIThead", Refusal.NameHasBadWord),
            (SamplePerson.LoadAll()[0].Name, Refusal.NameTaken),
        ];
        foreach (var (name, refusal) in refused)
            await Me.Refused(refusal, change_nickname, new { change_name = name });

        // Taking "a1" twice shows that a player's own name does not count as taken. The last name
        // has quotes, a bracket and a backslash, which must come back unchanged through the
        // database and JSON.
        foreach (var name in new[] { "a1", "a1", "R'); \"x|\\!" })
        {
            await Me.Ok(change_nickname, new { change_name = name });
            Assert.Equal(name, (await Me.LogIn()).Data.Text("name"));
        }
    }

    [Fact]
    public async Task Linking_replaces_the_login_key_unless_another_account_has_it()
    {
        await Join("taken key");
        await Me.Refused(Refusal.LoginKeyTaken, id_link, new { modify_id = "taken key" });
        await Me.Ok(id_link, new { modify_id = "linked key" });

        // The credentials still carry the old key, which must have stopped working.
        await Me.Refused(Refusal.UnknownLoginKey, login, Me.Credentials);
        Assert.Equal(Me.Id, (await new TestClient(Server.GameUrl, "linked key").LogIn())["uidx"]);
    }

    [Fact]
    public async Task Only_an_id_that_the_social_network_vouches_for_is_linked_so_nobody_takes_a_friend_who_comes_later()
    {
        var friend = await Join("friend key");
        var sample = SamplePerson.LoadAll().First(person => person.IsFriend && !person.Plays).SnsId;
        // Among these are bare ids, a voucher made for a purchase instead of a social id, and a
        // right one that lacks its last character.
        string[] unvouched =
        [
            "a friend who comes later", sample, Voucher.Vouch(new byte[32], Voucher.SocialId, "me"),
            Voucher.Vouch(Server.Secret, Voucher.Purchase, "me"), SocialId("me")[..^1],
        ];
        foreach (var id in unvouched)
            await friend.Refused(Refusal.InvalidValue, sns_link, new { sns_id = id });

        // The account still goes by its own number, so the refused attempts left nothing behind.
        Assert.Equal($"{friend.Id}", (await friend.LogIn()).Data.Text("sns_id"));
        await Me.Refused(Refusal.FriendNotFound, get_time_reward, TimeReward(TIME_REWARD_TYPE.FRIEND_GIFT, "a friend who comes later"));
        // The same id is accepted once it is properly vouched for, which shows that the refusals
        // were not about the id.
        await friend.Ok(sns_link, new { sns_id = SocialId("me") });
    }

    [Fact]
    public async Task Friends_find_a_player_by_social_id_while_it_is_linked()
    {
        var friend = await Join("friend key");
        var picture = Tables.m_ref_profile.Rows[^1].m_ref_no;
        var me = SocialId("me");
        // Asks for one id twice, along with an unknown one and a null. The single result expected
        // below means that repeats are merged and the rest is passed over.
        async Task<Answer> Look() => await friend.Ok(sns_user_list, new { sns_id_list = new[] { me, "nobody", me, null } });

        await Me.Refused(Refusal.UnknownPicture, profile_change, new { profile_ref_no = 0 });
        await Me.Ok(profile_change, new { profile_ref_no = picture });
        await Me.Ok(sns_link, new { sns_id = me });
        await friend.Refused(Refusal.SocialIdTaken, sns_link, new { sns_id = me });
        var found = Assert.Single((await Look()).List("user_list"));
        Assert.Equal((Me.Id, me, picture), (found.Number("uidx"), found.Text("sns_id"), found.Number("profile_ref_no")));

        // Linking an account to its own number undoes the link, after which the social id finds
        // nobody.
        await Me.Ok(sns_link, new { sns_id = $"{Me.Id}" });
        Assert.Empty((await Look()).List("user_list"));

        // An unlinked account goes by its number, which is not to be had by another.
        await friend.Refused(Refusal.SocialIdTaken, sns_link, new { sns_id = $"{Me.Id}" });
        await Me.Ok(sns_link, new { sns_id = $"{Me.Id}" });
        Assert.Equal($"{Me.Id}", (await Me.LogIn()).Data.Text("sns_id"));
    }
}
