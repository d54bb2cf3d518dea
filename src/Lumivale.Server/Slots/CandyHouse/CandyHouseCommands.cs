namespace Lumivale.Server;

/// <summary>Candy House's requests: each step of a cascade is one of its own, and pays only its own win.</summary>
sealed class CandyHouseCommands(World world) : SlotCommands<CandyHouseRules>(world)
{
    public override void Register(CommandTable commands)
    {
        base.Register(commands);
        commands.Add(cWebPacketCode.slot_candyhouse_spin_next, player => Refill(player, isFree: false));
        commands.Add(cWebPacketCode.slot_candyhouse_freespin_next, player => Refill(player, isFree: true));
    }

    protected override Dictionary<string, object> FreeFields(Step step) => [];

    Reply Refill(Player player, bool isFree) =>
        player.Account.Slots.Cascade?.IsFree == isFree
            ? Settle(player, Rules.Refill(player.Account.Slots, PerksOf(player), Random), [])
            : Refusal.SpinStepNotDue;
}
