namespace Zenvale.Engine.Graphics;

/// <summary>
/// The colour grading of one camera, on the camera's node: while enabled it stands in for the scene's grading, so
/// the weather, a tunnel or a rewind can change the look of that camera's picture alone.
/// </summary>
public sealed class ColourGradingEffect : Component
{
    public ColourGrading Grading { get; set; } = new();
}
