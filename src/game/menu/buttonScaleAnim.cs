using System.Numerics;
using Zenvale.Engine;

namespace Zenvale.Game.Menu;

/// <summary>The pulse of the selected card, or of one that asks for attention.</summary>
public sealed class buttonScaleAnim : Component
{
    private const float StrongDepth = 0.04f;
    private const float StrongRate = 12f;
    private const float WeakDepth = 0.01f;
    private const float WeakRate = 6f;

    /// <summary>The weak pulse.</summary>
    public bool HalfDoze;

    public float scaleValue;

    protected override void OnFrame()
    {
        var t = (float)Engine.Clock.ScaledTime;
        scaleValue = HalfDoze ? 1f + WeakDepth * MathF.Sin(WeakRate * t) : 1f + StrongDepth * MathF.Sin(StrongRate * t);
        Transform.LocalScale = new Vector3(scaleValue);
    }
}
