namespace Embertrail.Desktop;

/// <summary>The log of game and server, on the console and in a file that keeps its last megabyte or two.</summary>
sealed class Journal(string path, TextWriter console, long mostBytes = 1 << 20) : ILogger, ILoggerProvider
{
    readonly Lock gate = new();
    StreamWriter file = Open(path);

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)} {exception}";
        lock (gate)
        {
            console.WriteLine(line.TrimEnd());
            Keep(line.TrimEnd());
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;

    static StreamWriter Open(string path) =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            AutoFlush = true,
        };

    void Keep(string line)
    {
        try
        {
            file.WriteLine(line);
            if (file.BaseStream.Length < mostBytes) return;
            Close();
            File.Move(path, path + ".old", overwrite: true);
            file = Open(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game; the console still has the line.
        }
    }

    void Close()
    {
        using var former = file;
        file = StreamWriter.Null;
    }
}
