namespace Lumivale.Server;

/// <summary>Plays a theme's rules for a player. Each theme names its commands and the fields that its replies add.</summary>
abstract class SlotCommands<TRules>(World world, TRules rules) : IFeature where TRules : SlotRules
{
    readonly Cashier cashier = new(world.Tables, rules.Machine.Slot);
    readonly PlayRecord record = new(world);

    protected TRules Rules => rules;

    protected IRandomSource Random => world.Random;

    protected PlayRecord Record => record;

    public abstract void Register(CommandTable commands);

    protected virtual Dictionary<string, object> PaidFields(Step step) => [];

    protected virtual Dictionary<string, object> FreeFields(Step step) => new() { ["freespin_value"] = step.Outcome.Multiplier };

    protected Reply Spin(Player player, SpinRequest request)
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

    protected sealed record SpinRequest(int BetGold);
}
