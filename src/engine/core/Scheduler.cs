namespace Zenvale.Engine;

/// <summary>
/// Calls scheduled by method, in scaled time. The same method may be pending several times; cancelling removes
/// every pending call of that method on that owner. Calls run on disabled or inactive owners and die with them.
/// </summary>
internal sealed class Scheduler(FrameClock clock)
{
    private readonly List<Entry> entries = [];
    private long order;

    public int PendingCount => entries.Count;

    public void Add(Component owner, Action method, float delay, float interval)
    {
        entries.Add(new Entry(owner, method, clock.ScaledTime + Math.Max(0f, delay), interval, order++));
    }

    public void Cancel(Component owner, Action method) =>
        entries.RemoveAll(e => e.Owner == owner && e.Method.Equals(method));

    public void CancelAll(Component owner) => entries.RemoveAll(e => e.Owner == owner);

    public bool IsPending(Component owner, Action method) =>
        entries.Exists(e => e.Owner == owner && e.Method.Equals(method));

    /// <summary>Runs every call that is due, earliest first; calls scheduled while running wait for their time.</summary>
    public void RunDue()
    {
        var now = clock.ScaledTime;
        while (true)
        {
            var index = -1;
            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (e.Due <= now && (index < 0 || Earlier(e, entries[index])))
                {
                    index = i;
                }
            }

            if (index < 0)
            {
                return;
            }

            var entry = entries[index];
            entries.RemoveAt(index);
            if (entry.Owner.IsDestroyed)
            {
                continue;
            }

            if (entry.Interval > 0)
            {
                entries.Add(entry with { Due = entry.Due + entry.Interval, Order = order++ });
            }

            try
            {
                entry.Method();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"scheduled {entry.Method.Method.Name}");
            }
        }
    }

    private static bool Earlier(Entry a, Entry b) => a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);

    private readonly record struct Entry(Component Owner, Action Method, double Due, float Interval, long Order);
}
