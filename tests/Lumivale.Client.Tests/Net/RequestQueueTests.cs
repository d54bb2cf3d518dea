/*
 * Checks how the request queue seals, sends, resends and answers requests, and that a failed one
 * does not hold up those behind it. Tests script the server's answers with Server.Then, make
 * requests through Protocol, and run the host with Settle, Await or Run before looking at
 * callbacks, popups and the bodies the server received. Requests are answered in the order they
 * were made, so a second request that succeeds shows that the queue moved on.
 */
using System.Text.Json.Nodes;
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class RequestQueueTests : ConnectedTest
{
    const string Good = """{"status":200,"data":{"rank":3}}""";

    /// <summary>
    /// Named answers for the attempts in the test rows. The "500" and "refused" answers carry a
    /// rank of 3 as well, so the test can see that the data of a failed reply is not applied.
    /// </summary>
    static readonly Dictionary<string, Answer> answers = new()
    {
        ["good"] = Sealed(Good),
        ["lost"] = Lost,
        ["late"] = Late,
        ["cut off"] = Http(200, "abcd", missingBytes: 40),
        ["short envelope"] = Http(200, Envelope.Seal(Good)[..^8]),
        ["empty"] = Http(200, ""),
        ["not JSON"] = Sealed("<html>"),
        ["no status"] = Sealed("""{"data":{"rank":3}}"""),
        ["no data"] = Sealed("""{"status":200}"""),
        ["500"] = Http(500, Envelope.Seal(Good)),
        ["refused"] = Sealed("""{"cmd":1,"status":-1023,"data":{"rank":3}}"""),
        ["refused quietly"] = Refused(-1051),
    };

    static string? ErrorShown => Popups.GetPopup<cPopupOneButton>()?.labelMessage.Text;

    /// <summary>
    /// A lost, late or cut-off answer is sent for once more, and a second loss ends in 9001. An
    /// answer that arrives whole but is unreadable, or has a failing status, is final at once.
    /// </summary>
    [Theory]
    [InlineData(200, false, "good")]
    [InlineData(200, false, "lost", "good")]
    [InlineData(200, false, "late", "good")]
    [InlineData(200, false, "cut off", "good")]
    [InlineData(9001, true, "lost", "lost")]
    [InlineData(500, true, "lost", "500")]
    [InlineData(500, true, "500")]
    [InlineData(9001, true, "short envelope")]
    [InlineData(9001, true, "empty")]
    [InlineData(9001, true, "not JSON")]
    [InlineData(9001, true, "no status")]
    [InlineData(9001, true, "no data")]
    [InlineData(-1023, true, "refused")]
    [InlineData(-1051, false, "refused quietly")]
    public void Every_outcome_calls_back_once_and_the_queue_goes_on(int status, bool showsError, params string[] attempts)
    {
        // Shortened before the request is made, so that the late answer overruns it without a long
        // run.
        if (attempts[0] == "late") cHttpNetworkManager.Instance.Timeout = TimeSpan.FromSeconds(2);
        Server.Then([.. attempts.Select(name => answers[name])]);
        List<ResPacketBase> replies = [];

        Protocol.Ranking_Sync(replies.Add);
        Protocol.Publish_Pop(replies.Add);
        Settle();

        Assert.Equal([status, 200], replies.Select(reply => reply.status));
        Assert.Equal(status == 200 ? 3 : 0, Player.rank);
        // One body for each attempt and one for Publish_Pop: "lost", "good" makes three.
        Assert.Equal(attempts.Length + 1, Server.Bodies.Count);
        // A resend repeats the body as first sealed, with the same key, so the attempts come down
        // to one distinct text.
        Assert.Single(Server.Bodies.Take(attempts.Length).Distinct());
        Assert.Equal(showsError ? 1 : 0, Popups.OpenPopupCount());
        if (showsError) Assert.EndsWith($"( 703.{status} )", ErrorShown);
    }

    [Fact]
    public void A_resend_waits_two_seconds()
    {
        Server.Then(Lost);
        Protocol.Ranking_Sync(null);
        // Just short of the two seconds, so the resend must not have gone out yet.
        Host.Run(1.9);
        Assert.Single(Server.Bodies);
        Settle();
        Assert.Equal(2, Server.Bodies.Count);
    }

    [Fact]
    public void Two_requests_in_a_row_never_share_a_key()
    {
        // The first request takes the first key. The second draws aB#z twice more, is sealed again
        // each time because it matches the key before it, and goes out with q~Q~. The third may
        // use aB#z again, as only neighbours must differ.
        Queue<string> keys = new(["aB#z", "aB#z", "aB#z", "q~Q~", "aB#z"]);
        cHttpNetworkManager.Instance.Sealer = json => keys.Dequeue() + Envelope.Seal(json)[Envelope.KeyLength..];
        Server.Then(Sealed(Good), Sealed(Good), Sealed(Good));

        Protocol.Publish_Pop(null);
        Protocol.Publish_Pop(null);
        Protocol.Publish_Pop(null);
        Settle();

        Assert.Equal(["aB#z", "q~Q~", "aB#z"], Server.Bodies.Select(body => body[..Envelope.KeyLength]));
        Assert.Empty(keys);
    }

    [Theory]
    [InlineData(-1010)]
    [InlineData(-1011)]
    public void A_restart_status_drops_the_callback_and_the_indicator(int status)
    {
        Server.Then(Refused(status));
        // Shown beforehand, so that finding it gone at the end means the restart status took it
        // down.
        Popups.ShowNetworkLoading();
        var job = Protocol.Ranking_Sync(_ => Assert.Fail("Called back."));

        // This request is queued behind the refused one, so once it calls back the first has been
        // dealt with and the checks below can be made.
        Assert.True(Await<Publish_Pop>(done => Protocol.Publish_Pop(done)).IsSuccess());
        Assert.True(job.IsFinished);
        Assert.True(Popups.IsGameRestart());
        Assert.False(cPopupLoadingNetwork.isLoading);
    }

    [Fact]
    public void A_fault_of_our_own_fails_one_request_and_is_logged()
    {
        // The first request fails while it is being written and never reaches the server, so this
        // answer goes to the login, which cannot read an array in that field.
        Server.Then(Ok(new { param_idx = new[] { 1 } }));
        List<ResPacketBase> replies = [];

        cHttpNetworkManager.Instance.Request<Id_Link>(new Unwritable(), replies.Add);
        Protocol.Login("key", "device", replies.Add);
        Protocol.Ranking_Sync(_ => throw new InvalidOperationException());
        Protocol.Publish_Pop(replies.Add);
        // Even a request that cannot be written reports through the queue later, and not from
        // within the call that makes it.
        Assert.Empty(replies);
        Settle();

        Assert.Equal([9001, 9001, 200], replies.Select(reply => reply.status));
        // All three faults are logged, but only the two failed requests open a popup; the callback
        // that throws had a good reply.
        Assert.Equal((3, 2), (Errors.Count, Popups.OpenPopupCount()));
        Errors.Clear();
    }

    [Fact]
    public void Requests_carry_their_fields_and_the_session_of_their_making()
    {
        // The largest ulong shows that the number is sent digit for digit, where a double would
        // round it.
        SignIn(new { uidx = ulong.MaxValue, session = "next", time = Noon });
        Protocol.Reg_Id("key", "device", null);
        Protocol.Mail_Reward([ulong.MaxValue - 1], null);
        Protocol.Slot_Aladin_Freespin_Select(cAladdinGameMode.FREE_SPIN_TYPE.B, null);
        Protocol.Payment_Buy_AOS(5, "o", "p", "i", "t", null);
        Settle();

        // Spliced into the requests made as a signed-in player; the registration, command 101,
        // carries neither field.
        const string Who = """ "uidx":18446744073709551615,"session":"next" """;
        string[] expected =
        [
            """{"cmd":101,"country":"us","login_id":"key","os_type":1,"uuid":"device","version":"1.0.2"}""",
            $$"""{"cmd":307,{{Who}},"midx_list":[18446744073709551614]}""",
            $$"""{"cmd":10041,{{Who}},"type":"B"}""",
            $$"""
            {"cmd":505,"receipt":{"orderId":"o","packageName":"p","productId":"i","purchaseToken":"t"},{{Who}},"os_type":1,"shop_ref_no":5}
            """,
        ];
        Assert.All(expected.Select(json => JsonNode.Parse(json)!), request =>
        {
            var sent = Assert.Single(Server.Sent((int)request["cmd"]!));
            // The order of the fields does not count, but a missing or additional one fails.
            Assert.True(JsonNode.DeepEquals(request, sent), sent.ToJsonString());
        });
    }

    sealed class Unwritable() : Packet.Sender.SendPacketBase(1)
    {
        /// <summary>
        /// NaN has no form as a JSON number, so writing this message throws.
        /// </summary>
        public double value = double.NaN;
    }
}
