using System.Numerics;

namespace Zenvale.Engine;

/// <summary>Templates by path: each instantiation builds a fresh copy of the node tree.</summary>
public sealed class TemplateRegistry
{
    private readonly GameEngine engine;
    private readonly Dictionary<string, Func<Node>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Lazy<object>> assets = new(StringComparer.Ordinal);
    private readonly HashSet<string> sceneOnly = new(StringComparer.Ordinal);

    internal TemplateRegistry(GameEngine engine) => this.engine = engine;

    public void Register(string path, Func<Node> build)
    {
        builders[path] = build;
        sceneOnly.Remove(path);
    }

    /// <summary>
    /// A template that belongs to the scene being built and goes when that scene does: for one that holds on to
    /// the scene's own objects, which would otherwise outlive it through the template.
    /// </summary>
    public void RegisterForScene(string path, Func<Node> build)
    {
        builders[path] = build;
        sceneOnly.Add(path);
    }

    public bool Exists(string path) => builders.ContainsKey(path) || assets.ContainsKey(path);

    /// <summary>A resource that is not a node (a material, a picture, a clip), made once when first loaded.</summary>
    public void RegisterAsset(string path, Func<object> make) => assets[path] = new Lazy<object>(make);

    /// <summary>The resource at the path when it is of the asked type; null when absent or of another type.</summary>
    public T? Load<T>(string path)
        where T : class => assets.TryGetValue(path, out var asset) ? asset.Value as T : null;

    /// <summary>A copy at the template's own pose, under <paramref name="parent"/> or at the active scene's root.</summary>
    public Node? Instantiate(string path, Node? parent = null)
    {
        if (!builders.TryGetValue(path, out var build))
        {
            Log.Error($"There is no template at \"{path}\".");
            return null;
        }

        var node = build();
        Place(node, parent);
        return node;
    }

    public Node? Instantiate(string path, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        if (!builders.TryGetValue(path, out var build))
        {
            Log.Error($"There is no template at \"{path}\".");
            return null;
        }

        var node = build();
        node.Transform.LocalPosition = position;
        node.Transform.LocalRotation = rotation;
        Place(node, parent);
        if (parent != null)
        {
            node.Transform.Position = position;
            node.Transform.Rotation = rotation;
        }

        return node;
    }

    /// <summary>Builds a detached copy with no life cycle, for a caller that finishes it before attaching.</summary>
    public Node? Build(string path) => builders.TryGetValue(path, out var build) ? build() : null;

    /// <summary>Forgets the templates of the scene that has just ended.</summary>
    internal void ForgetSceneTemplates()
    {
        foreach (var path in sceneOnly)
        {
            builders.Remove(path);
        }

        sceneOnly.Clear();
    }

    private void Place(Node node, Node? parent)
    {
        if (parent != null)
        {
            node.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            engine.Scenes.Active.Add(node);
        }
    }
}
