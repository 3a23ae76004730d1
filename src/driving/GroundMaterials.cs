using Zenvale.Engine.Physics;

namespace Zenvale.Driving;

/// <summary>
/// The grounds a car knows, found by the tag or name of the collider's node (for example "Dirt" or "Grass_Verge");
/// anything else rolls as asphalt. A surface's <see cref="PhysicsMaterial.TyreGrip"/> scales grip on top.
/// </summary>
public static class GroundMaterials
{
    public static readonly GroundMaterial Asphalt = new("Asphalt", 1f, 0f, false, false);
    public static readonly GroundMaterial Dirt = new("Dirt", 0.75f, 0.02f, true, true);
    public static readonly GroundMaterial Gravel = new("Gravel", 0.7f, 0.03f, true, true);
    public static readonly GroundMaterial Grass = new("Grass", 0.6f, 0.04f, true, false);
    public static readonly GroundMaterial Sand = new("Sand", 0.55f, 0.09f, true, true);
    public static readonly GroundMaterial Snow = new("Snow", 0.45f, 0.03f, true, false);
    public static readonly GroundMaterial Wet = new("Wet", 0.8f, 0.005f, false, false);

    public static IReadOnlyList<GroundMaterial> All { get; } = [Asphalt, Dirt, Gravel, Grass, Sand, Snow, Wet];

    /// <summary>The ground of a named kind; asphalt for an unknown name.</summary>
    public static GroundMaterial Named(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return Asphalt;
        }

        foreach (var ground in All)
        {
            if (name.Contains(ground.Name, StringComparison.OrdinalIgnoreCase))
            {
                return ground;
            }
        }

        return Asphalt;
    }

    /// <summary>The ground a collider is made of: its node's tag first, then its name.</summary>
    public static GroundMaterial Of(Collider collider)
    {
        var node = collider.Node;
        var byTag = Named(node.Tag);
        return byTag != Asphalt ? byTag : Named(node.Name);
    }
}
