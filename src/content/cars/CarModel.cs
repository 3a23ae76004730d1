/*
 * Turns a catalogue variant, or raw part codes, into a node tree and the CarGeometry that
 * describes it. The first Build only settles which rim, tyre and caliper to use, then calls the
 * second, which makes one set of meshes per LodLevel and hangs them under the body and four
 * wheels. One level index ties meshes, renderers and BandEnds together, so their orders must
 * agree.
 */
using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using static Zenvale.Game.Data.CarList;

namespace Zenvale.Content.Cars;

/// <summary>
/// Builds a car's node tree: "Body" holds only what is drawn (hidden whole by the cockpit view), with one renderer
/// per level; four wheel nodes each hold a turning part and a caliper. Seats and colliders belong beside "Body".
/// </summary>
public static class CarModel
{
    public const string BodyName = "Body";
    public static readonly string[] WheelNames = ["WheelFL", "WheelFR", "WheelRL", "WheelRR"];

    /// <summary>Where each level of detail of a car ends, nearest first.</summary>
    public static readonly float[] BandEnds = [14f, 55f, 400f];
    private const float SeatBack = 0.25f;
    private const float SeatHeight = 0.3f;
    private const float HoodCameraRise = 0.12f;

    public static (Node Root, CarGeometry Geometry) Build(CarModelEntry model, int variantIndex)
    {
        var variant = model.Variants[variantIndex];
        var tune = CarKits.Of(variant.Kit);
        // A negative kit value keeps the model's own part, while 0 is a real choice: with a model
        // rim of 4, a kit rim of -1 gives 4 and 0 gives 0.
        var rim = tune.Rim < 0 ? model.Rim : tune.Rim;
        var tyre = tune.Tire < 0 ? model.Tire : tune.Tire;
        var caliper = tune.Caliper < 0 ? model.Caliper : tune.Caliper;
        return Build(model.Body, variant.Livery, variant.Kit, rim, tyre, caliper);
    }

    public static (Node Root, CarGeometry Geometry) Build(
        int bodyCode, CarLivery livery, CarKit kit, int rim, int tyre, int caliper)
    {
        var profile = BodyGenerator.Profile(bodyCode);
        var shape = profile.Shape;
        var root = new Node("CarModel");
        var body = new Node(BodyName, root);
        var materials = CarMaterials.Body(profile, livery, kit);
        // Only the paint goes in here: the other body textures come from caches that other cars
        // may still be drawing with.
        body.Add(new OwnedTextures(materials[(int)CarSlot.Paint].GetTexture(Material.MainTex)));
        // ToList builds the meshes once; left lazy, each pass over the levels would build them
        // again. More levels than BandEnds has entries would throw in Bands.
        var levels = LodLevel.All.Select(l => BodyGenerator.Build(bodyCode, kit, rim, l)).ToList();
        var bodyRenderers = new List<MeshRenderer>();
        for (var i = 0; i < levels.Count; i++)
        {
            var node = new Node(i == 0 ? "BodyRenderer" : $"BodyLod{i}", body);
            bodyRenderers.Add(node.Add(new MeshRenderer { Mesh = levels[i].Body, SharedMaterials = materials }));
        }

        body.Add(new LodGroup { Bands = Bands(bodyRenderers) });
        var wheelPositions = new List<Vector3>();
        var tyreMaterial = CarMaterials.Tyre(tyre);
        var calipers = CarMaterials.Caliper(caliper);
        var disc = CarMaterials.Disc();
        for (var w = 0; w < 4; w++)
        {
            // The order matches WheelNames: w = 2 is rear and left, at x = -0.76 for a track of
            // 1.52.
            var front = w < 2;
            var right = w % 2 == 1;
            var position = new Vector3((right ? 1 : -1) * shape.Track / 2, shape.WheelRadius,
                front ? profile.FrontAxle : profile.RearAxle);
            wheelPositions.Add(position);
            var wheel = new Node(WheelNames[w], root);
            wheel.Transform.LocalPosition = position;

            // Each wheel is built facing +x; the left ones turn round to face outwards.
            var facing = new Node("Facing", wheel);
            facing.Transform.LocalEulerAngles = new Vector3(0, right ? 0 : 180, 0);
            var spin = new Node("Spin", facing);
            var rimMaterial = CarMaterials.Rim(front ? livery.FrontRim : livery.RearRim);
            var renderers = new List<MeshRenderer>();
            var holders = new List<MeshRenderer>();
            for (var i = 0; i < levels.Count; i++)
            {
                var turning = new Node($"Lod{i}", spin);
                renderers.Add(turning.Add(new MeshRenderer
                {
                    Mesh = levels[i].Wheel,
                    SharedMaterials = [tyreMaterial, rimMaterial, disc],
                }));
                // The caliper hangs from Facing, not Spin, so it faces outwards with its wheel but
                // stays still as the wheel turns.
                var holder = new Node($"Caliper{i}", facing);
                holders.Add(holder.Add(new MeshRenderer { Mesh = levels[i].Caliper, SharedMaterial = calipers }));
            }

            wheel.Add(new LodGroup { Bands = Bands(renderers, holders) });
        }

        var lights = levels[0].Lights;
        // CabinParts places a closed car's front seats by the same formula with its own SeatBack,
        // so change both together or the driver leaves the seat.
        var seatZ = ((profile.Pillar + profile.ScreenTop) / 2) - SeatBack;
        var seat = new Vector3(-shape.Width * 0.2f, shape.RideHeight + SeatHeight, seatZ);
        var hoodZ = profile.ScreenBase - 0.05f;
        var hood = new Vector3(0, profile.DeckAt(hoodZ) + shape.Crown + HoodCameraRise, hoodZ);
        // Three tenths of the way from sill to roof, over the wheelbase's middle: the default
        // shape gives 0.17 + 1.23 × 0.3, about 0.54 m.
        var mass = new Vector3(0, shape.RideHeight + ((shape.Height - shape.RideHeight) * 0.3f), shape.AxleShift);
        var geometry = new CarGeometry(seat, 0f, wheelPositions, shape.WheelRadius * 2, lights.Head, lights.Brake,
            lights.Reverse, mass, hood, bodyRenderers[0], null, CarMaterials.Ghost(livery), (int)CarSlot.TailLamp,
            (int)CarSlot.HeadLamp);
        return (root, geometry);
    }

    /// <summary>
    /// Pairs the lists by index so a wheel and its caliper change level together; second, when
    /// given, must be at least as long as first.
    /// </summary>
    private static LodBand[] Bands(List<MeshRenderer> first, List<MeshRenderer>? second = null) =>
        [.. first.Select((r, i) => new LodBand(BandEnds[i], second == null ? [r] : [r, second[i]]))];
}
