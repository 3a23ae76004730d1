namespace Zenvale.Engine;

/// <summary>An asynchronous scene load: progress climbs to 0.9 while preparing and is 1 once the scene is active.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public SceneDefinition Definition { get; }

    public string SceneName => Definition.Name;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal Task<object?>? Preparing { get; set; }
}
