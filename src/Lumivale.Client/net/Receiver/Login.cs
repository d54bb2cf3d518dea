using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>The player's whole state, with which a session starts.</summary>
public sealed class Login : ResPacket<Login.AnsData>
{
    public sealed class AnsData : PlayerAccount
    {
        public List<int>? param_idx;
        public Dictionary<string, cItemInfo>? items;
        public Dictionary<string, int>? puzzles;
        public int last_game_dt;
        public int time;
        public int timezone_offset;
    }

    public override void OnProcess()
    {
        var player = Player;
        player.CopyAccount(data);
        player.toShowPrevLevel = data.level;
        player.SetLoginParamIdx(data.param_idx);
        player.SetItem(data.items);
        player.AddPuzzle(data.puzzles);

        cTime.SetServerTime(data.time, data.timezone_offset);
        cMidnightCallbackManager.Instance.CheckTime();

        // Selecting a slot chooses a bet from the level and puzzles, and zeroes the free spins: hence this order.
        var session = Session;
        session.SelectedSlotRefNo = data.last_slot_ref_no;
        session.FreeSpinCount = data.free_spin_cnt;
        session.LoadFreeSpin();
        session.ReconcileFreeSpin();
    }
}
