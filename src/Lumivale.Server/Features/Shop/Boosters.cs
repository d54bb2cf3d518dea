namespace Lumivale.Server;

/// <summary>Starts and reports the one booster that a player can have running.</summary>
sealed class Boosters(World world) : IFeature
{
    readonly GameTables tables = world.Tables;

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.get_booster, Report);
        commands.Add<UseRequest>(cWebPacketCode.use_booster_item, Use);
    }

    static Reply Report(Player player) => Reply.With(new
    {
        booster_type = player.Booster,
        booster_ttl = player.SecondsUntil(player.Account.BoosterEnd),
        reward = player.Wallet.Reward,
    });

    /// <summary>One of the running type adds its time; one of another type takes its place.</summary>
    Reply Use(Player player, UseRequest request)
    {
        if (tables.TypeOf(request.ItemRefNo) != ITEM_TYPE.BOOSTER) return Refusal.ItemNotUsable;
        if (!player.Wallet.TrySpend(request.ItemRefNo, 1)) return Refusal.NotEnoughItems;

        var item = tables.m_ref_item[request.ItemRefNo];
        var type = (BOOSTER_TYPE)item.m_value_01;
        player.Account.BoosterEnd = (type == player.Booster ? player.Account.BoosterEnd : player.Now) + item.m_value_02;
        player.Account.Booster = type;
        return Report(player);
    }

    sealed record UseRequest(uint ItemRefNo);
}
