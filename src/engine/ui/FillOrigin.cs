namespace Zenvale.Engine.Ui;

/// <summary>
/// Where a fill starts: the edge a radial fill sweeps from; a horizontal fill grows from the left unless it is
/// <see cref="Right"/>, a vertical one from the bottom unless it is <see cref="Top"/>.
/// </summary>
public enum FillOrigin
{
    Top,
    Right,
    Bottom,
    Left,
}
