namespace Zenvale.Engine.Graphics;

/// <summary>
/// Draws a mesh with one material per submesh. Materials are shared until <see cref="Material"/> or
/// <see cref="Materials"/> is read, which gives this renderer its own copies.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Mesh? mesh;
    private Bounds worldBounds;
    private (Mesh? Mesh, int BoundsVersion, int WorldVersion) worldBoundsFor;
    private Material[] materials = [];
    private bool registered;
    private bool instanced;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            if (mesh == value)
            {
                return;
            }

            if (registered)
            {
                mesh?.Release();
                value?.Retain();
            }

            mesh = value;
            LodOwner?.BoxMoved();
        }
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The materials as they are, shared with every other renderer using them.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set
        {
            materials = [.. value];
            instanced = false;
        }
    }

    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => SetFirst(value);
    }

    /// <summary>This renderer's own copy of its first material; changing it changes nothing else.</summary>
    public Material? Material
    {
        get
        {
            MakeInstances();
            return SharedMaterial;
        }
        set => SetFirst(value);
    }

    /// <summary>A new list of this renderer's own material copies; replacing entries in it changes nothing.</summary>
    public Material[] Materials
    {
        get
        {
            MakeInstances();
            return [.. materials];
        }
        set => SharedMaterials = value;
    }

    /// <summary>The mesh's box in the world, for culling; worked out again only when the mesh, its box or the pose
    /// changed, since a view asks for every renderer's box each frame and most of a scene stands still.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (mesh == null)
            {
                return Bounds.Empty;
            }

            var key = (mesh, mesh.BoundsVersion, Transform.WorldVersion);
            if (key != worldBoundsFor)
            {
                worldBounds = mesh.Bounds.Transform(Transform.WorldMatrix);
                worldBoundsFor = key;
            }

            return worldBounds;
        }
    }

    public int Layer => Node.Layer;

    /// <summary>Set by a level-of-detail group: the band this renderer belongs to.</summary>
    internal LodGroup? LodOwner { get; set; }

    internal int LodBand { get; set; }

    internal Material MaterialFor(int subMesh) =>
        materials.Length == 0 ? DefaultMaterial.Value : materials[Math.Min(subMesh, materials.Length - 1)];

    protected internal override void OnEnabled()
    {
        if (!registered)
        {
            registered = true;
            mesh?.Retain();
        }

        RenderWorld.For(Engine).Renderers.Add(this);
    }

    protected internal override void OnDisabled() => RenderWorld.For(Engine).Renderers.Remove(this);

    protected internal override void OnDestroyed()
    {
        RenderWorld.For(Engine).Renderers.Remove(this);
        if (registered)
        {
            registered = false;
            mesh?.Release();
        }
    }

    private void SetFirst(Material? value)
    {
        if (value == null)
        {
            return;
        }

        if (materials.Length == 0)
        {
            materials = [value];
            return;
        }

        materials = [.. materials];
        materials[0] = value;
    }

    private void MakeInstances()
    {
        if (instanced)
        {
            return;
        }

        materials = [.. materials.Select(m => new Material(m) { Name = m.Name + " (Instance)" })];
        instanced = true;
    }

    private static class DefaultMaterial
    {
        public static readonly Material Value = new("Default");
    }
}
