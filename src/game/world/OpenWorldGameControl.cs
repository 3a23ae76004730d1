using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.World;

/// <summary>The open world's controller.</summary>
public sealed partial class OpenWorldGameControl : Component
{
    public static OpenWorldGameControl? instance;

    /// <summary>Set while the player drags the walking camera around.</summary>
    public bool GameCameraDragging;

    /// <summary>The weather picker's button; hidden while the car is in a tunnel.</summary>
    public Node? WeatherChange_Button;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
