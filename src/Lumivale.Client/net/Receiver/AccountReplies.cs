/*
 * Defines the replies about server status, accounts, social links and rankings. A reply with data
 * of its own declares it in a nested AnsData, while one that derives straight from ResPacketBase
 * brings only its status. Where the player's record must follow, OnProcess updates it before the
 * caller hears of the reply, taking from the request in sender what it needs from there.
 */
using System.Text.Json.Serialization;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>Whether the server takes players, which client it expects, and the names of its web pages.</summary>
public sealed class Server_Status
{
    public string version = "";
    public int inspect;
    public int account;
    public int login;
    public string notice_page = "";
    public string inspect_page = "";
    public string help_page = "";
}

public sealed class Get_Server_Status : ResPacket<Get_Server_Status.AnsData>
{
    public sealed class AnsData
    {
        /// <summary>
        /// A reply without this key fails to parse, so the null! initialiser is not what a reader
        /// meets.
        /// </summary>
        [JsonRequired] public Server_Status server_status = null!;
    }
}

public sealed class Reg_Id : ResPacket<Reg_Id.AnsData>
{
    public sealed class AnsData
    {
        public string name = "";
        public uint uidx;
    }

    public override void OnProcess()
    {
        Player.name = data.name;
        Player.uidx = data.uidx;
    }
}

public sealed class Change_Nickname : RewardReply
{
    public override void OnProcess()
    {
        // The new name is read from the request being answered; a sender of another class would
        // make the cast throw.
        Player.name = ((Sender.Change_Nickname)sender).change_name;
        Session.SlotReward = data.reward;
        Session.ApplyReward();
        Player.nick_free_cnt--;
    }
}

public sealed class Id_Link : ResPacketBase;

public sealed class Sns_Link : ResPacketBase
{
    public override void OnProcess() => Player.sns_id = ((Sender.Sns_Link)sender).sns_id;
}

public sealed class Sns_User_List : ResPacket<Sns_User_List.AnsData>
{
    public sealed class AnsData
    {
        public List<cUserInfo> user_list = [];
    }
}

public sealed class Profile_Change : ResPacketBase;

public sealed class Ranking_List : ResPacket<Ranking_List.AnsData>
{
    public sealed class AnsData
    {
        /// <summary>
        /// An empty page is how cRankingListInfo learns that the ranking has ended.
        /// </summary>
        public List<cUserInfo> rank_list = [];
    }
}

public sealed class Ranking_Sync : ResPacket<Ranking_Sync.AnsData>
{
    public sealed class AnsData
    {
        public int rank;
        public int rank_per;
        public int tier;
    }

    /// <summary>
    /// ReqRankPlayerInfo starts its request at Player.rank, and sends none while that is 0 or less.
    /// </summary>
    public override void OnProcess() => (Player.rank, Player.rank_per, Player.tier) = (data.rank, data.rank_per, data.tier);
}

public sealed class Publish_Push : ResPacketBase;

public sealed class Publish_Pop : ResPacket<Publish_Pop.AnsData>
{
    public sealed class AnsData
    {
        public List<cPublishMessage>? pub;
    }
}
