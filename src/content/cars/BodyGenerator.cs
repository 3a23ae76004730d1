using Zenvale.Content.Catalogue;

namespace Zenvale.Content.Cars;

/// <summary>Turns a body code into meshes at each level of detail, and a variant's look into materials.</summary>
public static class BodyGenerator
{
    private static readonly Dictionary<(int, CarKit, int, int), BodyMeshes> Cache = [];

    public static BodyProfile Profile(int bodyCode) => new(BodyShapes.Of(bodyCode));

    /// <summary>The body, one wheel and one caliper at a level; kept, since every variant of a kit shares them.</summary>
    public static BodyMeshes Build(int bodyCode, CarKit kit, int rim, LodLevel lod)
    {
        lock (Cache)
        {
            var key = (bodyCode, kit, rim, lod.Index);
            if (!Cache.TryGetValue(key, out var made))
            {
                made = Make(Profile(bodyCode), kit, rim, lod);
                Cache[key] = made;
            }

            return made;
        }
    }

    public static BodyMeshes Make(BodyProfile body, CarKit kit, int rim, LodLevel lod)
    {
        var merged = new PartMesh(Enum.GetValues<CarSlot>().Length);
        merged.AddSlotted(BodyLoft.Shell(body, lod));
        var lights = new LightPoints();
        BodyDetails.Add(merged, body, kit, lod, lights);
        var mesh = merged.ToMesh($"Body{lod.Index}");
        return new BodyMeshes(mesh, WheelParts.Turning(body.Shape, rim, lod), WheelParts.Caliper(body.Shape, lod), lights);
    }
}
