using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Embertrail.Driver;

/// <summary>Keeps what client and server log, and remembers errors until someone answers for them.</summary>
public sealed class RecordingLog : ILogger, ILoggerFactory
{
    const int MostLines = 2000;

    readonly ConcurrentQueue<string> lines = [], errors = [];

    public LogLevel Least { get; set; } = LogLevel.Information;

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Whether an error is only recorded, for a test that provokes one.</summary>
    public bool AllowsErrors { get; set; }

    /// <summary>The one error that a test provokes, while any other still fails it.</summary>
    public string? ExpectedError { get; set; }

    public void ThrowIfFailed()
    {
        if (errors.TryDequeue(out string? error)) throw new InvalidOperationException("An error was logged: " + error);
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= Least;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        string line = $"{formatter(state, exception)} {exception}".TrimEnd();
        lines.Enqueue(line);
        if (lines.Count > MostLines) lines.TryDequeue(out _);
        if (logLevel >= LogLevel.Error && !AllowsErrors && line != ExpectedError) errors.Enqueue(line);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    ILogger ILoggerFactory.CreateLogger(string categoryName) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    void IDisposable.Dispose() { }
}
