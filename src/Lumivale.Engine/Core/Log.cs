namespace Lumivale.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The current host's log. A worker thread writes through <see cref="Host.WriteLog"/> instead.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (Host.CurrentOrNull is { } host) host.WriteLog(level, message);
        else Console.Error.WriteLine(message);
    }
}
