namespace Zenvale.Engine.Ui;

/// <summary>How much of an image shows when it is partly filled.</summary>
public enum FillMode
{
    None,
    Radial360,
    Horizontal,
    Vertical,
}
