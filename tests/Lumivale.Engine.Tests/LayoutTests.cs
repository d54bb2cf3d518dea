/*
 * Checks where row, grid and vertical layouts put their children and how they size them. Each test
 * builds a small tree, lays it out with Layout.Rebuild or a frame step, and compares centres
 * measured from the middle of the screen. Boxes supplies the plain children.
 */
namespace Lumivale.Engine.Tests;

public class LayoutTests : SceneTest
{
    [Fact]
    public void A_row_skips_hidden_children_and_gathers_the_rest_where_it_is_aligned()
    {
        var row = Node.Spawn("row").Sized(400, 100).Add(new HorizontalLayout { Spacing = 10, Alignment = Anchor.Left, Padding = new(5) });
        var cells = Boxes(3, i => new(50 + 10 * i, 40));
        row.With(cells);
        cells[1].Active = false;
        Layout.Rebuild(row.Node);

        // The left edge at -200 plus padding 5 gives -195, so the 50 wide box centres at -170.
        // After a gap of 10 the 70 wide one centres at -100.
        Assert.Equal(new Vector2[] { new(-170, 0), new(-100, 0) }, new[] { cells[0], cells[2] }.Select(cell => cell.WorldPosition));

        cells[1].Active = true;
        row.Alignment = Anchor.BottomRight;
        Game.Step();
        // All three now take 200 with gaps, ending at 195, so the first starts at -5 and centres
        // at 20.
        Assert.Equal(new Vector2[] { new(20, -25), new(85, -25), new(160, -25) }, cells.Select(cell => cell.WorldPosition));
    }

    [Fact]
    public void A_grid_fills_as_many_columns_as_its_width_holds_and_sizes_its_cells()
    {
        var grid = Node.Spawn("grid").Sized(330, 300).Add(new GridLayout { CellSize = new(100, 100), Spacing = 10 });
        var cells = Boxes(5, _ => new(20, 20));
        grid.With(cells);
        Layout.Rebuild(grid.Node);

        Assert.All(cells, cell => Assert.Equal(new Vector2(100, 100), cell.Size));
        // Three columns need 320 of the 330; a fourth would need 430.
        Assert.Equal(new Vector2[] { new(-110, 55), new(0, 55), new(110, 55), new(-110, -55), new(0, -55) }, cells.Select(cell => cell.WorldPosition));

        grid.Columns = 2;
        Layout.Rebuild(grid.Node);
        Assert.Equal(new Vector2(-55, -110), cells[4].WorldPosition);
    }

    [Fact]
    public void A_rebuild_sizes_the_innermost_content_first_so_that_the_outer_list_fits_it()
    {
        var list = Node.Spawn("list").Sized(300, 0).Add(new VerticalLayout { Spacing = 4, Fit = Fit.Height, Alignment = Anchor.Top });
        var wide = new Node("wide").Add(new HorizontalLayout { Spacing = 6, Fit = Fit.Both });
        wide.With(Boxes(2, _ => new(40, 70)));
        list.With(Boxes(1, _ => new(100, 30)).Append(wide.Node));
        Layout.Rebuild(list.Node);

        Assert.Equal(new Vector2(86, 70), wide.Node.Size);
        Assert.Equal(104, list.Node.Height);
        // The list's top is at 52; below it come 34 for box and gap, then half of 70.
        Assert.Equal(new Vector2(0, 52 - 34 - 35), wide.Node.WorldPosition);
    }

    static Node[] Boxes(int count, Func<int, Vector2> size) =>
        [.. Enumerable.Range(0, count).Select(i => new Node($"box {i}").Sized(size(i)))];
}
