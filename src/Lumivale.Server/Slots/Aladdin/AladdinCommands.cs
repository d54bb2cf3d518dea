/*
 * Adds the card choice to the shared slot requests. A triggering paid spin leaves a run that
 * awaits a choice, and Choose swaps it for the card's spins and multiplier. Asked again, it
 * answers with the run already chosen.
 */
namespace Lumivale.Server;

/// <summary>Aladdin's requests, with the choice of a card.</summary>
sealed class AladdinCommands(World world) : SlotCommands<AladdinRules>(world)
{
    public override void Register(CommandTable commands)
    {
        base.Register(commands);
        commands.Add<ChoiceRequest>(cWebPacketCode.slot_aladin_freespin_select, Choose);
    }

    protected override Dictionary<string, object> PaidFields(Step step) =>
        new() { ["freespin_symbol_cnt"] = step.Outcome.Count[SYMBOL_TYPE.FREE_SPIN] };

    Reply Choose(Player player, ChoiceRequest request)
    {
        if (!AladdinRules.Cards.Contains(request.Type)) return Refusal.InvalidChoice;
        if (Rules.RunIn(player.Account.Slots) == null) return Refusal.NoFreeSpins;

        // Must precede the choice, which replaces the waiting run; a repeated request is thus not
        // recorded twice. Card B is recorded as 2.
        if (Rules.RunIn(player.Account.Slots) is { AwaitsChoice: true })
            Record.Chose(player, Rules.Machine, AladdinRules.Cards.ToList().IndexOf(request.Type) + 1);
        var run = (player.Account.Slots = Rules.Choose(player.Account.Slots, request.Type)).Run!;
        return Reply.With(new { free_spin_cnt = run.SpinsLeft, freespin_value = run.Multiplier });
    }

    sealed record ChoiceRequest(string Type);
}
