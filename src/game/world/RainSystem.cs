using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;

namespace Zenvale.Game.World;

/// <summary>A stand-alone rain switch for one road and one ground material.</summary>
public sealed class RainSystem : Component
{
    public static RainSystem? instance;

    public Material? Road;
    public Material? Ground;
    public Node? RainParticle;
    public bool RainActive;

    /// <summary>Turns the rain on or off, with the road and ground wet or dry to match.</summary>
    public void StartRain()
    {
        RainActive = !RainActive;
        Apply(RainActive);
    }

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart() => Apply(false);

    private void Apply(bool wet)
    {
        foreach (var m in new[] { Road, Ground })
        {
            if (m == null)
            {
                continue;
            }

            if (wet)
            {
                m.DisableKeyword(Material.GlossyReflectionsOff);
            }
            else
            {
                m.EnableKeyword(Material.GlossyReflectionsOff);
            }

            m.SetFloat(Material.OcclusionStrength, wet ? 1f : 0f);
        }

        RainParticle?.SetActive(wet);
    }
}
