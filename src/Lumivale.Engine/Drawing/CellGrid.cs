namespace Lumivale.Engine;

/// <summary>The screen cut into square cells, a fixed number across, whose every row is the bits of one number.</summary>
sealed class CellGrid
{
    public const int Columns = 40;

    public ulong[] Rows { get; private set; } = [];

    public Vector2 Screen { get; private set; }

    /// <summary>The side of a cell in pixels.</summary>
    public int Cell { get; private set; }

    public static int CellOn(Vector2 screen) => (int)MathF.Ceiling(screen.X / Columns);

    /// <summary>Fits the grid to the screen, with no cell marked.</summary>
    public void Begin(Vector2 screen)
    {
        Screen = screen;
        Cell = CellOn(screen);
        int count = (int)screen.Y / Cell + 1;
        if (Rows.Length != count) Rows = new ulong[count];
        Array.Clear(Rows);
    }
}
