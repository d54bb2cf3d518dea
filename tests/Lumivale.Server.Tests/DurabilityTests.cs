/*
 * Tests that work is done once, kept whole and never half stored, across resends, failures,
 * restarts and a killed process. Some tests send requests to the server, some queue work on a
 * Database directly, and one starts server processes of its own. The two random tests keep a
 * mirror beside the stored account: one applies the kept changes to it, the other the reward rows
 * of each answer, and both compare after each piece of work or request. Enrich, Apply and the
 * generators at the end supply the second of these.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Microsoft.Data.Sqlite;

namespace Lumivale.Server.Tests;

public sealed class DurabilityTests : SlotTest
{
    cDataForm_REF_SHOP GoldProduct => Tables.m_ref_shop.GetListFromType(SHOP_TYPE.GOLD).Last();

    [Fact]
    public async Task A_resend_gets_the_first_reply_but_an_equal_request_acts_again()
    {
        var ticket = Tables.Currency(ITEM_TYPE.GOLD_ROLLE_TICKET);
        Hold(ticket, 50);
        long Left(Answer answer) => answer.UseList[0].Number("cur_cnt");

        // The request is sealed and then sent just by Resend, so the eight copies race to be the
        // first. One may act and the others must get its reply: all show 49 tickets, where eight
        // spins would have gone down to 42.
        Me.Seal(roulette_spin_gold, new { spin_type = 2 });
        var copies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Me.Resend()));
        // Moves the clock, so that a reply worked out anew could differ from the stored one in
        // whatever depends on the time.
        Pass(17);
        Assert.All(copies, copy => Assert.Equal(49, Left(copy)));
        Assert.Equal(copies[0].Json, (await Me.Resend()).Json);

        // The same fields in a new request are a new spin, which takes the next ticket.
        Assert.Equal(48, Left(await Me.Ok(roulette_spin_gold, new { spin_type = 2 })));
    }

    // A machine that sleeps with a request in flight resends it when it wakes, which may be a day later.
    [Fact]
    public async Task A_resend_after_the_machine_slept_gets_the_first_reply()
    {
        var ticket = Tables.Currency(ITEM_TYPE.GOLD_ROLLE_TICKET);
        Hold(ticket, 50);
        var first = await Me.Ok(roulette_spin_gold, new { spin_type = 2 });
        Pass(Calendar.DayLength + 3600);
        Assert.Equal(first.Json, (await Me.Resend()).Json);
        // The equal reply alone would not show that nothing more was spent; the balance does.
        Assert.Equal(49, Balance(ticket));
    }

    [Fact]
    public async Task A_rule_that_fails_halfway_answers_500_and_changes_nothing()
    {
        var before = Balance(Gold);
        var line = Tables.m_ref_reward.GetFromRefNo(GoldProduct.m_reward_ref_no)!;
        // Spoils the reward line that the purchase pays out, so the rule fails after it has begun.
        // This relies on the server reading the same row object as the test.
        line.m_item_ref_no = 1;
        var failure = await Assert.ThrowsAsync<HttpRequestException>(() => Me.Send(payment_buy, Receipt(GoldProduct, "token")));
        Assert.Equal(HttpStatusCode.InternalServerError, failure.StatusCode);
        Assert.Equal(before, Balance(Gold));

        line.m_item_ref_no = Gold;
        // With the row mended, the same request must now succeed. So the failure was not kept as
        // its reply, and the receipt was not used up.
        Assert.True((await Me.Resend()).Added(Gold) >= line.m_item_min_cnt);
    }

    /// <summary>
    /// Work that queues while the database is busy shares one commit. One piece that fails, having changed an account that
    /// another has changed too, takes back only its own changes, as does one whose writing the database refuses, and no piece
    /// hears its result before they are all committed.
    /// </summary>
    [Fact]
    public async Task Work_that_shares_a_commit_keeps_apart_what_each_did_and_hears_its_result_only_after_the_commit()
    {
        var folder = Path.Combine(Folder, "shared commit");
        // Looks up the account within the running piece of work, so it starts from what earlier
        // pieces left, and saves it at once.
        static void Change(Store store, uint id, long experience)
        {
            var account = store.FindAccount(id)!;
            account.Experience = experience;
            store.Save(account);
        }
        using (var database = Database.Open(folder))
        {
            await database.Run(store =>
            {
                store.Save(new Account { Id = 1, Name = "one" });
                store.Save(new Account { Id = 2, Name = "two" });
            });

            using var gate = new ManualResetEventSlim();
            // Without this option, the rest of the test could run inside SetResult, on the thread
            // that is doing the database's work.
            var busy = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            // Occupies the database until the gate opens, so that the four pieces below queue up
            // behind it.
            var blocker = database.Run(_ =>
            {
                busy.SetResult();
                gate.Wait();
            });
            // Waits until the blocker is really running; otherwise the pieces might not find the
            // database busy.
            await busy.Task;
            var kept = database.Run(store =>
            {
                Change(store, 1, 10);
                store.KeepReply(1, "kept", "its reply"u8.ToArray(), 0);
            });
            // Touches account 1, which the piece before has changed, and account 2, and then
            // throws. Undoing it must bring account 1 back to 10, the value that the earlier piece
            // left uncommitted, and not to the last committed one.
            var failed = database.Run(store =>
            {
                Change(store, 1, 99);
                Change(store, 2, 99);
                store.KeepReply(1, "taken back", "never sent"u8.ToArray(), 0);
                store.KeepReply(2, "failed", "never sent"u8.ToArray(), 0);
                throw new InvalidOperationException("halfway");
            });
            // Runs after the first piece but before their common commit, so that piece must not
            // yet count as completed.
            var keptWasAnswered = database.Run(store =>
            {
                Change(store, 2, 7);
                return kept.IsCompleted;
            });
            // The name "one" belongs to account 1, so the database refuses the write. The 55 must
            // vanish with it and leave the 7 of the piece before.
            var clashing = database.Run(store =>
            {
                Change(store, 2, 55);
                var account = store.FindAccount(2)!;
                account.Name = "one";
                store.Save(account);
            });
            // Opened after everything is queued, so the pieces can share one commit.
            gate.Set();
            await Task.WhenAll(blocker, kept);
            await Assert.ThrowsAsync<InvalidOperationException>(() => failed);
            await Assert.ThrowsAsync<SqliteException>(() => clashing);
            Assert.False(await keptWasAnswered);
            Assert.Equal(
                (10, 7, "two", "its reply", null, null),
                await database.Run(store => (store.FindAccount(1)!.Experience, store.FindAccount(2)!.Experience, store.FindAccount(2)!.Name,
                    store.FindReply(1, "kept"), store.FindReply(1, "taken back"), store.FindReply(2, "failed"))));
        }

        // The first database was closed at the end of its block, so these values have to come from
        // what was stored.
        using var reopened = Database.Open(folder);
        Assert.Equal(
            (10, 7, "two", "its reply", null),
            await reopened.Run(store => (store.CopyAccount(1)!.Experience, store.CopyAccount(2)!.Experience, store.CopyAccount(2)!.Name,
                store.FindReply(1, "kept"), store.FindReply(2, "failed"))));
    }

    /// <summary>
    /// An account is written only where it has changed. Whatever a run of pieces of work did to it, some kept, some failing
    /// halfway and some refused and taken back, what is stored reads back as the kept ones left it, before and after a restart,
    /// and each stored field is what the whole account's JSON has for it.
    /// </summary>
    [Fact]
    public Task An_account_written_only_where_it_changed_reads_back_as_the_work_that_was_kept_left_it()
    {
        // Each change may save the account halfway, as a rule that saves before it is done does; what it held on to from before
        // that save may still change it.
        Action<Account, Action>[] changes =
        [
            (account, _) => account.Experience += 5,
            (account, _) => account.Experience = 0,
            (account, _) => account.Standing = account.Standing with { Rank = account.Standing.Rank + 1 },
            (account, _) => account.Booster = account.Booster == BOOSTER_TYPE.NONE ? BOOSTER_TYPE.WILD : BOOSTER_TYPE.NONE,
            (account, _) => account.SessionHash = account.SessionHash == null ? "session" : null,
            (account, _) => account.Name = account.Name == "one" ? "two" : "one",
            (account, _) => account.Balances[Gold] = account.Balances.GetValueOrDefault(Gold) + 1,
            (account, _) => account.Quests.Counts[2] = account.Quests.Counts.GetValueOrDefault(2u) + 1,
            (account, _) => account.Mail.Deliver(MAIL_TYPE.GM_SEND, Gold, 1, "sender", 100),
            (account, _) => account.Slots = account.Slots with { LastBet = account.Slots.LastBet + 1 },
            (account, _) => account.Slots = account.Slots with { Run = account.Slots.Run == null ? new FreeSpinRun(3) { Landed = [1, 2] } : null },
            (account, _) => account.PuzzleSteps[3] = account.PuzzleSteps.GetValueOrDefault(3u) + 1,
            (account, _) => account.Winnings = new Winnings(10, account.Winnings.Gold + 1),
            (account, _) => account.Roulettes.FreeSpunAt[1] = account.Roulettes.FreeSpunAt.GetValueOrDefault(1u) + 1,
            (account, _) => account.Shop.AnnouncedBonuses[4] = account.Shop.AnnouncedBonuses.GetValueOrDefault(4u) + 1,
            (account, _) => account.Challenge.Seen[5] = account.Challenge.Seen.GetValueOrDefault(5u) + 1,
            (account, _) => account.Challenge = new ChallengeProgress { EventIdx = account.Challenge.EventIdx + 1 },
            (account, _) =>
            {
                // Toggles the entry, so that repeats take the set from empty to filled and back.
                if (!account.Quests.ClaimedToday.Remove(6)) account.Quests.ClaimedToday.Add(6);
            },
            (account, _) =>
            {
                if (!account.TimeRewards.TryGetValue(TIME_REWARD_TYPE.FRIEND_GIFT, out var gifts))
                    account.TimeRewards[TIME_REWARD_TYPE.FRIEND_GIFT] = gifts = new TimeRewardRecord();
                gifts.GiftDays["friend"] = gifts.GiftDays.GetValueOrDefault("friend") + 1;
            },
            (account, save) =>
            {
                var mail = account.Mail;
                save();
                mail.Deliver(MAIL_TYPE.GM_SEND, Gold, 2, "later", 100);
            },
            (account, save) =>
            {
                // Saves twice before changing anything, so the second save finds nothing new.
                // Changes made afterwards through the objects held from before must still be
                // noticed.
                var shop = account.Shop;
                var quests = account.Quests;
                save();
                save();
                shop.MoneySpent++;
                quests.Seen[QUEST_TYPE.SLOT_PLAY_COUNT] = quests.Seen.GetValueOrDefault(QUEST_TYPE.SLOT_PLAY_COUNT) + 1;
            },
        ];
        // A piece of work is one to three changes, picked by index and possibly repeated, together
        // with the way it ends.
        var work = Gen.Select(Gen.Int[0, changes.Length - 1].Array[1, 3], Gen.Enum<Ending>());
        return work.Array[1, 24].SampleAsync(iter: 16, threads: 1, assert: async pieces =>
        {
            // Each sample gets a folder of its own, because it begins with account 1 newly stored
            // and equal to the mirror.
            var folder = Path.Combine(Folder, Guid.NewGuid().ToString());
            var mirror = new Account { Id = 1, Name = "one" };
            // Both sides go through the same serializer, so comparing the texts compares every
            // field that is stored.
            string Json(Account? account) => JsonSerializer.Serialize(account, StoredJson.Default.Account);
            using (var database = Database.Open(folder))
            {
                await database.Run(store => store.Save(new Account { Id = 1, Name = "one" }));
                foreach (var (changed, ending) in pieces)
                {
                    var running = database.Run(store =>
                    {
                        var account = store.FindAccount(1)!;
                        foreach (var change in changed)
                        {
                            changes[change](account, () => store.Save(account));
                            // Saves after each change, so a piece that fails or is refused has
                            // already saved all it did and has something to take back.
                            store.Save(account);
                        }
                        if (ending == Ending.Fails) throw new InvalidOperationException("halfway");
                        // Undo takes the changes back while the piece itself returns normally,
                        // which is why its task is awaited below without an exception.
                        if (ending == Ending.Refused) store.Undo();
                    });
                    if (ending == Ending.Fails) await Assert.ThrowsAsync<InvalidOperationException>(() => running);
                    else await running;
                    // The mirror gets the changes of kept pieces alone, in the same order. Its
                    // save does nothing, as it is a plain object.
                    if (ending == Ending.Kept) Array.ForEach(changed, change => changes[change](mirror, () => { }));
                    // Reads the account in both ways the store offers. Comparing after each piece
                    // also shows a wrong undo before later work can cover it up.
                    Assert.Equal((Json(mirror), Json(mirror)),
                        await database.Run(store => (Json(store.CopyAccount(1)), Json(store.FindAccount(1)))));
                }
            }
            using (var reopened = Database.Open(folder))
                Assert.Equal(Json(mirror), await reopened.Run(store => Json(store.FindAccount(1))));

            // Reads the table past the store's own code, after both databases are closed. Without
            // pooling the file is released when the connection is disposed.
            using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT name, value FROM account_fields WHERE id = 1";
            using var rows = command.ExecuteReader();
            var stored = new Dictionary<string, string>();
            while (rows.Read())
                stored[rows.GetString(0)] = rows.GetString(1);
            // A JSON null is parsed to a null reference, so it is turned back into the text
            // "null". An account without a session hash, for example, must have a row with that
            // text.
            var whole = JsonNode.Parse(Json(mirror))!.AsObject().ToDictionary(field => field.Key, field => field.Value?.ToJsonString() ?? "null");
            Assert.Equal(whole, stored);
        });
    }

    /// <summary>
    /// Kept work is committed, Fails throws after its changes were saved, and Refused undoes them
    /// and returns without an error.
    /// </summary>
    enum Ending { Kept, Fails, Refused }

    [Fact]
    public async Task Killing_the_server_loses_no_answered_purchase_and_pays_none_twice()
    {
        var folder = Path.Combine(Folder, "killed");
        // Each purchase of this product is expected to add one silver ticket, so the tickets count
        // the purchases.
        var product = Tables.m_ref_shop.GetSilverRouletteData()!;
        using var first = new ServerProcess(folder);
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => new TestClient(first.GameUrl, $"key {i}").SignUp()));
        var underWay = new TaskCompletionSource();
        // Receipts are made with the secret in the server's folder. The second process opens the
        // same folder, so they stay good after the kill.
        var secret = InstallationSecret.Load(folder);

        // Buys one after another, each with a token of its own, and returns the number of the
        // purchase that got no answer. If the 21st breaks off, 20 were answered and the result is
        // 21.
        async Task<int> BuyUntilKilled(TestClient player)
        {
            for (var sent = 1; ; sent++)
            {
                try
                {
                    await player.Ok(payment_buy, Receipt(product, $"{player.Id}.{sent}", secret));
                    if (sent == 20) underWay.TrySetResult();
                }
                catch (Exception error) when (error is HttpRequestException or SocketException)
                {
                    return sent;
                }
            }
        }

        var buying = Task.WhenAll(players.Select(BuyUntilKilled));
        // Also ends when all the players have stopped, so an early failure cannot leave the test
        // waiting for a twentieth purchase. The assertion after the kill then reports it.
        await Task.WhenAny(underWay.Task, buying);
        first.Kill();
        var sentCounts = await buying;
        Assert.True(underWay.Task.IsCompleted);

        using var second = new ServerProcess(folder);
        foreach (var (player, sent) in players.Zip(sentCounts))
        {
            player.GameUrl = second.GameUrl;
            // Sends the unanswered purchase again. Whether or not it was stored before the kill,
            // it must now count once: with 21 sent there are 21 tickets, where a lost one would
            // leave 20 and a double payment 22.
            Assert.Equal(200, (await player.Resend()).Status);
            Assert.Equal(sent, (await player.LogIn())["silver_ticket"]);
        }
    }

    [Fact]
    public async Task An_account_saved_whole_by_an_earlier_version_reads_as_it_was_and_keeps_what_is_played_on_it()
    {
        Arrange(Enrich);
        await PlayZeus();
        var account = Server.Accounts.Read(Me.Id, player => player.Account);
        account.Slots = account.Slots with { LastSlot = Slot(GAME_MODE.ZEUS), Run = new FreeSpinRun(3) };
        var whole = JsonSerializer.Serialize(account);
        // The stored form must be the same text as the default serializer's; otherwise the JSON
        // used below would not stand for a whole saved account.
        Assert.Equal(whole, JsonSerializer.Serialize(account, StoredJson.Default.Account));
        // These states hold lists of numbers, in a free spin run and in a cascade, so that the two
        // serializers are compared on those too.
        SlotState[] withGrids =
        [
            account.Slots with { Run = new FreeSpinRun(3) { Landed = [1, 2, 3] } },
            account.Slots with { Cascade = new([4, 5], [1], IsFree: false) },
        ];
        foreach (var slots in withGrids)
        {
            // Builds a separate account from the text each time, so that one state does not carry
            // over to the next.
            var other = JsonSerializer.Deserialize<Account>(whole)!;
            other.Slots = slots;
            Assert.Equal(JsonSerializer.Serialize(other), JsonSerializer.Serialize(other, StoredJson.Default.Account));
        }
        await Restart(() =>
        {
            using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=False");
            database.Open();
            using var command = database.CreateCommand();
            // Removes the account's field rows and stores it as one document, which leaves that
            // document as the place to read it from.
            command.CommandText = "DELETE FROM account_fields WHERE id = $id; INSERT OR REPLACE INTO documents VALUES ($id, $whole)";
            command.Parameters.AddWithValue("$id", Me.Id);
            command.Parameters.AddWithValue("$whole", whole);
            command.ExecuteNonQuery();
        });
        Assert.Equal(WithoutLogin(whole), Saved());

        // Play on the converted account writes new fields. The comparison after another restart
        // shows that they are read back in place of the old document's values.
        await PlayZeus();
        var played = Saved();
        await Restart();
        Assert.Equal(played, Saved());

        async Task PlayZeus()
        {
            for (var spin = 0; spin < 30; spin++)
                await Spin(GAME_MODE.ZEUS);
        }
        string Saved() => WithoutLogin(JsonSerializer.Serialize(Server.Accounts.Read(Me.Id, player => player.Account)));
        // Drops the session hash and the standing from both sides, so that a new login or a change
        // of rank does not count as a difference.
        static string WithoutLogin(string json)
        {
            var account = JsonNode.Parse(json)!.AsObject();
            account.Remove(nameof(Account.SessionHash));
            account.Remove(nameof(Account.Standing));
            return account.ToJsonString();
        }
    }

    [Fact]
    public Task Every_balance_is_its_start_plus_the_reward_rows_sent_whatever_is_asked_and_resent()
    {
        // On average two steps in three are a single request and the third is a sitting in a slot.
        // The flag says whether each request of the step is sent twice.
        var step = Gen.Select(Gen.Frequency((2, AnyRequest().Array[1]), (1, AnySitting())), Gen.Bool);
        return step.Array[90].SampleAsync(iter: 12, threads: 1, assert: async steps =>
        {
            var player = await Join(Guid.NewGuid().ToString());
            Server.Accounts.Edit(player.Id, Enrich);
            // Zero balances are left out here and in the mirror below, so an item that was used up
            // equals one that was never held.
            Dictionary<uint, long> Saved() =>
                Server.Accounts.Read(player.Id, saved => saved.Account.Balances.Where(held => held.Value != 0).ToDictionary());
            var mirror = Saved();

            foreach (var ((code, fields), resend) in steps.SelectMany(step => step.Item1, (step, sent) => (sent, step.Item2)))
            {
                // Uses Send, not Ok, because a refusal is a fair outcome here. The rows in the
                // answer must then still account for every change of the balances.
                var answer = await player.Send(code, fields);
                // The second answer is compared but not applied to the mirror, so a resend that
                // acted again would show up as a difference in the balances.
                if (resend) Assert.Equal(answer.Json, (await player.Resend()).Json);
                Apply(answer, mirror);
                Assert.Equal(Saved(), mirror.Where(held => held.Value != 0).ToDictionary());
                // Every step has at least one request, so ninety steps take 30 hours or more and a
                // full sample crosses a change of day.
                Pass(20 * Calendar.Minute);
            }
        });
    }

    /// <summary>
    /// Replays the rows of both lists in the order of sort_no, because each row states the balance
    /// that it left. From 100, a row adding 50 must say 150 and a following one taking 30 must say
    /// 120. Equal numbers would leave that order open, so they are rejected first.
    /// </summary>
    static void Apply(Answer answer, Dictionary<uint, long> mirror)
    {
        var rows = answer.AddList.Concat(answer.UseList).OrderBy(row => row.Number("sort_no")).ToList();
        Assert.Distinct(rows.Select(row => row.Number("sort_no")));
        foreach (var row in rows)
        {
            var item = (uint)row.Number("ref_no");
            mirror[item] = mirror.GetValueOrDefault(item) + (row!["add"] != null ? row.Number("add") : -row.Number("sub"));
            Assert.Equal(mirror[item], row.Number("cur_cnt"));
            Assert.True(mirror[item] >= 0);
        }
    }

    /// <summary>
    /// Gives the player enough of everything but gold that many of the random requests can be paid
    /// for. Items of a type below CARD are set to 30 and the others to 6, and gold stays as it was.
    /// </summary>
    void Enrich(Player player)
    {
        player.Wallet.GainExperience(20_000);
        player.Account.Slots = new SlotState { DiscoveryGauge = new(28, Bet), KittenGauge = new(28, Bet) };
        player.Account.PuzzleSteps[Tables.m_ref_slots.Rows[0].m_ref_no] = Collections.LastStep;
        foreach (var item in Tables.m_ref_item.Rows.Where(item => item.m_ref_no != Gold))
            player.Wallet.Set(item.m_ref_no, item.m_item_type < (uint)ITEM_TYPE.CARD ? 30 : 6);
    }

    /// <summary>A paid spin, and then some of its theme's other requests, due or not.</summary>
    Gen<(int Code, object Fields)[]> AnySitting() =>
        from mode in Gen.Enum<GAME_MODE>()
        from rung in Gen.Int[0, 8]
        let bet = Tables.m_ref_betgolds.GetListBySlotRefNo(Slot(mode))[rung]
        let paid = Codes[mode].Paid
        from further in Gen.Int[1, 3].Array[0, 4]
        select further.Select(step => (paid + 2 * step, (object)new { type = "A" }))
            .Prepend((paid, new { bet_gold = bet.m_bet_gold })).ToArray();

    /// <summary>
    /// Chooses the kind of request first and its row second, so a long table does not crowd out the
    /// short ones. Nothing is checked for being due. Receipts carry the row's number as their
    /// token, so buying a row again presents a used one, and a mail request may name mail 1 twice.
    /// </summary>
    Gen<(int Code, object Fields)> AnyRequest()
    {
        // Both ends of the range can be drawn, hence the minus one: two rows give index 0 or 1.
        // The rows must not be empty.
        static Gen<(int, object)> Of<T>(int code, IEnumerable<T> rows, Func<T, object> fields) =>
            Gen.Int[0, rows.Count() - 1].Select(index => (code, fields(rows.ElementAt(index))));
        var friend = SamplePerson.LoadAll()[0].SnsId;
        return Gen.OneOf(
            Of(shop_buy, Tables.m_ref_shop.Rows, row => new { shop_ref_no = row.m_ref_no }),
            Of(payment_buy, Tables.m_ref_shop.Rows, row => Receipt(row, $"token {row.m_ref_no}")),
            Of(roulette_spin_gold, [1, 2], type => new { spin_type = type }),
            Of(roulette_spin_silver, [1, 2], type => new { spin_type = type }),
            Of(roulette_spin_daily, [0], _ => new { }),
            Of(review_reward, [0], _ => new { }),
            Of(levelup_reward, [0, 1], flag => new { ad_flg = flag }),
            Of(jackpot_royal_open, [0, 1], flag => new { free_flg = flag }),
            Of(get_time_reward, Enum.GetValues<TIME_REWARD_TYPE>(), type => TimeReward(type, friend)),
            Of(mail_reward, [1, 2], number => new { midx_list = new[] { 1, number } }),
            Of(use_booster_item, Tables.m_ref_item.GetListByItemType(ITEM_TYPE.BOOSTER), row => new { item_ref_no = row.m_ref_no }),
            Of(item_open_box, Tables.m_ref_item.GetListByItemType(ITEM_TYPE.BOX), row => new { item_ref_no = row.m_ref_no }),
            Of(item_open_card, Tables.m_ref_item.GetListByItemType(ITEM_TYPE.CARD), row => new { item_ref_no = row.m_ref_no }),
            Of(puzzle_comp_reward, Tables.m_ref_slots.Rows, row => new { slot_ref_no = row.m_ref_no }),
            Of(puzzle_extract, Tables.m_ref_slot_puzzle.Rows.Take(6),
                row => new { slot_ref_no = row.m_slot_ref_no, item_ref_no = row.m_item_ref_no }),
            Of(win_cumulative_reward, Tables.m_ref_win_cumulative_reward.Rows,
                row => new { slot_ref_no = row.m_slot_ref_no, item_ref_no = row.m_src_item_ref_no }));
    }
}
