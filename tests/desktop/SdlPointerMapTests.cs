/*
 * Checks the conversion of mouse and touch positions into pixels counted from the bottom left, and
 * the small ids handed to fingers. Resize supplies the window and pixel sizes that both
 * conversions depend on, so it is called first.
 */
using System.Numerics;
using Zenvale.Desktop;

namespace Zenvale.Tests.Desktop;

public class SdlPointerMapTests
{
    /// <summary>
    /// The last row scales by 1200 / 800 = 1.5: x is 10 * 1.5 = 15, and y is 900 - 590 * 1.5 = 15.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 0, 0, 0, 720)]
    [InlineData(1280, 720, 1280, 720, 100, 100, 100, 620)]
    [InlineData(1280, 720, 1280, 720, 1280, 720, 1280, 0)]
    [InlineData(640, 360, 1280, 720, 100, 100, 200, 520)]
    [InlineData(640, 360, 1280, 720, 640, 0, 1280, 720)]
    [InlineData(800, 600, 1200, 900, 10, 590, 15, 15)]
    public void WindowPositionsBecomePixelsWithYUp(
        int windowW, int windowH, int pixelW, int pixelH, float x, float y, float expectX, float expectY)
    {
        var map = new SdlPointerMap();
        map.Resize(windowW, windowH, pixelW, pixelH);

        Assert.Equal(new Vector2(expectX, expectY), map.FromWindow(x, y));
    }

    /// <summary>
    /// Touches arrive as fractions of the window, so only the pixel size matters: 0.25 gives 0.25 *
    /// 2560 = 640 across and 720 - 0.25 * 720 = 540 up.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 720f)]
    [InlineData(0.25f, 0.25f, 640f, 540f)]
    [InlineData(1f, 1f, 2560f, 0f)]
    public void TouchPositionsScaleToPixelsWithYUp(float x, float y, float expectX, float expectY)
    {
        var map = new SdlPointerMap();
        map.Resize(1280, 360, 2560, 720);

        Assert.Equal(new Vector2(expectX, expectY), map.FromTouch(x, y));
    }

    [Fact]
    public void FingersKeepSmallIdsAndFreedIdsAreReused()
    {
        var map = new SdlPointerMap();
        const ulong screen = 7;

        Assert.Equal(1, map.FingerDown(screen, 900));
        Assert.Equal(2, map.FingerDown(screen, 901));
        // A finger is known by its screen and number together, so 900 on another screen is a new
        // finger.
        Assert.Equal(3, map.FingerDown(8, 900));
        Assert.Equal(2, map.FingerId(screen, 901));
        Assert.Equal(1, map.FingerUp(screen, 900));
        Assert.Equal(-1, map.FingerId(screen, 900));
        Assert.Equal(-1, map.FingerUp(screen, 900));
        // Id 1 was freed above and is handed out again, while finger 901 keeps id 2.
        Assert.Equal(1, map.FingerDown(screen, 555));
        Assert.Equal(2, map.FingerId(screen, 901));

        map.ForgetFingers();
        Assert.Equal(-1, map.FingerUp(screen, 901));
    }
}
