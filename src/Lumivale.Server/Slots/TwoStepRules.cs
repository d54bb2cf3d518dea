namespace Lumivale.Server;

/// <summary>A theme whose free spin has two steps: the reels land, then the grid is changed before it is scored.</summary>
abstract class TwoStepRules(SlotMachine machine) : SlotRules(machine)
{
    /// <summary>Lands the reels. It costs nothing, so when repeated it keeps the grid rather than give another try.</summary>
    public SlotState Land(SlotState state, Perks perks, IRandomSource random) =>
        state.Run is { Landed: null } run
            ? state with { Run = run with { Landed = Cover(Machine.FreeReels(perks).Spin(random), run) } }
            : state;

    public override Refusal? RefuseFreeSpin(SlotState state) =>
        RunIn(state) is { Landed: null } ? Refusal.SpinStepNotDue : base.RefuseFreeSpin(state);

    /// <param name="buffers">Not taken: the grid is the landed one, changed in a copy.</param>
    public sealed override Step FreeSpin(SlotState state, Perks perks, IRandomSource random, SpinBuffers? buffers = null) =>
        Finish([.. state.Run!.Landed!], state.Run, state, perks, random);

    /// <summary>Puts on the drawn grid what the reels show already as they land.</summary>
    protected virtual byte[] Cover(byte[] grid, FreeSpinRun run) => grid;

    /// <param name="grid">A copy of the landed grid, to be changed.</param>
    protected abstract Step Finish(byte[] grid, FreeSpinRun run, SlotState state, Perks perks, IRandomSource random);
}
