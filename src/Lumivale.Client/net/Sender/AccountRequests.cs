/*
 * Defines the requests for signing in, linking accounts, rankings and push messages. Registration
 * and login build on SignInPacket, because a SessionPacket reads uidx and session from the player
 * info when it is constructed, so it has to be created after sign-in. Public fields are the JSON
 * keys, so renaming one changes what is sent.
 */
namespace Lumivale.Client.Packet.Sender;

/// <summary>A request that comes before there is a session, and names the account by its key.</summary>
public abstract class SignInPacket(int cmd) : SendPacketBase(cmd)
{
    /// <summary>
    /// Being required, it must be set in the object initializer, or the code does not compile.
    /// </summary>
    public required string login_id;
    public int os_type = OsType.Aos;
    public required string uuid;
    public string version = cDefine.version;
}

public sealed class Reg_Id() : SignInPacket(cWebPacketCode.reg_id)
{
    public required string country;
}

public sealed class Login() : SignInPacket(cWebPacketCode.login);

public sealed class Change_Nickname() : SessionPacket(cWebPacketCode.change_nickname)
{
    public required string change_name;
}

public sealed class Id_Link() : SessionPacket(cWebPacketCode.id_link)
{
    public required string modify_id;
}

public sealed class Sns_Link() : SessionPacket(cWebPacketCode.sns_link)
{
    public required string sns_id;
}

public sealed class Sns_User_List() : SessionPacket(cWebPacketCode.sns_user_list)
{
    public required List<string> sns_id_list;
}

public sealed class Get_Server_Status() : SessionPacket(cWebPacketCode.get_server_status)
{
    /// <summary>
    /// Goes out as OsType.Aos, which is 1, unless the initializer sets another value.
    /// </summary>
    public int os_type = OsType.Aos;
}

public sealed class Profile_Change() : SessionPacket(cWebPacketCode.profile_change)
{
    public required uint profile_ref_no;
}

public sealed class Ranking_List() : SessionPacket(cWebPacketCode.ranking_list)
{
    public required int start_rank;
}

public sealed class Ranking_Sync() : SessionPacket(cWebPacketCode.ranking_sync);

public sealed class Publish_Push() : SessionPacket(cWebPacketCode.publish_push)
{
    public required int type;
    public required long gold;
}

public sealed class Publish_Pop() : SessionPacket(cWebPacketCode.publish_pop);
