namespace Lumivale.Client;

/// <summary>A winning line across the reel window: it blinks for three seconds, then stands.</summary>
public sealed class cWinningLineRender : Component
{
    // Lines shown together are set apart on a grid of offsets, so that those through the same cells stay visible.
    const int WIDTH = 5, HEIGHT = 5;
    const float GAP = 4;
    const float ANIM_TIME = 3;
    const float GlowAlone = 5.5f, GlowTogether = 3.5f;

    static readonly int[] GridOrder = [2, 0, 4, 1, 3];

    static readonly uint[] Palette = [0x00fff6, 0xff6df3, 0x00ff36, 0x0036ff, 0xff0c0c, 0xfcff0c, 0x00a01e, 0xae00ef, 0xff7800, 0x00a2ff];

    Line line = null!;
    float remainTime = -1;

    public void Init(int index, List<int> lineList, cSymbolList pack, bool center_line, float left_x, float right_x)
    {
        index %= WIDTH * HEIGHT;
        var offset = center_line ? Vector2.Zero : new Vector2(GridOrder[index / HEIGHT] - 2, GridOrder[index % HEIGHT] - 2) * GAP;
        var cells = lineList.ConvertAll(cell => pack.GetWinningPosition(cell) + offset);
        line.SetPoints([cells[0] with { X = left_x }, .. cells, cells[^1] with { X = right_x }]);
        line.Color = Color.Hex(Palette[index % Palette.Length]);
        line.Glow = center_line ? GlowAlone : GlowTogether;
        remainTime = ANIM_TIME;
    }

    public void Hide() => line.SetPoints();

    /// <summary>The colour of this moment, with the blink.</summary>
    public Color GetColor() => line.Color;

    protected override void OnUpdate()
    {
        if (remainTime <= 0) return;
        line.Alpha = Math.Abs(MathF.Cos((ANIM_TIME - remainTime) * MathF.PI * 2 / 3));
        remainTime -= Time.Delta;
        if (remainTime <= 0) line.Alpha = 1;
    }

    [Template("ui", "SlotLine")]
    static cWinningLineRender Build() => Node.Make<cWinningLineRender>().Set(render =>
        render.line = render.Node.Add(new Line { Width = 2.5f, SortingOrder = cUIGameSlot.LineOrder }));
}
