namespace Lumivale.Client;

/// <summary>ThreeSeven's pack of paid spins. Dragging down anywhere pulls its lever, and a tap does nothing.</summary>
public sealed class cSymbolPackThreeSeven : cSymbolPack
{
    /// <summary>The drag, in screen pixels, of a full pull.</summary>
    const float LEVER_HEIGHT = 200;

    /// <summary>How far the lever must be pulled for letting go to spin.</summary>
    const float LEVER_SPIN_RATE = 0.6f;

    public cSlotLeverThreeSeven lever = null!;

    /// <summary>Invites a pull while spinning is possible.</summary>
    public Node leverEffect = null!;

    public ReelLamps Lamps { get; } = new();

    public override bool UseEmptySymbol => false;

    public override void Init()
    {
        base.Init();
        lever.Init();
        lever.Node.Active = cSlotLeverThreeSeven.FitsScreen;
        if (lever.Node.Active) UIGame?.SetBGInputInfo(BG_INPUT_POSITION, BG_INPUT_SIZE, OnDrag_Lever, OnRelease_Lever);
        else UIGame?.SetBGInputInfo(Vector2.Zero, Vector2.Zero, null, null);
        Lamps.Init(Node, reelList);
    }

    public override void Clear()
    {
        base.Clear();
        Lamps.Clear();
    }

    public override void SetActivePlaySpin(bool is_active) => leverEffect.Active = is_active;

    void OnDrag_Lever(Vector2 delta) => lever.SetLever(Math.Clamp(delta.Y / LEVER_HEIGHT, 0, 1));

    void OnRelease_Lever()
    {
        if (lever.GetLever() > LEVER_SPIN_RATE) OnClick_Spin();
        lever.StartSpring();
    }
}
