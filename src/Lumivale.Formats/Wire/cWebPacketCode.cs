/*
 * Gives each kind of request the number by which its rule is registered and looked up. Login and
 * Profile pass these numbers to CommandTable, which finds the rule for a request by its code. The
 * values are grouped by subject, a new hundred for each group up to the challenge event and 10001
 * onwards for the slots, and they rise by two within a group, so every value here is odd. Being
 * constants, they are copied into the code that uses them, so a changed value takes effect only
 * once that code is rebuilt too.
 */
namespace Lumivale.Formats;

/// <summary>The command codes of the game server. A reply carries the code of its request.</summary>
public static class cWebPacketCode
{
    // Account
    public const int reg_id = 101;
    /// <summary>
    /// Login registers this code, reg_id and get_server_status for callers without a session; the
    /// other account codes are registered by Profile and need a player.
    /// </summary>
    public const int login = 103;
    public const int change_nickname = 105;
    public const int id_link = 107;
    public const int sns_link = 109;
    public const int sns_user_list = 111;
    public const int get_server_status = 113;
    public const int profile_change = 115;

    // Jackpots
    public const int jackpot_royal_open = 201;
    public const int jackpot_get_status = 203;

    // Items, mail and rewards
    public const int item_open_box = 301;
    public const int item_open_card = 303;
    public const int mail_list = 305;
    public const int mail_reward = 307;
    public const int levelup_reward = 309;
    public const int win_cumulative_reward = 311;
    public const int puzzle_comp_reward = 313;
    public const int get_time_reward_list = 315;
    public const int get_time_reward = 317;
    public const int review_reward = 319;
    public const int puzzle_extract = 321;
    public const int get_booster = 323;
    public const int use_booster_item = 325;
    public const int notify = 327;

    // Roulettes
    public const int roulette_list = 401;
    public const int roulette_spin_gold = 403;
    public const int roulette_spin_silver = 405;
    public const int roulette_spin_daily = 407;

    // Shop
    public const int shop_buy_list = 501;
    public const int shop_buy = 503;
    public const int payment_buy = 505;

    // Quests
    public const int quest_list = 601;
    public const int quest_value_update = 603;
    public const int quest_reward = 605;

    // Ranking
    public const int ranking_list = 701;
    public const int ranking_sync = 703;

    // Published wins
    public const int publish_push = 801;
    public const int publish_pop = 803;

    // Challenge event
    public const int challenge_list = 901;
    public const int challenge_set_mission = 903;
    public const int challenge_next_progress = 905;

    // Slots
    public const int slot_zeus_spin = 10001;
    public const int slot_zeus_freespin_start = 10003;
    public const int slot_zeus_freespin_end = 10005;
    public const int slot_threeseven_spin = 10007;
    public const int slot_threeseven_freespin = 10009;
    public const int slot_cleopatra_spin = 10011;
    public const int slot_cleopatra_freespin = 10013;
    public const int slot_aod_spin = 10015;
    public const int slot_aod_freespin = 10017;
    public const int slot_candyhouse_spin = 10019;
    public const int slot_candyhouse_spin_next = 10021;
    public const int slot_candyhouse_freespin = 10023;
    public const int slot_candyhouse_freespin_next = 10025;
    public const int slot_goldrush_spin = 10027;
    public const int slot_goldrush_freespin = 10029;
    public const int slot_rididova_spin = 10031;
    public const int slot_rididova_freespin_start = 10033;
    public const int slot_rididova_freespin_end = 10035;
    public const int slot_aladin_spin = 10037;
    public const int slot_aladin_freespin = 10039;
    public const int slot_aladin_freespin_select = 10041;
    public const int slot_cats_spin = 10043;
    public const int slot_cats_freespin_start = 10045;
    public const int slot_cats_freespin_end = 10047;
    /// <summary>
    /// The step of two would make 10051 the next slot code. CommandTable stores codes with
    /// Dictionary.Add, so registering the same one twice for players throws while the table is
    /// being built.
    /// </summary>
    public const int slot_cats_mini_game = 10049;
}
