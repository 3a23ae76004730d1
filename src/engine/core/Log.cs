namespace Zenvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The developer log. Lines go to standard error; listeners (tests, the playtest tool) see every entry,
/// so a logged error or exception can fail a run.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Raised for every entry, on the thread that logged it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>When false nothing is printed; listeners still hear every entry.</summary>
    public static bool Echo { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack as an error.</summary>
    public static void Exception(Exception exception, string? context = null)
    {
        var head = context == null ? "" : context + ": ";
        Write(LogLevel.Error, head + exception);
    }

    private static void Write(LogLevel level, string message)
    {
        if (Echo)
        {
            var prefix = level switch
            {
                LogLevel.Warning => "warning: ",
                LogLevel.Error => "error: ",
                _ => "",
            };
            lock (Gate)
            {
                Console.Error.WriteLine(prefix + message);
            }
        }

        Written?.Invoke(level, message);
    }
}
