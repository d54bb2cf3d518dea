namespace Lumivale.Client;

/// <summary>A position in a reel grid.</summary>
public readonly record struct cPoint(int x, int y);

/// <summary>A slot's reel grid: which cell number each visible position carries.</summary>
public sealed class cSlotInfo
{
    const int NoCell = -1;

    /// <summary>Cell numbers by reel from the left, then by row from the top.</summary>
    public readonly List<List<int>> reel = [];
    public readonly Dictionary<int, cPoint> pointDic = [];

    public cSlotInfo() { }

    /// <param name="reel">A JSON array of reels, each an array of cell numbers.</param>
    public cSlotInfo(string reel) => this.reel = GameJson.Read<List<List<int>>>(reel);

    public int Width => reel.Count;
    public int Height => reel.Count > 0 ? reel[0].Count : 0;

    public bool IsUse(int x, int y) => GetIndex(x, y) != NoCell;

    /// <summary>The cell number at a position, or -1 where there is no cell.</summary>
    public int GetIndex(int x, int y) => x < reel.Count && y < reel[x].Count ? reel[x][y] : NoCell;
}
