/*
 * Checks how GL version strings are read, then draws through a real window and reads the picture
 * back. In each frame the BeforeInterface callback paints with raw GL and the Skia canvas goes
 * over it, so the captured pixels show both the layering and which way up each pass lands.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Zenvale.Desktop;
using Zenvale.Engine.Input;

namespace Zenvale.Tests.Desktop;

public partial class SdlDisplayTests
{
    [Theory]
    [InlineData("4.5 (Core Profile) Mesa 22.3.6", 4, 5)]
    [InlineData("3.3.0 NVIDIA 535.54", 3, 3)]
    [InlineData("3.1 Mesa", 3, 1)]
    public void ReadsGlVersion(string text, int major, int minor)
    {
        Assert.True(SdlDisplay.TryParseVersion(text, out var foundMajor, out var foundMinor));
        Assert.Equal((major, minor), (foundMajor, foundMinor));
    }

    /// <summary>
    /// The text has to start with major.minor: the ES string starts with words and "4" has no
    /// minor. Null gives false too, not an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("OpenGL ES 3.2")]
    [InlineData("4")]
    public void RejectsGlVersionWithoutMajorAndMinor(string? text)
    {
        Assert.False(SdlDisplay.TryParseVersion(text, out _, out _));
    }

    [Fact]
    public void WindowShowsInterfaceOverThe3DPassAndCapturesItTopRowFirst()
    {
        using var display = OpenOrFail(320, 200);
        var input = new InputState();
        display.VSync = false;
        display.BeforeInterface = (gl, width, height) =>
        {
            // A GL pass filling the bottom-right quarter in GL's bottom-up coordinates.
            gl.Enable(EnableCap.ScissorTest);
            // In a 320 by 200 picture this box covers x 160 to 319 and, counted from the top, rows
            // 100 to 199, so the lime sample at (300, 180) lies inside it.
            gl.Scissor(width / 2, 0, (uint)(width / 2), (uint)(height / 2));
            gl.ClearColor(0, 1, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        };

        // The second frame starts from whatever GL state the first one left, so a leak between
        // frames can show in the samples.
        for (var frame = 0; frame < 2; frame++)
        {
            display.PumpEvents(input);
            var canvas = display.BeginFrame();
            using var red = new SKPaint { Color = SKColors.Red };
            using var round = new SKPaint { Color = SKColors.Blue.WithAlpha(128), IsAntialias = true };
            canvas.DrawRect(10, 10, 60, 40, red);
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(100, 20, 150, 70), 12), antialias: true);
            canvas.DrawCircle(125, 45, 30, round);
            canvas.Restore();
            display.EndFrame();
            input.EndFrame();
        }

        // The rounded clip and the half-transparent circle give Skia reason to change GL state;
        // any of these left on would alter the next raw GL pass.
        Assert.False(display.Gl.IsEnabled(EnableCap.Blend));
        Assert.False(display.Gl.IsEnabled(EnableCap.ScissorTest));
        Assert.False(display.Gl.IsEnabled(EnableCap.StencilTest));

        using var shot = display.Capture();
        Assert.Equal((display.PixelWidth, display.PixelHeight), (shot.Width, shot.Height));
        Assert.Equal(SKColors.Red, shot.GetPixel(30, 25));
        // This point mirrors the red sample top to bottom, and the last one mirrors the lime
        // sample: colour at either would mean a flipped picture.
        Assert.Equal(SKColors.Black, shot.GetPixel(30, shot.Height - 25));
        Assert.Equal(SKColors.Lime, shot.GetPixel(shot.Width - 20, shot.Height - 20));
        Assert.Equal(SKColors.Black, shot.GetPixel(shot.Width - 20, 20));
    }

    private static SdlDisplay OpenOrFail(int width, int height)
    {
        try
        {
            return SdlDisplay.Open("Zenvale test", width, height);
        }
        catch (DisplayUnavailableException e)
        {
            // Assert.Fail throws, so the rethrow after it is not reached; it shows the compiler
            // that this block returns no display.
            Assert.Fail($"{e.Message} The window tests need a display: run them under xvfb-run.");
            throw;
        }
    }
}
