/*
 * Builds the meshes of one wheel from the sizes in a BodyShape and the detail in a LodLevel.
 * Turning gathers tyre, rim, spokes and brake disc into one PartMesh with three material slots,
 * while Caliper makes a separate mesh so that it need not spin. Round pieces are profiles of
 * (radius, distance along the axle) swept by MeshBuilder.Lathe and laid along x; Spokes adds posed
 * boxes to the same PartMesh. The level decides how early Turning returns.
 */
using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// A wheel about its centre, axle along x with the face towards +x: the tyre, the rim with its spokes and the disc
/// turn together; the caliper stays put.
/// </summary>
public static class WheelParts
{
    /// <summary>Submeshes of the turning part, in material order.</summary>
    public const int TyreSlot = 0;
    public const int RimSlot = 1;
    public const int DiscSlot = 2;

    /// <summary>
    /// Rim radius as a share of the wheel radius. Turning and Caliper both use it, which keeps the
    /// caliper at the brake disc's radius.
    /// </summary>
    private const float RimShare = 0.64f;
    /// <summary>
    /// Takes +y to +x, so a profile's second coordinate grows towards the wheel's face.
    /// </summary>
    private static readonly Matrix4x4 AxleAlongX = Matrix4x4.CreateRotationZ(-MathF.PI / 2);

    public static Mesh Turning(BodyShape shape, int rim, LodLevel lod)
    {
        var part = new PartMesh(3);
        var r = shape.WheelRadius;
        var hw = shape.WheelWidth / 2;
        var rr = r * RimShare;
        var seg = lod.WheelSegments;
        // The points run from the inner bead at -hw over the tread to the outer bead at +hw, the
        // direction in which the tyre picture's v runs. Keep that order when changing a profile;
        // coarser levels only drop shoulder points.
        Vector2[] tyre = lod.Index switch
        {
            2 => [new(rr, -hw), new(r, -hw * 0.8f), new(r, hw * 0.8f), new(rr, hw)],
            1 =>
            [
                new(rr, -hw * 0.85f), new(r * 0.9f, -hw), new(r, -hw * 0.7f), new(r, hw * 0.7f), new(r * 0.9f, hw),
                new(rr, hw * 0.85f),
            ],
            _ =>
            [
                new(rr, -hw * 0.85f), new(r * 0.86f, -hw), new(r * 0.97f, -hw * 0.9f), new(r, -hw * 0.65f),
                new(r, hw * 0.65f), new(r * 0.97f, hw * 0.9f), new(r * 0.86f, hw), new(rr, hw * 0.85f),
            ],
        };
        part.Add(MeshBuilder.Lathe(tyre, seg, 60f, "Tyre"), AxleAlongX, TyreSlot);
        if (lod.Index == 2)
        {
            // A flat plate at the rim's radius stands in for barrel, spokes and brake at the far
            // level.
            part.Add(MeshBuilder.Lathe([new(0, hw * 0.7f), new(rr, hw * 0.7f)], seg, 60f), AxleAlongX, RimSlot);
            return part.ToMesh("Wheel");
        }

        var face = hw * 0.72f;
        // How far the hub end of the spokes lies behind the face; rim 2 is the deepest.
        var dish = rim switch { 2 => 0.08f, 4 => 0.035f, _ => 0.02f };
        Vector2[] barrel = [new(rr * 0.98f, face), new(rr * 0.98f, -hw * 0.8f)];
        part.Add(MeshBuilder.Lathe(barrel, seg, 60f), AxleAlongX, RimSlot);
        Vector2[] lip = [new(rr * 0.99f, face - 0.01f), new(rr, face + 0.012f), new(rr * (rim == 2 ? 0.8f : 0.9f), face)];
        part.Add(MeshBuilder.Lathe(lip, seg, 60f), AxleAlongX, RimSlot);
        var hubSeg = 12;
        Vector2[] hub = [new(r * 0.15f, face - dish - 0.03f), new(r * 0.15f, face - dish + 0.01f), new(r * 0.05f, face - dish + 0.025f), new(0, face - dish + 0.025f)];
        if (lod.Finest)
        {
            part.Add(MeshBuilder.Lathe(hub, hubSeg, 50f), AxleAlongX, RimSlot);
        }

        // The spokes start at 0.13 of the wheel radius, inside the hub's 0.15, so the hub hides
        // their inner ends.
        Spokes(part, rim, r * 0.13f, rr * 0.9f, face - dish, face - 0.012f, lod.Finest);
        // A shallow cone from hub to lip closes the gaps between the spokes of rim 5.
        if (rim == 5)
        {
            Vector2[] disc = [new(r * 0.14f, face - dish), new(rr * 0.9f, face - 0.016f)];
            part.Add(MeshBuilder.Lathe(disc, seg, 60f), AxleAlongX, RimSlot);
        }

        if (!lod.Finest)
        {
            return part.ToMesh("Wheel");
        }

        Vector2[] brake = [new(rr * 0.45f, -0.01f), new(rr * 0.86f, -0.01f), new(rr * 0.86f, 0.012f), new(rr * 0.45f, 0.012f)];
        // The lathe result is turned onto the axle before it is shifted. In the other order the
        // shift along x would be turned too and move the disc down instead of inwards.
        part.Add(MeshBuilder.Lathe(brake, seg, 50f), AxleAlongX * Matrix4x4.CreateTranslation(face - dish - 0.06f, 0, 0), DiscSlot);
        return part.ToMesh("Wheel");
    }

    /// <summary>The caliper, gripping the disc behind the axle; empty at the far level.</summary>
    public static Mesh Caliper(BodyShape shape, LodLevel lod)
    {
        var part = new PartMesh(1);
        if (lod.Index < 2)
        {
            // 0.72 of the rim radius falls within the brake ring, which spans 0.45 to 0.86 of it.
            var r = shape.WheelRadius * RimShare * 0.72f;
            var x = (shape.WheelWidth / 2 * 0.72f) - 0.06f;
            var angle = 40f * MathF.PI / 180;
            var box = MeshBuilder.Box(new Vector3(0.07f, 0.17f, 0.08f));
            // Turn and offset share one angle, so the box's own y axis stays on the radius. At 40
            // degrees the centre lies at about y = 0.77r and z = -0.64r.
            var pose = Matrix4x4.CreateRotationX(-angle)
                * Matrix4x4.CreateTranslation(x, r * MathF.Cos(angle), -r * MathF.Sin(angle));
            part.Add(box, pose, 0);
        }

        return part.ToMesh("Caliper");
    }

    /// <summary>Spokes for the design; away from the finest level, at most five single ones.</summary>
    private static void Spokes(PartMesh part, int rim, float inner, float outer, float hubX, float lipX, bool fine)
    {
        var (count, width, twin) = rim switch
        {
            1 => (10, 0.022f, false),
            2 => (6, 0.05f, false),
            3 => (8, 0.055f, false),
            4 => (7, 0.024f, true),
            5 => (5, 0.03f, false),
            _ => (5, 0.065f, false),
        };
        if (!fine)
        {
            count = Math.Min(count, 5);
            twin = false;
            // Wider spokes make up for the missing ones: rim 1 goes from ten of 0.022 to five of
            // 0.035.
            width *= 1.6f;
        }

        var length = outer - inner;
        // Negative when the hub lies behind the lip, which leans the outer end towards the face.
        var tilt = MathF.Atan2(hubX - lipX, length);
        for (var k = 0; k < count; k++)
        {
            var a = 2 * MathF.PI * k / count;
            foreach (var spread in twin ? new[] { -0.07f, 0.07f } : [0f])
            {
                // Rim 1 turns neighbouring spokes towards each other by 0.22 radians. With ten
                // spokes the even gap of 0.63 becomes 0.19 and 1.07 in turn, which gives the
                // crossed look.
                var twist = rim == 1 ? ((k % 2 == 0 ? 1 : -1) * 0.22f) : spread;
                var box = MeshBuilder.Box(new Vector3(0.03f, length, width));
                // The box moves out along y first, so tilt and turn pivot about the wheel's
                // centre. The tilt must precede the turn about x; otherwise spokes at different
                // angles would not all lean along the axle.
                var pose = Matrix4x4.CreateTranslation(0, inner + (length / 2), 0)
                    * Matrix4x4.CreateRotationZ(tilt)
                    * Matrix4x4.CreateRotationX(a + twist)
                    * Matrix4x4.CreateTranslation((hubX + lipX) / 2 - 0.01f, 0, 0);
                part.Add(box, pose, RimSlot);
            }
        }
    }
}
