namespace Lumivale.Server;

/// <summary>Reaches accounts from inside the process, in turn with the requests. Nothing on the network leads here.</summary>
sealed class AccountDesk(World world, Database database)
{
    /// <summary>The account that was registered last.</summary>
    public uint Newest => Wait(store => store.HighestAccountId);

    /// <summary>The number of the account with this login key, which is made if there is none.</summary>
    public uint Register(string loginKey) => Wait(store => new Login(world).FindOrCreate(store, loginKey).Id);

    public uint? Find(string loginKey) => Wait(store => store.FindByLoginHash(Secrets.Hash(loginKey))?.Id);

    /// <summary>Reads a copy of the account, which requests that come after leave as it was.</summary>
    public T Read<T>(uint id, Func<Player, T> read) => Wait(store => read(Open(store, id, store.CopyAccount)));

    public void Edit(uint id, Action<Player> change) => Wait(store =>
    {
        var player = Open(store, id);
        change(player);
        store.Save(player.Account);
        return player;
    });

    Player Open(Store store, uint id) => Open(store, id, store.FindAccount);

    Player Open(Store store, uint id, Func<uint, Account?> find) =>
        new(find(id) ?? throw new KeyNotFoundException($"No account {id}."), store, world);

    T Wait<T>(Func<Store, T> work) => database.Run(work).GetAwaiter().GetResult();
}
