using System.Numerics;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Rewards;

/// <summary>Dragging a piece: it floats above the finger, so the finger never hides it, and snaps near its slot.</summary>
public sealed partial class PuzzlePiece : IBeginDrag, IDrag, IEndDrag
{
    /// <summary>How far above the finger the piece floats, in canvas units.</summary>
    public const float FingerLift = 120f;

    /// <summary>A piece released closer than this to its slot's centre, in canvas units, snaps in.</summary>
    public const float SnapDistance = 24f;

    public void OnBeginDrag(PointerEvent e)
    {
        ThisImage?.PointerTarget = false;
        if (StartParent != null)
        {
            Node.SetParent(StartParent, keepWorldPose: false);
        }

        Transform.LocalScale = Vector3.One;
        PlaySound(s => s.Button_3);
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e) => MoveTo(e.Position + new Vector2(0f, FingerLift));

    public void OnEndDrag(PointerEvent e) => DraggingStatus(DistanceToSlot() < SnapDistance);

    /// <summary>From the centre of the piece to the centre of its slot, in canvas units.</summary>
    public float DistanceToSlot() =>
        TargetPieces?.Get<UiRect>() is { } slot ? Vector2.Distance(Centre(Node.Get<UiRect>()), Centre(slot)) : float.MaxValue;

    /// <summary>Puts the piece's centre at a canvas point, whatever its parent.</summary>
    private void MoveTo(Vector2 canvasPoint)
    {
        if (Node.Get<UiRect>() is not { } rect || Node.Parent?.Get<UiRect>() is not { } parent)
        {
            return;
        }

        var local = parent.CanvasToLocal(canvasPoint);
        var box = parent.Box;
        var anchorAt = box.Min + (rect.AnchorMin + rect.AnchorMax) * 0.5f * box.Size;
        rect.AnchoredPosition = local - anchorAt;
    }

    private static Vector2 Centre(UiRect? rect) =>
        rect == null ? new Vector2(float.NaN) : Vector2.Transform(rect.Box.Centre, rect.WorldMatrix);
}
