/*
 * Turns the rows of a reply into the player's new state. Apply copies the balances that the server
 * states instead of adding amounts, so add and sub serve only the totals and display. It writes
 * every currency and item row before it posts any event, so a listener never sees a half-applied
 * list; the level follows last, with its own event.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>The block by which every reply changes the player's currencies, items and level.</summary>
public sealed class RewardList
{
    public enum LIST_TYPE
    {
        ADD = 0,
        USE = 1,
    }

    public readonly record struct RewardSortData(LIST_TYPE ListType, RewardData Data);

    /// <summary>
    /// Apply snapshots and compares just these currencies, so one that is missing here would change
    /// without an event.
    /// </summary>
    static readonly (ITEM_TYPE Type, NOTI_TYPE Event)[] currencies =
    [
        (ITEM_TYPE.GOLD, NOTI_TYPE.CHANGE_GOLD),
        (ITEM_TYPE.ROYAL_COIN, NOTI_TYPE.CHANGE_ROYAL_COIN),
        (ITEM_TYPE.SILVER_ROLLE_TICKET, NOTI_TYPE.CHANGE_SILVER_ROLLE_TICKET),
        (ITEM_TYPE.GOLD_ROLLE_TICKET, NOTI_TYPE.CHANGE_GOLD_ROLLE_TICKET),
        (ITEM_TYPE.SOCIAL_POINT, NOTI_TYPE.CHANGE_SOCIAL_POINT),
        (ITEM_TYPE.WIN_REWARD_1, NOTI_TYPE.CHANGE_WIN_REWARD_1),
        (ITEM_TYPE.WIN_REWARD_2, NOTI_TYPE.CHANGE_WIN_REWARD_2),
        (ITEM_TYPE.WIN_REWARD_3, NOTI_TYPE.CHANGE_WIN_REWARD_3),
        (ITEM_TYPE.PIGGY_BANK, NOTI_TYPE.CHANGE_PIGGY_BANK),
    ];

    public LevelData? level;
    public JackpotData? jackpot;
    public List<AddRewardData> add_list = [];
    public List<UseRewardData> use_list = [];

    /// <summary>
    /// OrderBy is stable: rows with equal sort_no keep gains before spendings. An add at 2 with
    /// uses at 1 and 2 comes out as use 1, add 2, use 2.
    /// </summary>
    public List<RewardSortData> GetSortList() =>
    [
        .. add_list.Select(row => new RewardSortData(LIST_TYPE.ADD, row))
            .Concat(use_list.Select(row => new RewardSortData(LIST_TYPE.USE, row)))
            .OrderBy(entry => entry.Data.sort_no),
    ];

    public long GetAddItemCount(ITEM_TYPE itemType) => Total(add_list, itemType);

    public long GetUseItemCount(ITEM_TYPE itemType) => Total(use_list, itemType);

    public bool IsJackpot() => jackpot != null;

    /// <summary>Sets the player's balances, then announces each one that changed, with its previous amount.</summary>
    public void Apply()
    {
        var player = Player;
        // Taken before the rows overwrite the balances; before[i] belongs to currencies[i].
        long[] before = Array.ConvertAll(currencies, currency => player.Currency(currency.Type));
        bool itemsChanged = false;
        foreach (var (_, row) in GetSortList())
        {
            var type = row.ItemType;
            if (cPlayerInfo.IsCurrency(type))
            {
                // Currency returns a reference, so this writes into the player. If a currency has
                // several rows, the last in sort order wins, which is why the order matters.
                player.Currency(type) = row.cur_cnt;
            }
            else if (type is ITEM_TYPE.CARD or ITEM_TYPE.BOX or ITEM_TYPE.PUZZLE_PIECE or ITEM_TYPE.BOOSTER)
            {
                player.SetItem(row.ref_no, row.cur_cnt);
                itemsChanged = true;
            }
        }

        for (int i = 0; i < currencies.Length; i++)
        {
            // Compares only the end result: 1,000 going to 900 and then 1,400 posts one event
            // carrying 1,000, and a return to 1,000 posts none.
            if (player.Currency(currencies[i].Type) != before[i]) Post(currencies[i].Event, before[i]);
        }
        if (itemsChanged) Post(NOTI_TYPE.CHANGE_ITEM);
        if (level == null) return;
        player.SetLevelData(level);
        Post(NOTI_TYPE.CHANGE_LEVEL);
    }

    static long Total(IEnumerable<RewardData> rows, ITEM_TYPE type) => rows.Where(row => row.ItemType == type).Sum(row => row.cnt);

    static void Post(NOTI_TYPE type, object? message = null) => cNotificationCenter.Post(cNotification.Instantiate(type, message));
}
