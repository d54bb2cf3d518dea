/*
 * Builds the requests for jackpots, items, mail, rewards, roulettes, the shop, quests, challenges
 * and payments. Each method fills a sender packet from its arguments and hands it to Send, which
 * queues it with cHttpNetworkManager and returns the job. The packet is written as JSON before the
 * method returns, so later changes to an argument do not reach the server. Requests leave one at a
 * time in the order of the calls, and the callback, which may be null, runs on a later frame.
 */
using Job = Lumivale.Client.cHttpNetworkManager.PacketJob;
using Receiver = Lumivale.Client.Packet.Receiver;
using Sender = Lumivale.Client.Packet.Sender;

namespace Lumivale.Client;

public sealed partial class cWebProtocol
{
    /// <summary>
    /// The flag is an int here, 1 for a free opening and 0 otherwise; Flag gives a uint, which does
    /// not convert to int by itself.
    /// </summary>
    public Job Jackpot_Royal_Open(bool is_free, Action<Receiver.Jackpot_Royal_Open>? callback) =>
        Send(new Sender.Jackpot_Royal_Open { free_flg = is_free ? 1 : 0 }, callback);

    public Job Jackpot_Get_Status(Action<Receiver.Jackpot_Get_Status>? callback) =>
        Send(new Sender.Jackpot_Get_Status(), callback);

    /// <summary>
    /// The item number is an int here and in Item_Open_Card, but a uint in Use_Booster_Item and
    /// Puzzle_Extract, so a caller holding the other type must cast.
    /// </summary>
    public Job Item_Open_Box(int item_ref_no, Action<Receiver.Item_Open_Box>? callback) =>
        Send(new Sender.Item_Open_Box { item_ref_no = item_ref_no }, callback);

    public Job Item_Open_Card(int item_ref_no, Action<Receiver.Item_Open_Card>? callback) =>
        Send(new Sender.Item_Open_Card { item_ref_no = item_ref_no }, callback);

    public Job Mail_List(Action<Receiver.Mail_List>? callback) => Send(new Sender.Mail_List(), callback);

    /// <summary>
    /// The numbers are written out before this returns, so the caller may clear or refill its list
    /// straight away.
    /// </summary>
    public Job Mail_Reward(List<ulong> midx_list, Action<Receiver.Mail_Reward>? callback) =>
        Send(new Sender.Mail_Reward { midx_list = midx_list }, callback);

    public Job Levelup_Reward(bool isViewedAd, Action<Receiver.Levelup_Reward>? callback) =>
        Send(new Sender.Levelup_Reward { ad_flg = Flag(isViewedAd) }, callback);

    /// <summary>
    /// The slot number comes before the item number. Both are uint, so swapped arguments would
    /// still compile and be sent.
    /// </summary>
    public Job Win_Cumulative_Reward(
        uint slotRefNo, uint itemRefNo, bool isViewedAd, Action<Receiver.Win_Cumulative_Reward>? callback) =>
        Send(
            new Sender.Win_Cumulative_Reward { ad_flg = Flag(isViewedAd), item_ref_no = itemRefNo, slot_ref_no = slotRefNo },
            callback);

    public Job Puzzle_Comp_Reward(uint slot_ref_no, Action<Receiver.Puzzle_Comp_Reward>? callback) =>
        Send(new Sender.Puzzle_Comp_Reward { slot_ref_no = slot_ref_no }, callback);

    public Job Get_Time_Reward_List(Action<Receiver.Get_Time_Reward_List>? callback) =>
        Send(new Sender.Get_Time_Reward_List(), callback);

    /// <summary>
    /// The type travels as the number behind the enum member, so renumbering TIME_REWARD_TYPE
    /// changes what the server is asked for, while renaming a member does not.
    /// </summary>
    public Job Get_Time_Reward(TIME_REWARD_TYPE type, string snsId, Action<Receiver.Get_Time_Reward>? callback) =>
        Send(new Sender.Get_Time_Reward { time_reward_type = (int)type, sender_sns_id = snsId }, callback);

    public Job Review_Reward(Action<Receiver.Review_Reward>? callback) => Send(new Sender.Review_Reward(), callback);

    public Job Puzzle_Extract(uint slot_ref_no, uint item_ref_no, Action<Receiver.Puzzle_Extract>? callback) =>
        Send(new Sender.Puzzle_Extract { slot_ref_no = slot_ref_no, item_ref_no = item_ref_no }, callback);

    public Job Get_Booster(Action<Receiver.Get_Booster>? callback) => Send(new Sender.Get_Booster(), callback);

    public Job Use_Booster_Item(uint item_ref_no, Action<Receiver.Use_Booster_Item>? callback) =>
        Send(new Sender.Use_Booster_Item { item_ref_no = item_ref_no }, callback);

    public Job Notify(Action<Receiver.Notify>? callback) => Send(new Sender.Notify(), callback);

    public Job Roulette_List(Action<Receiver.Roulette_List>? callback) => Send(new Sender.Roulette_List(), callback);

    /// <summary>
    /// payType goes out unchanged as spin_type, with no range check here, so a value the server
    /// refuses shows only in the reply's status.
    /// </summary>
    public Job Roulette_Spin_Gold(int payType, Action<Receiver.Roulette_Spin_Gold>? callback) =>
        Send(new Sender.Roulette_Spin_Gold { spin_type = payType }, callback);

    public Job Roulette_Spin_Silver(int payType, Action<Receiver.Roulette_Spin_Silver>? callback) =>
        Send(new Sender.Roulette_Spin_Silver { spin_type = payType }, callback);

    public Job Roulette_Spin_Daily(Action<Receiver.Roulette_Spin_Daily>? callback) =>
        Send(new Sender.Roulette_Spin_Daily(), callback);

    public Job Shop_Buy_List(Action<Receiver.Shop_Buy_List>? callback) => Send(new Sender.Shop_Buy_List(), callback);

    public Job Shop_Buy(uint shop_ref_no, Action<Receiver.Shop_Buy>? callback) =>
        Send(new Sender.Shop_Buy { shop_ref_no = shop_ref_no }, callback);

    public Job Quest_List(Action<Receiver.Quest_List>? callback) => Send(new Sender.Quest_List(), callback);

    /// <summary>
    /// The queue shows no popup for the statuses RewardTaken and QuestUnfinished, so the callback
    /// has to tell the player about them.
    /// </summary>
    public Job Quest_Reward(uint quest_ref_no, bool isViewedAd, Action<Receiver.Quest_Reward>? callback) =>
        Send(new Sender.Quest_Reward { quest_ref_no = quest_ref_no, ad_flg = Flag(isViewedAd) }, callback);

    public Job Challenge_List(Action<Receiver.Challenge_List>? callback) => Send(new Sender.Challenge_List(), callback);

    public Job Challenge_Set_Mission(List<uint> mission_cnt_list, Action<Receiver.Challenge_Set_Mission>? callback) =>
        Send(new Sender.Challenge_Set_Mission { mission_cnt_list = mission_cnt_list }, callback);

    public Job Challenge_Next_Progress(Action<Receiver.Challenge_Next_Progress>? callback) =>
        Send(new Sender.Challenge_Next_Progress(), callback);

    /// <summary>
    /// Sends many counts in one request. After a failed reply the server may still have taken them,
    /// and a new request has a new key and so does not pass for a resend; sending the same counts
    /// again may add them twice.
    /// </summary>
    public Job Quest_Value_Update(IEnumerable<KeyValuePair<uint, int>> questList, Action<Receiver.Quest_Value_Update>? callback)
    {
        var request = new Sender.Quest_Value_Update();
        // Pairs are copied in order and not merged: (7, 2) and (7, 1) become two entries for quest
        // 7. An empty source still queues a request.
        foreach (var (quest, count) in questList) request.quest_value_list.Add(new() { quest_ref_no = quest, add_cnt = count });
        return Send(request, callback);
    }

    /// <summary>
    /// Four strings follow one another, so the compiler cannot catch a wrong order. They travel as
    /// one nested receipt object, whereas iOS sends its receipt as a single string; both answer
    /// with Payment_Buy, so one callback can serve both shops.
    /// </summary>
    public Job Payment_Buy_AOS(
        uint shop_ref_no, string orderId, string packageName, string productId, string purchaseToken,
        Action<Receiver.Payment_Buy>? callback) =>
        Send(new Sender.Payment_Buy_AOS
        {
            shop_ref_no = shop_ref_no,
            receipt = new() { orderId = orderId, packageName = packageName, productId = productId, purchaseToken = purchaseToken },
        }, callback);

    /// <summary>
    /// As with the other shop, the status PurchaseDelivered raises no popup in the queue and is
    /// left to the callback.
    /// </summary>
    public Job Payment_Buy_iOS(uint shop_ref_no, string receipt, Action<Receiver.Payment_Buy>? callback) =>
        Send(new Sender.Payment_Buy_iOS { shop_ref_no = shop_ref_no, receipt = receipt }, callback);

    /// <summary>
    /// C# has no conversion from bool to a number, so the ad flags are spelt out as 1 and 0,
    /// unsigned to suit the ad_flg fields.
    /// </summary>
    static uint Flag(bool value) => value ? 1u : 0u;
}
