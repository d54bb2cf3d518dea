/*
 * Holds the balances, last bet and leftover bonus state that come with a login, and lets other
 * code reach a balance by its item type. CopyAccount moves the whole set from one object to
 * another, on top of what CopyUser in the base class moves. IsCurrency tells whether an item type
 * has a balance here, and Currency hands out the field itself, so the two must cover the same
 * types.
 */
namespace Lumivale.Client;

/// <summary>The part of an account that the login reply and the signed-in player hold alike.</summary>
public class PlayerAccount : cUserInfo
{
    public long exp;
    public long royal_coin;
    public long silver_ticket;
    public long gold_ticket;
    public long social_point;
    public long ws_point_1;
    public long ws_point_2;
    public long ws_point_3;
    public long piggy_bank;
    public long all_sale_money;
    public long last_bet_gold;
    public uint last_slot_ref_no;

    /// <summary>As it stood at login. The live count is <see cref="cGameInfo.FreeSpinCount"/>.</summary>
    public int free_spin_cnt;
    public int aod_freespin_bet_gold;
    public int aod_freespin_symbol_count;
    public int cats_bonus_game_cnt;
    public int cats_bonus_gold;
    public int cats_bonus_symbol_count;
    public string? session;

    public void CopyAccount(PlayerAccount from)
    {
        CopyUser(from);
        // CopyUser leaves the profile picture out, so it has to be copied here. A field added to
        // this class also needs its own line below, or it keeps its old value after a login.
        profile_ref_no = from.profile_ref_no;
        exp = from.exp;
        royal_coin = from.royal_coin;
        silver_ticket = from.silver_ticket;
        gold_ticket = from.gold_ticket;
        social_point = from.social_point;
        ws_point_1 = from.ws_point_1;
        ws_point_2 = from.ws_point_2;
        ws_point_3 = from.ws_point_3;
        piggy_bank = from.piggy_bank;
        all_sale_money = from.all_sale_money;
        last_bet_gold = from.last_bet_gold;
        last_slot_ref_no = from.last_slot_ref_no;
        free_spin_cnt = from.free_spin_cnt;
        aod_freespin_bet_gold = from.aod_freespin_bet_gold;
        aod_freespin_symbol_count = from.aod_freespin_symbol_count;
        cats_bonus_game_cnt = from.cats_bonus_game_cnt;
        cats_bonus_gold = from.cats_bonus_gold;
        cats_bonus_symbol_count = from.cats_bonus_symbol_count;
        session = from.session;
    }

    /// <summary>
    /// The range goes by the enum's numeric order, so a type declared between ROYAL_COIN and
    /// PIGGY_BANK passes this test and needs a case in Currency, which would otherwise throw.
    /// </summary>
    public static bool IsCurrency(ITEM_TYPE type) => type is ITEM_TYPE.GOLD or (>= ITEM_TYPE.ROYAL_COIN and <= ITEM_TYPE.PIGGY_BANK);

    /// <summary>The field that holds a currency.</summary>
    public ref long Currency(ITEM_TYPE type)
    {
        // Returning by reference lets the caller change the balance in place: with gold at 1000,
        // Currency(ITEM_TYPE.GOLD) += 500 leaves gold at 1500.
        switch (type)
        {
            case ITEM_TYPE.GOLD: return ref gold;
            case ITEM_TYPE.ROYAL_COIN: return ref royal_coin;
            case ITEM_TYPE.SILVER_ROLLE_TICKET: return ref silver_ticket;
            case ITEM_TYPE.GOLD_ROLLE_TICKET: return ref gold_ticket;
            case ITEM_TYPE.SOCIAL_POINT: return ref social_point;
            case ITEM_TYPE.WIN_REWARD_1: return ref ws_point_1;
            case ITEM_TYPE.WIN_REWARD_2: return ref ws_point_2;
            case ITEM_TYPE.WIN_REWARD_3: return ref ws_point_3;
            case ITEM_TYPE.PIGGY_BANK: return ref piggy_bank;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "Not a currency.");
        }
    }
}
