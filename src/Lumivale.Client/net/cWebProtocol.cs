/*
 * Covers accounts, profile, ranking and pushes, and holds the Send through which each request
 * passes on its way to cHttpNetworkManager. The callback also runs for a failed request, with a
 * reply that holds little more than the command and an error status. It is dropped only when the
 * server's answer forces a restart, and the job's IsFinished turns true even then.
 */
using Job = Lumivale.Client.cHttpNetworkManager.PacketJob;
using Receiver = Lumivale.Client.Packet.Receiver;
using Sender = Lumivale.Client.Packet.Sender;

namespace Lumivale.Client;

/// <summary>Everything the game can ask of its server, one method a request. Callbacks test <c>IsSuccess</c> before using data.</summary>
public sealed partial class cWebProtocol : MonoSingleton<cWebProtocol>
{
    /// <summary>
    /// The body is empty, so whatever a call brings about comes from reaching Instance.
    /// </summary>
    public void Init() { }

    public Job Reg_Id(string login_id, string uuid, Action<Receiver.Reg_Id>? callback) =>
        Send(new Sender.Reg_Id { country = DeviceCountry, login_id = login_id, uuid = uuid }, callback);

    public Job Login(string login_id, string uuid, Action<Receiver.Login>? callback) =>
        Send(new Sender.Login { login_id = login_id, uuid = uuid }, callback);

    public Job Change_Nickname(string change_name, Action<Receiver.Change_Nickname>? callback) =>
        Send(new Sender.Change_Nickname { change_name = change_name }, callback);

    public Job Id_Link(string modify_id, Action<Receiver.Id_Link>? callback) =>
        Send(new Sender.Id_Link { modify_id = modify_id }, callback);

    public Job Sns_Link(string sns_id, Action<Receiver.Sns_Link>? callback) =>
        Send(new Sender.Sns_Link { sns_id = sns_id }, callback);

    public Job Sns_User_List(List<string> sns_id_list, Action<Receiver.Sns_User_List>? callback) =>
        Send(new Sender.Sns_User_List { sns_id_list = sns_id_list }, callback);

    public Job Get_Server_Status(Action<Receiver.Get_Server_Status>? callback) => Send(new Sender.Get_Server_Status(), callback);

    public Job Profile_Change(uint profile_ref_no, Action<Receiver.Profile_Change>? callback) =>
        Send(new Sender.Profile_Change { profile_ref_no = profile_ref_no }, callback);

    public Job Ranking_List(int start_rank, Action<Receiver.Ranking_List>? callback) =>
        Send(new Sender.Ranking_List { start_rank = start_rank }, callback);

    public Job Ranking_Sync(Action<Receiver.Ranking_Sync>? callback) => Send(new Sender.Ranking_Sync(), callback);

    public Job Publish_Push(int type, long gold, Action<Receiver.Publish_Push>? callback) =>
        Send(new Sender.Publish_Push { type = type, gold = gold }, callback);

    public Job Publish_Pop(Action<Receiver.Publish_Pop>? callback) => Send(new Sender.Publish_Pop(), callback);

    protected override void OnCreated() => Node.KeepAcrossScenes();

    /// <summary>
    /// Follows the device's language, not its location. The invariant form matters: under Turkish
    /// rules "ID" would become "ıd" and not "id".
    /// </summary>
    static string DeviceCountry => GlobalUtil.GetCountryCodeByLanguage(Host.Current.Language).ToLowerInvariant();

    /// <summary>
    /// T is inferred from the callback's declared type, even when its value is null. It needs new()
    /// because the queue builds an empty T to report a failure.
    /// </summary>
    static Job Send<T>(Sender.SendPacketBase request, Action<T>? callback) where T : Receiver.ResPacketBase, new() =>
        cHttpNetworkManager.Instance.Request(request, callback);
}
