using Xunit.Abstractions;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Menu;
using Zenvale.Playtest;

namespace Zenvale.Tests.Game;

/// <summary>
/// Scene changes, garage to race and back by taps, in a real window with sound mixed into memory: after fifty of
/// them the game holds no more than after ten, once its caches are warm.
/// </summary>
public sealed class SceneChangeLeakTests(ITestOutputHelper output)
{
    private const int Changes = 50;
    private const int Warm = 10;

    /// <summary>Frames drawn in each scene, so its meshes and textures go up to the GPU.</summary>
    private const int DrawnFrames = 3;

    /// <summary>Managed heap growth allowed from change 10 to 50, after full collections: about a race scene's
    /// worth of bytes would be one scene kept alive, far more than this.</summary>
    private const long HeapSlackBytes = 16L << 20;

    /// <summary>GPU objects and sound sources allowed beyond the count after change 10: one object left behind by
    /// each round trip would be twenty.</summary>
    private const int GpuSlack = 8;

    private const int SourceSlack = 2;

    [Fact]
    public void FiftySceneChangesLeaveMemoryGpuObjectsAndSoundSourcesLevel()
    {
        var save = Path.GetTempFileName();
        File.WriteAllText(save, SaveFuzzSave.Build());
        try
        {
            using var window = WindowFactory.TryOpen(640, 360);
            Assert.True(window != null, "these checks need a display for the GPU's objects");
            using var game = new GameDriver(new DriverOptions
            {
                SaveFile = save,
                Display = window,
                Width = 640,
                Height = 360,
                Sound = true,
                Loopback = true,
                ClockStart = SaveFuzzSave.Clock,
            });
            Assert.True(SaveFuzzRun.Garage(game), string.Join("; ", game.Problems));
            var warm = default(Held);
            for (var change = 1; change <= Changes; change++)
            {
                var done = change % 2 == 1 ? SaveFuzzRun.Race(game) : SaveFuzzRun.Leave(game) && ReadNews(game);
                Assert.True(done, $"scene change {change}: {string.Join("; ", game.Problems)}");
                Draw(game);
                if (change == Warm)
                {
                    warm = Measure(game);
                }
            }

            var end = Measure(game);
            output.WriteLine($"after change {Warm}: {warm}; after change {Changes}: {end}");
            Assert.True(end.Sources > 0 && end.Gpu > 0, $"nothing measured: {end}");
            Assert.True(end.Heap - warm.Heap < HeapSlackBytes, $"managed heap {warm.Heap} -> {end.Heap}");
            Assert.True(end.Gpu - warm.Gpu <= GpuSlack, $"GPU objects {warm.Gpu} -> {end.Gpu}");
            Assert.True(end.Sources - warm.Sources <= SourceSlack, $"sound sources {warm.Sources} -> {end.Sources}");
            Assert.Empty(game.Problems);
        }
        finally
        {
            File.Delete(save);
        }
    }

    /// <summary>The garage's news shows again until it is read.</summary>
    private static bool ReadNews(GameDriver game)
    {
        game.Wait(1);
        while (game.FindVisible(nameof(MenuControl.UI_ReleaseNewsOk_Button)) != null)
        {
            if (!game.Tap(nameof(MenuControl.UI_ReleaseNewsOk_Button)))
            {
                return false;
            }

            game.Wait(1);
        }

        return true;
    }

    private static void Draw(GameDriver game)
    {
        game.Engine.DrawEnabled = true;
        game.Step(DrawnFrames);
        game.Engine.DrawEnabled = false;
    }

    /// <summary>What the game holds after full collections; a frame after each lets objects freed by finalisers
    /// leave the GPU on its own thread.</summary>
    private static Held Measure(GameDriver game)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Draw(game);
        }

        return new Held(GC.GetTotalMemory(forceFullCollection: true),
            game.Engine.GetSystem<Renderer3D>()?.Device?.LiveObjects ?? 0,
            game.Engine.GetSystem<AudioSystem>()?.LiveSources ?? 0);
    }

    private readonly record struct Held(long Heap, int Gpu, int Sources);
}
