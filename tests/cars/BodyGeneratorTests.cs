/*
 * Checks the generated car bodies as geometry and as a built model. The mesh tests make a profile
 * from a body code, loft or assemble it at a level of detail, and then count triangles, compare
 * face directions or match up edges. The others build a whole car or its materials and check that
 * the recorded positions, slots and properties agree with the shape and the node tree. No test
 * draws anything.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Cars;

public class BodyGeneratorTests(ITestOutputHelper output)
{
    public static TheoryData<int> Bodies() => [.. BodyShapes.Codes];

    /// <summary>A whole car at a level: the body and four wheels with their calipers.</summary>
    private static int CarTriangles(int body, LodLevel lod)
    {
        // Make returns one wheel and one caliper mesh, which the car uses at all four corners,
        // hence the factor of four.
        var made = BodyGenerator.Make(BodyGenerator.Profile(body), CarKit.Track, 4, lod);
        return made.Body.TriangleCount + (4 * (made.Wheel.TriangleCount + made.Caliper.TriangleCount));
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void EveryBodyKeepsWithinItsTriangleBudgets(int body)
    {
        // Written before the checks, so that a body that fails still shows its counts at all
        // levels.
        output.WriteLine(string.Join(", ", LodLevel.All.Select(l => $"LOD{l.Index} {CarTriangles(body, l)}")));
        // The lower ends matter too: a level that lost some of its parts would fall below its
        // range.
        Assert.InRange(CarTriangles(body, LodLevel.Near), 6000, 10000);
        Assert.InRange(CarTriangles(body, LodLevel.Middle), 1500, 3200);
        Assert.InRange(CarTriangles(body, LodLevel.Far), 250, 700);
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void ShellFacesPointOutwards(int body)
    {
        // Rays from a point inside the cabin meet the shell's faces from behind: each face's normal agrees with
        // its own vertex normals and points away from the body's core line.
        var profile = BodyGenerator.Profile(body);
        var shell = BodyLoft.Shell(profile, LodLevel.Middle);
        var p = shell.Positions;
        var idx = shell.Indices;
        int outward = 0, inward = 0;
        for (var t = 0; t < idx.Length; t += 3)
        {
            var a = p[idx[t]];
            // The cross product points along the face's normal and is as long as twice its area.
            var n = Vector3.Cross(p[idx[t + 1]] - a, p[idx[t + 2]] - a);
            // Slivers with an area under about 0.000005 have no dependable direction, and
            // normalising a zero vector gives NaN, so they are left out of both counts.
            if (n.LengthSquared() < 1e-10f)
            {
                continue;
            }

            var centre = (a + p[idx[t + 1]] + p[idx[t + 2]]) / 3;
            // The core point lies on the centre plane, midway between ride height and deck.
            // Keeping it half a metre inside the ends lets nose and tail faces point away from it:
            // with the front at 2.0, a face at 1.9 is judged from 1.5.
            var core = new Vector3(0, (profile.Shape.RideHeight + profile.DeckAt(centre.Z)) / 2,
                Math.Clamp(centre.Z, profile.Rear + 0.5f, profile.Front - 0.5f));
            if (Vector3.Dot(n, centre - core) >= 0)
            {
                outward++;
            }
            else
            {
                inward++;
            }

            // Only the face's first corner is compared. A limit of -0.2 lets the two directions
            // differ by up to about 101 degrees, which leaves room for smoothed normals at sharp
            // folds.
            var smooth = shell.Normals[idx[t]];
            Assert.True(Vector3.Dot(Vector3.Normalize(n), smooth) > -0.2f, $"Face {t / 3} disagrees with its normal.");
        }

        // Wheel wells and open beds face inwards by nature; almost all the rest must face out.
        Assert.True(inward < (outward + inward) * 0.12, $"{inward} of {outward + inward} faces point inwards.");
    }

    [Fact]
    public void ShellIsClosedAtTheEndsAndAlongTheMiddle()
    {
        var shell = BodyLoft.Shell(BodyGenerator.Profile(3), LodLevel.Middle);
        // Edges are keyed by position and not by vertex index, so vertices doubled along a seam
        // still count as joined, provided their coordinates are exactly equal.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var idx = shell.Indices;
        var p = shell.Positions;
        for (var t = 0; t < idx.Length; t += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var a = p[idx[t + k]];
                var b = p[idx[t + ((k + 1) % 3)]];
                // Puts the two ends in a fixed order, by X, then Y, then Z. Neighbouring faces
                // walk a shared edge in opposite directions and would otherwise make two keys of
                // it.
                var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        // An edge between two faces is counted twice; a count of one marks a border. Fewer than
        // one in fifty may be open, so 1000 edges allow 19.
        var open = edges.Count(e => e.Value == 1);
        Assert.True(open < edges.Count / 50, $"{open} of {edges.Count} edges are open.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(20)]
    public void GeometryRecordsTheWheelsLampsSeatAndCamera(int body)
    {
        var shape = BodyShapes.Of(body);
        var (root, g) = CarModel.Build(body, CarLivery.FestivalRed, CarKit.Stock, 0, 0, 0);
        Assert.Equal(4, g.WheelPositions.Count);
        // The order of the list is fixed: 0 and 1 are the front pair, with 0 at the lower x, and 2
        // belongs to the rear.
        var front = g.WheelPositions[0];
        var rear = g.WheelPositions[2];
        Assert.Equal(shape.Wheelbase, front.Z - rear.Z, 3);
        Assert.Equal(shape.Track, g.WheelPositions[1].X - g.WheelPositions[0].X, 3);
        // A hub as high as the wheel's radius puts the bottom of the tyre at height zero.
        Assert.Equal(shape.WheelRadius, front.Y, 3);
        Assert.Equal(shape.WheelRadius * 2, g.WheelScale, 3);
        for (var i = 0; i < 4; i++)
        {
            // The recorded places must equal those of the named wheel nodes exactly, or code that
            // uses the one would disagree with the other.
            Assert.Equal(g.WheelPositions[i], root.Find(CarModel.WheelNames[i])!.Transform.LocalPosition);
        }

        Assert.Equal(2, g.HeadLights.Count);
        Assert.Equal(2, g.BrakeLights.Count);
        Assert.Equal(2, g.ReverseLights.Count);
        Assert.All(g.HeadLights, h => Assert.True(h.Z > front.Z, "Headlamps sit ahead of the front axle."));
        Assert.All(g.BrakeLights, b => Assert.True(b.Z < rear.Z, "Brake lamps sit behind the rear axle."));
        Assert.InRange(g.SeatPosition.Z, rear.Z, front.Z);
        Assert.True(g.HoodCameraPosition.Y > shape.NoseHeight, "The bonnet camera looks over the bonnet.");
        Assert.Same(root.Find(CarModel.BodyName), g.BodyRenderer.Node!.Parent);
        Assert.Equal("TailLamp", g.BodyRenderer.SharedMaterials[g.EmissionSlot].Name);
    }

    [Fact]
    public void MaterialsCarryTheNamedProperties()
    {
        var materials = CarMaterials.Body(BodyGenerator.Profile(1), CarLivery.Sunburst, CarKit.Track);
        // The array is indexed by casting a CarSlot, so it needs one material for each slot, in
        // the enum's order.
        Assert.Equal(Enum.GetValues<CarSlot>().Length, materials.Length);
        var paint = materials[(int)CarSlot.Paint];
        Assert.True(paint.GetFloat(Material.Glossiness) > 0.8f, "Paint has a clear coat.");
        Assert.True(paint.GetFloat(Material.Reflectivity) > 0.5f, "Paint mirrors the sky.");
        Assert.NotNull(paint.GetTexture(Material.MainTex));
        Assert.True(materials[(int)CarSlot.Chrome].GetFloat(Material.Metallic) > 0.9f);
        Assert.True(materials[(int)CarSlot.TailLamp].HasProperty(Material.EmissionColor));
        Assert.Equal(RenderQueue.Transparent, CarMaterials.Ghost(CarLivery.Sunburst).RenderQueue);
        Assert.NotEqual(CarMaterials.Rim(Zenvale.Game.Data.CarList.RimMaterial.MattRed).GetColor(Material.Color),
            CarMaterials.Rim(Zenvale.Game.Data.CarList.RimMaterial.MattBlue).GetColor(Material.Color));
    }
}
