/*
 * Takes the engines one at a time, each in its own CarSoundRig, and passes the one mono sweep to
 * the file writers, the click finder, the level meter and PitchTrack. Every engine adds a line to
 * a shared report, which is written once the loop is through. PitchTrack works out the revolutions
 * at a given moment by the same rise and fall that CarSoundRig.Sweep drives, so the two must
 * change together.
 */
using System.Text;
using Zenvale.Content.Sound;
using Zenvale.Content.Sound.Cars;
using Zenvale.Tests.Audio;
using Zenvale.Tests.Sound;

namespace Zenvale.Tests.EngineSounds;

/// <summary>
/// Listens by numbers: a rev sweep of every engine through the loopback device, written as wave files,
/// spectrograms and a level report into tests/bin/enginesound, and checked for clicks and rising pitch.
/// </summary>
public class SweepReport
{
    private const double Seconds = 10;

    [Fact]
    public void EverySweepRisesSmoothlyWithoutClicks()
    {
        var folder = Folder();
        var report = new StringBuilder();
        foreach (var engine in EngineCharacters.All)
        {
            using var car = new CarSoundRig(engine);
            // PitchTrack works out the same top for itself; a different cap in either place would
            // put its search ranges off the sweep.
            var top = Math.Min(8000f, engine.Rpms[^1]);
            var sweep = car.Sweep(top, Seconds);
            var sound = new SoundData(engine.Name, sweep, 1, LoopbackRig.Rate);
            // Saved ahead of the checks, so the sound and picture of an engine that fails are
            // there to look into.
            WavFile.Save(sound, Path.Combine(folder, engine.Name + ".wav"));
            Spectrum.SavePicture(sweep, 1, LoopbackRig.Rate, Path.Combine(folder, engine.Name + ".png"));

            var clicks = Clicks.Find(sweep);
            var levels = SoundLevels.Of(sweep, 1, LoopbackRig.Rate);
            var pitches = PitchTrack(sweep, engine);
            report.AppendLine($"{engine.Name,-12} {levels}  high-band clicks {clicks.Count}  largest jump "
                + $"{Clicks.LargestJump(sweep):F3}  pitch {string.Join(' ', pitches.Select(p => $"{p:F0}"))}");

            var at = string.Join(", ", clicks.Select(c => $"{c / (double)LoopbackRig.Rate:F2} s"));
            Assert.True(clicks.Count == 0, $"{engine.Name} clicks at {at}");
            Assert.True(levels.PeakDb < -1, $"{engine.Name} peaks at {levels.PeakDb:F1} dBFS");
            // Only the first four of the eight points lie on the way up, so later ones aren't
            // compared.
            for (var i = 1; i < pitches.Length / 2; i++)
            {
                Assert.True(pitches[i] > pitches[i - 1], $"{engine.Name} pitch falls on the way up: {pitches[i]:F0}");
            }
        }

        File.WriteAllText(Path.Combine(folder, "levels.txt"), report.ToString());
    }

    /// <summary>The firing pitch heard at eight points of the sweep, half of them on the way up.</summary>
    private static double[] PitchTrack(float[] sweep, EngineCharacter engine)
    {
        const int points = 8;
        var top = Math.Min(8000f, engine.Rpms[^1]);
        var track = new double[points];
        for (var p = 0; p < points; p++)
        {
            // Points sit mid-way through eight equal parts. The first has share 0.0625 and t
            // 0.125, which is 1875 rpm for a top of 8000; the fourth has t 0.875, or 7125 rpm.
            var share = (p + 0.5) / points;
            var t = share < 0.5 ? share * 2 : (1 - share) * 2;
            var firing = (1000 + (top - 1000) * t) * engine.Cylinders / 120.0;
            var at = (int)((0.3 + share * Seconds) * LoopbackRig.Rate);
            var window = sweep.AsSpan(at - 2048, 4096);
            // The range leaves out both the octave below (0.5) and the octave above (2), so the
            // estimate can't jump to either.
            track[p] = Pitch.Estimate(window, LoopbackRig.Rate, firing * 0.6, firing * 1.6);
        }

        return track;
    }

    private static string Folder()
    {
        var sound = WavFile.OutputFolder();
        var folder = Path.Combine(Path.GetDirectoryName(sound)!, "enginesound");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
