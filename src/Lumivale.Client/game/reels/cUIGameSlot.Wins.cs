namespace Lumivale.Client;

public sealed partial class cUIGameSlot
{
    readonly List<cWinningLineRender> lineList = [];
    readonly Dictionary<int, Node> symbolsEffects = [];
    readonly Dictionary<int, Node> publicBoxEffects = [];

    public float GetStartLineX() => Reels?.GetLeftMaskWorldPos.X ?? 0;

    /// <summary>The x, despite its name, at which win lines end.</summary>
    public float GetStartLineY() => Reels?.GetRightMaskWorldPos.X ?? 0;

    public cWinningLineRender? ShowSlotLine(int index, List<int> lines, bool center_line)
    {
        if (Reels is not { } reels || SlotEffects.Show(SLOT_LINE, Node)?.Get<cWinningLineRender>() is not { } render) return null;
        // With more winning lines than the pool holds, the oldest is drawn anew.
        if (!lineList.Contains(render)) lineList.Add(render);
        render.Init(index, lines, reels, center_line, GetStartLineX(), GetStartLineY());
        return render;
    }

    public void HideSlotLine()
    {
        foreach (var render in lineList)
        {
            render.Hide();
            SlotEffects.Return(render.Node);
        }
        lineList.Clear();
        HidePublicBoxEffect();
    }

    public void ShowPublicBoxEffect(int cell)
    {
        if (publicBoxEffects.ContainsKey(cell) || Reels is not { } reels) return;
        if (SlotEffects.Show(PUBLIC_BOX, Node, reels.GetWinningPosition(cell)) is { } box) publicBoxEffects[cell] = box;
    }

    public void HidePublicBoxEffect() => SlotEffects.Return(publicBoxEffects);

    /// <summary>Shows a cell's win effect in place of its plain symbol.</summary>
    public void ShowEffectSymbol(int index, cWinningLineRender? render = null, string addEffectName = "")
    {
        if (symbolsEffects.ContainsKey(index)) return;
        if (Reels?.ShowOutlineEffect(index, anchorEffect, render, addEffectName) is not { } outline) return;
        symbolsEffects[index] = outline.Node;
        Reels.HideSymbol(index);
    }

    /// <summary>Shows any symbol's win effect on a cell. The caller keeps it and returns it.</summary>
    public Node? ShowSpecialEffectSymbol(int index, uint symbolRefNo, cWinningLineRender? render = null, string addEffectName = "") =>
        Reels?.ShowOutlineEffect(index, symbolRefNo, anchorEffect, render, addEffectName)?.Node;

    public void HideEffectSymbol() => SlotEffects.Return(symbolsEffects, cell => Reels?.ShowSymbol(cell));

    public void ResetEffect()
    {
        HideEffectSymbol();
        HideSlotLine();
        ForBoth(each => each.ResetEffect());
    }
}
