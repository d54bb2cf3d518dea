/*
 * Runs the mine scene that leads into the free spins. ShowMine resets totals and mines and plays
 * the ride; each tap then takes one bomb from currentBombList and runs its own ShowFreeSpinCount,
 * so several of these may overlap. The tap that empties the queue also ends the scene: it fills
 * the untouched mines and opens the popup, whose callback runs CloseUI and at last
 * onOpenFinishCallback. The totals kept here feed the labels only, while the popup takes its
 * figures from Session.
 */
using static Lumivale.Client.ModelAccess;
using CaveBomb = Lumivale.Client.Packet.Receiver.Slot_Goldrush_Spin.CaveBombList;

namespace Lumivale.Client;

/// <summary>The mines that the player blasts. The bombs are already drawn: each tap reveals the next, wherever it hits.</summary>
public sealed partial class cUIGameFreespinGainGoldRush : Component
{
    const int MineCount = 8;

    readonly cUIMine[] mines = new cUIMine[MineCount];
    Node anchorGain = null!;
    Node anchorSmoke = null!;
    Node anchorFreeSpin = null!;
    Label text_TotalFreeSpin = null!;
    Label text_TotalBonusRate = null!;
    Label text_RemainBombCount = null!;

    int currentFreeSpinCount;
    int currentBonusRate;
    Queue<CaveBomb> currentBombList = [];
    Action? onOpenFinishCallback;

    public void ShowMine(IEnumerable<CaveBomb> cave_bomb_list, Action on_open_finish)
    {
        currentFreeSpinCount = (int)Constant("GOLD_RUSH_FREE_SPIN_BASE");
        currentBonusRate = (int)Constant("GOLD_RUSH_BONUS_RATE_BASE");
        currentBombList = new(cave_bomb_list);
        onOpenFinishCallback = on_open_finish;
        anchorGain.Active = true;
        anchorSmoke.Active = anchorFreeSpin.Active = false;
        foreach (var mine in mines) mine.Init();
        // Without bombs no tap could ever end the scene, so Hide goes on to the popup by itself.
        Run(currentBombList.Count > 0 ? ShowMine() : Hide());
        Refresh();
    }

    void OnClick_Mine(int index)
    {
        // The count is read after the bomb has been taken out, so isClose is true for the last one
        // only: of two bombs, the first leaves 1 and the second 0. With an empty queue a tap does
        // nothing.
        if (currentBombList.TryDequeue(out var bomb)) Run(ShowFreeSpinCount(index, bomb, isClose: currentBombList.Count == 0));
    }

    /// <summary>
    /// The mines come up after 4.5 + 1 = 5.5 seconds, which is MinesUpTime in cGoldRushGameMode,
    /// where the reels behind are switched. Change both together.
    /// </summary>
    IEnumerator<Wait> ShowMine()
    {
        Sfx.Play("goldrush_effect_ride");
        yield return Wait.Seconds(4.5);
        RaiseSmoke();
        yield return Wait.Seconds(1);
        foreach (var mine in mines) mine.SetActiveMine(true);
        anchorFreeSpin.Active = true;
        anchorGain.Active = false;
        yield return Wait.Seconds(1);
        anchorSmoke.Active = false;
    }

    IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(1);
        RaiseSmoke();
        anchorGain.Active = false;
        Close();
    }

    IEnumerator<Wait> ShowFreeSpinCount(int index, CaveBomb bombData, bool isClose)
    {
        // Added before the first wait, so each overlapping run counts its bomb once and the last
        // Refresh shows the full sums.
        currentFreeSpinCount += bombData.add_freespin;
        currentBonusRate += bombData.add_value;
        mines[index].ShowBoomEffect(bombData);
        Sfx.Play("goldrush_effect_blast");
        yield return Wait.Seconds(0.5);
        mines[index].SetActiveMine(false);
        yield return Wait.Seconds(0.5);
        mines[index].ShowEnableFreeSpin(bombData);
        Sfx.Play("goldrush_effect_find");
        yield return Wait.Seconds(1);
        Refresh();
        if (!isClose) yield break;

        // Mines blasted by earlier taps are already active here, since those runs began sooner and
        // wait equally long.
        foreach (var mine in mines.Where(mine => !mine.isActive)) mine.ShowDisableFreeSpin();
        yield return Wait.Seconds(1.5);
        Close();
    }

    void Close() => Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, Session.FreeSpinBonus, () => Run(CloseUI()));

    /// <summary>
    /// The panel goes only when the smoke has had a second to close, and the caller is told once it
    /// has cleared, 2.5 seconds after the popup's callback.
    /// </summary>
    IEnumerator<Wait> CloseUI()
    {
        yield return Wait.Seconds(0.5);
        foreach (var mine in mines) mine.Hide();
        RaiseSmoke();
        yield return Wait.Seconds(1);
        anchorFreeSpin.Active = false;
        yield return Wait.Seconds(1);
        anchorSmoke.Active = false;
        onOpenFinishCallback?.Invoke();
    }

    void RaiseSmoke()
    {
        // The cloud billows once for each showing.
        anchorSmoke.Active = false;
        anchorSmoke.Active = true;
        Sfx.Play("goldrush_effect_rockfall");
    }

    void Refresh()
    {
        text_TotalFreeSpin.Text = $"{currentFreeSpinCount}";
        text_TotalBonusRate.Text = $"{currentBonusRate}";
        text_RemainBombCount.Text = $"{currentBombList.Count}";
    }
}
