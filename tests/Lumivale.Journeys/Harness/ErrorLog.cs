/*
 * Keeps error texts in a queue until Drain reports and removes them. It acts as both logger
 * factory and logger, so server messages of level Error and above pass through Log into Add, where
 * other errors can also be put directly. Add drops a text that contains an allowed part, so Allow
 * must be called before the error arrives.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Lumivale.Journeys;

/// <summary>Collects the errors that the game and the server log, from any thread.</summary>
sealed class ErrorLog : ILoggerFactory, ILogger
{
    readonly ConcurrentQueue<string> errors = new();
    readonly ConcurrentBag<string> allowed = [];

    public void Allow(string part) => allowed.Add(part);

    public void Add(string error)
    {
        if (!allowed.Any(error.Contains)) errors.Enqueue(error);
    }

    /// <summary>Takes out all that was logged; null when nothing was.</summary>
    public string? Drain()
    {
        if (errors.IsEmpty) return null;
        // Repeats are merged before the cut, so one recurring error fills one of the five places.
        // Later ones are cleared unreported.
        string report = string.Join("\n", errors.Distinct().Take(5));
        errors.Clear();
        return report;
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) Add($"Server: {formatter(state, exception)} {exception}");
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public ILogger CreateLogger(string categoryName) => this;

    public void AddProvider(ILoggerProvider provider) { }

    public void Dispose() { }
}
