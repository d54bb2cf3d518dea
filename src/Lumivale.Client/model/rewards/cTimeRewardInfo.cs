using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>How many rewards of one kind were taken in the current period.</summary>
public sealed class cTimeRewardInfo
{
    /// <summary>The midnights that have passed since the count changed.</summary>
    public int diff_day;
    public int diff_sec;
    public int reward_all_cnt;
    public int reward_cnt;
    public TIME_REWARD_TYPE type;
    public int update_time;

    List<cDataForm_REF_TIME_REWARD>? formList;

    public cTimeRewardInfo() { }

    public cTimeRewardInfo(TIME_REWARD_TYPE type) => this.type = type;

    /// <summary>The row for the player's tier and, for ads, for the next step of the ladder; failing that, the last row.</summary>
    public cDataForm_REF_TIME_REWARD? Form
    {
        get
        {
            formList ??= Tables.m_ref_time_reward.GetList(type);
            if (formList.Count <= 1) return formList.FirstOrDefault();

            int playerTier = Player.GetCalcTier;
            uint tier = 0;
            foreach (var row in formList)
            {
                if (row.m_tier <= playerTier) tier = Math.Max(tier, row.m_tier);
            }
            foreach (var row in formList)
            {
                if (row.m_tier == tier && (type != TIME_REWARD_TYPE.AD_REWARD || row.m_sort_no == reward_cnt + 1)) return row;
            }
            return formList[^1];
        }
    }

    /// <summary>The seconds until the period ends; negative once it has.</summary>
    public int RemainTime
    {
        get
        {
            if (Form is not { } form) return 0;
            var day = cTime.ToDateTimeMidNight(update_time);
            return (RESET_TYPE)form.m_reset_type switch
            {
                RESET_TYPE.NO_RESET => -1,
                RESET_TYPE.MINUTE => update_time + (int)form.m_reset_value * 60 - Now,
                RESET_TYPE.DAY => SecondsUntil(day.AddDays(1)),
                RESET_TYPE.WEEK => SecondsUntil(cTime.FirstDayeOfWeek(day, DayOfWeek.Sunday).AddDays(7)),
                RESET_TYPE.MONTH => SecondsUntil(day.AddDays(1 - day.Day).AddMonths(1)),
                _ => 0,
            };
        }
    }

    public bool CanResetCnt => Form != null && (type == TIME_REWARD_TYPE.AD_REWARD ? diff_day > 0 : RemainTime < 0);

    public int RemainCnt
    {
        get
        {
            if (reward_cnt != 0) ResetIfDue();
            return (int)(Form?.m_max_cnt ?? 0) - reward_cnt;
        }
    }

    public void UpdateRewardCnt(int cnt)
    {
        (diff_day, diff_sec) = (0, 0);
        reward_all_cnt += cnt;
        reward_cnt = cnt;
        update_time = cnt != 0 ? Now : 0;
    }

    public void CallAfterMidnight()
    {
        diff_day++;
        ResetIfDue();
    }

    /// <summary>Starts a new period if the old one is over, and says whether it did.</summary>
    public bool ResetIfDue()
    {
        if (!CanResetCnt) return false;
        UpdateRewardCnt(0);
        return true;
    }

    // Dates carry the server's time-zone shift and timestamps do not, so a date is only ever compared with a date.
    static int SecondsUntil(DateTime date) => (int)(date - cTime.Now_DT).TotalSeconds;
}
