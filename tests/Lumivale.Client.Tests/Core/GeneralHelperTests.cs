namespace Lumivale.Client.Tests;

public sealed class GeneralHelperTests
{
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

    [Fact]
    public void The_packet_report_keeps_the_last_seconds_only()
    {
        using var host = new HeadlessHost();
        DebugReport.LogSendSize(1, 100);
        host.Step(10.5);
        DebugReport.LogRecvSize(1, 0x10007);
        var report = DebugReport.GetPacketSizeList();
        Assert.Equal(Enumerable.Range(0, 11), report.Select(second => second.time));
        Assert.Equal((100, 7), (report[0].sendSize, report[10].recvSize));

        host.Step(20);
        Assert.Equal(Enumerable.Range(6, 24), DebugReport.GetPacketSizeList().Select(second => second.time));
    }
}
