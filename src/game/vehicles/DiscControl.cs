using SkiaSharp;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.Vehicles;

/// <summary>On every caliper: keeps it on its wheel and makes the brake disc glow with wheel speed.</summary>
public sealed class DiscControl : Component
{
    /// <summary>Wheel revolutions per minute that bring the disc to a heat of 1.</summary>
    private const float RpmPerHeat = 80f;

    /// <summary>How fast the heat follows the wheel, per second.</summary>
    private const float HeatRate = 0.25f;

    private const float MaxGlow = 4f;

    public CarWheel? WheelColliderForDisc;
    public Node? WheelTransformForDisc;
    public Material? DiscMaterial;
    public SKColorF DiscHeatColor = new(1f, 0.35f, 0.08f, 1f);

    /// <summary>Smoothed heat, unclamped; turning backwards drives it below zero, which shows as no glow.</summary>
    public float DiscHeatValue;

    protected override void OnFrame()
    {
        var wheel = WheelColliderForDisc;
        if (wheel?.Collider == null || WheelTransformForDisc == null)
        {
            return;
        }

        Transform.LocalEulerAngles = new System.Numerics.Vector3(0, wheel.Collider.SteerAngle, -wheel.Camber);
        Transform.Position = WheelTransformForDisc.Transform.Position;
        DiscHeatValue += (wheel.Collider.Rpm / RpmPerHeat - DiscHeatValue) * Math.Clamp(Time.DeltaTime * HeatRate, 0f, 1f);
        var glow = Math.Clamp(DiscHeatValue, 0f, MaxGlow);
        DiscMaterial?.SetColor("_EmissionColor", Scale(DiscHeatColor, glow));
    }

    private static SKColorF Scale(SKColorF c, float k) => new(c.Red * k, c.Green * k, c.Blue * k, c.Alpha * k);
}
