using System.Text;
using Lumivale.Client.Packet.Receiver;
using Lumivale.Client.Packet.Sender;

namespace Lumivale.Client;

/// <summary>
/// The queue to the game server: one request at a time, in order, each sent once more if no answer comes. A request is
/// written as it is queued; sealing it and opening and reading its reply are done on the worker that sends it, and only
/// what the reply changes is done on the frame loop.
/// </summary>
public sealed class cHttpNetworkManager : MonoSingleton<cHttpNetworkManager>
{
    /// <summary>The status of a request that got no usable answer. The server may have carried it out all the same.</summary>
    public const int NETWORT_DEVICE_ERROR = 9001;
    public const int TIME_OUT_SEC = 15;

    const float ResendDelay = 2;

    readonly Queue<PacketJob> packetJobs = new();
    PacketJob? currentJob;

    /// <summary>Only the worker of the request in flight seals, and a request's worker starts after the last one's reply is handled.</summary>
    string previousKey = "";

    /// <summary>Nothing is queued or in flight.</summary>
    public bool IsIdle => currentJob == null && packetJobs.Count == 0;

    /// <summary>A spin, or another step of a slot, is queued or in flight.</summary>
    public bool AwaitsSlotReply => currentJob is { IsForSlot: true } || packetJobs.Any(job => job.IsForSlot);

    internal TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(TIME_OUT_SEC);

    /// <summary>Wraps a request's JSON with a key of its own drawing.</summary>
    internal Func<string, string> Sealer { get; set; } = Envelope.Seal;

    /// <summary>Queues the request as it is now. The callback runs on a later frame, once, unless the server asks for a restart.</summary>
    public PacketJob Request<T>(SendPacketBase input, Action<T>? callback) where T : ResPacketBase, new()
    {
        var job = new PacketJob(input, Write(input), Read<T>, (result, reading) => Dispatch(input, result, reading, callback));
        packetJobs.Enqueue(job);
        return job;
    }

    /// <summary>False for the statuses that the caller explains to the player itself. The last of them has neither name nor text.</summary>
    public static bool CheckNetErrorPopup(int status) => (Refusal)status is not (Refusal.OldVersion or Refusal.Inspection
        or Refusal.LoginClosed or Refusal.UnknownLoginKey or Refusal.RewardTaken or Refusal.LoginKeyTaken or Refusal.PurchaseDelivered
        or Refusal.QuestUnfinished or (Refusal)(-1082));

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (currentJob == null && packetJobs.TryDequeue(out currentJob)) Run(HttpRequest(currentJob));
    }

    static string? Write(SendPacketBase input)
    {
        try
        {
            return GameJson.Write(input);
        }
        catch (Exception error)
        {
            Log.Error($"Request {input.cmd} cannot be written: {error}");
            return null;
        }
    }

    /// <summary>On the worker, once for each request: a resend is the very same bytes.</summary>
    byte[] Seal(PacketJob job)
    {
        if (job.body is { } sealedBefore) return sealedBefore;
        // The server takes a body equal to the previous one for a resend, so two requests in a row never share a key.
        string envelope;
        do envelope = Sealer(job.json!);
        while (envelope[..Envelope.KeyLength] == previousKey);
        previousKey = envelope[..Envelope.KeyLength];
        return job.body = Encoding.UTF8.GetBytes(envelope);
    }

    IEnumerator<Wait> HttpRequest(PacketJob job)
    {
        var result = new ResPacketBase { status = NETWORT_DEVICE_ERROR };
        Reading? reading = null;
        if (job.json != null)
        {
            var exchange = HttpPostRequest(job);
            yield return exchange.Finished;
            if (exchange.Outcome == WebOutcome.TransportFailure)
            {
                yield return Wait.Seconds(ResendDelay);
                exchange = HttpPostRequest(job);
                yield return exchange.Finished;
            }
            if (exchange.Outcome == WebOutcome.HttpError) result.status = exchange.Status;
            if (exchange.Outcome == WebOutcome.Success) reading = exchange.Reading as Reading;
        }

        try
        {
            job.action(result, reading);
        }
        catch (Exception error)
        {
            Log.Error($"Handling the reply to {job.input.cmd} failed: {error}");
        }
        job.IsFinished = true;
        currentJob = null;
    }

    WebRequest HttpPostRequest(PacketJob job) =>
        WebRequest.Post(
            cServerInfoManager.Instance.GetServerUrl(), () => Seal(job), "application/json", body => job.read(body, job.input.cmd), Timeout);

    /// <summary>On the worker: opens the reply and reads it, and keeps what is to be logged for the frame loop.</summary>
    static Reading Read<T>(byte[] body, int cmd) where T : ResPacketBase
    {
        string json;
        try
        {
            json = Envelope.Open(WebRequest.TextOf(body));
        }
        catch (InvalidDataException error)
        {
            return new Reading("", null, $"The reply to {cmd} is damaged: {error.Message}", null);
        }
        try
        {
            return new Reading(json, GameJson.TryRead<T>(json, out string? warning), warning, null);
        }
        catch (Exception error)
        {
            return new Reading(json, null, null, error);
        }
    }

    static void Dispatch<T>(SendPacketBase input, ResPacketBase result, Reading? reading, Action<T>? callback) where T : ResPacketBase, new()
    {
        T reply = Accept<T>(input, reading) ?? new T { cmd = input.cmd, status = result.status, sender = input };
        if (reply.IsError)
        {
            reply.OnError();
            var popups = cPopupManager.Instance;
            if ((Refusal)reply.status is Refusal.SignedInElsewhere or Refusal.BadSession)
            {
                popups.HideNetworkLoading();
                popups.ShowGameRestart();
                return;
            }
            if (CheckNetErrorPopup(reply.status)) popups.ShowNetErrorPopup(input.cmd, reply.status, reply.error);
        }
        callback?.Invoke(reply);
    }

    /// <summary>Reads the reply and lets a good one update the model. Null when either cannot be done.</summary>
    static T? Accept<T>(SendPacketBase input, Reading? reading) where T : ResPacketBase
    {
        if (reading is null) return null;
        if (reading.Failure is { } failure) throw new InvalidOperationException($"The reply to {input.cmd} cannot be read.", failure);
        if (reading.Warning is { } warning) Log.Warning(warning);
        if (reading.Reply is not T { IsWhole: true } reply) return null;
        reply.sender = input;
        reply.resData = reading.Json;
        try
        {
            if (!reply.IsError) reply.OnProcess();
            return reply;
        }
        catch (Exception error)
        {
            Log.Error($"The reply to {input.cmd} cannot be applied: {error}");
            return null;
        }
    }

    /// <summary>A reply as the worker opened and read it: its JSON, the reply if it could be read, and what to log.</summary>
    internal sealed record Reading(string Json, ResPacketBase? Reply, string? Warning, Exception? Failure);

    /// <summary>One request on its way through the queue. Without its JSON it could not be written, and fails when its turn comes.</summary>
    public sealed class PacketJob
    {
        internal readonly SendPacketBase input;
        internal readonly string? json;
        internal readonly Func<byte[], int, Reading> read;
        internal readonly Action<ResPacketBase, Reading?> action;

        /// <summary>The sealed body, made by the worker of the first attempt.</summary>
        internal byte[]? body;

        internal PacketJob(SendPacketBase input, string? json, Func<byte[], int, Reading> read, Action<ResPacketBase, Reading?> action) =>
            (this.input, this.json, this.read, this.action) = (input, json, read, action);

        /// <summary>The reply has been dealt with, even if the callback threw or was dropped for a restart.</summary>
        public bool IsFinished { get; internal set; }

        internal bool IsForSlot => ThemeBook.IsSlotCommand(input.cmd);
    }
}
