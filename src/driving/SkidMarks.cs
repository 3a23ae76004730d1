using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Driving;

/// <summary>
/// Dark strips behind sliding wheels: one quad per stretch of road, kept in a ring so the oldest marks make way, and
/// one mesh rebuilt only when a strip grows.
/// </summary>
public sealed class SkidMarks : Component
{
    public const int MaxQuads = 400;

    private const float HalfWidth = 0.11f;
    private const float MinStretch = 0.3f;
    private const int Wheels = 4;

    private readonly Vector3[] positions = new Vector3[MaxQuads * 4];
    private readonly (Vector3 Left, Vector3 Right)?[] last = new (Vector3, Vector3)?[Wheels];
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
        var count = used * 4;
        var indices = new int[used * 6];
        for (var q = 0; q < used; q++)
        {
            var v = q * 4;
            indices[q * 6] = v;
            indices[q * 6 + 1] = v + 2;
            indices[q * 6 + 2] = v + 1;
            indices[q * 6 + 3] = v;
            indices[q * 6 + 4] = v + 3;
            indices[q * 6 + 5] = v + 2;
        }

        mesh.Positions = positions[..count];
        // Flat, upward and untextured: a mesh without normals or uvs is drawn with exactly those, and the marks are
        // remade on every frame a wheel slides.
        mesh.Normals = [];
        mesh.Uvs = [];
        mesh.Indices = indices;
        mesh.RecalculateBounds();
        renderer.Mesh = mesh;
    }
}
