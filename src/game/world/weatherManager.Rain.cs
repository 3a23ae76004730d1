/*
 * Turns a precipitation into road material values, at most one running particle node and a detail
 * map on the player car's paint. RainCheck stores the choice first, because SetWetTexture reads it
 * right after and Step reads it each frame. The roads are written through SetRoads, which both
 * RainCheck and AfterRain use. AfterRain touches nothing but the roads, so it has to come after
 * RainCheck, which would otherwise overwrite the damp look.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.World;

public sealed partial class weatherManager
{
    private static readonly RoadLook Dry = new(0f, 0f, true, 0f);
    private static readonly RoadLook Wet = new(0.8f, 0.8f, false, 0.8f);
    /// <summary>
    /// Gloss drops from the 0.8 of Wet to 0.3, but the sky mirror stays on as it does there; Dry
    /// alone turns it off.
    /// </summary>
    private static readonly RoadLook Damp = new(0.3f, 0.3f, false, 0.6f);

    /// <summary>Applies precipitation <paramref name="index"/>: the roads, the particles and the player car's paint.</summary>
    public void RainCheck(Precipitations index)
    {
        FinalPrecipitation = index;
        // Sunny is the one dry case: Snowy and AfterRain get the same 0.8 gloss as Rainy.
        SetRoads(index == Precipitations.Sunny ? Dry : Wet);
        var camera = CameraNode();
        switch (index)
        {
            // The guard is part of the match: Rainy with no rain node drops to the default branch,
            // which hides the snow too instead of leaving it falling.
            case Precipitations.Rainy when RainParticle != null:
                Attach(RainParticle, camera);
                // Step tilts this child and speeds up the fog emitter every frame. A rain node
                // without children leaves null here, and Step then skips the tilt.
                RainParticle_Child = RainParticle.ChildCount > 0 ? RainParticle.GetChild(0) : null;
                RainFogParticle_System = RainFogParticle;
                SnowParticle?.SetActive(false);
                RainParticle.SetActive(true);
                break;
            case Precipitations.Snowy when SnowParticle != null:
                Attach(SnowParticle, camera);
                SnowParticle_System = SnowParticle.ChildCount > 0
                    ? SnowParticle.GetChild(0).Get<ParticleEmitter>()
                    : null;
                SnowFogParticle_System = SnowFogParticle;
                RainParticle?.SetActive(false);
                SnowParticle.SetActive(true);
                break;
            default:
                RainParticle?.SetActive(false);
                SnowParticle?.SetActive(false);
                break;
        }

        if (GeneralManager.instance?.CarInfo_MainCar is { } car && Alive(car))
        {
            SetWetTexture(car);
        }
    }

    /// <summary>Puts the damp look on the roads, as under a roof after rain.</summary>
    public void AfterRain() => SetRoads(Damp);

    /// <summary>Gives a car's paint the wet look of the current weather.</summary>
    public void SetWetTexture(CarInfo info)
    {
        // Sunny writes null into the slot, so a car that was wet before loses the map again.
        var map = FinalPrecipitation == Precipitations.Sunny ? null : WetCarNormalMap;
        foreach (var renderer in new[] { info.BodyRenderer, info.SpoilerRenderer })
        {
            if (renderer == null)
            {
                continue;
            }

            foreach (var material in renderer.Materials)
            {
                material.SetTexture(Material.DetailNormalMap, map);
            }
        }
    }

    private static void Attach(Node particles, Node? camera)
    {
        // Parenting comes first and the local pose is zeroed after it, so the particles sit
        // exactly on the camera and turn with it, however often this runs.
        particles.SetParent(camera, keepWorldPose: false);
        particles.Transform.LocalPosition = Vector3.Zero;
        particles.Transform.LocalRotation = Quaternion.Identity;
    }

    private void SetRoads(RoadLook look)
    {
        // The assigned level wins over the registered one; one of the two must exist before a
        // precipitation is applied.
        var level = Level ?? LevelInfo.instance!;
        if (!level.DontUseWetMaterial)
        {
            look.ApplyTo(level.WetGroundMaterials);
        }

        // The two lists have separate switches, so a level can have both, one or neither written.
        if (level.UseSpecialSpeculer)
        {
            look.ApplyTo(level.WetGroundMaterials_SpecialSpecular);
        }
    }

    /// <summary>How wet a road looks: gloss, gloss-map scale, sky mirror off, and occlusion.</summary>
    private sealed record RoadLook(float Gloss, float GlossMapScale, bool ReflectionsOff, float Occlusion)
    {
        public void ApplyTo(IEnumerable<Material> materials)
        {
            foreach (var m in materials)
            {
                m.SetFloat(Material.Glossiness, Gloss);
                m.SetFloat(Material.GlossMapScale, GlossMapScale);
                if (ReflectionsOff)
                {
                    m.EnableKeyword(Material.GlossyReflectionsOff);
                }
                else
                {
                    m.DisableKeyword(Material.GlossyReflectionsOff);
                }

                m.SetFloat(Material.OcclusionStrength, Occlusion);
            }
        }
    }
}
