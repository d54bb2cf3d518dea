/*
 * Holds one mail and its expiry on the game clock; the mailbox updates it in place and hands out
 * clones.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>An item waiting in the mailbox.</summary>
public sealed class cMailInfo
{
    public ulong midx;
    public uint item_ref_no;
    public uint item_cnt;
    public string sender_name = "";
    public int expire_time;
    public MAIL_TYPE type;

    public int Remain_Time => expire_time - Now;

    public cMailInfo Clone() => (cMailInfo)MemberwiseClone();

    /// <summary>
    /// Fields are listed by hand, so a new one must be added here, whereas Clone includes it
    /// automatically.
    /// </summary>
    public void DeepCopy(cMailInfo info)
    {
        (midx, item_ref_no, item_cnt) = (info.midx, info.item_ref_no, info.item_cnt);
        (sender_name, expire_time, type) = (info.sender_name, info.expire_time, info.type);
    }
}
