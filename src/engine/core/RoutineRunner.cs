/*
 * Steps iterators across frames. Start runs a new routine at once up to its first wait, and
 * RunDue, called once in each engine frame, resumes those whose wait has ended. Both go through
 * Step, which records what the routine waits for next. Step only marks a finished routine as done,
 * so it stays listed and counted until RunDue sweeps it out.
 */
using System.Collections;

namespace Zenvale.Engine;

internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> running = [];

    public int Count => running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || owner.Node == null || !owner.Node.ActiveInHierarchy)
        {
            // Like any routine on an inactive node, it ends before it begins.
            routine.IsDone = true;
            return routine;
        }

        running.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Routine routine)
    {
        routine.IsDone = true;
        running.Remove(routine);
    }

    public void StopAll(Component owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Owner == owner)
            {
                running[i].IsDone = true;
                running.RemoveAt(i);
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over; each runs at most once a frame.</summary>
    public void RunDue()
    {
        // Works on a copy because a step may start or stop routines, which changes the list; the
        // done check below skips those stopped meanwhile.
        var batch = running.ToArray();
        foreach (var routine in batch)
        {
            if (routine.IsDone)
            {
                continue;
            }

            var owner = routine.Owner;
            if (owner.IsDestroyed || !owner.Node.ActiveInHierarchy)
            {
                Stop(routine);
                continue;
            }

            // A routine that starts in frame 10 and yields null has no wait left, but the frame
            // check holds it until frame 11.
            if (routine.LastStepFrame == clock.FrameCount || !WaitIsOver(routine.Waiting))
            {
                continue;
            }

            Step(routine);
        }

        running.RemoveAll(static r => r.IsDone);
    }

    private bool WaitIsOver(object? waiting) => waiting switch
    {
        null => true,
        Wait wait => wait.IsOver(clock),
        Routine other => other.IsDone,
        _ => true,
    };

    private void Step(Routine routine)
    {
        routine.LastStepFrame = clock.FrameCount;
        routine.Waiting = null;
        try
        {
            while (routine.Stack.Count > 0)
            {
                var top = routine.Stack.Peek();
                if (!top.MoveNext())
                {
                    routine.Stack.Pop();
                    continue;
                }

                var yielded = top.Current;
                if (yielded is IEnumerator nested)
                {
                    // The nested iterator runs in this same pass, and its parent resumes as soon
                    // as it ends, so nesting alone costs no frame.
                    routine.Stack.Push(nested);
                    continue;
                }

                if (yielded is Wait wait)
                {
                    wait.Begin(clock);
                }

                routine.Waiting = yielded;
                return;
            }
        }
        catch (Exception e)
        {
            // An exception in a nested iterator ends the whole routine; its outer iterators are
            // not resumed.
            Log.Exception(e, $"routine of {routine.Owner.GetType().Name}");
        }

        routine.IsDone = true;
    }
}
