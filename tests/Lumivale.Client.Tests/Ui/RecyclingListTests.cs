/*
 * Checks a scrolling list that reuses a handful of cells for long data, by comparing where its
 * cells stand with places worked out from the row numbers. A test builds a list with MakeList,
 * changes its data or scroll position, and gives AssertShows the scroll distance it expects. The
 * data are the row numbers themselves, so the item a NumberCell keeps tells which row it shows.
 */
namespace Lumivale.Client.Tests;

public sealed class RecyclingListTests : ClientTest
{
    const float View = 450, Cell = 100, Gap = 6, Padding = 6;

    [Theory]
    [InlineData(Direction.Vertical, false)]
    [InlineData(Direction.Vertical, true)]
    [InlineData(Direction.Horizontal, false)]
    [InlineData(Direction.Horizontal, true)]
    public void A_few_cells_show_every_row_in_view_in_its_place(Direction direction, bool reverse)
    {
        var list = MakeList(direction, reverse);
        // Points from the first row towards the later ones: down in a vertical list, right in a
        // horizontal one, and the opposite way when reversed.
        var tailwards = (direction == Direction.Vertical ? -Vector2.UnitY : Vector2.UnitX) * (reverse ? -1 : 1);
        list.CellData = [.. Enumerable.Range(0, 200)];
        AssertShows(list, tailwards, scrolled: 0);

        list.ShowTargetIdx(100);
        float scrolled = 100 * (Cell + Gap);
        AssertShows(list, tailwards, scrolled);
        foreach (float move in (float[])[-30, -400, 75, 2000, -5000])
        {
            list.Node.Get<ScrollView>()!.Content.Position -= tailwards * move;
            AssertShows(list, tailwards, scrolled += move);
        }
        Assert.InRange(list.Cells.Count, 5, 7);

        list.CellData = [0, 1];
        AssertShows(list, tailwards, scrolled: 0);
    }

    [Fact]
    public void Rows_can_be_added_at_the_end_and_taken_away_without_losing_the_place()
    {
        var list = MakeList(Direction.Vertical, reverse: false);
        list.CellData = [.. Enumerable.Range(0, 20)];
        // Tuple targets are assigned left to right, so the callback is cleared before the longer
        // data arrive and cannot run a second time.
        list.EndPosCallback = () => (list.EndPosCallback, list.CellDataChange) = (null, [.. Enumerable.Range(0, 40)]);
        // Row 19 begins at 19 * 106 = 2014, beyond the furthest scroll, 20 * 106 - 6 + 12 - 450 =
        // 1676, so the list stops at its end and must stay there as it grows to 40 rows.
        list.ShowTargetIdx(19);
        AssertShows(list, -Vector2.UnitY, End(20));
        Assert.Equal(40, list.CellData.Count);

        list.ShowTargetIdx(39);
        Host.Step();
        list.CellDataNotReload = [.. Enumerable.Range(0, 10)];
        AssertShows(list, -Vector2.UnitY, End(10));

        static float End(int rows) => rows * (Cell + Gap) - Gap + 2 * Padding - View;
    }

    static NumberList MakeList(Direction direction, bool reverse)
    {
        var list = Kit.RecyclingList<NumberList, int>((View, View), () => Node.Make<NumberCell>(), Cell, Gap, direction);
        list.scrollReverse = reverse;
        list.Node.EnterScene();
        return list;
    }

    void AssertShows(NumberList list, Vector2 tailwards, float scrolled)
    {
        Host.Step();
        // ToDictionary throws on a repeated key, so two cells showing one row fail here.
        var cells = list.Node.GetAllInChildren<NumberCell>().ToDictionary(cell => cell.Row, cell => cell.Node.WorldRect);
        Assert.All(cells.Keys, row => Assert.Contains(row, list.CellData));
        foreach (int row in list.CellData)
        {
            // How far the row's middle lies from the view's. Unscrolled, row 4 gives 6 + 424 + 50
            // - 225 = 255, within the limit of 275 and so partly in view, while row 5 gives 361
            // and is skipped.
            float middle = Padding + row * (Cell + Gap) + Cell / 2 - scrolled - View / 2;
            if (Math.Abs(middle) >= (View + Cell) / 2) continue;
            Assert.InRange(Vector2.Distance(tailwards * middle, Assert.Contains(row, cells).Center), 0, 0.1);
        }
    }

    sealed class NumberList : BaseController<int>;

    sealed class NumberCell : BaseCell<int>
    {
        public int Row { get; private set; }

        public override void UpdateContent(int item) => Row = item;
    }
}
