namespace Lumivale.Client.Packet.Sender;

/// <summary>A request to the game server. Its public fields are its JSON keys.</summary>
public class SendPacketBase(int cmd)
{
    public int cmd = cmd;
}

/// <summary>A request on behalf of the player who is signed in when it is made.</summary>
public class SessionPacket(int cmd) : SendPacketBase(cmd)
{
    public ulong uidx = cGlobalInfo.Instance.playerInfo.uidx;
    public string? session = cGlobalInfo.Instance.playerInfo.session;
}

/// <summary>The values of <c>os_type</c>.</summary>
public static class OsType
{
    public const int Aos = 1;
    public const int Ios = 2;
}
