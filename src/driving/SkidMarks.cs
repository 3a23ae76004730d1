using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Driving;

/// <summary>
/// Dark strips behind sliding wheels: one quad per stretch of road, kept in a ring so the oldest marks make way, and
/// one mesh rebuilt only when a strip grows, into arrays kept from one rebuild to the next.
/// </summary>
public sealed class SkidMarks : Component
{
    public const int MaxQuads = 400;

    private const float HalfWidth = 0.11f;
    private const float MinStretch = 0.3f;
    private const int Wheels = 4;

    /// <summary>Quads the mesh first makes room for.</summary>
    private const int FirstBatch = 16;

    private readonly Vector3[] positions = new Vector3[MaxQuads * 4];
    private readonly (Vector3 Left, Vector3 Right)?[] last = new (Vector3, Vector3)?[Wheels];
    private Vector3[] shownPositions = [];
    private int[] shownIndices = [];
    private int next;
    private int used;
    private bool dirty;
    private Mesh? mesh;
    private MeshRenderer? renderer;

    /// <summary>Quads laid so far, up to <see cref="MaxQuads"/>.</summary>
    public int Count => used;

    /// <summary>Extends the wheel's strip to a new point while it slides; a gap starts a new strip.</summary>
    public void Mark(int wheel, bool sliding, Vector3 point, Vector3 side)
    {
        if (wheel < 0 || wheel >= Wheels)
        {
            return;
        }

        if (!sliding)
        {
            last[wheel] = null;
            return;
        }

        var left = point - side * HalfWidth;
        var right = point + side * HalfWidth;
        if (last[wheel] is not { } previous)
        {
            last[wheel] = (left, right);
            return;
        }

        if (Vector3.Distance((previous.Left + previous.Right) / 2, point) < MinStretch)
        {
            return;
        }

        var at = next * 4;
        positions[at] = previous.Left;
        positions[at + 1] = previous.Right;
        positions[at + 2] = right;
        positions[at + 3] = left;
        next = (next + 1) % MaxQuads;
        used = Math.Min(used + 1, MaxQuads);
        last[wheel] = (left, right);
        dirty = true;
    }

    protected override void OnStart()
    {
        var material = new Material("Skid Marks", ShadingModel.Unlit) { RenderQueue = RenderQueue.Transparent };
        material.SetColor(Material.Color, new SKColor(20, 20, 20, 150));
        renderer = Node.Add(new MeshRenderer { SharedMaterial = material, CastShadows = false });
    }

    protected override void OnLateFrame()
    {
        if (!dirty || renderer == null)
        {
            return;
        }

        dirty = false;
        mesh ??= new Mesh("Skid Marks");
        var capacity = CapacityFor(used);
        if (shownIndices.Length != capacity * 6)
        {
            Grow(capacity);
        }

        if (shownPositions != positions)
        {
            // Quads not laid yet all sit on one corner of the first: they draw nothing and leave the bounds alone.
            var count = used * 4;
            Array.Copy(positions, shownPositions, count);
            Array.Fill(shownPositions, positions[0], count, shownPositions.Length - count);
        }

        // Flat, upward and untextured: a mesh without normals or uvs is drawn with exactly those.
        mesh.Positions = shownPositions;
        mesh.Normals = [];
        mesh.Uvs = [];
        mesh.Indices = shownIndices;
        renderer.Mesh = mesh;
    }

    /// <summary>The quads the mesh holds for <paramref name="quads"/> laid: room doubles from a first batch, so the
    /// marks, remade on every frame a wheel slides, make new arrays only a few times on their way to the full ring.
    /// </summary>
    private static int CapacityFor(int quads)
    {
        var capacity = FirstBatch;
        while (capacity < quads)
        {
            capacity *= 2;
        }

        return Math.Min(capacity, MaxQuads);
    }

    private void Grow(int capacity)
    {
        shownPositions = capacity == MaxQuads ? positions : new Vector3[capacity * 4];
        shownIndices = new int[capacity * 6];
        for (var q = 0; q < capacity; q++)
        {
            var v = q * 4;
            shownIndices[q * 6] = v;
            shownIndices[q * 6 + 1] = v + 2;
            shownIndices[q * 6 + 2] = v + 1;
            shownIndices[q * 6 + 3] = v;
            shownIndices[q * 6 + 4] = v + 3;
            shownIndices[q * 6 + 5] = v + 2;
        }
    }
}
