namespace Lumivale.Formats;

/// <summary>Why a mail was sent.</summary>
public enum MAIL_TYPE
{
    INAPP_PAYMENT = 1,
    LEVELUP_REWARD = 2,
    SOCAL_POINT = 3,
    GM_SEND = 4,
    PUZZLE_FINISH_REWARD = 5,
    LOGIN_EVENT = 6,
    PAYMENT_EVENT = 7,
    SALLY_GIFT = 8,
}

/// <summary>Which pool a jackpot is paid from.</summary>
public enum JACKPOT_TYPE
{
    NONE = 0,
    NORMAL = 1,
    ROYAL = 2,
}

/// <summary>The kinds of win that are announced to other players.</summary>
public enum PUBLISH_TYPE
{
    NONE = 0,
    MEGA_WIN = 1,
    ULTRA_WIN = 2,
    MINI_JACKPOT = 3,
    MINOR_JACKPOT = 4,
    MAJOR_JACKPOT = 5,
    GRAND_JACKPOT = 6,
    MINI_ROYAL_JACKPOT = 7,
    MINOR_ROYAL_JACKPOT = 8,
    MAJOR_ROYAL_JACKPOT = 9,
    GRAND_ROYAL_JACKPOT = 10,
}

/// <summary>How a roulette spin is paid for. Only the first two are sent to the server.</summary>
public enum ROULETTE_PAY_TYPE
{
    FREE = 1,
    TICKET = 2,
    CASH = 98,
    CANT_SPIN = 99,
}

/// <summary>What tapping a lobby banner opens.</summary>
public enum BANNER_ACTION
{
    NONE = 0,
    NOTICE = 1,
    SHOP_GOLD = 2,
    SHOP_FRIENDS = 3,
    POST = 4,
}

/// <summary>The tutorials, by the reference number of their group.</summary>
public enum TUTORIAL_TYPE
{
    DAILY_ROULETTE = 101,
    ZEUS_PLAY = 103,
    GAME = 104,
    GAME_RESULT = 105,
    ROYAL_JACKPOT_BACK = 501,
    ROYAL_JACKPOT = 502,
    ROYAL_JACKPOT_POPUP = 503,
    ROYAL_JACKPOT_GOLD_ROULETTE = 504,
    ROYAL_JACKPOT_GAME = 505,
    GOLD_REFILL_ASK_POPUP = 701,
    GOLD_REFILL_COMPLETE = 702,
    CHALLENGE_QUEST = 801,
}
