using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The encore: the guitarist announces the two symbols that will turn wild.</summary>
public sealed partial class cUIGameFreespinGainRidiDova : Component
{
    Node anchorChangeSymbols = null!;
    Image image_changeSymbol_1 = null!;
    Image image_changeSymbol_2 = null!;
    Action? onOpenFinishCallback;

    public void ShowChangeSymbol(IReadOnlyList<uint> freespin_change_symbols, Action on_open_finish)
    {
        // The free spins are won all the same when there is no pair to show.
        anchorChangeSymbols.Active = ChangeSymbols.TryShow(freespin_change_symbols, image_changeSymbol_1, image_changeSymbol_2);
        onOpenFinishCallback = on_open_finish;
        Run(ShowGain());
    }

    IEnumerator<Wait> ShowGain()
    {
        Sfx.Play("rididova_effect_encore");
        yield return Wait.Seconds(3);
        Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, () => Run(CloseDoor()));
    }

    IEnumerator<Wait> CloseDoor()
    {
        yield return Wait.Frame;
        onOpenFinishCallback?.Invoke();
    }
}
