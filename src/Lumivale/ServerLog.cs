/*
 * Acts as both the logger factory and the one logger it hands out, so entries of all categories go
 * to the same LogFile and the category name is dropped.
 */
using Lumivale.Engine;
using Microsoft.Extensions.Logging;
using Level = Microsoft.Extensions.Logging.LogLevel;

namespace Lumivale;

/// <summary>Writes the server's warnings and errors to the program's log file.</summary>
sealed class ServerLog(LogFile file) : ILoggerFactory, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(Level level) => level >= Level.Warning;

    public void Log<TState>(Level level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        // Critical is written as Error too.
        var severity = level == Level.Warning ? Engine.LogLevel.Warning : Engine.LogLevel.Error;
        // Without an error the text would end in a space, hence the trim.
        file.Write(severity, $"Server: {format(state, error)} {error}".TrimEnd());
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    /// <summary>
    /// Launcher.Run owns the file and disposes of it.
    /// </summary>
    public void Dispose()
    {
    }
}
