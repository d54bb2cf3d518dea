/*
 * Lets the player start, watch and stop a run of automatic spins. Init fills the list with one row
 * per count; a tapped row passes its count to OnSelect_AutoSpin, which stores it, shows the stop
 * button and has the game screen spin. The count lives in Session.AutoSpin and is only displayed
 * here, so ShowAutoButton must be called again to redraw a changed number.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The list of auto-spin choices, and the button that counts and stops a running auto spin.</summary>
public sealed partial class cUIGameAutoSpin : Component
{
    const float LIST_GAP = 50;

    readonly List<cUIGameAutoSpinItem> listItems = [];
    Node anchorStop = null!, anchorList = null!;
    Image image_Background = null!, image_Infinity = null!;
    Label text_autoSpinCount = null!;
    Template spinItemTemplate = null!;
    cUIGame? mainUI;

    public void Init(cUIGame owner, IReadOnlyList<int> counts)
    {
        mainUI = owner;
        OnClick_BG();
        // Rows of an earlier call go first, so Init can run again with other counts.
        Clear();
        foreach (var (i, count) in counts.Index())
        {
            var item = spinItemTemplate.Instantiate<cUIGameAutoSpinItem>(anchorList).At(9, 10 + LIST_GAP * i);
            item.Init(this, count);
            listItems.Add(item);
        }
        // Three counts put rows at y 10, 60 and 110 and make the background 170 high.
        image_Background.Sized(210, LIST_GAP * counts.Count + 20);
    }

    public void ShowList() => anchorList.Active = true;

    public void HideList() => anchorList.Active = false;

    public bool IsShowList() => anchorList.Active;

    public void ShowAutoButton()
    {
        anchorStop.Active = true;
        Refresh();
    }

    public void HideAutoButton() => anchorStop.Active = false;

    public void StopAutoSpin()
    {
        Session.AutoSpin = 0;
        OnClick_BG();
        // Applies the screen's current input state again now that the count is 0; before Init
        // there is no screen to tell.
        mainUI?.SetActiveSpin(mainUI.activeInput);
    }

    public void OnSelect_AutoSpin(int count)
    {
        // Stored first, because ShowAutoButton reads the count back from Session.
        Session.AutoSpin = count;
        ShowAutoButton();
        mainUI?.PlaySpin();
    }

    public void Clear()
    {
        foreach (var item in listItems) GlobalUtil.Destroy(item.Node);
        listItems.Clear();
    }

    void Refresh()
    {
        int count = Session.AutoSpin;
        image_Infinity.Node.Active = count < 0;
        text_autoSpinCount.Node.Active = count >= 0;
        text_autoSpinCount.Text = $"{count}";
    }

    void OnClick_Stop() => StopAutoSpin();

    void OnClick_BG()
    {
        HideAutoButton();
        HideList();
    }
}

/// <summary>One choice of the auto-spin list. A negative count runs until a feature.</summary>
public sealed partial class cUIGameAutoSpinItem : Component
{
    Label text_SpinCount = null!;
    Node image_UntilBonus = null!;
    int spinCount;
    cUIGameAutoSpin mainUI = null!;

    public void Init(cUIGameAutoSpin owner, int count)
    {
        (mainUI, spinCount) = (owner, count);
        Node.Name = count < 0 ? "AutoUntilBonus" : $"Auto{count}";
        image_UntilBonus.Active = count < 0;
        text_SpinCount.Node.Active = count >= 0;
        text_SpinCount.Text = $"{count}";
    }

    void OnClick_Spin() => mainUI.OnSelect_AutoSpin(spinCount);
}
