/*
 * Builds a scroll view and adds to its node a new list, whose cell template wraps the caller's
 * factory.
 */
namespace Lumivale.Client;

public static partial class Kit
{
    /// <summary>A clipped scroll view run by a recycling list, whose cells <paramref name="cell"/> makes.</summary>
    public static TList RecyclingList<TList, TRow>(
        (float Width, float Height) size, Func<BaseCell<TRow>> cell, float cellSize, float spacing = 6,
        Direction direction = Direction.Vertical)
        where TList : BaseController<TRow>, new()
    {
        var view = Scrolling(size.Width, size.Height, new Node("Content"), direction == Direction.Vertical);
        // The initializer runs before Add, so the list already has its template, cell size and
        // direction when it joins the node.
        return view.Node.Add(new TList
        {
            cellObject = new Template("Cell", () => cell().Node),
            defaultCellSize = cellSize,
            spacing = spacing,
            scrollDirection = direction,
            contentPadding = new Insets(ListPadding),
        });
    }
}
