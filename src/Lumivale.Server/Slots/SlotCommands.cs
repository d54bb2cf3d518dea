namespace Lumivale.Server;

/// <summary>
/// Plays a theme's rules for a player, on the commands that its <see cref="ThemeFacts"/> name. Each theme adds the commands that go
/// on from a spin and the fields that its replies add. The command table finds every theme's commands by this base.
/// </summary>
abstract class SlotCommands<TRules> : IFeature where TRules : SlotRules
{
    readonly World world;
    readonly TRules rules;
    readonly Cashier cashier;
    readonly PlayRecord record;

    protected SlotCommands(World world)
    {
        (this.world, rules) = (world, world.Themes.Of<TRules>());
        cashier = new Cashier(world.Tables, rules.Machine.Slot);
        record = new PlayRecord(world);
    }

    protected TRules Rules => rules;

    protected ThemeFacts Facts => ThemeBook.Of(rules.Machine.Mode);

    protected IRandomSource Random => world.Random;

    protected PlayRecord Record => record;

    public virtual void Register(CommandTable commands)
    {
        commands.Add<BetRequest>(Facts.SpinCommand, Spin);
        commands.Add(Facts.FreeSpinCommand, FreeSpin);
    }

    protected virtual Dictionary<string, object> PaidFields(Step step) => [];

    protected virtual Dictionary<string, object> FreeFields(Step step) => new() { ["freespin_value"] = step.Outcome.Multiplier };

    protected Reply Spin(Player player, BetRequest request)
    {
        if (!cashier.IsOpen) return Refusal.SlotUnavailable;
        if (cashier.FindBet(player, request.BetGold) is not { } bet) return Refusal.BetNotAllowed;
        if (!player.Wallet.TrySpend(ITEM_TYPE.GOLD, request.BetGold)) return Refusal.NotEnoughGold;

        var step = rules.Spin(player.Account.Slots, request.BetGold, cashier.PerksOf(player, request.BetGold), Random);
        cashier.RewardBet(player.Wallet, bet, step.Outcome.IsWin);
        return Settle(player, step, PaidFields(step));
    }

    protected Reply FreeSpin(Player player)
    {
        if (rules.RefuseFreeSpin(player.Account.Slots) is { } refusal) return refusal;

        var step = rules.FreeSpin(player.Account.Slots, PerksOf(player), Random);
        return Settle(player, step, FreeFields(step));
    }

    /// <summary>The player's perks at the stored bet.</summary>
    protected Perks PerksOf(Player player) => cashier.PerksOf(player, player.Account.Slots.LastBet);

    protected Reply Settle(Player player, Step step, Dictionary<string, object> themeFields)
    {
        var before = player.Account.Slots;
        player.Account.Slots = step.State;
        cashier.Pay(player, step.Outcome);
        record.Spin(player, rules.Machine, before, step);
        return Reply.With(new SpinReply(rules.Machine, step, player.Wallet.Reward ?? new Reward()) { ThemeFields = themeFields });
    }
}

/// <summary>A paid spin's fields, read by a generated reader since every spin sends one.</summary>
sealed record BetRequest(int BetGold);
