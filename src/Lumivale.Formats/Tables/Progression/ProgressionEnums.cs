namespace Lumivale.Formats;

/// <summary>The rewards that can be taken a limited number of times in a period.</summary>
public enum TIME_REWARD_TYPE
{
    SHARING = 1,
    GOLD_REFILL = 2,
    AD_REWARD = 3,
    FRIEND_INVITE = 4,
    FRIEND_GIFT = 5,
    SALLY_GIFT = 6,
}

/// <summary>When the use count of a time reward starts again.</summary>
public enum RESET_TYPE
{
    NO_RESET = 0,
    DAY = 1,
    MINUTE = 2,
    WEEK = 3,
    MONTH = 4,
}

/// <summary>What a quest counts.</summary>
public enum QUEST_TYPE
{
    WIN_COUNT = 1,
    SLOT_PLAY_COUNT = 2,
    FREE_SPIN_COUNT = 3,
    SILVER_ROULETTE_COUNT = 4,
    FRIEND_SOCIAL_POINT_COUNT = 5,
    WEEK_QUEST = 10,
}

/// <summary>What a challenge mission counts. Values from 201 belong to one theme each.</summary>
public enum CHALLENGE_QUEST_TYPE
{
    SLOT_PLAY_COUNT = 101,
    STACKED_BET_GOLD = 102,
    WIN_COUNT = 103,
    STACKED_WIN_GOLD = 104,
    BIG_WIN_COUNT = 105,
    SUPER_WIN_COUNT = 106,
    MEGA_WIN_COUNT = 107,
    ULTRA_WIN_COUNT = 108,
    FREE_SPIN_COUNT = 109,
    COLLECT_SYMBOL = 110,
    ZEUS_THUNDER_COUNT = 201,
    CLEO_WILD_INCLUDE_COUNT = 202,
    CLEO_ADD_FREESPIN_COUNT = 203,
    ROCK_GUITARIST_COUNT = 204,
    CANDY_COMBO_COUNT = 205,
    ALA_SELECT_CARD = 206,
}

/// <summary>What starts a tutorial: a screen, a popup, or code.</summary>
public enum TUTO_UI_TYPE
{
    UI = 1,
    POPUP = 2,
    CUSTOM = 3,
}

/// <summary>Whether a tutorial step shows a message, points at an object, or both.</summary>
public enum TUTO_CONTENTS_TYPE
{
    DESC = 1,
    FOCUS = 2,
    DESC_AND_FOCUS = 3,
}

/// <summary>Where a tutorial's message box stands.</summary>
public enum TUTO_LOCATION_TYPE
{
    RIGHT_TOP = 1,
    LEFT_BOTTOM = 2,
}
