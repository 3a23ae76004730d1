/*
 * Writes rendered sounds as wave files and finds the folder that the sound tests put their output
 * in.
 */
using Zenvale.Content.Sound;

namespace Zenvale.Tests.Sound;

/// <summary>Writes 16-bit PCM wave files to listen to.</summary>
internal static class WavFile
{
    public static void Save(SoundData sound, string path)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = sound.Samples.Length * 2;
        writer.Write("RIFF"u8);
        // This size counts what follows the field: 36 more header bytes plus the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)sound.Channels);
        writer.Write(sound.SampleRate);
        // Bytes per second, at two bytes per sample.
        writer.Write(sound.SampleRate * sound.Channels * 2);
        writer.Write((short)(sound.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var s in sound.Samples)
        {
            // Clamping comes before the cast, so 1.2 becomes 32767 and cannot wrap to a negative
            // value.
            writer.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * 32767f));
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the folder holding Zenvale.slnx; without one, the binaries'
    /// own folder is the base.
    /// </summary>
    public static string OutputFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Zenvale.slnx")))
        {
            dir = dir.Parent;
        }

        var folder = Path.Combine(dir?.FullName ?? AppContext.BaseDirectory, "tests", "bin", "sound");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
