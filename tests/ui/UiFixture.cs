/*
 * Runs UI tests on a headless engine with a fixed seed and a fixed frame length, so nothing moves
 * until a test steps it. The constructor loads a one-canvas scene filled by the caller's callback
 * and steps two frames; input helpers then change the input state and step so that the engine
 * reacts. Errors logged along the way are gathered and fail the test on Dispose, so a fixture
 * belongs in a using declaration.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Platform;
using Zenvale.Engine.Ui;
using GameEngine = Zenvale.Engine.GameEngine;

namespace Zenvale.Tests.Ui;

/// <summary>A real engine on an off-screen display with one canvas, driven a frame at a time.</summary>
internal sealed class UiFixture : IDisposable
{
    /// <summary>
    /// The double divisor matters: 1 / 60 in integers would be 0 and time would stand still.
    /// </summary>
    public const double Frame = 1 / 60.0;

    private readonly List<string> errors = [];

    public UiFixture(Action<Node> build, int width = 1280, int height = 720)
    {
        Log.Echo = false;
        // Subscribed before the engine is created, so errors logged during start-up and scene
        // building count as well.
        Log.Written += OnLog;
        Display = new HeadlessDisplay(width, height);
        Engine = new GameEngine(new EngineOptions { Display = Display, Seed = 1 }) { DrawEnabled = false };
        Ui = Engine.AddSystem(new UiSystem());
        // The canvas gets its UiCanvas before the callback runs, so the nodes the callback adds
        // already have a working canvas above them.
        Engine.Scenes.Register(new SimpleScene("Test", scene =>
        {
            Canvas = scene.Add("Canvas");
            Canvas.Add(new UiCanvas());
            build(Canvas);
        }));
        Engine.Scenes.Load("Test");
        Engine.Step(Frame);
        Engine.Step(Frame);
    }

    public GameEngine Engine { get; }

    public UiSystem Ui { get; }

    public HeadlessDisplay Display { get; }

    public Node Canvas { get; private set; } = null!;

    public Zenvale.Engine.Input.InputState Input => Engine.Input;

    public static Node Box(Node parent, string name, Vector2 position, Vector2 size, SKColor? color = null)
    {
        var node = new Node(name, parent);
        node.Add(new UiRect { AnchoredPosition = position, SizeDelta = size });
        node.Add(new UiImage { Color = color ?? SKColors.Gray });
        return node;
    }

    /// <summary>A scroll view's content: a column along the top of the view that grows with its rows.</summary>
    public static UiRect Column(Node view, float spacing, float padding)
    {
        // Both anchors sit on the view's top edge and span its width, so a zero SizeDelta means
        // exactly as wide as the view. With the pivot at the top, added height extends downwards
        // and the first row stays put.
        var node = new Node("Content", view);
        var content = node.Add(new UiRect
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            SizeDelta = Vector2.Zero,
        });
        node.Add(new RowLayout
        {
            Vertical = true,
            Spacing = spacing,
            ControlChildWidth = true,
            ExpandWidth = true,
            Padding = UiPadding.All(padding),
        });
        node.Add(new FitContent());
        return content;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>
    /// Press and release get a frame each, so the UI sees the control held down before it is let
    /// go.
    /// </summary>
    public void Click(Vector2 pixel, int id = 0)
    {
        Input.PointerPressed(id, pixel);
        Step();
        Input.PointerReleased(id, pixel);
        Step();
    }

    public void Click(Node node) => Click(Ui.PixelCentre(node));

    public void Tap(Zenvale.Engine.Input.Key key)
    {
        Input.KeyChanged(key, true);
        Step();
        Input.KeyChanged(key, false);
        Step();
    }

    public SKBitmap Render()
    {
        // Drawing is on for this one frame only. The frame also advances the game, so animations
        // move on by 1/60 second with each capture.
        Engine.DrawEnabled = true;
        Step();
        Engine.DrawEnabled = false;
        return Display.Capture();
    }

    public void Dispose()
    {
        // The log event outlives the fixture, so without this later tests' errors would land in
        // this list. The assertion comes last so that a failure can't skip the clean-up.
        Log.Written -= OnLog;
        Display.Dispose();
        Assert.Empty(errors);
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
