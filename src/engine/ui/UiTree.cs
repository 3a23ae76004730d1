/*
 * Lays out a UI tree, then gathers what the pointer can hit and paints it. Layout settles sizes
 * and positions first; Collect and Draw each walk down from the canvas box and get every node's
 * box and world matrix from Frame, so hit areas and pictures share one geometry. Clip state passes
 * down by index in Collect and through the SKCanvas save stack in Draw. No state is kept between
 * calls.
 */
using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>Walks a canvas's tree, parents before children and siblings in order, to lay out, collect pointer
/// targets and draw.</summary>
internal static class UiTree
{
    public static void Layout(Node root)
    {
        // Fitting runs over the whole tree before arranging starts, so layout groups place
        // children whose sizes are already settled.
        Fit(root);
        Arrange(root);
    }

    /// <summary>Adds the canvas's pointer targets and clips in drawing order.</summary>
    public static void Collect(UiCanvas canvas, List<HitEntry> targets, List<HitEntry> clips)
    {
        var node = canvas.Node;
        var group = node.Get<CanvasGroup>();
        // A disabled group has no say. An enabled one that is invisible or lets pointers through
        // drops its whole subtree, though Draw looks only at the alpha.
        if (group is { Enabled: true } && (group.Alpha <= 0f || !group.BlocksPointer))
        {
            return;
        }

        foreach (var child in node.Children)
        {
            // A clip of -1 means no clipping ancestor; other values are indices into clips.
            CollectNode(child, canvas.Box, Matrix3x2.Identity, -1, targets, clips);
        }
    }

    public static void Draw(UiCanvas canvas, SKCanvas target, float scale, int pixelHeight)
    {
        var node = canvas.Node;
        var alpha = 1f;
        var group = node.Get<CanvasGroup>();
        if (group is { Enabled: true })
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0f)
        {
            return;
        }

        // Canvas y runs up and window y runs down, hence the negative scale and the offset. With
        // scale 2 and height 1080, canvas y 100 lands on pixel 1080 - 200 = 880.
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, 0, pixelHeight);
        foreach (var child in node.Children)
        {
            DrawNode(child, canvas.Box, Matrix3x2.Identity, alpha, target, toPixels);
        }
    }

    /// <summary>From a y-down box of the rectangle's size to window pixels.</summary>
    public static SKMatrix PaintMatrix(UiBox box, Matrix3x2 world, Matrix3x2 toPixels)
    {
        // Puts the paint origin at the box's top left: local y 0 maps to YMax, and y equal to the
        // height maps to YMin.
        var flip = new Matrix3x2(1, 0, 0, -1, box.XMin, box.YMax);
        var m = flip * world * toPixels;
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the off-diagonal terms
        // swap places.
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private static void Fit(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        // Children fit before their parent, so a parent wrapping its content sees their final
        // sizes.
        foreach (var child in node.Children)
        {
            Fit(child);
        }

        var fit = node.Get<FitContent>();
        if (fit is { Enabled: true })
        {
            fit.Fit();
        }
    }

    private static void Arrange(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var layout = node.Get<LayoutGroup>();
        if (layout is { Enabled: true })
        {
            // Parents arrange before their children, the reverse of Fit, so a nested group works
            // inside a rectangle already placed.
            layout.Arrange();
        }

        foreach (var child in node.Children)
        {
            Arrange(child);
        }
    }

    private static void CollectNode(
        Node node, UiBox parentBox, Matrix3x2 parentWorld, int clip, List<HitEntry> targets, List<HitEntry> clips)
    {
        // A nested canvas ends the walk here; its subtree is not part of this canvas's pass.
        if (!node.ActiveSelf || node.IsDestroyed || node.Get<UiCanvas>() != null)
        {
            return;
        }

        var group = node.Get<CanvasGroup>();
        if (group is { Enabled: true } && (group.Alpha <= 0f || !group.BlocksPointer))
        {
            return;
        }

        Frame(node, parentBox, parentWorld, out var box, out var world);
        if (Target(node) is { } target)
        {
            Matrix3x2.Invert(world, out var inverse);
            // Added before the children, so entries later in the list lie on top.
            targets.Add(new HitEntry(node, inverse, box, clip, target.HitShape));
        }

        if (node.Get<UiRect>() is { ClipChildren: true })
        {
            Matrix3x2.Invert(world, out var inverse);
            clips.Add(new HitEntry(node, inverse, box, clip));
            // Changed only after the node's own target was added, so the node itself answers to
            // its ancestors' clip and its children to this one. Each clip entry carries the index
            // of the clip around it, forming a chain.
            clip = clips.Count - 1;
        }

        foreach (var child in node.Children)
        {
            CollectNode(child, box, world, clip, targets, clips);
        }
    }

    private static void DrawNode(
        Node node, UiBox parentBox, Matrix3x2 parentWorld, float alpha, SKCanvas target, Matrix3x2 toPixels)
    {
        if (!node.ActiveSelf || node.IsDestroyed || node.Get<UiCanvas>() != null)
        {
            return;
        }

        var group = node.Get<CanvasGroup>();
        if (group is { Enabled: true })
        {
            // Opacity multiplies down the tree: a 0.5 group inside a 0.5 group paints at 0.25.
            alpha *= group.Alpha;
        }

        if (alpha <= 0f)
        {
            return;
        }

        Frame(node, parentBox, parentWorld, out var box, out var world);
        var matrix = PaintMatrix(box, world, toPixels);
        var paintBox = new SKRect(0, 0, box.Width, box.Height);
        // An empty box skips only the node's own graphics; its children are still visited.
        if (box.Width > 0f && box.Height > 0f)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGraphic { Enabled: true, IsDestroyed: false } graphic)
                {
                    // SetMatrix replaces the matrix rather than adding to it, so each graphic
                    // starts from this node's full transform whatever was painted before.
                    target.SetMatrix(matrix);
                    graphic.Paint(target, paintBox, alpha);
                }
            }
        }

        var clipped = node.Get<UiRect>() is { ClipChildren: true };
        if (clipped)
        {
            // The clip must cover the children but not later siblings, so Save and Restore bracket
            // the child loop. Nested clips intersect, and can only narrow the area.
            target.Save();
            target.SetMatrix(matrix);
            target.ClipRect(paintBox, SKClipOperation.Intersect, true);
        }

        foreach (var child in node.Children)
        {
            DrawNode(child, box, world, alpha, target, toPixels);
        }

        if (clipped)
        {
            target.Restore();
        }
    }

    private static void Frame(Node node, UiBox parentBox, Matrix3x2 parentWorld, out UiBox box, out Matrix3x2 world)
    {
        var rect = node.Get<UiRect>();
        // A node without a rectangle is transparent to layout: its children see the grandparent's
        // box and matrix.
        if (rect == null)
        {
            box = parentBox;
            world = parentWorld;
            return;
        }

        box = rect.ComputeBox(parentBox);
        // The local matrix comes first because row vectors apply the left factor first.
        world = rect.LocalMatrix(box) * parentWorld;
    }

    private static UiGraphic? Target(Node node)
    {
        var components = node.Components;
        // The first matching component wins, so a node adds at most one target.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true, IsDestroyed: false, PointerTarget: true } graphic)
            {
                return graphic;
            }
        }

        return null;
    }
}
