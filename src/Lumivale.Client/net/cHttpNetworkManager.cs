using System.Text;
using Lumivale.Client.Packet.Receiver;
using Lumivale.Client.Packet.Sender;

namespace Lumivale.Client;

/// <summary>The queue to the game server: one request at a time, in order, each sent once more if no answer comes.</summary>
public sealed class cHttpNetworkManager : MonoSingleton<cHttpNetworkManager>
{
    /// <summary>The status of a request that got no usable answer. The server may have carried it out all the same.</summary>
    public const int NETWORT_DEVICE_ERROR = 9001;
    public const int TIME_OUT_SEC = 15;

    const float ResendDelay = 2;

    readonly Queue<PacketJob> packetJobs = new();
    PacketJob? currentJob;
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
        var job = new PacketJob(input, Seal(input), result => Dispatch(input, result, callback));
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

    string? Seal(SendPacketBase input)
    {
        try
        {
            // The server takes a body equal to the previous one for a resend, so two requests in a row never share a key.
            string json = GameJson.Write(input);
            string envelope;
            do envelope = Sealer(json);
            while (envelope[..Envelope.KeyLength] == previousKey);
            previousKey = envelope[..Envelope.KeyLength];
            return envelope;
        }
        catch (Exception error)
        {
            Log.Error($"Request {input.cmd} cannot be written: {error}");
            return null;
        }
    }

    IEnumerator<Wait> HttpRequest(PacketJob job)
    {
        var result = new ResPacketBase { status = NETWORT_DEVICE_ERROR };
        if (job.post_data != null)
        {
            byte[] body = Encoding.UTF8.GetBytes(job.post_data);
            var exchange = HttpPostRequest(body);
            yield return exchange.Finished;
            if (exchange.Outcome == WebOutcome.TransportFailure)
            {
                yield return Wait.Seconds(ResendDelay);
                exchange = HttpPostRequest(body);
                yield return exchange.Finished;
            }
            if (exchange.Outcome == WebOutcome.HttpError) result.status = exchange.Status;
            if (exchange.Outcome == WebOutcome.Success) result.resData = Open(exchange.Text, job.input.cmd);
        }

        try
        {
            job.action(result);
        }
        catch (Exception error)
        {
            Log.Error($"Handling the reply to {job.input.cmd} failed: {error}");
        }
        job.IsFinished = true;
        currentJob = null;
    }

    WebRequest HttpPostRequest(byte[] body) =>
        WebRequest.Post(cServerInfoManager.Instance.GetServerUrl(), body, "application/json", Timeout);

    static string Open(string envelope, int cmd)
    {
        try
        {
            return Envelope.Open(envelope);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The reply to {cmd} is damaged: {error.Message}");
            return "";
        }
    }

    static void Dispatch<T>(SendPacketBase input, ResPacketBase result, Action<T>? callback) where T : ResPacketBase, new()
    {
        T reply = Accept<T>(input, result.resData) ?? new T { cmd = input.cmd, status = result.status, sender = input };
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
    static T? Accept<T>(SendPacketBase input, string json) where T : ResPacketBase
    {
        if (GameJson.TryRead<T>(json) is not { IsWhole: true } reply) return null;
        reply.sender = input;
        reply.resData = json;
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

    /// <summary>One request on its way through the queue. Without a body it could not be written, and fails when its turn comes.</summary>
    public sealed class PacketJob(SendPacketBase input, string? post_data, Action<ResPacketBase> action)
    {
        internal readonly SendPacketBase input = input;
        internal readonly string? post_data = post_data;
        internal readonly Action<ResPacketBase> action = action;

        /// <summary>The reply has been dealt with, even if the callback threw or was dropped for a restart.</summary>
        public bool IsFinished { get; internal set; }

        internal bool IsForSlot => ThemeBook.IsSlotCommand(input.cmd);
    }
}
