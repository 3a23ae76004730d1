/*
 * Names the corner from which GridLayout starts filling cells; TopLeft is the default.
 */
namespace Zenvale.Engine.Ui;

public enum GridCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
