using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Rewards;

/// <summary>
/// A scratchable foil over a card's picture. The player's strokes erase a round brush into a coverage mask, and
/// the erased fraction is counted from that mask; the foil's picture is redrawn from the mask when it changed.
/// </summary>
public sealed partial class ScratchSurface : Component, IPointerDown, IDrag, IEndDrag, IPointerUp
{
    /// <summary>The brush's radius in canvas units: about a fingertip.</summary>
    public const float BrushRadius = 34f;

    private SkiaSharp.SKImage? picture;
    private bool measurePending;
    private System.Numerics.Vector2? lastPoint;

    /// <summary>The surface takes the player's strokes.</summary>
    public bool InputEnabled = true;

    /// <summary>The scratched card has been granted.</summary>
    public bool Completed;

    /// <summary>The share of the foil erased, 0 to 1; settable, as a reveal sets it to 1.</summary>
    public float EraseFraction;

    /// <summary>Shows the foil as scratched; the image on this node unless set.</summary>
    public UiImage? Foil;

    /// <summary>The foil's picture before any scratch.</summary>
    public SkiaSharp.SKImage? Picture
    {
        get => picture;
        set
        {
            picture = value;
            textureDirty = true;
        }
    }

    /// <summary>Wipes the whole foil off at once.</summary>
    public void ClearAtOnce()
    {
        Array.Fill(mask, byte.MaxValue);
        erasedSum = (long)MaskCells * byte.MaxValue;
        EraseFraction = 1f;
        measurePending = false;
        textureDirty = true;
    }

    public bool DragsAtOnce => true;

    public void OnPointerDown(Zenvale.Engine.Ui.PointerEvent e)
    {
        lastPoint = null;
        ScratchTo(e.Position);
    }

    public void OnDrag(Zenvale.Engine.Ui.PointerEvent e) => ScratchTo(e.Position);

    public void OnEndDrag(Zenvale.Engine.Ui.PointerEvent e) => lastPoint = null;

    public void OnPointerUp(Zenvale.Engine.Ui.PointerEvent e) => lastPoint = null;

    protected override void OnFrame()
    {
        if (!measurePending || Completed)
        {
            return;
        }

        var measured = MeasuredFraction;
        var prize = Node.GetInParent<ScratchCardPrize>();
        if (prize == null || prize.LetFractionUpdate(measured))
        {
            EraseFraction = measured;
            measurePending = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (textureDirty)
        {
            RedrawFoil();
        }
    }

    protected override void OnDestroyed() => DisposeFoil();

    /// <summary>Scratches from the last point of this stroke to a canvas point.</summary>
    private void ScratchTo(System.Numerics.Vector2 canvasPoint)
    {
        if (!InputEnabled || Completed || Node.Get<UiRect>() is not { } rect)
        {
            lastPoint = null;
            return;
        }

        var size = rect.Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        // The mask is square: a round brush on the card is an ellipse in mask cells.
        var normalized = rect.CanvasToNormalized(canvasPoint);
        var cell = new System.Numerics.Vector2(normalized.X * MaskSide, (1f - normalized.Y) * MaskSide);
        var radius = new System.Numerics.Vector2(BrushRadius / size.X * MaskSide, BrushRadius / size.Y * MaskSide);
        if (Stroke(lastPoint ?? cell, cell, radius))
        {
            measurePending = true;
            textureDirty = true;
        }

        lastPoint = cell;
    }
}
