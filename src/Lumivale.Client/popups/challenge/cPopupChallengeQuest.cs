/*
 * Lists the missions of one slot beside its art and starts play on request. Build creates the
 * mission lines and the art's anchor, and Init then fills them and keeps the callback. Only the
 * play button runs that callback; closing the dialog just drops it.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The missions of one stop on the challenge map, and the way into its slot.</summary>
[Popup("Popup_Challenge_Quest")]
public sealed class cPopupChallengeQuest : cPopupBase
{
    public const string ArtPrefix = "ui/challenge_quest_";
    public const int MissionsPerStep = 3;

    /// <summary>
    /// MissionLine adds to this while the dialog is built, so the labels stand in line order and
    /// the first mission goes to the line numbered 1.
    /// </summary>
    readonly List<Label> text_questDescList = [];
    Node anchorSlotItem = null!;
    Action? onPlayCallback;

    public void Init(cDataForm_REF_SLOTS slotForm, List<cDataForm_REF_CHALLENGE_MISSION> missionDataList, Action? onPlay)
    {
        Sfx.Play("general_challenge_detail");
        onPlayCallback = onPlay;
        SetQuestList(missionDataList);
        SetSlotItem(slotForm);
    }

    public void OnClick_Play()
    {
        // The quest is started before the callback runs, since the map's callback goes straight on
        // to enter the slot.
        Close();
        Global.challengeQuestInfo.StartQuest();
        onPlayCallback?.Invoke();
    }

    public void OnClick_Close() => Close();

    void SetQuestList(List<cDataForm_REF_CHALLENGE_MISSION> missions)
    {
        // Zip stops at the shorter list: two missions leave the third line as it was built, and a
        // fourth mission would not be shown.
        foreach (var (text, mission) in text_questDescList.Zip(missions)) text.Text = mission.m_mission_explain;
    }

    void SetSlotItem(cDataForm_REF_SLOTS slotForm) => ChallengeAssets.AttachSlotArt(ArtPrefix, slotForm, anchorSlotItem);

    [Template("ui", "Popup/Popup_Challenge_Quest")]
    static Node Build() => Kit.Dialog<cPopupChallengeQuest>(UI_STRING.UI_TEXT_CHALLENGE_QUEST_17, (940, 500), popup =>
    [
        popup.anchorSlotItem = new Node("anchorSlotItem").At(-286, -18),
        Kit.Down(8, Enumerable.Range(1, MissionsPerStep).Select(popup.MissionLine)).At(162, 36),
        Kit.Button(Tone.Go, popup.OnClick_Play, "challenge.play", "glyph/play").Sized(280, 78).At(162, -178).Pulsing(0.03f),
    ], close: popup => popup.OnClick_Close());

    Image MissionLine(int number) => Kit.Row(540, 94).With(
        Kit.Icon("kit/star", 70).At(-218, 2).With(Kit.Figure(24, $"{number}").Wide(40).At(0, -3)),
        Kit.Body(0, 76, 27).LeftAt(-170, 0, 416).Set(text => text.Bold = true).Set(text_questDescList.Add));
}
