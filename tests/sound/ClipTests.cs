/*
 * Checks the rendered interface clips: their length, level and edges, that they differ from one
 * another, and that rendering is repeatable. The names from InterfaceSounds feed the per-clip
 * theory, while the comparison test turns the same clips into fingerprints and measures them
 * pairwise. That test also leaves wave files and a level list in the output folder for listening.
 */
using Zenvale.Content.Sound;

namespace Zenvale.Tests.Sound;

public class ClipTests
{
    private const float EdgeLevel = 1e-3f;
    private const float RampLevel = 0.02f;
    private const int EdgeFrames = 44;

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var name in InterfaceSounds.Names)
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Clip_is_short_soft_edged_and_in_level(string name)
    {
        var clip = InterfaceSounds.Render(name);
        var levels = SoundLevels.Of(clip);
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Seconds, 0.02, 2.0);
        Assert.InRange(levels.PeakDb, -12.0, -1.0);
        Assert.True(levels.Clicks == 0, $"{name}: {levels}");
        Assert.True(Math.Abs(levels.Dc) < 2e-3, $"{name}: {levels}");
        // The outermost samples must be practically zero, since a clip that starts or stops at a
        // higher level jumps audibly against silence.
        Assert.True(Math.Abs(clip.Samples[0]) < EdgeLevel && Math.Abs(clip.Samples[^1]) < EdgeLevel);
        // The neighbouring 44 samples get a looser limit, which leaves room for a fade but not for
        // an abrupt start.
        Assert.All(clip.Samples[..EdgeFrames], s => Assert.True(Math.Abs(s) < RampLevel, $"{name} starts on {s}"));
        Assert.All(clip.Samples[^EdgeFrames..], s => Assert.True(Math.Abs(s) < RampLevel, $"{name} ends on {s}"));
    }

    [Fact]
    public void Every_clip_the_game_plays_exists_and_each_sounds_different()
    {
        string[] played =
        [
            "Button_1", "Button_2", "Button_3", "Button_4", "Button_Positive", "Button_Negative", "BuyedSound",
            "SpecialSelect", "SimpleClick", "TransactionSound", "UpgradeSound", "Checkpoint", "Stunt_1",
        ];
        // Except leaves the played names that have no clip, so a failure lists them.
        Assert.Empty(played.Except(InterfaceSounds.Names));
        var prints = InterfaceSounds.Names.ToDictionary(n => n, n => ClipFingerprint.Of(InterfaceSounds.Render(n)));
        // The files are written before the comparison, so they are there to listen to when a pair
        // turns out too similar.
        var folder = WavFile.OutputFolder();
        File.WriteAllLines(
            Path.Combine(folder, "clip-levels.txt"),
            prints.Select(p => $"{p.Key,-17} {p.Value}  {SoundLevels.Of(InterfaceSounds.Render(p.Key))}"));
        foreach (var name in InterfaceSounds.Names)
        {
            WavFile.Save(InterfaceSounds.Render(name), Path.Combine(folder, name + ".wav"));
        }

        foreach (var a in prints)
        {
            // The ordinal comparison takes each pair once and skips a clip against itself, whose
            // distance would be 0.
            foreach (var b in prints.Where(b => string.CompareOrdinal(a.Key, b.Key) < 0))
            {
                Assert.True(a.Value.Distance(b.Value) > 1, $"{a.Key} ({a.Value}) sounds like {b.Key} ({b.Value})");
            }
        }
    }

    [Fact]
    public void Same_clip_renders_the_same_samples_and_unknown_names_fail()
    {
        var clip = InterfaceSounds.All.First(c => c.Name == InterfaceSounds.Scratch);
        // Two direct renders are compared by content; InterfaceSounds.Render hands back the same
        // object, as checked below, and would prove nothing here.
        Assert.Equal(ClipRenderer.Render(clip).Samples, ClipRenderer.Render(clip).Samples);
        Assert.NotEqual(ClipRenderer.Render(clip, 1).Samples, ClipRenderer.Render(clip, 2).Samples);
        Assert.Same(InterfaceSounds.Render(InterfaceSounds.Button_1), InterfaceSounds.Render(InterfaceSounds.Button_1));
        Assert.Throws<KeyNotFoundException>(() => InterfaceSounds.Render("Button_9"));
    }
}
