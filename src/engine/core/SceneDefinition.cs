namespace Zenvale.Engine;

/// <summary>
/// How a scene is made. <see cref="Prepare"/> builds heavy data (meshes, textures, sounds) and may run off the main
/// thread; <see cref="Build"/> then adds the nodes on the main thread.
/// </summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>Builds data that needs no scene, reporting progress from 0 to 1. Runs on a worker thread when the
    /// scene loads asynchronously.</summary>
    public virtual object? Prepare(Action<float> progress) => null;

    public abstract void Build(Scene scene, object? prepared);
}

/// <summary>A scene made by one method, for scenes with nothing heavy to prepare.</summary>
public sealed class SimpleScene(string name, Action<Scene> build) : SceneDefinition
{
    public override string Name => name;

    public override void Build(Scene scene, object? prepared) => build(scene);
}
