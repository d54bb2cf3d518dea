namespace Lumivale.Server;

/// <summary>Cleopatra: the free spins carry the multiplier of one of three coffins.</summary>
[Theme(GAME_MODE.CLEOPATRA)]
sealed class CleopatraRules : SlotRules
{
    readonly int[] coffins;

    public CleopatraRules(SlotMachine machine) : base(machine) => coffins = Boxes("CLEOPATRA_FREESPIN_BOX_");

    protected override FreeSpinRun NewRun(int spins, IRandomSource random) => new(spins, random.Pick(coffins));
}
