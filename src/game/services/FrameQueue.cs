using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>Callbacks held until a later frame than the one that queued them, so a service never answers
/// inside the caller's own call.</summary>
public sealed class FrameQueue
{
    private readonly List<(long Frame, Action Raise)> pending = [];

    public void Later(Action raise) => pending.Add((Time.FrameCount, raise));

    /// <summary>Runs everything queued before this frame, in order; what they queue waits again.</summary>
    public void RaiseDue()
    {
        // Asked every frame and nearly always empty: the sorting out below is left for when there is something.
        if (pending.Count > 0)
        {
            RaiseBefore(Time.FrameCount);
        }
    }

    private void RaiseBefore(long now)
    {
        var due = pending.Where(p => p.Frame < now).ToList();
        pending.RemoveAll(p => p.Frame < now);
        foreach (var (_, raise) in due)
        {
            raise();
        }
    }
}
