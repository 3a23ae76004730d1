namespace Zenvale.Engine;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a pose, children and components. A node built outside a live scene
/// (a template or a scene being built) runs no life cycle until it is attached; then every component is created in
/// the order it was added.
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            parent.AttachChild(this);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Tags.Untagged;

    /// <summary>Physics and camera layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Node? Parent { get; private set; }

    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The scene this node lives in; null while it is being built or after it is destroyed.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);

    internal bool IsLive => Scene is { IsLive: true } && !IsDestroyed;

    public Node Root => Parent == null ? this : Parent.Root;

    /// <summary>Adds a component whose fields are already filled; in a live scene it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node != null)
        {
            throw new InvalidOperationException("A component belongs to one node.");
        }

        component.Node = this;
        component.Sequence = Component.NextSequence();
        components.Add(component);
        if (IsLive)
        {
            Scene!.Engine!.Lifecycle.Create(component);
            Scene.Engine.Lifecycle.EnableIfActive(component);
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGet<T>(out T component)
        where T : class
    {
        component = Get<T>()!;
        return component != null;
    }

    public List<T> GetAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                found.Add(t);
            }
        }

        return found;
    }

    /// <summary>The first component of the type here or below, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = Get<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>A descendant by a path of names separated by '/', such as "Panel/Title".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            foreach (var child in node.children)
            {
                if (child.Name == part && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            node = next;
        }

        return node;
    }

    /// <summary>The first descendant with the name, at any depth, depth first.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            if (child.Name == name)
            {
                return child;
            }

            var found = child.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive && IsLive)
        {
            Scene!.Engine!.Lifecycle.ActiveChanged(this, isActive);
        }
    }

    /// <summary>Moves the node under another parent (or to the scene's root); the world pose stays.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || parent == this)
        {
            return;
        }

        Transform.CaptureWorld(out var position, out var rotation, out var scale);
        var wasActive = ActiveInHierarchy;
        var scene = Scene;
        Detach();
        if (parent != null)
        {
            parent.AttachChild(this);
        }
        else
        {
            scene?.AddRoot(this);
        }

        if (keepWorldPose)
        {
            Transform.RestoreWorld(position, rotation, scale);
        }

        var isActive = ActiveInHierarchy;
        if (wasActive != isActive && IsLive)
        {
            Scene!.Engine!.Lifecycle.ActiveChanged(this, isActive);
        }
    }

    /// <summary>Destroys the node and everything below it at the end of the frame; it counts as absent at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (IsLive)
        {
            Scene!.Engine!.Lifecycle.DestroyNode(this);
        }
        else
        {
            MarkDestroyed();
        }
    }

    public override string ToString() => Name;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var c in components)
        {
            c.IsDestroyed = true;
        }

        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void Detach()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent = null;
            Transform.MarkStale();
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    /// <summary>Every node from here down, parents before children.</summary>
    internal void Walk(List<Node> into)
    {
        into.Add(this);
        foreach (var child in children)
        {
            child.Walk(into);
        }
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    private void AttachChild(Node child)
    {
        child.Parent = this;
        children.Add(child);
        child.Transform.MarkStale();
        if (child.Scene != Scene)
        {
            var wasLive = child.IsLive;
            child.SetSceneRecursive(Scene);
            if (!wasLive && child.IsLive)
            {
                Scene!.Engine!.Lifecycle.Attach(child);
            }
        }
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                found.Add(t);
            }
        }

        foreach (var child in children)
        {
            child.CollectInChildren(found, includeInactive);
        }
    }
}
