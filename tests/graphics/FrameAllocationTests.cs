using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

public class FrameAllocationTests
{
    private const int Rows = 8;
    private const int WarmFrames = 10;
    private const int MeasuredFrames = 100;

    /// <summary>
    /// Twice what the frame's lamp and camera choices take today, a fifth of what this scene cost while every draw
    /// built its program's name and every sort boxed its keys (about 77 kB a frame).
    /// </summary>
    private const long BoundPerFrame = 16384;

    /// <summary>
    /// A steady view of renderers in detail groups, of every queue and shading, lit by a shadow-casting sun and
    /// through the post stack, draws frame after frame without feeding the garbage collector.
    /// </summary>
    [Fact]
    public void SteadyFramesOfAFullSceneAllocateAlmostNothing()
    {
        using var f = new GraphicsFixture();
        f.Renderer.Quality = RenderQuality.Medium;
        f.Load("Busy", s =>
        {
            Material[] materials =
            [
                new("Lit"),
                Shapes.Flat(SKColors.Orange),
                Shapes.Flat(SKColors.Green, RenderQueue.AlphaTest),
                Shapes.Flat(new SKColor(200, 200, 255, 120), RenderQueue.Transparent),
            ];
            for (var x = 0; x < Rows; x++)
            {
                for (var z = 0; z < Rows; z++)
                {
                    var material = materials[(x + z) % materials.Length];
                    var at = new Vector3((x - Rows / 2) * 3f, 0.5f, 8f + z * 3f);
                    var near = Shapes.Box(s, $"Near {x} {z}", at, Vector3.One, material);
                    var far = Shapes.Box(s, $"Far {x} {z}", at, Vector3.One * 0.9f, material);
                    near.Node.Add(new LodGroup { Bands = [new LodBand(20f, [near]), new LodBand(400f, [far])] });
                }
            }

            var sun = s.Add("Sun");
            sun.Transform.LookAt(new Vector3(1, -1, 0.5f), Vector3.UnitY);
            sun.Add(new Light { Kind = LightKind.Directional, Intensity = 1 });
            var eye = s.Add("Eye");
            eye.Transform.LocalPosition = new Vector3(0, 6, -4);
            eye.Transform.LookAt(new Vector3(0, 0, 18), Vector3.UnitY);
            eye.Add(new Camera());
        });
        f.Run(WarmFrames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Run(MeasuredFrames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;

        Assert.True(f.Renderer.Stats.DrawCalls > Rows * Rows / 2, $"Only {f.Renderer.Stats.DrawCalls} draws.");
        Assert.True(perFrame < BoundPerFrame, $"A frame allocated {perFrame} bytes.");
    }

    /// <summary>A camera whose grading is handed over afresh each frame, as the race camera does, makes no new
    /// GPU object once its picture is set up.</summary>
    [Fact]
    public void AGradingHandedOverAgainUnchangedMakesNoNewTexture()
    {
        using var f = new GraphicsFixture();
        ColourGradingEffect grading = null!;
        f.Load("Graded", s =>
        {
            Shapes.Box(s, "Box", new Vector3(0, 0, 6), Vector3.One, new Material("Lit"));
            var eye = s.Add("Eye");
            eye.Add(new Camera());
            grading = eye.Add(new ColourGradingEffect { Grading = new ColourGrading { Saturation = 0.8f } });
        });
        f.Run(WarmFrames);

        var made = f.Device.ObjectsMade;
        for (var i = 0; i < WarmFrames; i++)
        {
            grading.Grading = grading.Grading with { };
            f.Run(1);
        }

        Assert.Equal(made, f.Device.ObjectsMade);
    }
}
