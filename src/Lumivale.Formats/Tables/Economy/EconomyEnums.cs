namespace Lumivale.Formats;

/// <summary>Where a product is sold.</summary>
public enum SHOP_TYPE
{
    GOLD = 1,
    DIAMOND = 2,
    FRIEND = 3,
    DEAL = 4,
    PIGGY_BANK = 5,
    SILVER_ROULETTE = 6,
    BOOSTER = 7,
}

/// <summary>The event that offers a deal.</summary>
public enum DEAL_SHOP_ITEM_TYPE
{
    LEVEL = 1,
    GOLD_REFILL = 2,
    ROYAL_JACKPOT_TIME = 3,
    SLOT_PLAY_COUNT = 4,
    NON_PURCHASED = 5,
    TARGET_PURCHASED = 6,
}

/// <summary>The symbol that a booster makes more frequent.</summary>
public enum BOOSTER_TYPE
{
    NONE = 0,
    WILD = 1,
    FREESPIN = 2,
    JACKPOT = 3,
}

/// <summary>What a feed post tells of; the key of its text row.</summary>
public enum FACEBOOK_FEED_TYPE
{
    SUPER_WIN = 10001,
    MEGA_WIN = 10002,
    ULTRA_WIN = 10003,
    MIN_JACKPOT = 10004,
    MINOR_JACKPOT = 10005,
    MAJOR_JACKPOT = 10006,
    GRAND_JACKPOT = 10007,
    MIN_ROYAL_JACKPOT = 10008,
    MINOR_ROYAL_JACKPOT = 10009,
    MAJOR_ROYAL_JACKPOT = 10010,
    GRAND_ROYAL_JACKPOT = 10011,
    SHARE = 99999,
}
