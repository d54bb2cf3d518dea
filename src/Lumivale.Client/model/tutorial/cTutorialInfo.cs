/*
 * Tracks the running tutorial as a group number and a step index, with group 0 meaning that none
 * runs. The SetTutorial overloads only choose a group; TryTutorialNext then walks through its rows
 * and, past the last one, records the group in the saved data, on which the start of other groups
 * can depend. Objects on screen are registered by index, so that a step can find one and press it.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Runs one tutorial at a time, step by step, and knows the objects on screen that its steps point at.</summary>
public sealed partial class cTutorialInfo
{
    readonly Dictionary<int, cUITutorialObject> tutorialObjectDic = [];
    cTutorialSaveData saveData = new();
    uint currentGroupRefNo;
    /// <summary>
    /// Stands one before the step shown, because TryTutorialNext increments before it reads: from
    /// -1 the first call shows step 0.
    /// </summary>
    int currentIndex = -1;

    public void Init()
    {
        SetRunning(0);
        tutorialObjectDic.Clear();
        LoadTutorial();
    }

    public void LoadTutorial() => saveData = cCustomPrefs.GetObject<cTutorialSaveData>(cCustomPrefsString.TUTORIAL_SAVE_DATA) ?? new();

    public void SaveTutorial() => cCustomPrefs.SetObject(cCustomPrefsString.TUTORIAL_SAVE_DATA, saveData);

    public void AddTutorialObject(cUITutorialObject? obj)
    {
        // TryAdd keeps the object already held under an index, so a second one with the same idx
        // is ignored until that entry is removed.
        if (obj is { IsDestroyed: false, idx: > 0 }) tutorialObjectDic.TryAdd(obj.idx, obj);
    }

    public void RemoveTutorialObject(cUITutorialObject? obj)
    {
        if (obj != null) tutorialObjectDic.Remove(obj.idx);
    }

    public cUITutorialObject? GetTutorialObject(int object_idx) => tutorialObjectDic.GetValueOrDefault(object_idx);

    public bool IsEvent(int object_idx) => GetTutorialObject(object_idx)?.IsEvent() ?? false;

    /// <summary>Presses the object on the player's behalf.</summary>
    public void Excute(int object_idx) => GetTutorialObject(object_idx)?.TryExcuteButton();

    public bool IsTutorial() => currentGroupRefNo != 0;

    public bool IsTutorial(TUTORIAL_TYPE type) => IsTutorial() && currentGroupRefNo == (uint)type;

    public bool IsFinishTutorial(TUTORIAL_TYPE type) => saveData.IsFinish((uint)type);

    /// <summary>Shows the running tutorial's next step, or after its last one records it as finished.</summary>
    public void TryTutorialNext()
    {
        if (!IsTutorial()) return;
        var steps = Tables.m_ref_tutorial_contents.GetListByGroupRefNo(currentGroupRefNo);
        // With three steps, the first three calls show 0, 1 and 2, and the fourth reaches 3 and
        // finishes. A group without steps finishes on its first call.
        if (++currentIndex < steps.Count)
        {
            Popups.ShowTutorial(steps[currentIndex]);
            return;
        }
        Popups.HideTutorial();
        // Has to come before SetRunning(0), which clears the group number that is recorded here.
        ForceComplete((TUTORIAL_TYPE)currentGroupRefNo);
        SetRunning(0);
    }

    /// <summary>Breaks the tutorial off unrecorded, so that it is offered again.</summary>
    public void Close()
    {
        (currentGroupRefNo, currentIndex) = (0, 0);
        Popups.HideTutorial();
    }

    public void ForceComplete(TUTORIAL_TYPE type)
    {
        if (IsFinishTutorial(type)) return;
        saveData.OnFinish((uint)type);
        SaveTutorial();
    }

    public long GetWinPoint(int group) => WinPointType(group) is { } type ? Player.Currency(type) : 0;

    public cDataForm_REF_ITEM? GetWinPointData(int group) => WinPointType(group) is { } type ? Tables.m_ref_item.GetByItemType(type) : null;

    public uint GetMaxValue(int group) => GetWinPointData(group) is { } item
        ? Tables.m_ref_win_cumulative_reward.Get(Session.SelectedSlotRefNo, item.m_ref_no)?.m_src_item_cnt ?? 0
        : 0;

    /// <summary>
    /// Groups 1 to 3 map onto consecutive enum values, so 3 gives WIN_REWARD_1 + 2. Any other group
    /// gives null, which the callers turn into 0 or null.
    /// </summary>
    static ITEM_TYPE? WinPointType(int group) => group is >= 1 and <= 3 ? ITEM_TYPE.WIN_REWARD_1 + (group - 1) : null;

    void SetRunning(uint group) => (currentGroupRefNo, currentIndex) = (group, -1);
}
