using System.Collections;

namespace Zenvale.Engine;

/// <summary>A running routine: an iterator that resumes on later frames. It stops when its node is deactivated.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal object? Waiting { get; set; }

    internal long LastStepFrame { get; set; } = -1;
}
