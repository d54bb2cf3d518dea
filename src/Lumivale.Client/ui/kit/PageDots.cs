namespace Lumivale.Client;

/// <summary>A row of dots with that of the shown page lit.</summary>
public sealed class PageDots : Component
{
    readonly List<TwoFaced> dots = [];

    public void Show(int page, int pageCount)
    {
        while (dots.Count < pageCount) dots.Add(Kit.Dot().Set(dot => dot.Node.SetParent(Node)));
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].Node.Active = i < pageCount;
            dots[i].IsOn = i == page;
        }
    }
}
