using System.Runtime.CompilerServices;

namespace Zenvale.Engine.Graphics;

/// <summary>What an engine has to draw: the enabled cameras, renderers, lights and effects of its scenes.</summary>
internal sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<GameEngine, RenderWorld> Worlds = new();

    public List<MeshRenderer> Renderers { get; } = [];

    /// <summary>The enabled level-of-detail groups: a view asks each for its band and looks only at the renderers of
    /// that band, not at every level of every group.</summary>
    public List<LodGroup> LodGroups { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<TextMesh3D> Texts { get; } = [];

    public static RenderWorld For(GameEngine engine) => Worlds.GetValue(engine, static _ => new RenderWorld());
}
