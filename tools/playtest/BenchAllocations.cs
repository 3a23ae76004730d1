using System.Diagnostics.Tracing;

namespace Zenvale.Playtest;

/// <summary>
/// Which types the managed allocations of a stretch are made of, from the runtime's allocation samples (one about
/// every hundred kilobytes, naming the type that crossed the mark): a rough picture, good enough to find the
/// allocation that dominates a frame.
/// </summary>
public sealed class BenchAllocations : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";

    /// <summary>The runtime's garbage-collection events, which carry the allocation samples.</summary>
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    private const string AllocationTick = "GCAllocationTick";

    private readonly Dictionary<string, long> bytes = [];
    private readonly Lock gate = new();

    public bool Recording { get; set; }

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
        if (!Recording || e.EventName == null || !e.EventName.StartsWith(AllocationTick, StringComparison.Ordinal)
            || e.PayloadNames == null || e.Payload == null)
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
}
