namespace Lumivale.Formats;

/// <summary>Whether a slot can be played, is announced, or is left out of the lists.</summary>
public enum SLOT_ACTIVE_TYPE
{
    ACTIVE = 1,
    COMING_SOON = 2,
    INACTIVE = 3,
}

/// <summary>The size of a slot's collection puzzle.</summary>
public enum PUZZLE_TYPE
{
    _2X2 = 1,
    _3X3 = 2,
}

/// <summary>How many jackpot tiers a slot displays.</summary>
public enum JACKPOT_UI_TYPE
{
    NONE = 0,
    LEVEL_1 = 1,
    LEVEL_2 = 2,
    LEVEL_4 = 4,
}

/// <summary>The four tiers of a jackpot pool.</summary>
public enum JACKPOT_WIN_TYPE
{
    MINI = 1,
    MINOR = 2,
    MAJOR = 3,
    GRAND = 4,
}
