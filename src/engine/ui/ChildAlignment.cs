namespace Zenvale.Engine.Ui;

/// <summary>Where a layout puts its children when they don't fill it.</summary>
public enum ChildAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
