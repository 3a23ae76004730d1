using SkiaSharp;

namespace Zenvale.Engine.Ui;

/// <summary>Something drawn in a node's rectangle. Pointer targets are what pointers hit.</summary>
public abstract class UiGraphic : Component
{
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Whether pointers hit this graphic (and so reach the controls above it).</summary>
    public bool PointerTarget { get; set; } = true;

    /// <summary>Where in its rectangle a pointer hits this target, given the rectangle and the point in the y-down
    /// frame that <see cref="Paint"/> draws in; the whole rectangle when unset.</summary>
    public Func<SKRect, SKPoint, bool>? HitShape { get; set; }

    /// <summary>The tint a control's state transition lays over <see cref="Color"/>.</summary>
    public SKColor StateTint { get; set; } = SKColors.White;

    /// <summary>The colour as drawn: colour times state tint.</summary>
    public SKColor DrawColor => Multiply(Color, StateTint);

    /// <summary>Paints into <paramref name="box"/>, a y-down rectangle in canvas units.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect box, float alpha);

    public static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));
}
