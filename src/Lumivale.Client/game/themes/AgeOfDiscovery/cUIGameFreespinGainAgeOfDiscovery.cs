/*
 * Plays the scene in which the player opens one of three chests to learn a number of free spins
 * that is already settled. ShowBox resets the state and starts Opening; a tap goes through
 * OnClick_Box to Reveal, which ends in a popup whose callback starts Closing, and that calls back
 * the caller. The waits are matched to the clouds, which are closed one second after they start
 * and gone after two.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The island on which the player opens a chest. The free spins are already drawn: they lie in whichever is picked.</summary>
public sealed partial class cUIGameFreespinGainAgeOfDiscovery : Component
{
    const int BoxCount = 3;

    readonly cUIBox[] boxes = new cUIBox[BoxCount];
    Node anchorCloud = null!;
    Node anchorFreeSpin = null!;
    Node[] anchorSelectedHideObjects = [];
    Node anchorFreeSpinBet = null!;
    Label text_FreeSpinBet = null!;

    int currentFreeSpinCount;
    Action? onOpenFinishCallback;
    bool inputBlock;

    public void ShowBox(int free_spin_count, Action on_open_finish)
    {
        currentFreeSpinCount = free_spin_count;
        onOpenFinishCallback = on_open_finish;
        // Set by the first tap and cleared only here, so one showing takes one pick.
        inputBlock = false;
        anchorCloud.Active = true;
        anchorFreeSpin.Active = anchorFreeSpinBet.Active = false;
        // Clears what the last showing may have left; Opening then shows the chests.
        foreach (var box in boxes) box.Hide();
        text_FreeSpinBet.Text = GlobalUtil.getValueWithCommaToString(Player.last_bet_gold);
        Run(Opening());
    }

    void OnClick_Box(int index)
    {
        if (inputBlock) return;
        inputBlock = true;
        Run(Reveal(index));
    }

    IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(1);
        // The clouds are closed now, so the beach and the chests appear unseen.
        anchorFreeSpin.Active = true;
        foreach (var box in boxes) box.anchorBox.Active = true;
        yield return Wait.Seconds(1);
        anchorCloud.Active = false;
        anchorFreeSpinBet.Active = true;
    }

    IEnumerator<Wait> Reveal(int index)
    {
        foreach (var hint in anchorSelectedHideObjects) hint.Active = false;
        // The drawn count goes in with the picked index, as the tap does not change the number
        // won. The results are matched to the chests by position.
        int[] contents = PickPanel.Contents("AGE_OF_DISCOVERY_FREESPIN_BOX_", BoxCount, index, currentFreeSpinCount);
        foreach (var (box, count) in boxes.Zip(contents)) box.SetSpinCount(count);

        var picked = boxes[index];
        picked.anchorBox.Active = false;
        picked.anchorOpenBox.Active = true;
        Sfx.Play("ageofdiscovery_effect_treasure");
        yield return Wait.Seconds(0.5);
        picked.anchorEnableCount.Active = true;
        yield return Wait.Seconds(1);
        // The others' counts come 1.5 s after the tap, once the picked one has been seen. Their
        // anchorBox stays active beneath, so it is inputBlock that stops further taps.
        foreach (var box in boxes.Where(box => box != picked)) box.anchorCloseBox.Active = box.anchorDisableCount.Active = true;
        yield return Wait.Seconds(3);

        foreach (var box in boxes) box.Hide();
        Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, () => Run(Closing()));
    }

    IEnumerator<Wait> Closing()
    {
        anchorCloud.Active = true;
        anchorFreeSpinBet.Active = false;
        yield return Wait.Seconds(1);
        // Taken away behind closed clouds, as it was brought in.
        anchorFreeSpin.Active = false;
        yield return Wait.Seconds(1);
        anchorCloud.Active = false;
        // Called last, when the clouds have parted; the game mode ends the entry here.
        onOpenFinishCallback?.Invoke();
    }

    /// <summary>
    /// The nodes of one chest, filled by Box. Hide switches off all five, and the coroutines turn
    /// on those that a step needs.
    /// </summary>
    sealed class cUIBox
    {
        public Node anchorBox = null!, anchorOpenBox = null!, anchorCloseBox = null!;
        public Node anchorEnableCount = null!, anchorDisableCount = null!;
        public Label text_EnableCount = null!, text_DisableCount = null!;

        public void Hide() =>
            anchorBox.Active = anchorOpenBox.Active = anchorCloseBox.Active = anchorEnableCount.Active = anchorDisableCount.Active = false;

        /// <summary>
        /// Both labels get the number; which one is seen depends on the count node that Reveal
        /// switches on.
        /// </summary>
        public void SetSpinCount(int count) => text_EnableCount.Text = text_DisableCount.Text = $"{count}";
    }
}
