using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Zenvale.Content;
using Zenvale.Desktop;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Input;
using Zenvale.Engine.Platform;
using Zenvale.Engine.Storage;
using Zenvale.Engine.Ui;

namespace Zenvale.Playtest;

/// <summary>
/// Runs the real game on a throw-away save and plays it through the same input path as a player: taps land on
/// the screen where the control is drawn, keys go through the input state. Frames are simulated at a fixed rate,
/// as fast as the machine allows, and the wall clock moves with them.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Rows of the zig-zag stroke that scratches a card.</summary>
    public const int ScratchRows = 9;

    /// <summary>How long <see cref="Until"/> waits, in game seconds, before it gives up.</summary>
    public const double UntilLimitSeconds = 600;

    private readonly List<string> problems = [];
    private readonly string saveFolder;
    private readonly bool keepSave;
    private readonly HeadlessDisplay? headless;

    public GameDriver(DriverOptions options)
    {
        Options = options;
        keepSave = options.SaveFolder != null;
        saveFolder = options.SaveFolder ?? Directory.CreateTempSubdirectory("zenvale-save-").FullName;
        if (options.SaveFile != null)
        {
            File.Copy(options.SaveFile, Path.Combine(saveFolder, "preferences.json"));
        }

        Clock = new ManualClock(options.ClockStart ?? DateTimeOffset.Now);
        Preferences = PreferencesStore.Open(saveFolder, Clock);
        Log.Echo = options.EchoLog;
        Log.Written += OnLog;
        IDisplay display = options.Display ?? (headless = new HeadlessDisplay(options.Width, options.Height));
        Engine = ZenvaleGame.Create(new EngineOptions
        {
            Display = display,
            WallClock = Clock,
            Seed = options.Seed,
            Preferences = Preferences,
            Browser = new LoggingBrowser(),
            Network = options.Network,
        }, sound: options.Sound, loopback: options.Loopback);
        Engine.DrawEnabled = options.Draw;
        if (display is SdlDisplay window)
        {
            // The same picture as the game's own window: the 3D scene under the interface.
            var renderer = Engine.AddSystem(new Renderer3D(window.Gl));
            window.BeforeInterface = renderer.DrawFrame;
        }

        ZenvaleGame.Start(Engine);
    }

    public DriverOptions Options { get; }

    public GameEngine Engine { get; }

    public ManualClock Clock { get; }

    public PreferencesStore Preferences { get; }

    /// <summary>Logged errors and exceptions, and steps that could not be done.</summary>
    public IReadOnlyList<string> Problems => problems;

    public UiSystem Ui => Engine.GetSystem<UiSystem>()!;

    public string SceneName => Engine.Scenes.Active.Name;

    public double GameSeconds { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A scene is prepared on a worker in real time, as a screen's frames pass in real time: without a
            // screen, the game's clock would run far ahead of the worker, and a wait in game seconds would end
            // before a loaded machine has built the scene.
            if (Engine.Scenes.IsPreparing)
            {
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            }

            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.Step(FrameSeconds);
            GameSeconds += FrameSeconds;
        }
    }

    public void Wait(double seconds) => Step(Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));

    /// <summary>Runs until the named scene is active or a node of that name is visible.</summary>
    public bool Until(string name, double limitSeconds = UntilLimitSeconds)
    {
        var end = GameSeconds + limitSeconds;
        while (GameSeconds < end)
        {
            if (SceneName == name || FindVisible(name) != null)
            {
                return true;
            }

            Step();
        }

        return Fail($"\"{name}\" did not appear within {limitSeconds:0} s.");
    }

    /// <summary>Clicks where the control is drawn, so a hidden or covered control can't be tapped.</summary>
    public bool Tap(string name)
    {
        if (!TryLocate(name, out var pixel))
        {
            return false;
        }

        Engine.Input.PointerMoved(InputState.MouseId, pixel);
        Engine.Input.PointerPressed(InputState.MouseId, pixel);
        Step();
        Engine.Input.PointerReleased(InputState.MouseId, pixel);
        Step();
        return true;
    }

    /// <summary>Presses on the control and drags by (dx, dy) canvas units over a third of a second.</summary>
    public bool Drag(string name, float dx, float dy)
    {
        if (!TryLocate(name, out var pixel))
        {
            return false;
        }

        const int Frames = 20;
        var delta = new Vector2(dx, dy) * Ui.Scale;
        Engine.Input.PointerPressed(InputState.MouseId, pixel);
        Step();
        for (var i = 1; i <= Frames; i++)
        {
            Engine.Input.PointerMoved(InputState.MouseId, pixel + delta * i / Frames);
            Step();
        }

        Engine.Input.PointerReleased(InputState.MouseId, pixel + delta);
        Step();
        return true;
    }

    /// <summary>
    /// Rubs the pointer over the whole of a control in one unbroken zig-zag stroke, row by row, as a finger
    /// scratches a card: pressed at one corner, moved a little every frame, released at the far corner.
    /// </summary>
    public bool Scratch(string name, int rows = ScratchRows)
    {
        if (!TryLocate(name, out var centre))
        {
            return false;
        }

        ScratchAt(FindVisible(name)!, centre, rows);
        return true;
    }

    /// <summary>As <see cref="Scratch(string, int)"/>, for a node already found at a window pixel.</summary>
    public void ScratchAt(Node node, Vector2 centre, int rows = ScratchRows)
    {
        const int FramesPerRow = 8;
        const float Margin = 0.06f;
        var size = (node.Get<Zenvale.Engine.Ui.UiRect>()?.Size ?? Vector2.Zero) * Ui.Scale * (1f - 2f * Margin);
        Vector2 At(float u, float v) => centre + new Vector2((u - 0.5f) * size.X, (0.5f - v) * size.Y);
        Engine.Input.PointerPressed(InputState.MouseId, At(0, 0));
        Step();
        for (var row = 0; row < rows; row++)
        {
            var v = rows == 1 ? 0.5f : row / (float)(rows - 1);
            for (var i = 1; i <= FramesPerRow; i++)
            {
                var u = i / (float)FramesPerRow;
                Engine.Input.PointerMoved(InputState.MouseId, At(row % 2 == 0 ? u : 1f - u, v));
                Step();
            }
        }

        Engine.Input.PointerReleased(InputState.MouseId, At(rows % 2 == 0 ? 0 : 1, 1));
        Step();
    }

    public bool Key(string keyName, double seconds)
    {
        if (!Enum.TryParse<Key>(keyName, ignoreCase: true, out var key))
        {
            return Fail($"There is no key called \"{keyName}\".");
        }

        Engine.Input.KeyChanged(key, true);
        Wait(seconds);
        Engine.Input.KeyChanged(key, false);
        Step();
        return true;
    }

    public void Type(string text)
    {
        Engine.Input.TextTyped(text);
        Step();
    }

    /// <summary>Moves the wall clock, as if the player had been away.</summary>
    public void MoveClock(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Draws the current frame and saves it as a PNG.</summary>
    public string Shot(string name)
    {
        var drawing = Engine.DrawEnabled;
        Engine.DrawEnabled = true;
        Step();
        Engine.DrawEnabled = drawing;
        using var bitmap = Engine.Display.Capture();
        Directory.CreateDirectory(Options.OutputFolder);
        var path = Path.Combine(Options.OutputFolder, name + ".png");
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    /// <summary>The names of the visible controls and texts.</summary>
    public List<string> List()
    {
        var lines = new List<string>();
        foreach (var scene in Engine.Scenes.LiveScenes())
        {
            foreach (var node in scene.AllNodes())
            {
                if (!node.ActiveInHierarchy || !Ui.IsVisible(node))
                {
                    continue;
                }

                if (node.Get<Selectable>() != null)
                {
                    lines.Add("control " + node.Name);
                }
                else if (node.Get<UiText>() is { Text.Length: > 0 } text)
                {
                    lines.Add($"text {node.Name}: {text.Text}");
                }
            }
        }

        return lines;
    }

    public Node? FindVisible(string name)
    {
        foreach (var scene in Engine.Scenes.LiveScenes())
        {
            foreach (var node in scene.AllNodes())
            {
                if (node.Name == name && node.ActiveInHierarchy && Ui.IsVisible(node))
                {
                    return node;
                }
            }
        }

        return null;
    }

    public bool Fail(string problem)
    {
        problems.Add(problem);
        return false;
    }

    public void Dispose()
    {
        Preferences.Flush();
        Log.Written -= OnLog;
        Log.Echo = true;
        headless?.Dispose();
        ZenvaleGame.Shutdown(Engine);
        if (keepSave)
        {
            return;
        }

        try
        {
            Directory.Delete(saveFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Ends this run and starts the game again on the same save, as a player relaunching it would.</summary>
    public GameDriver Restart()
    {
        var folder = keepSave ? saveFolder : Directory.CreateTempSubdirectory("zenvale-save-").FullName;
        Preferences.Flush();
        if (!keepSave)
        {
            foreach (var file in Directory.GetFiles(saveFolder))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }
        }

        Dispose();
        return new GameDriver(new DriverOptions
        {
            Seed = Options.Seed + 1,
            SaveFolder = folder,
            Width = Options.Width,
            Height = Options.Height,
            OutputFolder = Options.OutputFolder,
            Draw = Options.Draw,
            ClockStart = Clock.GetUtcNow(),
            Network = Options.Network,
        });
    }

    /// <summary>The saved state as it is in memory, as the file holds it.</summary>
    public string SaveText()
    {
        Preferences.Flush();
        var path = Path.Combine(saveFolder, "preferences.json");
        return File.Exists(path) ? File.ReadAllText(path) : "{}";
    }

    private bool TryLocate(string name, out Vector2 pixel)
    {
        pixel = default;
        var node = FindVisible(name);
        if (node == null)
        {
            return Fail($"There is no visible control called \"{name}\" in {SceneName}.");
        }

        pixel = Ui.PixelCentre(node);
        var hit = Ui.ControlAt(pixel);
        for (var n = hit; n != null; n = n.Parent)
        {
            if (n == node)
            {
                return true;
            }
        }

        return Fail($"\"{name}\" is covered by \"{hit?.Name ?? "nothing"}\" at {Format(pixel)}.");
    }

    private static string Format(Vector2 p) =>
        string.Create(CultureInfo.InvariantCulture, $"({p.X:0}, {p.Y:0})");

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            problems.Add(message);
        }
    }

    private sealed class LoggingBrowser : IBrowser
    {
        public void Open(string address) => Log.Info("Opening " + address);
    }
}
