namespace Lumivale.Formats;

/// <summary>The nine themes. A theme's slot reference number is 110001000 plus its value.</summary>
public enum GAME_MODE
{
    ZEUS = 1,
    THREE_SEVEN = 2,
    CLEOPATRA = 3,
    AGE_OF_DISCOVERY = 4,
    CANDY_HOUSE = 5,
    GOLD_RUSH = 6,
    HARD_ROCK = 7,
    ALADDIN = 8,
    KITTEN_HOME = 9,
}

/// <summary>What a reel symbol does. A symbol's type number holds one of these in each decimal digit.</summary>
public enum SYMBOL_TYPE
{
    EMPTY = 0,
    NORMAL = 1,
    WILD = 2,
    SCATTER = 3,
    FREE_SPIN = 4,
    JACK_POT = 5,
    BONUS = 6,
    WILD_2 = 7,
    WILD_3 = 8,
}

/// <summary>The join between reward rows, items and the player's currencies.</summary>
public enum ITEM_TYPE
{
    NONE = 0,
    GOLD = 1,
    DIAMOND = 2,
    ROYAL_COIN = 3,
    SILVER_ROLLE_TICKET = 4,
    GOLD_ROLLE_TICKET = 5,
    SOCIAL_POINT = 6,
    WIN_REWARD_1 = 7,
    WIN_REWARD_2 = 8,
    WIN_REWARD_3 = 9,
    PIGGY_BANK = 10,
    CARD = 101,
    BOX = 102,
    PUZZLE_PIECE = 103,
    BOOSTER = 110,
    ROULEET_JACKPOT = 1001,
}
