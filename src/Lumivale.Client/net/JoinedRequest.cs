using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>A request that several callers may want at once: the first sends it, and its answer calls them all back in order.</summary>
sealed class JoinedRequest(Func<Action<ResPacketBase>, cHttpNetworkManager.PacketJob> send)
{
    cHttpNetworkManager.PacketJob? job;
    List<Action<bool>> waiting = [];

    public bool IsInFlight => job is { IsFinished: false };

    public void Join(Action<bool>? onFinish)
    {
        if (!IsInFlight) Send();
        if (onFinish != null) waiting.Add(onFinish);
    }

    /// <summary>Drops those who wait; the next caller sends anew.</summary>
    public void Reset()
    {
        job = null;
        waiting.Clear();
    }

    void Send()
    {
        var callers = waiting = [];
        job = send(reply =>
        {
            if (callers == waiting) job = null;
            foreach (var caller in callers.ToArray()) caller(reply.IsSuccess());
        });
    }
}
