using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Game.World;

/// <summary>
/// What the two breakable props share: touched by the player's car, the prop hides and a loose copy of it takes
/// its place for 10 s, then the prop stands again. Only one copy is loose at a time.
/// </summary>
public abstract class BreakableProp : Component, ITriggerEnter
{
    public const string PlayerTag = "Player";
    public const string BrokenTag = "BrokenObject";
    public const float ReOpenSeconds = 10f;

    public MeshRenderer? CrashRenderer;
    public Mesh? StarterMesh;
    public Node? CloneObject;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == PlayerTag || other.AttachedBody?.Node.Tag == PlayerTag)
        {
            Crashed();
        }
    }

    /// <summary>Swaps the prop for a loose copy of itself, and stands it again in 10 s.</summary>
    public void Crashed()
    {
        if (CloneObject is { IsDestroyed: false })
        {
            return;
        }

        var clone = Node.Scene!.Add(Node.Name + " - Crash Object");
        clone.Tag = BrokenTag;
        clone.Transform.Position = Transform.Position;
        clone.Transform.Rotation = Transform.Rotation;
        clone.Transform.LocalScale = Transform.LossyScale;
        var renderer = clone.Add(new MeshRenderer { Mesh = StarterMesh, SharedMaterials = CopyMaterials() });
        var collider = clone.Add(new MeshCollider { Convex = true });
        if (StarterMesh != null)
        {
            collider.SetMesh(StarterMesh.Positions, StarterMesh.Indices);
        }

        clone.Add(new RigidBody());
        CloneObject = clone;
        Keep(StarterMesh, renderer, collider);
        if (CrashRenderer != null)
        {
            CrashRenderer.Enabled = false;
        }

        Schedule(ReOpen, ReOpenSeconds);
    }

    public void ReOpen()
    {
        if (CrashRenderer != null)
        {
            CrashRenderer.Enabled = true;
        }

        CloneObject?.Destroy();
        CloneObject = null;
    }

    /// <summary>The copy's materials.</summary>
    protected abstract IReadOnlyList<Material> CopyMaterials();

    /// <summary>Remembers the copy's parts, for the prop that keeps them.</summary>
    protected virtual void Keep(Mesh? mesh, MeshRenderer renderer, MeshCollider collider)
    {
    }
}

/// <summary>A breakable prop whose copy wears materials of its own.</summary>
public sealed class BreakableObject : BreakableProp
{
    public Material[] CrashObjectMaterial = [];
    public Mesh? TempMeshFilter;
    public MeshRenderer? TempMeshRenderer;
    public MeshCollider? TempMeshCollider;

    protected override IReadOnlyList<Material> CopyMaterials() => CrashObjectMaterial;

    protected override void Keep(Mesh? mesh, MeshRenderer renderer, MeshCollider collider)
    {
        TempMeshFilter = mesh;
        TempMeshRenderer = renderer;
        TempMeshCollider = collider;
    }
}

/// <summary>A breakable prop whose copy wears the materials of the renderer on its own node.</summary>
public sealed class ColliderCloseDetector : BreakableProp
{
    protected override IReadOnlyList<Material> CopyMaterials() =>
        Node.Get<MeshRenderer>()?.SharedMaterials ?? [];
}
