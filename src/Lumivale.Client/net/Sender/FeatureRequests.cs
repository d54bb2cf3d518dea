/*
 * Defines the requests for everything around the slots: boxes, mail, rewards, boosters, roulettes,
 * shop, quests, challenges and store payments. Each one fixes its command number through the
 * constructor chain and takes the player's uidx and session at the moment it is created, so an
 * instance kept across a new sign-in would still carry the old ones. A request with no fields of
 * its own consists of just those three values. Some reply handlers read the request back through
 * their sender, so certain fields matter after sending too.
 */
namespace Lumivale.Client.Packet.Sender;

/// <summary>A request about the challenge event that is running.</summary>
public abstract class ChallengePacket(int cmd) : SessionPacket(cmd)
{
    /// <summary>
    /// Read once, when the request is created. The challenge info has to hold the running event by
    /// then, and a later change does not reach this request.
    /// </summary>
    public int event_idx = cGlobalInfo.Instance.challengeQuestInfo.EvnetIdx;
}

public sealed class Jackpot_Royal_Open() : SessionPacket(cWebPacketCode.jackpot_royal_open)
{
    public required int free_flg;
}

public sealed class Jackpot_Get_Status() : SessionPacket(cWebPacketCode.jackpot_get_status);

public sealed class Item_Open_Box() : SessionPacket(cWebPacketCode.item_open_box)
{
    public required int item_ref_no;
}

public sealed class Item_Open_Card() : SessionPacket(cWebPacketCode.item_open_card)
{
    public required int item_ref_no;
}

public sealed class Mail_List() : SessionPacket(cWebPacketCode.mail_list);

public sealed class Mail_Reward() : SessionPacket(cWebPacketCode.mail_reward)
{
    /// <summary>
    /// One request can claim several mails.
    /// </summary>
    public required List<ulong> midx_list;
}

public sealed class Levelup_Reward() : SessionPacket(cWebPacketCode.levelup_reward)
{
    public required uint ad_flg;
}

public sealed class Win_Cumulative_Reward() : SessionPacket(cWebPacketCode.win_cumulative_reward)
{
    public required uint ad_flg;
    public required uint item_ref_no;
    public required uint slot_ref_no;
}

public sealed class Puzzle_Comp_Reward() : SessionPacket(cWebPacketCode.puzzle_comp_reward)
{
    public required uint slot_ref_no;
}

public sealed class Get_Time_Reward_List() : SessionPacket(cWebPacketCode.get_time_reward_list);

public sealed class Get_Time_Reward() : SessionPacket(cWebPacketCode.get_time_reward)
{
    public required int time_reward_type;
    /// <summary>
    /// Has to be set for each kind of time reward, even though only the type may matter to the
    /// caller.
    /// </summary>
    public required string sender_sns_id;
}

public sealed class Review_Reward() : SessionPacket(cWebPacketCode.review_reward);

public sealed class Puzzle_Extract() : SessionPacket(cWebPacketCode.puzzle_extract)
{
    public required uint slot_ref_no;
    public required uint item_ref_no;
}

public sealed class Get_Booster() : SessionPacket(cWebPacketCode.get_booster);

public sealed class Use_Booster_Item() : SessionPacket(cWebPacketCode.use_booster_item)
{
    public required uint item_ref_no;
}

public sealed class Notify() : SessionPacket(cWebPacketCode.notify);

public sealed class Roulette_List() : SessionPacket(cWebPacketCode.roulette_list);

public sealed class Roulette_Spin_Gold() : SessionPacket(cWebPacketCode.roulette_spin_gold)
{
    public required int spin_type;
}

public sealed class Roulette_Spin_Silver() : SessionPacket(cWebPacketCode.roulette_spin_silver)
{
    public required int spin_type;
}

public sealed class Roulette_Spin_Daily() : SessionPacket(cWebPacketCode.roulette_spin_daily);

public sealed class Shop_Buy_List() : SessionPacket(cWebPacketCode.shop_buy_list);

public sealed class Shop_Buy() : SessionPacket(cWebPacketCode.shop_buy)
{
    /// <summary>
    /// The Shop_Buy reply casts its sender to this class and looks the product up by this number to
    /// choose the popup.
    /// </summary>
    public required uint shop_ref_no;
}

public sealed class Quest_List() : SessionPacket(cWebPacketCode.quest_list);

public sealed class Quest_Reward() : SessionPacket(cWebPacketCode.quest_reward)
{
    public required uint quest_ref_no;
    public required uint ad_flg;
}

public sealed class Challenge_List() : ChallengePacket(cWebPacketCode.challenge_list);

public sealed class Challenge_Set_Mission() : ChallengePacket(cWebPacketCode.challenge_set_mission)
{
    public required List<uint> mission_cnt_list;
}

public sealed class Challenge_Next_Progress() : ChallengePacket(cWebPacketCode.challenge_next_progress);

public sealed class Quest_Value_Update() : SessionPacket(cWebPacketCode.quest_value_update)
{
    public sealed class QuestValueData
    {
        public uint quest_ref_no;
        public int add_cnt;
    }

    /// <summary>
    /// Starts empty and is not required, so a request whose list was left unfilled sends an empty
    /// array.
    /// </summary>
    public List<QuestValueData> quest_value_list = [];
}

/// <summary>A store purchase. Both stores share one command, and differ in the form of their receipt.</summary>
public abstract class PaymentPacket(int os_type) : SessionPacket(cWebPacketCode.payment_buy)
{
    /// <summary>
    /// Set by the subclass's constructor, so that the store and the form of the receipt go
    /// together.
    /// </summary>
    public int os_type = os_type;
    /// <summary>
    /// The Payment_Buy reply reads this through PaymentPacket, which lets one handler serve both
    /// stores. If the number matches no product, the handler returns without applying the reward.
    /// </summary>
    public required uint shop_ref_no;
}

public sealed class Payment_Buy_AOS() : PaymentPacket(OsType.Aos)
{
    public sealed class PurchaseInfo
    {
        /// <summary>
        /// These names are JSON keys too, so their spelling must stay as it is.
        /// </summary>
        public required string orderId;
        public required string packageName;
        public required string productId;
        public required string purchaseToken;
    }

    /// <summary>
    /// Written as a nested JSON object, while the iOS request sends its receipt as a single string.
    /// </summary>
    public required PurchaseInfo receipt;
}

public sealed class Payment_Buy_iOS() : PaymentPacket(OsType.Ios)
{
    public required string receipt;
}
