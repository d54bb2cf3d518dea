using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The signed-in player, as the server last reported them.</summary>
public sealed partial class cPlayerInfo : PlayerAccount
{
    const int TutorialRoyalCoins = 10;

    public LOGIN_TYPE login_type;
    public string login_id = "";

    public int id_link;

    /// <summary>The highest level whose reward has been taken.</summary>
    public int level_reward_cnt;
    public int nick_free_cnt;
    public int review_reward;
    public int piggy_buy_cnt;
    public int royal_free_open_cnt;

    /// <summary>The last level for which the level-up popup was shown.</summary>
    public int toShowPrevLevel;

    public bool CanOpenRoyalJackpot => royal_free_open_cnt > 0;

    /// <summary>
    /// The royal coins on screen. The tutorial on opening royal time lends the player its price for the free opening, and
    /// every count shows the loan alike.
    /// </summary>
    public long ShownRoyalCoin =>
        royal_coin + (Global.tutorialInfo.IsTutorial(TUTORIAL_TYPE.ROYAL_JACKPOT_POPUP) ? TutorialRoyalCoins : 0);

    public bool CanTakeLevelupReward => level >= 2 && level_reward_cnt < level;

    public bool IsPiggyBankMax =>
        long.TryParse(Tables.m_ref_item.GetByItemType(ITEM_TYPE.PIGGY_BANK)?.m_max_cnt, out long cap) && piggy_bank >= cap;

    /// <summary>Forgets how the player signed in. The next login overwrites the rest.</summary>
    public void Init()
    {
        login_type = LOGIN_TYPE.NONE;
        login_id = "";
    }

    public void SetLoginParamIdx(IReadOnlyList<int>? param_idx)
    {
        if (param_idx == null) return;
        id_link = param_idx[0];
        level_reward_cnt = param_idx[1];
        nick_free_cnt = param_idx[2];
        review_reward = param_idx[3];
        piggy_buy_cnt = param_idx[4];
        royal_free_open_cnt = param_idx[5];
    }

    /// <summary>The share that the next purchase of the piggy bank adds on top.</summary>
    public float GetPiggyAddRate()
    {
        long rates = Constant("PIGGY_ADD_RATE_COUNT");
        return rates < 1 ? 0 : GlobalUtil.GetRate((int)Constant($"PIGGY_ADD_RATE_{Math.Min(piggy_buy_cnt + 1, rates)}"));
    }

    public void SetLevelData(LevelData levelData)
    {
        if (levelData.level > level && level == toShowPrevLevel) Global.dealShopInfo.CheckLevelDealItem(level, levelData.level);
        level = levelData.level;
        exp = levelData.cur_exp;
    }

    public bool IsLevelUp() => toShowPrevLevel < level;

    /// <summary>Shows all levels gained since the last time in one popup, or calls back with false at once.</summary>
    public void ShowPopupLevelupResult(Action<bool>? closeCallback)
    {
        if (!IsLevelUp())
        {
            closeCallback?.Invoke(false);
            return;
        }
        int shown = toShowPrevLevel;
        toShowPrevLevel = level;
        Popups.Show<cPopupRewardLevelup>(0).Init(shown, level, closeCallback);
    }

    /// <summary>The experience gained within the current level.</summary>
    public uint GetCurDisplayExp() => uint.CreateSaturating(exp - LevelStartExp());

    /// <summary>The experience that the current level spans.</summary>
    public uint GetNextDisplayExp()
    {
        uint start = LevelStartExp();
        return Tables.m_ref_level.Find((uint)level) is { } row ? row.m_exp - start : 0;
    }

    /// <summary>How full the level's gauge is, from 0 to 1.</summary>
    public float GetExpAmount() => GetNextDisplayExp() is > 0 and var span ? Math.Min(1, (float)GetCurDisplayExp() / span) : 0;

    uint LevelStartExp()
    {
        level = Math.Min(level, (int)Tables.m_ref_level.GetMaxLevel());
        return level > 1 ? Tables.m_ref_level[(uint)level - 1].m_exp : 0;
    }
}
