/*
 * Checks the finish of the generated cars, partly on mesh points and partly on a rendered picture.
 * The mesh tests build a body at a level of detail, pull out the corners of one material slot with
 * SlotPoints or take all positions, and hold them against the profile's outline. The glare test
 * puts the car's paint on a ball, renders it under a sun and counts the pixels that are nearly
 * white.
 */
using System.Numerics;
using SkiaSharp;
using Xunit.Abstractions;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Tests.Graphics;

namespace Zenvale.Tests.Cars;

/// <summary>The parts that make a car look finished: a cabin behind the glass, tucked-in parts, no glare.</summary>
public class CarLookTests(ITestOutputHelper output)
{
    public static TheoryData<int> Bodies() => [.. BodyShapes.Codes];

    /// <summary>
    /// Pairs each body with each kit, so two bodies and three kits would give six cases; a new body
    /// or kit joins by itself.
    /// </summary>
    public static TheoryData<int, CarKit> BodiesAndKits()
    {
        var data = new TheoryData<int, CarKit>();
        foreach (var body in BodyShapes.Codes)
        {
            foreach (var kit in Enum.GetValues<CarKit>())
            {
                data.Add(body, kit);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheCabinFitsInsideTheBodyUnderItsRoof(int body)
    {
        var profile = BodyGenerator.Profile(body);
        // The far level is left out, because the check for a non-empty cabin would fail at a level
        // that builds none.
        foreach (var lod in new[] { LodLevel.Near, LodLevel.Middle })
        {
            var cabin = SlotPoints(BodyGenerator.Make(profile, CarKit.Stock, 0, lod).Body, CarSlot.Interior);
            // Without this, a missing cabin would pass, as the loop would have nothing to check.
            Assert.NotEmpty(cabin);
            foreach (var p in cabin)
            {
                Assert.True(Math.Abs(p.X) < profile.HalfWidthAt(p.Z), $"A cabin part pokes out of the side at {p}.");
                // An open car has no roof to stay under, so its limit is one height along the
                // whole cabin: 0.2 above the deck at the base of the screen.
                var top = profile.Shape.OpenTop ? profile.DeckAt(profile.ScreenBase) + 0.2f : profile.RoofAt(p.Z);
                Assert.True(p.Y < top, $"A cabin part pokes through the top at {p}, under {top:0.00}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void GlassIsSeeThroughOnlyWhereACabinIsBuilt(int body)
    {
        var profile = BodyGenerator.Profile(body);
        foreach (var lod in LodLevel.All)
        {
            var mesh = BodyGenerator.Make(profile, CarKit.Stock, 0, lod).Body;
            var clear = SlotPoints(mesh, CarSlot.Glass).Count;
            var solid = SlotPoints(mesh, CarSlot.FarGlass).Count;
            // Exactly one of the two glass slots may be filled at a level. Clear glass with no
            // cabin would show an empty shell, and solid glass would hide a cabin that was built.
            Assert.True(lod.HasCabin ? clear > 0 && solid == 0 : clear == 0 && solid > 0,
                $"LOD{lod.Index} has {clear} clear and {solid} solid glass corners.");
        }

        var materials = CarMaterials.Body(profile, CarLivery.FestivalRed, CarKit.Stock);
        // The mesh only chooses the slot; whether it can be seen through is up to the material, so
        // both halves are checked.
        Assert.True(materials[(int)CarSlot.Glass].IsTransparent);
        Assert.False(materials[(int)CarSlot.FarGlass].IsTransparent);
    }

    [Theory]
    [MemberData(nameof(BodiesAndKits))]
    public void NothingSticksOutPastTheNoseOrTail(int body, CarKit kit)
    {
        // Splitters, diffusers, exhaust tips and spoilers are tucked in: a hand's breadth at most past the body.
        const float reach = 0.08f;
        var profile = BodyGenerator.Profile(body);
        var mesh = BodyGenerator.Make(profile, kit, 0, LodLevel.Near).Body;
        // Just the length is tested. With the nose at 2.0, a splitter may reach 2.08.
        Assert.All(mesh.Positions, p => Assert.InRange(p.Z, profile.Rear - reach, profile.Front + reach));
    }

    [Fact]
    public void ClearCoatMirrorsTheSunWithoutBlowingOut()
    {
        // A ball in dark paint, seen from where it mirrors the sun: a pin-sharp highlight of the sun on the clear
        // coat would bloom to a white blob; a soft one keeps the paint's colour round a small bright spot.
        const int size = 320;
        using var fixture = new GraphicsFixture(size, size);
        var scene = fixture.Load("Glare", _ => { });
        var sun = scene.Add("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(45, 180, 0);
        RenderSettings.For(scene).Sun = sun.Add(new Light { Kind = LightKind.Directional, Intensity = 1.4f });
        var profile = BodyGenerator.Profile(13);
        var paint = CarMaterials.Body(profile, CarLivery.MidnightBlue, CarKit.Stock)[(int)CarSlot.Paint];
        // A ball has a smooth surface facing every way towards the eye, so the highlight is in
        // view and no body shape affects its size.
        scene.Add("Ball").Add(new MeshRenderer { Mesh = MeshBuilder.Sphere(1f, 48, 32), SharedMaterial = paint });
        var eye = scene.Add("Eye");
        eye.Transform.LocalPosition = new Vector3(0, 0, 5);
        eye.Transform.LookAt(Vector3.Zero, Vector3.UnitY);
        var camera = eye.Add(new Camera { FieldOfView = 30, Clear = CameraClear.Colour });
        fixture.Run(1);
        using var image = fixture.Renderer.RenderToImage(camera, size, size);
        using var bitmap = SKBitmap.FromImage(image);
        var white = 0;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var c = bitmap.GetPixel(x, y);
                // All three channels must be bright, so a strong blue is not taken for white. The
                // limit of 30 is about 0.03 percent of the 102,400 pixels.
                white += c.Red > 240 && c.Green > 240 && c.Blue > 240 ? 1 : 0;
            }
        }

        output.WriteLine($"{white} white pixels");
        Assert.True(white < 30, $"{white} pixels glare white off the paint.");
    }

    /// <summary>
    /// Walks the slot's range of the index list, with the slot's number choosing the submesh.
    /// Points come out once per triangle corner, so shared vertices repeat, and an unused slot
    /// gives an empty list.
    /// </summary>
    private static List<Vector3> SlotPoints(Mesh mesh, CarSlot slot)
    {
        var sub = mesh.SubMeshes[(int)slot];
        var points = new List<Vector3>();
        for (var i = sub.IndexStart; i < sub.IndexStart + sub.IndexCount; i++)
        {
            points.Add(mesh.Positions[mesh.Indices[i]]);
        }

        return points;
    }
}
