using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.Core;

/// <summary>Caps one particle system by the particle option, so a lower option also simulates fewer particles.</summary>
public sealed class ParticleQualityControl : Component
{
    public ParticleEmitter? MainParticle;

    /// <summary>The cap at each particle option, off to high.</summary>
    public int[] MaxParticlesQuality = [];

    protected override void OnFrame()
    {
        if (MainParticle == null || GameSettings.instance is not { } settings)
        {
            return;
        }

        var option = (int)settings.ParticleQualityStatus;
        if (option < MaxParticlesQuality.Length)
        {
            MainParticle.MaxCount = MaxParticlesQuality[option];
        }
    }
}
