using System.Numerics;

namespace Zenvale.Engine.Ui;

/// <summary>
/// The root of a screen. Its units are reference pixels of a 1920×1080 screen, scaled uniformly so the canvas is at
/// least that big and grows along the longer side: wide or tall windows keep every element whole and spread anchors.
/// </summary>
public sealed class UiCanvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Higher draws on top and gets pointers first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => ScaleFor(Engine.Display.PixelWidth, Engine.Display.PixelHeight);

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var s = Scale;
            return new Vector2(Engine.Display.PixelWidth / s, Engine.Display.PixelHeight / s);
        }
    }

    public UiBox Box => UiBox.FromMinSize(Vector2.Zero, Size);

    public static float ScaleFor(int pixelWidth, int pixelHeight)
    {
        var s = MathF.Min(pixelWidth / ReferenceWidth, pixelHeight / ReferenceHeight);
        return s > 0 ? s : 1f;
    }

    protected internal override void OnEnabled() => Engine.GetSystem<UiSystem>()?.Register(this);

    protected internal override void OnDisabled() => Engine.GetSystem<UiSystem>()?.Unregister(this);
}
