using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Screens;
using Zenvale.Content.Screens.Kit;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Ui;
using Zenvale.Tests.Engine;
using Zenvale.Tests.Physics;
using Zenvale.Tests.Ui;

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

    /// <summary>
    /// Steady stretches of what a race does every frame besides drawing the world: the garbage they leave comes
    /// back as a collection in the middle of a race. Each bound is a few times what the stretch takes now and a
    /// fraction of what it cost while it allocated as it went (noted with each case).
    /// </summary>
    [Theory]
    // Each step handed every overlap to its listeners through a fresh closure: about 2 kB a frame.
    [InlineData("cars waiting in a checkpoint", 256)]
    // The marks' arrays were remade at their full length on every frame a wheel slid: about 5 kB a frame.
    [InlineData("a wheel sliding", 1024)]
    // Every walk of the tree boxed an enumerator for each node, and still panels repainted: about 3 kB a frame.
    [InlineData("an interface drawn", 256)]
    public void ASteadyStretchAllocatesAlmostNothing(string stretch, long bound)
    {
        var (owner, step, check) = stretch switch
        {
            "cars waiting in a checkpoint" => RestingInATrigger(),
            "a wheel sliding" => Sliding(),
            _ => Interface(),
        };
        using var _ = owner;
        for (var i = 0; i < WarmFrames; i++)
        {
            step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            step();
        }

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;

        check();
        Assert.True(perFrame < bound, $"A frame of {stretch} allocated {perFrame} bytes.");
    }

    private static (IDisposable, Action, Action) RestingInATrigger()
    {
        var rig = new PhysicsRig();
        var listeners = new List<StayCounter>();
        rig.Load(scene =>
        {
            var gate = scene.Add("Checkpoint");
            gate.Add(new BoxCollider { Size = new Vector3(20, 6, 20), IsTrigger = true });
            listeners.Add(gate.Add(new StayCounter()));
            for (var i = 0; i < 4; i++)
            {
                var car = PhysicsRig.Box(scene, new Vector3(i * 3f - 4.5f, 0.5f, 0), size: 1f);
                car.UseGravity = false;
                listeners.Add(car.Node.Add(new StayCounter()));
            }
        });
        return (rig, () => rig.Fixture.Engine.Step(EngineFixture.Frame),
            () => Assert.All(listeners, l => Assert.True(l.Stays > MeasuredFrames / 2, $"{l.Node.Name} stayed")));
    }

    private static (IDisposable, Action, Action) Sliding()
    {
        var fixture = new EngineFixture();
        SkidMarks marks = null!;
        fixture.Load("Skids", scene => marks = scene.Add("Car").Add(new SkidMarks()));
        var travelled = 0f;
        return (fixture, () =>
        {
            travelled += 0.5f;
            marks.Mark(0, true, new Vector3(0, 0, travelled), Vector3.UnitX);
            fixture.Engine.Step(EngineFixture.Frame);
        }, () => Assert.Equal(WarmFrames + MeasuredFrames - 1, marks.Count));
    }

    private static (IDisposable, Action, Action) Interface()
    {
        UiText speed = null!;
        var ui = new UiFixture(canvas =>
        {
            for (var i = 0; i < Rows; i++)
            {
                var panel = Widgets.Box(canvas, $"Panel{i}", Widgets.TopLeft, new Vector2(20 + i * 150, -20),
                    new Vector2(140, 90));
                Widgets.PaintStill(panel, (c, r, a) => PanelPainter.Glass(c, r, a, 12f, 0f, true));
                var row = new Node("Row", panel);
                row.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
                row.Add(new RowLayout { Spacing = 4 });
                for (var k = 0; k < 3; k++)
                {
                    Widgets.Label(Widgets.Box(row, $"Cell{k}", Widgets.Centre, Vector2.Zero, new Vector2(40, 40)),
                        "P" + k, 20f, localised: false);
                }
            }

            speed = Widgets.Label(Widgets.Box(canvas, "Speed", Widgets.Centre, Vector2.Zero, new Vector2(200, 80)),
                "123", 60f, localised: false);
        });
        ui.Engine.DrawEnabled = true;
        return (ui, () => ui.Step(), () => Assert.Equal("123", speed.Text));
    }

    /// <summary>Counts the steps a trigger and what sits in it spend together.</summary>
    private sealed class StayCounter : Component, ITriggerStay
    {
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;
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
