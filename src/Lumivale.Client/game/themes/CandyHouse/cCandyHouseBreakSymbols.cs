using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The grid of a cascade: broken symbols vanish, the survivors drop, and the same objects fall in again as new symbols.</summary>
public sealed class cCandyHouseBreakSymbols : Component
{
    const float RestAfterBreak = 0.2f;

    /// <summary>In whole falls a second squared: a longer fall is only faster.</summary>
    const float Gravity = 12;

    /// <summary>In rows.</summary>
    const float BounceHeight = 0.08f;

    readonly List<cSymbol?> symbolList = [];
    readonly Queue<cSymbol> tempSymbolList = [];
    cSymbolList pack = null!;
    Curve symbolAnimCurve = null!;
    int symbolX, symbolY;
    int movesLeft;
    bool playedDropSound;

    /// <summary>The symbols of the answer that was last broken or filled in.</summary>
    public List<uint> symbolRefNoList { get; private set; } = [];

    /// <summary>Makes one symbol for each cell of the pack, exactly over the pack's own.</summary>
    public void Init(cSymbolList owner, Curve bounce)
    {
        (pack, symbolAnimCurve) = (owner, bounce);
        (symbolX, symbolY) = (Session.slotInfo.Width, Session.slotInfo.Height);
        for (int cell = 0; cell < symbolX * symbolY; cell++)
        {
            var symbol = pack.slotTemplate.Instantiate<cSymbol>(Node).Named($"Symbol_{cell}").At(pack.CellPosition(cell));
            symbol.Init(pack.slotWidth, pack.slotHeight);
            symbolList.Add(symbol);
        }
    }

    public void StartBreakDirecting(
        List<uint> originList, HashSet<int> removeIdxHash, IEnumerator<Wait> showBreakEffect, Action directingEndCallback)
    {
        symbolRefNoList = [.. originList];
        foreach (var (cell, ref_no) in originList.Take(symbolList.Count).Index())
        {
            if (symbolList[cell] is not { } symbol) continue;
            symbol.SetSymbol(new cSymbolData(ref_no));
            if (!removeIdxHash.Contains(cell)) continue;
            symbol.Node.Active = false;
            tempSymbolList.Enqueue(symbol);
            symbolList[cell] = null;
        }
        Run(BreakDirecting(showBreakEffect, directingEndCallback));
    }

    public void StartFillNewSymbolDirecting(List<uint> newList, Action directingEndCallback)
    {
        symbolRefNoList = [.. newList];
        playedDropSound = false;
        for (int column = 0; column < symbolX; column++) FillGaps(column, DropSurvivors(column));
        Run(AwaitLanding(directingEndCallback));
    }

    static IEnumerator<Wait> BreakDirecting(IEnumerator<Wait> showBreakEffect, Action directingEndCallback)
    {
        yield return Wait.For(showBreakEffect);
        yield return Wait.Seconds(RestAfterBreak);
        directingEndCallback();
    }

    static void CountChallengeTargetSymbol(uint ref_no)
    {
        var challenge = Global.challengeQuestInfo;
        if (Session.SelectedSlotRefNo == challenge.TargetSlotRefNo)
            challenge.AddChallengeCount(CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL, 1, ref_no);
    }

    /// <summary>Closes a column up towards the bottom, and tells how many gaps that leaves at its top.</summary>
    int DropSurvivors(int column)
    {
        int gaps = 0;
        for (int cell = column + symbolX * (symbolY - 1); cell >= 0; cell -= symbolX)
        {
            if (symbolList[cell] is not { } survivor) gaps++;
            else if (gaps > 0)
            {
                symbolList[cell] = null;
                Drop(survivor, pack.CellPosition(cell), cell + symbolX * gaps);
            }
        }
        return gaps;
    }

    // The new symbols of a column fall as one block, whose lowest starts at the same height however many they are.
    void FillGaps(int column, int gaps)
    {
        var lift = new Vector2(0, pack.GetSymbolStartPositon().Y * symbolY);
        for (int cell = column + symbolX * (gaps - 1); cell >= 0; cell -= symbolX)
        {
            uint ref_no = symbolRefNoList.ElementAtOrDefault(cell);
            CountChallengeTargetSymbol(ref_no);
            var symbol = tempSymbolList.Dequeue();
            symbol.SetSymbol(new cSymbolData(ref_no));
            symbol.Node.Active = true;
            Drop(symbol, pack.CellPosition(cell + symbolX * (symbolY - gaps)) + lift, cell);
        }
    }

    void Drop(cSymbol symbol, Vector2 start, int cell)
    {
        symbolList[cell] = symbol;
        movesLeft++;
        Run(MoveToTarget(symbol.Node, start, pack.CellPosition(cell)));
    }

    IEnumerator<Wait> AwaitLanding(Action directingEndCallback)
    {
        while (movesLeft > 0) yield return Wait.Frame;
        directingEndCallback();
    }

    IEnumerator<Wait> MoveToTarget(Node symbol, Vector2 start, Vector2 end)
    {
        float rate = 0;
        float Advance() => (rate += Gravity * Time.Delta) * Time.Delta;

        for (float fallen = 0; fallen <= 1;)
        {
            fallen += Advance();
            symbol.At(Vector2.Lerp(start, end, Math.Min(fallen, 1)));
            yield return Wait.Frame;
        }

        if (!playedDropSound) Sfx.Play("candyhouse_effect_drop");
        playedDropSound = true;
        for (float bounced = 2 * Advance(); bounced <= 1; bounced += 2 * Advance())
        {
            symbol.At(end.X, end.Y + pack.slotSpacingY * BounceHeight * symbolAnimCurve.Evaluate(bounced));
            yield return Wait.Frame;
        }
        symbol.At(end);
        movesLeft--;
    }
}
