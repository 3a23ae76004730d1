/*
 * Measures the way to a barrier and shows it as a strip. The strip's material starts in OffColor;
 * then each physics step casts one ray along this node's forward axis. A hit turns and stretches
 * the strip and scrolls its texture, while a miss leaves its last shape in place. The colour eases
 * on every step, hit or miss, so the strip fades out where it last stood.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Game.Race;

/// <summary>
/// Casts a ray ahead of the drifting car and stretches a scrolling strip to the barrier it meets, lit while a
/// barrier is in range.
/// </summary>
public sealed class BarrierDistanceSensor : Component
{
    /// <summary>Texture units a second the strip's pattern runs toward the barrier.</summary>
    private const float ScrollSpeed = 2f;

    /// <summary>
    /// With a 0.02 s step, 0.16 of the remaining colour difference is covered each time.
    /// </summary>
    private const float ColourEase = 8f;

    public Transform? DriftDistanceObject;
    /// <summary>
    /// The ray's length; a barrier farther away counts as none.
    /// </summary>
    public float RaySize = 30f;
    public int LayerMaskBarrier = Physics.AllLayers;
    public Material? BarrierDriftGraphic;
    public SKColor OnColor = SKColors.White;
    public SKColor OffColor = SKColors.Transparent;

    public Vector3 HitPosition;
    public Vector3 TargetHit;
    public float DistanceToHitPosition;
    public RaycastHit hit;

    protected override void OnStart() => BarrierDriftGraphic?.SetColor(Material.Color, OffColor);

    protected override void OnPhysicsStep()
    {
        var graphic = BarrierDriftGraphic;
        var strip = DriftDistanceObject;
        var target = OffColor;
        var step = Time.FixedDeltaTime;
        if (strip != null && Physics.Raycast(Transform.Position, Transform.Forward, RaySize, LayerMaskBarrier, out hit))
        {
            HitPosition = hit.Point;
            // The hit point taken at the strip's own height, so the strip turns sideways only and
            // does not tilt.
            TargetHit = new Vector3(hit.Point.X, strip.Position.Y, hit.Point.Z);
            strip.LookAt(TargetHit, Vector3.UnitY);
            DistanceToHitPosition = Vector3.Distance(strip.Position, HitPosition);
            // Only z grows with the distance, which takes a strip one unit long at scale 1 to
            // reach the barrier.
            strip.LocalScale = new Vector3(1f, 1f, DistanceToHitPosition);
            if (graphic != null)
            {
                var tiling = graphic.GetVector(Material.MainTexTiling);
                // Tiling x follows the length, so the pattern repeats instead of stretching; z is
                // the running offset, read back and lowered each step, so it carries on from its
                // last value after a miss.
                graphic.SetVector(Material.MainTexTiling,
                    new Vector4(DistanceToHitPosition, 1f, tiling.Z - ScrollSpeed * step, 0f));
            }

            target = OnColor;
        }

        // Outside the hit branch on purpose of the fade: with no barrier the target is still
        // OffColor.
        if (graphic != null)
        {
            var now = graphic.GetColor(Material.Color);
            var t = Math.Clamp(ColourEase * step, 0f, 1f);
            var to = (SKColorF)target;
            graphic.SetColor(Material.Color, new SKColorF(now.Red + (to.Red - now.Red) * t,
                now.Green + (to.Green - now.Green) * t, now.Blue + (to.Blue - now.Blue) * t,
                now.Alpha + (to.Alpha - now.Alpha) * t));
        }
    }
}
