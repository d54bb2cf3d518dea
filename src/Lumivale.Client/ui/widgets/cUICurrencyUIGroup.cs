/*
 * Ties four counters to the player's amounts. ForEachCounter pairs each counter with its amount,
 * both for Init, which sets the amounts at once, and for UpdateToRealData, which starts the
 * animation towards them. OnUpdate then advances the counters, and IsOnDirecting stays true while
 * any of them is still moving.
 */
namespace Lumivale.Client;

/// <summary>Shows the player's four currencies and, when its owner asks, counts them to their current amounts.</summary>
public sealed partial class cUICurrencyUIGroup : Component
{
    public enum CURRENCY_TYPE { GOLD, ROYAL_COIN, SILVER_TICKE, GOLD_TICKE }

    public readonly CurrencyGroup gold = new();
    public readonly CurrencyGroup royalCoin = new();
    public readonly CurrencyGroup silverTicket = new();
    public readonly CurrencyGroup goldTicket = new();

    bool isInit;

    public bool IsOnDirecting =>
        gold.IsOnDirecting || royalCoin.IsOnDirecting || silverTicket.IsOnDirecting || goldTicket.IsOnDirecting;

    public void Init()
    {
        ForEachCounter((counter, amount) => counter.Init(amount));
        isInit = true;
    }

    /// <summary>Shows <paramref name="obj"/> for <paramref name="time"/> seconds before a rise, which then counts as long.</summary>
    public void SetDropObject(CURRENCY_TYPE type, Node? obj, float time)
    {
        var counter = type switch
        {
            CURRENCY_TYPE.GOLD => gold,
            CURRENCY_TYPE.ROYAL_COIN => royalCoin,
            CURRENCY_TYPE.SILVER_TICKE => silverTicket,
            CURRENCY_TYPE.GOLD_TICKE => goldTicket,
            _ => null,
        };
        // A type outside the four named values gives null and is ignored.
        counter?.SetDropObject(obj, time);
    }

    /// <summary>
    /// Reads the amounts at the moment of the call; a later change needs another call to be shown.
    /// </summary>
    public void UpdateToRealData() => ForEachCounter((counter, amount) => counter.UpdateToTarget(amount));

    protected override void OnUpdate()
    {
        // Before Init the counters hold -1, which would otherwise be written to their labels.
        if (!isInit) return;
        gold.Update();
        royalCoin.Update();
        silverTicket.Update();
        goldTicket.Update();
    }

    void ForEachCounter(Action<CurrencyGroup, long> apply)
    {
        var player = cGlobalInfo.Instance.playerInfo;
        apply(gold, player.gold);
        apply(royalCoin, player.ShownRoyalCoin);
        apply(silverTicket, player.silver_ticket);
        apply(goldTicket, player.gold_ticket);
    }
}
