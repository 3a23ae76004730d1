using System.Collections;

namespace Zenvale.Engine;

/// <summary>
/// A read-only view of a node's own list. A foreach over it walks with the list's struct enumerator, where one
/// through the interface would put a fresh enumerator on the heap each time: the interface walks the whole tree
/// every frame.
/// </summary>
public readonly struct ListView<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
