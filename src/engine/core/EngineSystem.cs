using SkiaSharp;

namespace Zenvale.Engine;

/// <summary>A part of the engine that works on every frame: the interface, physics, drawing, sound.</summary>
public abstract class EngineSystem
{
    public GameEngine Engine { get; internal set; } = null!;

    /// <summary>After input, before physics and frame updates: pointer events are handled here.</summary>
    public virtual void BeforeFrame()
    {
    }

    /// <summary>After the game's components ran their physics step.</summary>
    public virtual void PhysicsStep()
    {
    }

    /// <summary>After late updates, before drawing.</summary>
    public virtual void AfterFrame()
    {
    }

    /// <summary>Draws onto the frame, in window pixels; systems draw in the order they were added.</summary>
    public virtual void Draw(SKCanvas canvas, int width, int height)
    {
    }

    /// <summary>A scene has just become the active one.</summary>
    public virtual void SceneActivated(Scene scene)
    {
    }
}
