/*
 * Subscribes to Log.Written on construction and stores only messages of level Warning, until
 * Dispose unsubscribes; an instance that is not disposed goes on collecting what later code logs.
 */
using Zenvale.Engine;

namespace Zenvale.Tests.Storage;

/// <summary>Collects the warnings logged while it is alive.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<string> warnings = [];

    public LogRecorder()
    {
        Log.Written += OnWritten;
    }

    public IReadOnlyList<string> Warnings => warnings;

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
