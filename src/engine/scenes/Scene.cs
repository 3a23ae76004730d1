namespace Zenvale.Engine;

/// <summary>A set of root nodes loaded by name. Nodes added before the scene is live run no life cycle.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    public Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Set when the scene becomes live in an engine; components then run.</summary>
    public GameEngine? Engine { get; internal set; }

    public bool IsLive { get; internal set; }

    /// <summary>Adds a root node and returns it.</summary>
    public Node Add(Node root)
    {
        if (root.Parent == null && root.Scene == this)
        {
            return root;
        }

        root.Detach();
        AddRoot(root);
        return root;
    }

    public Node Add(string name) => Add(new Node(name));

    /// <summary>The first node with the name, anywhere in the scene, inactive ones too.</summary>
    public Node? FindNode(string name)
    {
        foreach (var root in roots)
        {
            if (root.IsDestroyed)
            {
                continue;
            }

            if (root.Name == name)
            {
                return root;
            }

            var found = root.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Active nodes with the tag.</summary>
    public List<Node> FindWithTag(string tag)
    {
        var found = new List<Node>();
        foreach (var node in AllNodes())
        {
            if (node.Tag == tag && node.ActiveInHierarchy)
            {
                found.Add(node);
            }
        }

        return found;
    }

    /// <summary>The first component of the type in the scene.</summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
        {
            found.AddRange(root.GetAllInChildren<T>(includeInactive));
        }

        return found;
    }

    public List<Node> AllNodes()
    {
        var all = new List<Node>();
        foreach (var root in roots)
        {
            if (!root.IsDestroyed)
            {
                root.Walk(all);
            }
        }

        return all;
    }

    internal int IndexOfRoot(Node node) => roots.IndexOf(node);

    internal void AddRoot(Node root)
    {
        var wasLive = root.IsLive;
        roots.Add(root);
        root.SetSceneRecursive(this);
        if (!wasLive && root.IsLive)
        {
            Engine!.Lifecycle.Attach(root);
        }
    }

    internal void RemoveRoot(Node root) => roots.Remove(root);
}
