namespace Lumivale.Server;

/// <summary>Three Seven: one line, and a multiplier rolled anew for every free spin.</summary>
[Theme(GAME_MODE.THREE_SEVEN)]
sealed class ThreeSevenRules(SlotMachine machine) : SlotRules(machine)
{
    static readonly int[] Roll = [2, 2, 2, 2, 2, 2, 3, 3, 3, 5, 5, 10];

    public override Step FreeSpin(SlotState state, Perks perks, IRandomSource random, SpinBuffers? buffers = null) =>
        base.FreeSpin(state with { Run = state.Run! with { Multiplier = random.Pick(Roll) } }, perks, random, buffers);
}
