namespace Lumivale.Server;

sealed partial class Wallet
{
    public void Grant(ITEM_TYPE currency, long count) => Add(tables.Currency(currency), count);

    /// <summary>
    /// Pays a prize whole, even past the holding cap. The client cannot open boxes and cards, so they are opened here.
    /// </summary>
    public void Grant(uint item, long count)
    {
        if (count <= 0) return;
        var row = tables.m_ref_item[item];
        switch ((ITEM_TYPE)row.m_item_type)
        {
            case ITEM_TYPE.CARD:
                for (var i = 0; i < count; i++)
                    GrantGroup(row.m_value_01);
                break;
            case ITEM_TYPE.BOX:
                for (var i = 0; i < count; i++)
                    OpenBox(tables.m_ref_box[row.m_value_01 != 0 ? row.m_value_01 : item]);
                break;
            default:
                Add(item, count);
                break;
        }
    }

    /// <summary>Pays every line of a reward group.</summary>
    public void GrantGroup(uint group, int times = 1)
    {
        foreach (var line in tables.m_ref_reward.GetListByRefNo(group))
            Grant(line.m_item_ref_no, DrawAmount(line) * times);
    }

    public void GrantJackpot(JACKPOT_TYPE pool, JACKPOT_WIN_TYPE tier, long gold)
    {
        Grant(ITEM_TYPE.GOLD, gold);
        Block.Jackpot = new JackpotWin(pool, tier, gold);
    }

    /// <summary>One line of a wheel or box. There a line's reward type is its weight.</summary>
    public cDataForm_REF_REWARD DrawLine(uint group)
    {
        var lines = tables.m_ref_reward.GetListByRefNo(group);
        long draw = world.Random.Next((int)lines.Sum(line => line.m_reward_type));
        return lines.First(line => (draw -= line.m_reward_type) < 0);
    }

    public long DrawAmount(cDataForm_REF_REWARD line) => world.Random.Between(line.m_item_min_cnt, line.m_item_max_cnt);

    void OpenBox(cDataForm_REF_BOX box)
    {
        uint[] groups = [box.m_reward_ref_no_01, box.m_reward_ref_no_02, box.m_reward_ref_no_03];
        groups = Array.FindAll(groups, group => group != 0);
        for (var draws = world.Random.Between(box.m_item_min_cnt, box.m_item_max_cnt); draws > 0; draws--)
        {
            var line = DrawLine(world.Random.Pick(groups));
            Grant(line.m_item_ref_no, DrawAmount(line));
        }
    }
}
