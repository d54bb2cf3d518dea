/*
 * Checks the services around the game: web requests, the log file, the key-value store, the data
 * folders and the opening of links. The web tests answer by hand through a loopback socket from
 * Listen, so each can send broken, slow or partial replies. A request works in the background, but
 * its end shows only when the host runs a frame, which is why these tests wait with RunUntil.
 * Tests that write outside the host's folders make a temporary folder and delete it afterwards.
 */
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;

namespace Lumivale.Engine.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// The third answer promises 9 bytes and sends 6, so it ends through the stall limit. A
    /// transport failure reports status 0 and no text, even when a status line had arrived.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", WebOutcome.Success, 200, "hi")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", WebOutcome.HttpError, 503, "")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nstalls", WebOutcome.TransportFailure, 0, "")]
    [InlineData("nonsense\r\n\r\n", WebOutcome.TransportFailure, 0, "")]
    public void ARequestEndsOnALaterFrameWithoutTheClockRunningAhead(string answer, WebOutcome outcome, int status, string text)
    {
        using var host = new HeadlessHost();
        using var listener = Listen(out string url);
        if (answer.EndsWith("stalls")) host.Local<WebSession>().StallLimit = TimeSpan.FromMilliseconds(300);

        var request = WebRequest.Get(url);
        using var connection = listener.AcceptSocket();
        connection.Send(Encoding.ASCII.GetBytes(answer));
        // The answer is already sent, but without a frame the request may not end.
        Assert.False(request.IsDone);

        Assert.True(host.RunUntil(() => request.IsDone, seconds: 10));
        // At least one frame has passed, and game time stays near the real wait instead of racing
        // through the ten seconds allowed.
        Assert.InRange(Time.Real, 1 / 60f, 0.5f);
        Assert.Equal((outcome, status, text), (request.Outcome, request.Status, request.Text));
        Assert.Equal(outcome == WebOutcome.Success, request.Error == "");
    }

    [Fact]
    public void ASecondLogOnTheSameFolderIsRefusedAndLeavesTheFirstOneWhole()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "game.log"), "the run before\n");
            using (var first = new LogFile(folder, "game"))
            {
                first.Write(LogLevel.Info, "first");
                // The refusal must come before the old log is moved aside, or the live log would
                // be renamed and the earlier run's text lost.
                Assert.Throws<IOException>(() => new LogFile(folder, "game"));
                first.Write(LogLevel.Info, "still first");
            }
            // Each line begins with its time.
            var lines = File.ReadAllLines(Path.Combine(folder, "game.log")).Select(line => line[24..]);
            Assert.Equal(["Info: first", "Info: still first"], lines);
            Assert.Equal("the run before\n", File.ReadAllText(Path.Combine(folder, "game-previous.log")));

            // Opens only if both the closed log and the refused one have let go of the file. It is
            // disposed before the folder is deleted.
            using var next = new LogFile(folder, "game");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ProgressFollowsTheBodyAsItArrives()
    {
        using var host = new HeadlessHost();
        using var listener = Listen(out string url);
        var request = WebRequest.Get(url);
        using var connection = listener.AcceptSocket();
        connection.Send("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nab"u8);

        // No frame is run here, so progress must move on its own as bytes arrive. Two of four
        // bytes give exactly 0.5, and the rest is held back until that is seen.
        Assert.True(SpinWait.SpinUntil(() => request.Progress == 0.5f, TimeSpan.FromSeconds(10)));
        connection.Send("cd"u8);
        Assert.True(host.RunUntil(() => request.IsDone, seconds: 10));
        Assert.Equal((1f, "abcd"), (request.Progress, request.Text));
    }

    [Fact]
    public void ATimeOutAndABadAddressAreTransportFailures()
    {
        using var host = new HeadlessHost();
        using var silent = Listen(out string url);
        // The listener never answers, so the first request ends by its 50 millisecond limit. The
        // empty address must end as an outcome too, not as an exception from Get.
        WebRequest[] requests = [WebRequest.Post(url, [1], "application/json", TimeSpan.FromMilliseconds(50)), WebRequest.Get("")];
        Assert.True(host.RunUntil(() => requests.All(request => request.Outcome == WebOutcome.TransportFailure), seconds: 10));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APostsBodyIsMadeAndItsAnswerReadOffTheFrameLoopAndAReaderThatFailsFailsTheExchange(bool readerFails)
    {
        using var host = new HeadlessHost();
        using var listener = Listen(out string url);
        int frameLoop = Environment.CurrentManagedThreadId;
        // Both start as the frame loop's thread, so a callback that never ran fails the checks
        // below as well.
        int madeOn = frameLoop, readOn = frameLoop;
        byte[] Make()
        {
            madeOn = Environment.CurrentManagedThreadId;
            return "ping"u8.ToArray();
        }
        object Read(byte[] body)
        {
            readOn = Environment.CurrentManagedThreadId;
            return readerFails ? throw new InvalidDataException("unreadable") : Encoding.ASCII.GetString(body).ToUpperInvariant();
        }

        var request = WebRequest.Post(url, Make, "text/plain", Read);
        using var connection = listener.AcceptSocket();
        var received = new StringBuilder();
        var buffer = new byte[1024];
        // The headers and the body may arrive in separate pieces, so reading goes on until the
        // body's last word is in.
        while (!received.ToString().EndsWith("ping", StringComparison.Ordinal))
        {
            received.Append(Encoding.ASCII.GetString(buffer, 0, connection.Receive(buffer)));
        }
        connection.Send("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\npong"u8);

        Assert.True(host.RunUntil(() => request.IsDone, seconds: 10));
        Assert.NotEqual(frameLoop, madeOn);
        Assert.NotEqual(frameLoop, readOn);
        // A reader that throws turns a complete 200 answer into a transport failure with no
        // reading.
        Assert.Equal(readerFails ? (WebOutcome.TransportFailure, null) : (WebOutcome.Success, "PONG"), (request.Outcome, request.Reading));
    }

    [Fact]
    public void AnEndedRequestLetsGoOfItsTimeOutAndIgnoresALateAbort()
    {
        using var host = new HeadlessHost();
        // The empty address fails at once, long before the hour is over, so a timer left running
        // would outlive the request.
        var request = WebRequest.Get("", TimeSpan.FromHours(1));
        Assert.True(host.RunUntil(() => request.IsDone, seconds: 10));

        // The timer of a time-out is the token source's own; nothing public shows whether it was let go.
        var field = typeof(WebRequest).GetField("cancel", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var cancel = (CancellationTokenSource)field.GetValue(request)!;
        // A disposed token source throws when its token is read, which is the sign used here. The
        // field is found by its name as text, so renaming it breaks this test.
        Assert.Throws<ObjectDisposedException>(() => cancel.Token);
        // Cancelling a disposed source would throw, so an ended request must ignore the call and
        // keep its outcome.
        request.Abort();
        Assert.Equal(WebOutcome.TransportFailure, request.Outcome);
    }

    [Fact]
    public void TheStoreSurvivesARestartAndADamagedFile()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.Folders.Data, "store.json");
        // JSON cut off in the middle. The store must open as if empty instead of throwing.
        File.WriteAllText(path, "{\"cut");
        new KeyValueStore(path).SetString("name", "루미");
        // A second store reads the file afresh, so the value must have been written by SetString
        // itself, with its Korean letters intact.
        Assert.Equal("루미", new KeyValueStore(path).GetString("name"));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheDataFolderAndAllInItAreTheUsersAloneWhoeverMadeThemFirst()
    {
        // Windows has no Unix file modes to read or set.
        if (OperatingSystem.IsWindows()) return;
        const UnixFileMode Open = (UnixFileMode)0b111_101_101, OpenFile = (UnixFileMode)0b110_100_100;
        var root = Directory.CreateTempSubdirectory("lumivale-private-").FullName;
        try
        {
            // The folder and file exist beforehand and others can read them, so setting modes only
            // on creation would not be enough.
            Directory.CreateDirectory(Path.Combine(root, "files"), Open);
            File.WriteAllText(Path.Combine(root, "files", "store.json"), "{}");
            File.SetUnixFileMode(Path.Combine(root, "files", "store.json"), OpenFile);
            // A temporary folder starts out private, so it has to be opened up for the test to
            // prove anything.
            File.SetUnixFileMode(root, Open);

            var folders = new DataFolders(root);
            new KeyValueStore(Path.Combine(folders.Data, "store.json")).SetString("device", "mine");
            using (var log = new LogFile(folders.Logs, "game")) log.Write(LogLevel.Info, "started");
            WholeFile.Write(Path.Combine(folders.Cache, "deeper", "bundle"), [1]);

            // Folders must end as 700 and files as 600, including the nested cache folder made on
            // the way. The root is appended because the listing leaves it out.
            Assert.All(Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories).Append(root), path =>
                Assert.Equal(Directory.Exists(path) ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                    : UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// A file address, a plain path and a program name are refused quietly: Open does not throw,
    /// and the address is missing from what was opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/help?a=1&b=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyLinksAreOpened(string address, bool opened)
    {
        using var host = new HeadlessHost();
        host.Links.Open(address);
        Assert.Equal(opened, host.Links.Opened.Contains(address));
    }

    static TcpListener Listen(out string url)
    {
        // Port 0 lets the system pick a free port, so tests can run side by side. The port is
        // known only after Start, and the caller disposes the listener.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        url = $"http://{listener.LocalEndpoint}/";
        return listener;
    }
}
