/*
 * Plays the coffin pick before the free spins as a chain of coroutines. ShowCoffins resets the
 * scene and runs ShowCoffine, a click runs ShowMultiples, and the callback of the popup runs
 * CloseDoor, which hands control back to the caller. The multiplier is held in currentMultiples
 * from the start, so the click decides only which coffin shows it. The click handler and the
 * opening coroutine share inputBlock, which stays set from the first pick until the next
 * ShowCoffins.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The tomb in which the player opens a coffin. The multiplier is already drawn: it lies in whichever is picked.</summary>
public sealed partial class cUIGameFreespinGainCleopatra : Component
{
    const int CoffinCount = 3;

    readonly ClipPlayer[] anchorCoffins = new ClipPlayer[CoffinCount];
    readonly Node[] anchorOpens = new Node[CoffinCount];
    readonly Node[] anchorMultiples = new Node[CoffinCount];
    readonly Label[] text_Multiples = new Label[CoffinCount];
    Node anchorDoor = null!;
    ClipPlayer doorAnimation = null!;
    Node selectText = null!;
    Node anchorFreeSpin = null!;
    Node[] anchorSelectedHideObjects = [];

    int currentMultiples;
    Action? onOpenFinishCallback;
    bool inputBlock;

    public void ShowCoffins(int multiples, Action on_open_finish)
    {
        currentMultiples = multiples;
        onOpenFinishCallback = on_open_finish;
        inputBlock = false;
        anchorDoor.Active = true;
        anchorFreeSpin.Active = selectText.Active = false;
        HideCoffins();
        Run(ShowCoffine());
    }

    void OnClick_Coffine(int index)
    {
        // The first click wins. The flag is set before the coroutine starts, so a second click
        // cannot open another coffin or bring up a second popup.
        if (inputBlock) return;
        inputBlock = true;
        Run(ShowMultiples(index));
    }

    IEnumerator<Wait> ShowCoffine()
    {
        doorAnimation.Play("Cleopatra_door_close");
        Sfx.Play("cleopatra_effect_door_close");
        yield return Wait.Seconds(1);
        anchorFreeSpin.Active = true;
        foreach (var coffin in anchorCoffins) coffin.Node.Active = true;
        yield return Wait.Seconds(1);
        // A coffin picked before the caption came needs it no more; shown now, it would stand over the reveal.
        selectText.Active = !inputBlock;
    }

    IEnumerator<Wait> ShowMultiples(int picked)
    {
        foreach (var hint in anchorSelectedHideObjects) hint.Active = false;
        anchorOpens[picked].Active = true;
        anchorCoffins[picked].Node.Active = false;
        Sfx.Play("cleopatra_effect_bonus");
        // One number per coffin, given the picked index and the drawn multiplier. The labels are
        // filled now, ahead of the reveal: the picked coffin's number appears after 1.8 seconds,
        // the others half a second later.
        int[] contents = PickPanel.Contents("CLEOPATRA_FREESPIN_BOX_", CoffinCount, picked, currentMultiples);
        for (int i = 0; i < CoffinCount; i++)
        {
            text_Multiples[i].Text = $"{contents[i]}";
            if (i != picked) anchorCoffins[i].Play("pharaoh_coffin_NOSELECT");
        }

        yield return Wait.Seconds(1.8);
        anchorMultiples[picked].Active = true;
        yield return Wait.Seconds(0.5);
        foreach (var multiple in anchorMultiples) multiple.Active = true;
        yield return Wait.Seconds(1);
        Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, currentMultiples, () => Run(CloseDoor()));
    }

    IEnumerator<Wait> CloseDoor()
    {
        HideCoffins();
        doorAnimation.Play("Cleopatra_door_open");
        Sfx.Play("cleopatra_effect_door_open");
        yield return Wait.Seconds(1);
        anchorDoor.Active = false;
        onOpenFinishCallback?.Invoke();
    }

    /// <summary>
    /// Runs at both ends of the scene: on opening it clears what an earlier showing left, on
    /// closing it empties the tomb before the door opens.
    /// </summary>
    void HideCoffins()
    {
        for (int i = 0; i < CoffinCount; i++) anchorCoffins[i].Node.Active = anchorOpens[i].Active = anchorMultiples[i].Active = false;
    }
}
