using Zenvale.Engine;

namespace Zenvale.Content.Screens;

/// <summary>Makes the choice's car pictures one a frame once the choice shows, so showing it never waits.</summary>
public sealed class CarChoicePictures : Component
{
    public Queue<Action> Waiting { get; } = new();

    protected override void OnFrame()
    {
        if (Waiting.TryDequeue(out var next))
        {
            next();
        }
    }
}
