using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Cars;

/// <summary>
/// The resources car assembly loads by path: the base car, a body for every body code, and tyres, rims with their
/// finishes and calipers. Wheel parts are made at a diameter of 1 m; each body's record scales them to its wheels.
/// </summary>
public static class CarResources
{
    private const float UnitRadius = 0.5f;
    private const int TyreCodes = 3;
    private const int RimCodes = 6;
    private const int CaliperCodes = 3;

    /// <summary>Top of the seated driver's helmet above the seat, and the air it keeps under the roof.</summary>
    public const float HelmetTop = 0.86f;
    private const float HeadRoom = 0.05f;

    /// <summary>Half the helmet's width; at this share of it out from the middle its top has dropped by the
    /// second share of it.</summary>
    private const float HelmetHalfWidth = 0.14f;
    private const float HelmetSide = 0.7f;
    private const float HelmetSideDrop = 0.29f;

    /// <summary>A seat too high at its floor's limit slides in by this step, at most this many times.</summary>
    private const float SeatSlideStep = 0.01f;
    private const int SeatSlideSteps = 12;

    /// <summary>The seat never sinks closer than this to the floor.</summary>
    private const float LowestSeat = 0.12f;

    private static readonly Dictionary<int, Vector3> Seats = [];

    /// <summary>Wheel parts are shaped like the first body's wheels, at unit size.</summary>
    private static readonly Lazy<BodyShape> UnitWheel = new(() =>
    {
        var shape = BodyShapes.Of(BodyShapes.Codes.Min());
        return shape with { WheelRadius = UnitRadius, WheelWidth = shape.WheelWidth * UnitRadius / shape.WheelRadius };
    });

    public static void Register(GameEngine engine)
    {
        var templates = engine.Templates;
        templates.Register(CarSpawner.BaseCarPath, BaseCar.Build);
        foreach (var code in BodyShapes.Codes)
        {
            templates.Register(CarSpawner.BodyPath(code), () => Body(code));
        }

        for (var code = 0; code < TyreCodes; code++)
        {
            var tyre = code;
            templates.Register(CarSpawner.TirePath(tyre), () => Tire(tyre));
        }

        for (var code = 0; code < RimCodes; code++)
        {
            var rim = code;
            templates.Register(CarSpawner.RimPath(rim), () => Rim(rim));
        }

        for (var code = 0; code < CaliperCodes; code++)
        {
            var caliper = code;
            templates.Register(CarSpawner.CaliperPath(caliper), () => Caliper(caliper));
        }

        foreach (var finish in Enum.GetValues<CarList.RimMaterial>())
        {
            var f = finish;
            templates.RegisterAsset(CarSpawner.RimMaterialPath(f, "Rim"), () => CarMaterials.Rim(f));
            templates.RegisterAsset(CarSpawner.RimMaterialPath(f, "Rim_LOW"), () => CarMaterials.Rim(f));
            templates.RegisterAsset(CarSpawner.RimMaterialPath(f, "Rim_SPIN"), () => SpinMaterial(f));
        }
    }

    /// <summary>A body with its geometry record, painted in the stock look of the first model that uses it.</summary>
    private static Node Body(int code)
    {
        var model = CarCatalogue.AllModels.First(m => m.Body == code);
        var (built, geometry) = CarModel.Build(model, 0);
        var root = new Node("Body_" + code);
        var body = built.Find(CarModel.BodyName)!;
        body.SetParent(root, keepWorldPose: false);
        var seat = new Node("Seat", root);
        seat.Transform.LocalPosition = FitSeat(BodyGenerator.Profile(code), geometry.SeatPosition);
        lock (Seats)
        {
            Seats[code] = seat.Transform.LocalPosition;
        }

        var w = geometry.WheelPositions;
        root.Add(new CarInfo
        {
            SeatPosition = seat,
            DriverSpinAngle = geometry.DriverSpinAngle,
            BodyRenderer = geometry.BodyRenderer,
            SpoilerRenderer = geometry.SpoilerRenderer,
            EmissionIndex = geometry.EmissionSlot,
            ComPosition = geometry.CenterOfMass,
            WheelScale = new Vector3(geometry.WheelScale),
            FLWheelPosition = w[0],
            FRWheelPosition = w[1],
            RLWheelPosition = w[2],
            RRWheelPosition = w[3],
            HeadLightPosition = [.. geometry.HeadLights],
            BrakeLightPosition = [.. geometry.BrakeLights],
            ReverseLightPosition = [.. geometry.ReverseLights],
            GhostMaterial = geometry.GhostMaterial,
            HoodCameraPosition = geometry.HoodCameraPosition,
        });
        return root;
    }

    /// <summary>Where the driver of a body sits, once the body has been built; a middling seat before.</summary>
    public static Vector3 SeatOf(int code)
    {
        lock (Seats)
        {
            return Seats.TryGetValue(code, out var seat) ? seat : new Vector3(-0.36f, 0.47f, -0.3f);
        }
    }

    /// <summary>
    /// Lowers the seat under a low roof so the helmet stays inside, down to the floor's limit; where even that is too
    /// high, slides it in towards the middle, where the roof is higher, until the helmet clears.
    /// </summary>
    public static Vector3 FitSeat(BodyProfile profile, Vector3 seat)
    {
        if (profile.Shape.OpenTop)
        {
            return seat;
        }

        var section = profile.SectionAt(seat.Z);
        var lowest = profile.Shape.RideHeight + LowestSeat;
        var side = MathF.Sign(seat.X);
        var across = MathF.Abs(seat.X);
        var highest = HighestSeat(section, across);
        for (var i = 0; i < SeatSlideSteps && highest < lowest; i++)
        {
            across -= SeatSlideStep;
            highest = HighestSeat(section, across);
        }

        return new Vector3(side * across, Math.Max(lowest, Math.Min(seat.Y, highest)), seat.Z);
    }

    /// <summary>The highest seat at <paramref name="across"/> from the middle whose helmet keeps its head room: the
    /// helmet's side is lower than its crown by as much as a ball's is, under a roof that curves down.</summary>
    private static float HighestSeat(Vector2[] section, float across)
    {
        var roof = Math.Min(RoofOver(section, across),
            RoofOver(section, across + (HelmetHalfWidth * HelmetSide)) + (HelmetHalfWidth * HelmetSideDrop));
        return roof - HeadRoom - HelmetTop;
    }

    /// <summary>The height of a body's roof at <paramref name="x"/> from its middle, over the glass and the
    /// crown of a section of <see cref="BodyProfile.SectionAt"/>.</summary>
    public static float RoofOver(Vector2[] section, float x)
    {
        for (var k = BodyProfile.SectionPoints - 1; k > BodyProfile.SideGlassBand; k--)
        {
            var (inner, outer) = (section[k], section[k - 1]);
            if (x >= inner.X && x <= outer.X)
            {
                return inner.Y + ((outer.Y - inner.Y) * (x - inner.X) / Math.Max(outer.X - inner.X, 1e-4f));
            }
        }

        return section[BodyProfile.SideGlassBand].Y;
    }

    private static Node Rim(int code)
    {
        var root = new Node("Rim_" + code);
        var detailed = Part("Rim", WheelParts.RimSlot, code, null, LodLevel.Near);
        var low = Part("RimLow", WheelParts.RimSlot, code, null, LodLevel.Far);
        var spin = Part("RimSpin", WheelParts.RimSlot, code, null, LodLevel.Far);
        detailed.SetParent(root, keepWorldPose: false);
        low.SetParent(root, keepWorldPose: false);
        spin.SetParent(root, keepWorldPose: false);
        root.Add(new WheelSpin { OrginalRim = detailed, OrginalRimLow = low, SpinObject = spin });
        return root;
    }

    /// <summary>A tire in the car's levels of detail, as its body has: a far car turns a coarse one.</summary>
    private static Node Tire(int tyre)
    {
        var material = CarMaterials.Tyre(tyre);
        var node = Part("Tire", WheelParts.TyreSlot, 0, material);
        var levels = new List<MeshRenderer> { node.Get<MeshRenderer>()! };
        foreach (var lod in LodLevel.All.Skip(1))
        {
            var level = Part("Tire", WheelParts.TyreSlot, 0, material, lod);
            level.Name = "Tire " + lod.Index;
            level.SetParent(node, keepWorldPose: false);
            levels.Add(level.Get<MeshRenderer>()!);
        }

        node.Add(new LodGroup { Bands = [.. levels.Select((r, i) => new LodBand(CarModel.BandEnds[i], [r]))] });
        return node;
    }

    private static Node Caliper(int code)
    {
        var root = new Node("Caliper_" + code);
        var disc = Part("Disc", WheelParts.DiscSlot, 0, CarMaterials.Disc());
        disc.SetParent(root, keepWorldPose: false);
        var body = new Node("Caliper", root);
        body.Add(new MeshRenderer { Mesh = WheelParts.Caliper(UnitWheel.Value, LodLevel.Near), SharedMaterial = CarMaterials.Caliper(code) });
        var heat = disc.Get<MeshRenderer>()!.Material;
        root.Add(new DiscControl { DiscMaterial = heat });
        return root;
    }

    /// <summary>One submesh of the turning wheel as a node of its own.</summary>
    private static Node Part(string name, int slot, int rim, Material? material, LodLevel? lod = null)
    {
        var wheel = WheelParts.Turning(UnitWheel.Value, rim, lod ?? LodLevel.Near);
        var mesh = new Mesh(name)
        {
            Positions = wheel.Positions,
            Normals = wheel.Normals,
            Uvs = wheel.Uvs,
            Indices = slot < wheel.SubMeshes.Count ? SubMeshIndices(wheel, slot) : [],
        };
        mesh.RecalculateBounds();
        var node = new Node(name);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return node;
    }

    private static int[] SubMeshIndices(Mesh mesh, int slot)
    {
        var sub = mesh.SubMeshes[slot];
        return mesh.Indices[sub.IndexStart..(sub.IndexStart + sub.IndexCount)];
    }

    /// <summary>The blurred spin look: the finish, see-through.</summary>
    private static Material SpinMaterial(CarList.RimMaterial finish)
    {
        var material = new Material(CarMaterials.Rim(finish)) { RenderQueue = RenderQueue.Transparent };
        return material;
    }
}
