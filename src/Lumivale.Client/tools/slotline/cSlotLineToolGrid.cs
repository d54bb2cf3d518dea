namespace Lumivale.Client;

/// <summary>A slot's grid with the cells of one line marked: large in the editor, small in the list and on the view's pages.</summary>
public sealed class cSlotLineToolGrid(float spacing) : Component
{
    public enum COLUMN_STATE { NONE = 0, SELECT = 1, NORMAL = 2 }

    static readonly Color Selected = Color.Hex(0x2f7df0);

    /// <summary>Makes the cells buttons; it gets the reel and the slot index of the one that is tapped.</summary>
    public Action<int, int>? Tapped { get; init; }

    public void Show(cSlotInfo layout, cDataForm_Winning_Lines line)
    {
        Clear();
        var marked = GlobalUtil.ParseDataJsonByInt(line.line_array_json);
        var pitch = (Node.Size + new Vector2(spacing)) / new Vector2(layout.Width, layout.Height);
        var size = pitch - new Vector2(spacing);
        for (int y = 0; y < layout.Height; y++)
        {
            for (int x = 0; x < layout.Width; x++)
            {
                var (reel, index) = (x, layout.GetIndex(x, y));
                var state = !layout.IsUse(x, y) ? COLUMN_STATE.NONE : marked.Contains(index) ? COLUMN_STATE.SELECT : COLUMN_STATE.NORMAL;
                if (state == COLUMN_STATE.NONE) continue;
                var cell = Solid.Of(state == COLUMN_STATE.SELECT ? Selected : Color.White).Named($"Cell{index}").Sized(size)
                    .Pin(Anchor.TopLeft, pitch.X * x + size.X / 2, -pitch.Y * y - size.Y / 2);
                cell.CornerRadius = spacing;
                if (Tapped is not null) cell.Having(new Button(() => Tapped(reel, index)));
                Node.With(cell);
            }
        }
    }

    public void Clear()
    {
        foreach (var cell in Node.Children.ToArray()) cell.DestroyNow();
    }
}
