using static Lumivale.Formats.TUTORIAL_TYPE;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cTutorialInfo
{
    static long RoyalTimeLevel => Constant("TUTORIAL_JACKPOT_TIME_START_LEVEL");
    static bool IsRoyalTime => Global.jackpotInfo.IsRoyalJackpot();
    static bool CanSpinDaily => Global.rouletteInfo.dailyRouletteInfo.CanSpinDr;

    /// <summary>Starts the first tutorial that is due on a screen or popup. <see cref="TryTutorialNext"/> shows its first step.</summary>
    public bool SetTutorial(TUTO_UI_TYPE type, string ui_name)
    {
        if (IsTutorial() || type is not (TUTO_UI_TYPE.UI or TUTO_UI_TYPE.POPUP)) return false;
        var groups = Tables.m_ref_tutorial_group;
        var candidates = type == TUTO_UI_TYPE.UI ? groups.GetByUI(ui_name) : groups.GetByPopup(ui_name);
        var due = candidates.Find(group => IsDue(group) && ((TUTORIAL_TYPE)group.m_ref_no != ROYAL_JACKPOT || CanTeachRoyalTime()));
        SetRunning(due?.m_ref_no ?? 0);
        return IsTutorial();
    }

    /// <summary>Starts the tutorial of a moment of play if it is due, and shows its first step at once.</summary>
    public bool Offer(TUTORIAL_TYPE type)
    {
        if (!SetTutorial(type)) return false;
        TryTutorialNext();
        return true;
    }

    /// <summary>Starts a tutorial that is bound to a moment of play, if it is due. False while any tutorial runs.</summary>
    public bool SetTutorial(TUTORIAL_TYPE type)
    {
        if (IsTutorial() || cUIStateManager.Instance.CurrentState?.ID is null or STATE_ID.ENTRY or STATE_ID.INTRO or STATE_ID.TITLE)
        {
            return false;
        }
        var group = Tables.m_ref_tutorial_group.Find((uint)type);
        if (group is not { m_ui_type: (int)TUTO_UI_TYPE.CUSTOM } || !IsDue(group)) return false;

        bool starts = type switch
        {
            ZEUS_PLAY or GAME_RESULT or GOLD_REFILL_ASK_POPUP or GOLD_REFILL_COMPLETE or CHALLENGE_QUEST => true,
            ROYAL_JACKPOT_BACK => Player.level == RoyalTimeLevel && !IsRoyalTime && !IsFinishTutorial(ROYAL_JACKPOT),
            ROYAL_JACKPOT_GAME => IsRoyalTime,
            _ => false,
        };
        if (starts) SetRunning(group.m_ref_no);
        return starts;
    }

    /// <summary>Skips the tutorials that can no longer be followed, and reopens the one for an unused free opening.</summary>
    public void ForceComplete()
    {
        bool canOpen = Player.CanOpenRoyalJackpot;
        List<uint> finish = [], delete = [];
        foreach (var group in Tables.m_ref_tutorial_group.Rows.Reverse())
        {
            var type = (TUTORIAL_TYPE)group.m_ref_no;
            bool isPointless = type switch
            {
                DAILY_ROULETTE => !CanSpinDaily,
                ROYAL_JACKPOT_BACK => !canOpen || IsFinishTutorial(ROYAL_JACKPOT),
                ROYAL_JACKPOT or ROYAL_JACKPOT_POPUP => !canOpen,
                ROYAL_JACKPOT_GOLD_ROULETTE => !canOpen || saveData.IsFinish(group.m_clear_ref_no),
                _ => false,
            };
            if (isPointless) finish.Add(group.m_ref_no);
            else if (type == ROYAL_JACKPOT_POPUP) delete.AddRange(group.m_ref_no, group.m_clear_ref_no);
        }
        finish.ForEach(saveData.OnFinish);
        delete.ForEach(saveData.OnDelete);
        if (finish.Count + delete.Count > 0) SaveTutorial();
    }

    static bool CanTeachRoyalTime() => Player.level >= RoyalTimeLevel && Player.CanOpenRoyalJackpot && !IsRoyalTime && !CanSpinDaily;

    bool IsDue(cDataForm_REF_TUTORIAL_GROUP group) =>
        !saveData.IsFinish(group.m_ref_no)
        && (group.m_clear_ref_no == 0 || saveData.IsFinish(group.m_clear_ref_no))
        && Player.level <= group.m_max_level;
}
