/*
 * Turns each wheel's slip and ground into tyre smoke, dust and skid marks. CreateEffects runs once
 * from OnStart and hangs silent emitters on the wheel colliders' nodes; UpdateEffects then runs
 * every frame and only sets their rates and feeds the marks. Contact and slip are asked of the
 * colliders afresh, while the ground type is what the last physics step left for GroundUnder. The
 * emitter arrays share their index with Wheels.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float SmokeSideSlip = 0.25f;
    private const float SmokeForwardSlip = 0.4f;
    private const float SmokeRate = 40f;
    private const float DustRate = 25f;
    private const float DustMinSpeed = 3f;

    private ParticleEmitter?[] smoke = [];
    private ParticleEmitter?[] dust = [];
    private SkidMarks? skids;

    /// <summary>The car's skid marks, once the car has started.</summary>
    public SkidMarks? Skids => skids;

    /// <summary>Whether a wheel slides hard enough to smoke and mark the road.</summary>
    public bool WheelSlides(int index)
    {
        var collider = index >= 0 && index < Wheels.Length ? Wheels[index].Collider : null;
        if (collider == null || !collider.GetGroundHit(out var hit))
        {
            return false;
        }

        // Speed is in km/h, so the first test passes above 10.8 km/h. The second, more than one
        // wheel turn a second, lets a wheel spinning under a standing car count.
        var moving = Speed / 3.6f > DustMinSpeed || MathF.Abs(collider.Rpm) > 60f;
        return moving && (MathF.Abs(hit.SidewaysSlip) > SmokeSideSlip || MathF.Abs(hit.ForwardSlip) > SmokeForwardSlip);
    }

    private void CreateEffects()
    {
        smoke = new ParticleEmitter?[Wheels.Length];
        dust = new ParticleEmitter?[Wheels.Length];
        for (var i = 0; i < Wheels.Length; i++)
        {
            var mount = Wheels[i].Collider?.Node;
            // The slots of a wheel without a collider stay null, and UpdateEffects passes over
            // them.
            if (mount == null)
            {
                continue;
            }

            smoke[i] = Emitter(mount, "Smoke", new SKColor(235, 235, 235, 150), 1.6f);
            dust[i] = Emitter(mount, "Dust", new SKColor(170, 140, 100, 140), 1.2f);
        }

        if (Node.Scene != null)
        {
            var marks = Node.Scene.Add(Node.Name + " Skid Marks");
            skids = marks.Add(new SkidMarks());
        }
    }

    private static ParticleEmitter Emitter(Node mount, string name, SKColor colour, float life)
    {
        var node = new Node(name, mount);
        // A quarter turn back about x points the emitter's local z up along the mount's y.
        node.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        return node.Add(new ParticleEmitter
        {
            Rate = 0f,
            Lifetime = life,
            Speed = 1.5f,
            SpreadDegrees = 40f,
            StartSize = 0.4f,
            EndSize = 2f,
            StartColour = colour,
            EndColour = colour.WithAlpha(0),
            MaxCount = 60,
        });
    }

    private void UpdateEffects()
    {
        var quiet = DrivingSettings.SuppressParticles;
        // The arrays are empty until CreateEffects has run, so the second bound keeps earlier
        // frames, or a longer Wheels set later, inside them.
        for (var i = 0; i < Wheels.Length && i < smoke.Length; i++)
        {
            var collider = Wheels[i].Collider;
            var slides = WheelSlides(i);
            var grounded = collider != null && collider.GetGroundHit(out _);
            var dusty = grounded && GroundUnder(i).Dusty && Speed / 3.6f > DustMinSpeed;
            if (smoke[i] is { } puff)
            {
                puff.Rate = !quiet && slides && !GroundUnder(i).Dusty ? SmokeRate : 0f;
            }

            if (dust[i] is { } cloud)
            {
                cloud.Rate = !quiet && dusty ? DustRate : 0f;
            }

            if (skids != null && collider != null)
            {
                // The result can be ignored: without contact slides is already false. Mark is
                // still called for a wheel that doesn't slide, with false, and the point is raised
                // 0.02 along the normal to clear the surface.
                collider.GetGroundHit(out var hit);
                skids.Mark(i, slides && !GroundUnder(i).Rough, hit.Point + hit.Normal * 0.02f, hit.SidewaysDirection);
            }
        }
    }
}
