/*
 * Shows the win-point ratio of the selected bet's group as a gauge fill, and lights that group's
 * "on" node when the ratio reaches 1 or its "off" node below that. Init only calls
 * UpdateWinCumulative, which leaves everything as it was while no bet is selected.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The gauge that winning spins fill, for the class of the selected bet. A tap opens the win bonus.</summary>
public sealed partial class cUIGameWinCumulativeReward : Component
{
    const int Classes = 3;

    readonly Node[] obj_Group_On = new Node[Classes];
    readonly Node[] obj_Group_Off = new Node[Classes];
    Image image_Gauge = null!;
    float prevRatio = 1;

    public void Init() => UpdateWinCumulative();

    public void UpdateWinCumulative()
    {
        if (Session.SelectedBetGoldsForm is not { } betForm) return;
        float ratio = WinPoints.GetRatio(betForm.m_group);
        bool isFull = ratio >= 1;
        // prevRatio starts at 1, so a gauge found full on the first update stays silent; going
        // from 0.9 to 1 plays the sound.
        if (isFull && ratio != prevRatio) Sfx.Play("general_UI_present_gauge");
        for (int group = 1; group <= Classes; group++)
        {
            obj_Group_On[group - 1].Active = group == betForm.m_group && isFull;
            obj_Group_Off[group - 1].Active = group == betForm.m_group && !isFull;
        }
        image_Gauge.Fill = prevRatio = ratio;
    }

    static void OnClick_GetReward()
    {
        cGameMode.GamePause();
        Popups.Show<cPopupWinBonus>().Init(cGameMode.GameResume);
    }
}
