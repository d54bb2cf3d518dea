using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>
/// One reel: a column of cells that each roll down and wrap to the top, taking the next entry of the strip. To stop, every cell
/// goes round once more, overshoots its place and springs back.
/// </summary>
public sealed class cSymbolReel : Component
{
    public enum ANIM_STATE { ROLL = 0, STOPPING = 1, STOP = 2 }

    /// <summary>The cells outside the window, half of them above it and half below.</summary>
    const int FX_SYMBOL = 6;

    const float Overshoot = 90;

    readonly List<cSymbol> symbolList = [];
    readonly List<cSymbolData> symbols = [];

    // Strip index to the place, counted from the top cell, at which that entry must stop.
    readonly Dictionary<int, int> stopIndexs = [];
    List<cDataForm_REF_SYMBOLS> fillers = [];
    ANIM_STATE state = ANIM_STATE.STOP;
    float startPositionY;
    int symbolY;
    int reelCount;
    float spacingY;
    float slotHeight;
    float rollSpeed;
    float springValue;
    bool useEmptySymbol;
    bool isHalfMove;
    bool isPause;

    /// <summary>A cell is springing at its place: the moment for the stop sound.</summary>
    public bool IsStartSpring { get; private set; }

    int CellCount => symbolY + FX_SYMBOL;

    public void Init(cSymbolList pack, int symbol_y)
    {
        Clear();
        symbolY = symbol_y;
        reelCount = Math.Max(pack.reelCount, CellCount);
        (spacingY, slotHeight, rollSpeed, springValue) = (pack.slotSpacingY, pack.slotHeight, pack.ROLL_SPEED, pack.SPRING_VALUE);
        useEmptySymbol = pack.UseEmptySymbol;
        fillers = Tables.m_ref_symbols.GetListBySlotRefNo(
            Session.SelectedSlotRefNo, useEmptySymbol, pack.RandExceptionTypes);
        startPositionY = spacingY * (CellCount - 1) / 2;
        isPause = false;
        state = ANIM_STATE.STOP;

        for (int place = 0; place < CellCount; place++)
        {
            var cell = pack.slotTemplate.Instantiate<cSymbol>(Node).Named($"Symbol_{place}").At(0, startPositionY - spacingY * place);
            cell.Init(pack.slotWidth, slotHeight);
            cell.SelectedIndex = OnStrip(place - FX_SYMBOL / 2);
            symbolList.Add(cell);
        }
        SetData(Fillers(symbolY));
        Refresh();
    }

    public void StartRoll()
    {
        state = ANIM_STATE.ROLL;
        IsStartSpring = false;
        foreach (var cell in symbolList)
        {
            cell.StopSpring();
            cell.StartAnimation();
        }
    }

    /// <summary>Writes a result, top row first, into the part of the strip that comes next, and fills the rest at random.</summary>
    public void SetData(List<uint> result)
    {
        symbols.Clear();
        foreach (var cell in symbolList) Wrap(cell);
        int top = symbolList.MaxBy(cell => cell.Node.Y)!.SelectedIndex;
        int firstRow = top - symbolY - FX_SYMBOL / 2;

        var reserved = new Dictionary<int, cSymbolData>();
        for (int row = 0; row < result.Count; row++)
        {
            // A blank is the gap between two symbols: an extra entry shifts the strip a row down, the half move half a row up.
            if (IsGap(result[row])) symbols.Add(new cSymbolData(Filler(), row, isWinning: true));
            else reserved[OnStrip(firstRow + row)] = new cSymbolData(result[row], row, isWinning: true);
        }
        for (int key = 0; key < reelCount && fillers.Count > 0; key++)
            symbols.Add(reserved.TryGetValue(key, out var entry) ? entry : new cSymbolData(Filler()));

        stopIndexs.Clear();
        for (int place = 0; place < CellCount; place++) stopIndexs[OnStrip(top - CellCount + place)] = place;
    }

    public void StopRoll(List<uint> result)
    {
        isHalfMove = result.Exists(IsGap);
        state = ANIM_STATE.STOPPING;
    }

    /// <summary>A result of fillers, for a stop without an answer.</summary>
    public List<uint> GetRandomData() => Fillers(reelCount);

    public bool IsStop() => state == ANIM_STATE.STOP && !symbolList.Exists(static cell => cell.IsSpring());

    public void ShowSymbol(int target_index) => SetIcons(target_index, shown: true);

    public void HideSymbol(int target_index) => SetIcons(target_index, shown: false);

    public void ShowSymbols()
    {
        foreach (var cell in symbolList) cell.image_Icon.Enabled = true;
    }

    public cSymbol? GetWinningSymbol(int target_index) => symbolList.Find(cell => cell.targetIndex == target_index);

    public void GamePause() => isPause = true;

    public void GameResume() => isPause = false;

    public void Clear()
    {
        foreach (var cell in symbolList) GlobalUtil.Destroy(cell.Node);
        symbolList.Clear();
    }

    public void Refresh() => symbolList.ForEach(ShowStripEntry);

    protected override void OnUpdate()
    {
        if (isPause) return;
        // Never more than a cell a frame, so that a long frame cannot carry a cell past its wrap.
        float distance = Math.Clamp(Time.Delta * rollSpeed, 0, slotHeight);
        if (state == ANIM_STATE.ROLL) Roll(distance);
        else if (state == ANIM_STATE.STOPPING) Settle(distance);
    }

    void Roll(float distance)
    {
        foreach (var cell in symbolList)
        {
            cell.Node.Y -= distance;
            Wrap(cell);
        }
    }

    void Settle(float distance)
    {
        if (symbolList.TrueForAll(static cell => cell.GetState() == cSymbol.ANIM_STATE.STOP))
        {
            IsStartSpring = false;
            state = ANIM_STATE.STOP;
        }
        foreach (var cell in symbolList)
        {
            switch (cell.GetState())
            {
                case cSymbol.ANIM_STATE.SPRING:
                    IsStartSpring = true;
                    break;
                case cSymbol.ANIM_STATE.STOPPING:
                    cell.Node.Y -= distance;
                    if (cell.Node.Y < cell.TargetPositionY - Overshoot) cell.BeginSpring(new(0, cell.TargetPositionY), springValue);
                    break;
                case cSymbol.ANIM_STATE.ROLL:
                    cell.Node.Y -= distance;
                    if (Wrap(cell)) cell.StartStopping(StopY(cell.SelectedIndex));
                    break;
            }
        }
    }

    bool Wrap(cSymbol cell)
    {
        if (cell.Node.Y >= -startPositionY) return false;
        cell.Node.Y += spacingY * CellCount;
        cell.SelectedIndex = OnStrip(cell.SelectedIndex - CellCount);
        ShowStripEntry(cell);
        return true;
    }

    float StopY(int stripIndex) =>
        stopIndexs.TryGetValue(stripIndex, out int place) ? startPositionY - spacingY * place + (isHalfMove ? spacingY / 2 : 0) : 0;

    void ShowStripEntry(cSymbol cell)
    {
        if (cell.SelectedIndex < symbols.Count) cell.SetSymbol(symbols[cell.SelectedIndex]);
    }

    void SetIcons(int target_index, bool shown)
    {
        foreach (var cell in symbolList)
        {
            if (cell.targetIndex == target_index) cell.image_Icon.Enabled = shown;
        }
    }

    bool IsGap(uint symbol) => !useEmptySymbol && Tables.m_ref_symbols.Get(symbol)?.m_symbol_icon.Contains(cSymbol.None) == true;

    int OnStrip(int index) => (index % reelCount + reelCount) % reelCount;

    uint Filler() => fillers.Count == 0 ? 0 : fillers[Rand.Range(0, fillers.Count)].m_ref_no;

    List<uint> Fillers(int count) => fillers.Count == 0 ? [] : [.. Enumerable.Range(0, count).Select(_ => Filler())];
}
