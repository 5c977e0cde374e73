namespace Quorvel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>One app's log: the latest lines, and an event for whoever wants them all.</summary>
public sealed class LogBook
{
    const int LinesKept = 500;

    readonly Queue<LogLine> recent = new();

    public event Action<LogLine>? Written;

    public IReadOnlyCollection<LogLine> Recent => recent;

    public void Write(LogLevel level, string text)
    {
        if (recent.Count == LinesKept)
            recent.Dequeue();

        var line = new LogLine(level, text);
        recent.Enqueue(line);
        Written?.Invoke(line);
    }
}

public static class Log
{
    public static void Info(string text) => App.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => App.Current.Log.Write(LogLevel.Warning, text);

    public static void Error(string text) => App.Current.Log.Write(LogLevel.Error, text);

    /// <summary>For faults in our own code. A test in which this is called fails.</summary>
    public static void Exception(Exception exception) =>
        App.Current.Log.Write(LogLevel.Exception, exception.ToString());
}
