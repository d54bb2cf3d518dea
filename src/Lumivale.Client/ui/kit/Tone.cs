namespace Lumivale.Client;

/// <summary>The colour of a control: green means go or buy, blue is for navigation, red for jackpots and badges.</summary>
public enum Tone
{
    Go,
    Buy,
    Blue,
    Red,
    Plum,
    Gold,
    Disabled,
}
