using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Zenvale.Playtest;

/// <summary>
/// Which types the managed allocations of a stretch are made of, from the runtime's allocation samples (one about
/// every hundred kilobytes, naming the type that crossed the mark): a rough picture, good enough to find the
/// allocation that dominates a frame.
/// </summary>
/// <remarks>
/// Listening costs allocations of its own: the runtime hands each event over on a dispatch thread, wrapped in
/// objects made for it. That thread does nothing but hand events over, so whatever it allocates while recording is
/// the listener's: <see cref="OwnBytes"/> is its count between the first and the last event of the stretch, read
/// there with <see cref="GC.GetAllocatedBytesForCurrentThread"/>, for the measure to take off the process's total;
/// and samples taken on that thread are left out of <see cref="Top"/>.
/// </remarks>
public sealed class BenchAllocations : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";

    /// <summary>The runtime's garbage-collection events, which carry the allocation samples.</summary>
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private const string AllocationTick = "GCAllocationTick";

    private readonly Dictionary<string, long> bytes = [];
    private readonly Lock gate = new();
    private long firstOwn = -1;
    private long lastOwn = -1;
    private long ownThread = -1;

    public bool Recording { get; set; }

    /// <summary>The bytes the listener's own dispatch thread allocated while recording.</summary>
    public long OwnBytes
    {
        get
        {
            lock (gate)
            {
                return firstOwn < 0 ? 0 : lastOwn - firstOwn;
            }
        }
    }

    /// <summary>The types with the most sampled bytes, most first.</summary>
    public IReadOnlyList<(string Type, long Bytes)> Top(int count)
    {
        lock (gate)
        {
            return [.. bytes.OrderByDescending(b => b.Value).Take(count).Select(b => (b.Key, b.Value))];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Recording)
        {
            return;
        }

        var own = GC.GetAllocatedBytesForCurrentThread();
        lock (gate)
        {
            if (firstOwn < 0)
            {
                firstOwn = own;
                ownThread = OsThread();
            }

            lastOwn = own;
        }

        if (e.EventName == null || !e.EventName.StartsWith(AllocationTick, StringComparison.Ordinal)
            || e.PayloadNames == null || e.Payload == null || (ownThread >= 0 && e.OSThreadId == ownThread))
        {
            return;
        }

        var type = Field(e, "TypeName") as string ?? "?";
        var amount = Field(e, "AllocationAmount64") is ulong big ? (long)big
            : Field(e, "AllocationAmount") is uint small ? small : 0;
        lock (gate)
        {
            bytes[type] = bytes.GetValueOrDefault(type) + amount;
        }
    }

    private static object? Field(EventWrittenEventArgs e, string name)
    {
        var at = e.PayloadNames!.IndexOf(name);
        return at < 0 ? null : e.Payload![at];
    }

    /// <summary>The system's id of the calling thread, which the events name; -1 where it can't be asked.</summary>
    private static long OsThread()
    {
        try
        {
            return Native.gettid();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    private static class Native
    {
        [DllImport("libc")]
        public static extern int gettid();
    }
}
