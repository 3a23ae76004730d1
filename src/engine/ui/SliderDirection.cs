/*
 * Picks which end of a slider's track stands for its minimum.
 */
namespace Zenvale.Engine.Ui;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
