namespace Lumivale.Client;

/// <summary>In-game events. Those of a currency carry its previous amount as a long; GET_WIN_REWARD the gold before it.</summary>
public enum NOTI_TYPE
{
    CHANGE_GOLD = 0,
    CHANGE_ROYAL_COIN = 1,
    CHANGE_SILVER_ROLLE_TICKET = 2,
    CHANGE_GOLD_ROLLE_TICKET = 3,
    CHANGE_SOCIAL_POINT = 4,
    CHANGE_WIN_REWARD_1 = 5,
    CHANGE_WIN_REWARD_2 = 6,
    CHANGE_WIN_REWARD_3 = 7,
    CHANGE_PIGGY_BANK = 8,
    CHANGE_ITEM = 9,
    CHANGE_LEVEL = 10,
    CHANGE_PROFILE = 11,
    GET_WIN_REWARD = 12,
    IN_GAME_UPDATE_CHALLENGE_COUNT = 13,
}
