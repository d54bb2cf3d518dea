namespace Lumivale.Client;

/// <summary>The game's notifications. The value is also the notification's identifier.</summary>
public enum LOCAL_PUSH_MESSAGE_TYPE
{
    FREE_SLIVER_ROULETTE = 1,
    JACKPOT_SLOT_RESET = 2,
}
