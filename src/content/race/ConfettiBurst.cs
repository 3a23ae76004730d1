using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Race;

/// <summary>Throws its flecks once, when it first runs.</summary>
public sealed class ConfettiBurst : Component
{
    public ParticleEmitter? Emitter;
    public int Count;

    protected override void OnStart() => Emitter?.Burst(Count);
}
