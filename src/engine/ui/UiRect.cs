using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>
/// A rectangle anchored to its parent's (or the canvas's), in canvas units with y up. Anchors are fractions of the
/// parent; the pivot is the point the rectangle is placed by, scaled about and rotated about. The node's local
/// scale (x, y) and z rotation apply for drawing and hit-testing.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Half;

    public Vector2 AnchorMax { get; set; } = Half;

    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the span between the anchors; the whole size when both anchors coincide.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Children are drawn and hit only inside this rectangle.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>An extra scale that controls use for their press and hover feedback.</summary>
    public float EffectScale { get; set; } = 1f;

    /// <summary>The size the rectangle has in its parent.</summary>
    public Vector2 Size => Box.Size;

    /// <summary>The rectangle in its parent's frame, before its own scale and rotation.</summary>
    public UiBox Box
    {
        get
        {
            ParentFrame(Node, out var parent, out _);
            return ComputeBox(parent);
        }
    }

    /// <summary>From this rectangle's frame (the one <see cref="Box"/> is in, after its own scale and rotation)
    /// to canvas units.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            ParentFrame(Node, out var parent, out var parentWorld);
            return LocalMatrix(ComputeBox(parent)) * parentWorld;
        }
    }

    /// <summary>The canvas-unit bounds of the rectangle as drawn, scale and rotation included.</summary>
    public UiBox WorldRect
    {
        get
        {
            var box = Box;
            var m = WorldMatrix;
            var a = Vector2.Transform(box.Min, m);
            var b = Vector2.Transform(box.Max, m);
            var c = Vector2.Transform(new Vector2(box.XMin, box.YMax), m);
            var d = Vector2.Transform(new Vector2(box.XMax, box.YMin), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new UiBox(min.X, min.Y, max.X, max.Y);
        }
    }

    public UiCanvas? Canvas => Node.GetInParent<UiCanvas>();

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent, leaving <paramref name="padding"/> on every side.</summary>
    public void Stretch(float padding = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * padding, -2f * padding);
    }

    /// <summary>A point in canvas units as window pixels with y up, as pointers report them.</summary>
    public Vector2 CanvasToPixels(Vector2 canvasPoint) => canvasPoint * (Canvas?.Scale ?? 1f);

    /// <summary>A canvas point in this rectangle's frame (comparable with <see cref="Box"/>).</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    /// <summary>Where a canvas point lies across the rectangle: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 CanvasToNormalized(Vector2 canvasPoint)
    {
        var box = Box;
        var local = CanvasToLocal(canvasPoint);
        return new Vector2(
            box.Width > 0 ? (local.X - box.XMin) / box.Width : 0f,
            box.Height > 0 ? (local.Y - box.YMin) / box.Height : 0f);
    }

    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Box.Contains(CanvasToLocal(canvasPoint));

    /// <summary>The rectangle for a given parent rectangle, both in the parent's frame.</summary>
    public UiBox ComputeBox(UiBox parent)
    {
        var anchorLow = parent.Min + AnchorMin * parent.Size;
        var anchorHigh = parent.Min + AnchorMax * parent.Size;
        var size = anchorHigh - anchorLow + SizeDelta;
        var pivotAt = anchorLow + (anchorHigh - anchorLow) * Pivot + AnchoredPosition;
        return UiBox.FromMinSize(pivotAt - size * Pivot, size);
    }

    /// <summary>This rectangle's scale and rotation about its pivot, into its parent's frame.</summary>
    public Matrix3x2 LocalMatrix(UiBox box)
    {
        var scale = Transform.LocalScale;
        var roll = EulerAngles.Signed(Transform.LocalEulerAngles.Z);
        var sx = scale.X * EffectScale;
        var sy = scale.Y * EffectScale;
        if (sx == 1f && sy == 1f && roll == 0f)
        {
            return Matrix3x2.Identity;
        }

        var pivotAt = box.Min + box.Size * Pivot;
        return Matrix3x2.CreateTranslation(-pivotAt) * Matrix3x2.CreateScale(sx, sy) *
            Matrix3x2.CreateRotation(roll * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pivotAt);
    }

    /// <summary>The rectangle and frame children of <paramref name="node"/> lay out in.</summary>
    internal static void ParentFrame(Node node, out UiBox box, out Matrix3x2 world)
    {
        for (var p = node.Parent; p != null; p = p.Parent)
        {
            var canvas = p.Get<UiCanvas>();
            if (canvas != null)
            {
                box = canvas.Box;
                world = Matrix3x2.Identity;
                return;
            }

            var rect = p.Get<UiRect>();
            if (rect != null)
            {
                box = rect.Box;
                world = rect.WorldMatrix;
                return;
            }
        }

        var fallback = node.Get<UiCanvas>() ?? node.Root.Get<UiCanvas>();
        box = fallback?.Box ?? new UiBox(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);
        world = Matrix3x2.Identity;
    }
}
