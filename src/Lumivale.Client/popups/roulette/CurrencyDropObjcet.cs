using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.cUICurrencyUIGroup;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The effects that fly a roulette's prize into its counter. A wheel has only those of the currencies that it pays.</summary>
public sealed class CurrencyDropObjcet
{
    public const float GoldSeconds = 2, SmallGoldSeconds = 1.5f, ItemSeconds = 1;

    public Node? goldBig, goldMedium, goldSmall;
    public Node? royalCoin1, royalCoin2;
    public Node? goldTicket1, goldTicket2;
    public Node? silverTicket1, silverTicket2;

    public void Init()
    {
        Node?[] drops = [goldBig, goldMedium, goldSmall, royalCoin1, royalCoin2, goldTicket1, goldTicket2, silverTicket1, silverTicket2];
        foreach (var drop in drops) drop?.Active = false;
    }

    /// <summary>The effect for a prize, if it has one, with its counter and its length.</summary>
    public (Node? Drop, CURRENCY_TYPE Counter, float Seconds) Choose(AddRewardData prize, string goldConstantPrefix)
    {
        bool Reaches(int size) => prize.cnt >= Constant(goldConstantPrefix + size);

        bool isSingle = prize.cnt == 1;
        return prize.ItemType switch
        {
            ITEM_TYPE.GOLD when Reaches(3) && goldBig is not null => (goldBig, CURRENCY_TYPE.GOLD, GoldSeconds),
            ITEM_TYPE.GOLD when Reaches(2) && goldMedium is not null => (goldMedium, CURRENCY_TYPE.GOLD, GoldSeconds),
            ITEM_TYPE.GOLD when Reaches(1) => (goldSmall, CURRENCY_TYPE.GOLD, SmallGoldSeconds),
            ITEM_TYPE.ROYAL_COIN => (isSingle ? royalCoin1 : royalCoin2, CURRENCY_TYPE.ROYAL_COIN, ItemSeconds),
            ITEM_TYPE.SILVER_ROLLE_TICKET => (isSingle ? silverTicket1 : silverTicket2, CURRENCY_TYPE.SILVER_TICKE, ItemSeconds),
            ITEM_TYPE.GOLD_ROLLE_TICKET => (isSingle ? goldTicket1 : goldTicket2, CURRENCY_TYPE.GOLD_TICKE, ItemSeconds),
            _ => default,
        };
    }
}
