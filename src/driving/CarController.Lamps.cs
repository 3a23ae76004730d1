/*
 * Eases the lamps and places the wheel models once a frame from OnFrame, using the inputs, gear
 * and collider poses as they stand then. LampTarget decides how lit a lamp should be, and
 * EaseLamps moves its emission there and passes it on to the glows and the light source.
 */
using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Driving;

public sealed partial class CarController
{
    private const float LampRate = 12f;
    private const float TailGlowAtNight = 0.3f;
    private const float LampInput = 0.1f;

    /// <summary>How lit a lamp of a kind should be now (0 to 1).</summary>
    public float LampTarget(CarLightKind kind)
    {
        // The pedals swap roles in reverse: the brake drives the car backwards and the throttle
        // slows it.
        var braking = Gear < 0 ? Inputs.Throttle > LampInput : Inputs.Brake > LampInput;
        return kind switch
        {
            CarLightKind.Head => HeadLightsOn ? 1f : 0f,
            CarLightKind.Brake => braking || Inputs.Handbrake > LampInput ? 1f : HeadLightsOn ? TailGlowAtNight : 0f,
            CarLightKind.Reverse => Gear < 0 ? 1f : 0f,
            _ => 0f,
        };
    }

    private void EaseLamps(float dt)
    {
        // At 60 frames a second each frame closes 0.2 of the gap; the clamp stops a frame longer
        // than 1/12 s from overshooting.
        var ease = Math.Clamp(LampRate * dt, 0f, 1f);
        foreach (var lamp in Lights)
        {
            lamp.Emission += (LampTarget(lamp.Kind) - lamp.Emission) * ease;
            foreach (var glow in lamp.Emissions)
            {
                glow.Apply(lamp.Emission);
            }

            var source = lamp.Node?.Get<Light>();
            if (source != null)
            {
                // Easing only creeps toward zero, so a small threshold decides when the source
                // goes out.
                source.Enabled = lamp.Emission > 0.01f;
            }
        }
    }

    /// <summary>Wheel models follow their colliders: at their travel, steered, spun and tilted by camber.</summary>
    private void PoseWheels()
    {
        for (var i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            if (wheel.Collider == null || wheel.Model == null)
            {
                continue;
            }

            wheel.Collider.GetWorldPose(out var position, out var rotation);
            // Even indices are the left wheels, so camber is mirrored between the two sides.
            var side = i % 2 == 0 ? 1f : -1f;
            var camber = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * wheel.Camber * MathF.PI / 180f);
            wheel.Model.Transform.SetPositionAndRotation(position, rotation * camber);
        }
    }
}
