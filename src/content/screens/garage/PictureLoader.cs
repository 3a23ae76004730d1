using SkiaSharp;
using Zenvale.Engine;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// Makes the menu's pictures one a frame, from the frame after a page shows, so opening a page or a list never
/// waits on them; a card shows its texts at once and its picture as soon as it is made.
/// </summary>
public sealed class PictureLoader : Component
{
    private readonly Queue<(Func<SKImage?> Make, Action<SKImage> Apply)> waiting = new();

    public static PictureLoader? Current { get; private set; }

    public int Waiting => waiting.Count;

    public void Enqueue(Func<SKImage?> make, Action<SKImage> apply) => waiting.Enqueue((make, apply));

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    protected override void OnLateFrame()
    {
        if (!waiting.TryDequeue(out var next))
        {
            return;
        }

        if (next.Make() is { } picture)
        {
            next.Apply(picture);
        }
    }
}
