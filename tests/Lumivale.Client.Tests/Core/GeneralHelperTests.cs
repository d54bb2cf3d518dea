/*
 * Pins static helpers of GlobalUtil and DebugReport to exact results, mostly at the edges of their
 * ranges. The helpers are called directly, without the ClientTest base. The packet report is the
 * exception in needing a clock, so its test makes a HeadlessHost and steps it by hand.
 */
using System.Text.Json;

namespace Lumivale.Client.Tests;

public sealed class GeneralHelperTests
{
    /// <summary>
    /// A zero vector has no direction and gives -1 for both. Sectors are 45 degrees wide, so 90 is
    /// sector 2 and 225 is sector 5. The last case lies a hair below 360 degrees and must wrap to
    /// 0, not give 360 or sector 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, -1)]
    [InlineData(0, 1, 90, 2)]
    [InlineData(-1, -1, 225, 5)]
    [InlineData(1, -0.001f, 0, 0)]
    public void Directions_fall_into_sectors(float x, float y, int degrees, int eighth) =>
        Assert.Equal((degrees, eighth), (GlobalUtil.Angle360(x, y), GlobalUtil.Angle8(x, y)));

    [Fact]
    public void A_server_direction_turns_the_right_axis_to_that_angle() =>
        Assert.Equal(120, GlobalUtil.Angle360(GlobalUtil.AngleForward(3)), precision: 2);

    /// <summary>
    /// The rectangle runs from (0,0) to (4,2). A segment through both sides reports the edge tested
    /// first, not the one nearest its start: from x -5 to 9 it gives x = 4, though x = 0 is met
    /// earlier. A segment wholly inside crosses no edge.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 9, 1, "<4, 1>")]
    [InlineData(1, 1, -3, 1, "<0, 1>")]
    [InlineData(1, -5, 1, 9, "<1, 2>")]
    [InlineData(1, 1, 2, 1, null)]
    public void A_segment_meets_the_edges_in_their_order(float x1, float y1, float x2, float y2, string? expected)
    {
        var crosses = GlobalUtil.LineRectIntersection(new(x1, y1), new(x2, y2), new Rect(Vector2.Zero, new(4, 2)), out var point);
        Assert.Equal(expected, crosses ? point.ToString("0") : null);
    }

    /// <summary>
    /// The skin samples fit number plus 9001 (1950 gives 10951), and the basic ones fit 10001 plus
    /// 100 times the tank (12 gives 11201).
    /// </summary>
    [Fact]
    public void Sprite_names_follow_their_numbering() => Assert.Equal(
        ("skin_10002", "skin_10951", "skin_11110", "tank_10501", "tank_11201", "bg_grade_sr", "mark_grade_normal", "profile_tank7_off"),
        (GlobalUtil.GetTankSkinSpriteName(1001), GlobalUtil.GetTankSkinSpriteName(1950), GlobalUtil.GetTankSkinSpriteName(2109),
            GlobalUtil.GetTankBasicSkinSpriteName(5), GlobalUtil.GetTankBasicSkinSpriteName(12),
            GlobalUtil.GetGradeBgSpriteName(3), GlobalUtil.GetGradeMarkSpriteName(7), GlobalUtil.GetProfileIconName(false, 7)));

    [Fact]
    public void Values_parse_count_and_print_by_their_rules()
    {
        Assert.Equal(("999,999+", "0", "1,000+"), (GlobalUtil.GetClipCommaToString(1234567), GlobalUtil.GetClipCommaToString(-5),
            GlobalUtil.GetClipCommaToString(1500, 1000)));
        // Fractions are cut, not rounded, and a decimal is shown just below one second: 3.9 gives
        // 3 and 0.77 gives 0.7.
        Assert.Equal(("3", "0.7", "1"), (GlobalUtil.GetTimeBySecond(3.9f), GlobalUtil.GetTimeBySecond(0.77f), GlobalUtil.GetTimeBySecond(1)));
        // Ten items in threes need 4 groups with 1 left over. The tuple is evaluated from left to
        // right, so remainder is set before it is read.
        Assert.Equal((4, 1, 3), (GlobalUtil.LimiteAccInvenCount(10, 3, out int remainder), remainder, GlobalUtil.LimiteAccInvenCount(9, 3)));
        Assert.Equal((5L, 123L), (GlobalUtil.GetSize(5L << 20, FILE_SIZE_TYPE.MB), GlobalUtil.GetSize(123, FILE_SIZE_TYPE.Byte)));
        Assert.Equal((true, false), (GlobalUtil.IsEmptyString("0"), GlobalUtil.IsEmptyString("00")));
        // The empty piece between two bars is skipped, not read as 0.
        Assert.Equal([3, -4, 5], GlobalUtil.GetReaderIntsByString("3||-4|5"));
        Assert.Equal("1|2", GlobalUtil.GetReaderStringByInts([1, 2]));

        var json = JsonDocument.Parse("[\"12\", \"x\", 3.9, 5000000000]").RootElement.EnumerateArray().ToArray();
        // Unreadable text and null give 0, and 3.9 is cut to 3. 5,000,000,000 keeps its low 32
        // bits: less 4,294,967,296 that is 705,032,704.
        Assert.Equal([12, 0, 3, 705032704, 0], [.. json.Select(value => GlobalUtil.ParseInt(value)), GlobalUtil.ParseInt(null)]);
        Assert.Equal("(cells)\n[1,2,3]", DebugReport.GetStringList(new(null, new List<int> { 1, 2, 3 }, "cells"), 0));
    }

    [Fact]
    public void The_packet_report_keeps_the_last_seconds_only()
    {
        using var host = new HeadlessHost();
        DebugReport.LogSendSize(1, 100);
        host.Step(10.5);
        // 0x10007 is 65,543 but is reported as 7, as the low 16 bits alone count as the size.
        DebugReport.LogRecvSize(1, 0x10007);
        var report = DebugReport.GetPacketSizeList();
        Assert.Equal(Enumerable.Range(0, 11), report.Select(second => second.time));
        Assert.Equal((100, 7), (report[0].sendSize, report[10].recvSize));

        host.Step(20);
        // At 30.5 seconds the list holds seconds 6 to 29, so the entry sent at second 0 has
        // dropped out.
        Assert.Equal(Enumerable.Range(6, 24), DebugReport.GetPacketSizeList().Select(second => second.time));
    }
}
