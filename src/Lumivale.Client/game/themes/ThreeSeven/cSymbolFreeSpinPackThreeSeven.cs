/*
 * Adds a lever, reel lamps and a multiplier dial to the common free pack. StartRoll hides the last
 * number and starts the rolling strip with a looping sound, and StopMultiples has to follow, as it
 * ends both and shows the result.
 */
namespace Lumivale.Client;

/// <summary>ThreeSeven's pack of free spins, with the dial on which each spin's multiplier rolls. Its lever is only for show.</summary>
public sealed class cSymbolFreeSpinPackThreeSeven : cSymbolFreeSpinPack
{
    public Label text_FreeSpinMultiples = null!;
    public cSlotLeverThreeSeven lever = null!;
    public Node anchorMultipleRoll = null!;

    public ReelLamps Lamps { get; } = new();

    public override bool UseEmptySymbol => false;

    public override void Init()
    {
        base.Init();
        lever.Init();
        lever.Node.Active = cSlotLeverThreeSeven.FitsScreen;
        // Placed by the reels' positions, so it runs after base.Init.
        Lamps.Init(Node, reelList);
    }

    public override void StartRoll()
    {
        base.StartRoll();
        anchorMultipleRoll.Active = true;
        text_FreeSpinMultiples.Node.Active = false;
        Sfx.Loop("threeseven_effect_multiple");
    }

    public override void Clear()
    {
        base.Clear();
        Lamps.Clear();
    }

    public void StopMultiples(int multiples)
    {
        anchorMultipleRoll.Active = false;
        // Set before the label is shown, so the previous spin's number does not appear.
        text_FreeSpinMultiples.Text = $"{multiples}";
        text_FreeSpinMultiples.Node.Active = true;
        Sfx.StopLoop();
        Sfx.Play("threeseven_effect_multiple_end");
    }
}
