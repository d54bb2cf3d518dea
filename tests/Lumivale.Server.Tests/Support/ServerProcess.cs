/*
 * Starts the test assembly again as a program of its own, whose Main hosts a server on the given
 * folder. The child prints its address as its first line, and the constructor waits for that line,
 * so the server is listening once the object exists.
 */
using System.Diagnostics;

namespace Lumivale.Server.Tests;

/// <summary>A server in a process of its own, which can be killed outright.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;

    public ServerProcess(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ServerProcess).Assembly.Location, dataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        process = Process.Start(start)!;
        GameUrl = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server process did not start.");
    }

    public string GameUrl { get; }

    public void Kill()
    {
        process.Kill();
        // Kill only asks for the end; waiting makes sure the process is gone before a test goes
        // on.
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static async Task Main(string[] args)
    {
        await using var server = await LocalServer.StartAsync(new ServerOptions { DataFolder = args[0], Port = 0 });
        Console.WriteLine(server.GameUrl);
        // Keeps the server up until the standard input closes.
        await Console.In.ReadToEndAsync();
    }
}
