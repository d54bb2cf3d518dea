using System.Text.Json.Serialization;
using Lumivale.Client.Packet.Sender;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>A reply of the game server, or the stand-in for one that never came. Its public fields are its JSON keys.</summary>
public class ResPacketBase
{
    public const int OK = 200;

    const int LastCommonError = -1012;

    public int cmd;
    public int status;
    [JsonIgnore] public SendPacketBase sender = null!;
    [JsonIgnore] public string resData = "";
    public string error = "";

    public virtual bool IsError => status != OK;
    public bool IsHttpError => status is > 0 and not OK;
    public bool IsCommonError => status is < 0 and >= LastCommonError;
    public bool IsPacketError => status < LastCommonError;

    /// <summary>The JSON held all that a caller will rely on. The queue lets no other reply through.</summary>
    internal virtual bool IsWhole => status != 0;

    public bool IsSuccess() => status is 0 or OK;

    /// <summary>Updates the model from a good reply, before the caller hears of it.</summary>
    public virtual void OnProcess() { }

    public virtual void OnError() { }
}

/// <summary>A reply that carries data.</summary>
public abstract class ResPacket<TData> : ResPacketBase where TData : class
{
    /// <summary>Present whenever <see cref="ResPacketBase.IsSuccess"/> holds.</summary>
    public TData data = null!;

    internal override bool IsWhole => base.IsWhole && (IsError || data != null);
}
