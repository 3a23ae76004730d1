/*
 * Carries rendered audio with its layout.
 */
namespace Zenvale.Content.Sound;

/// <summary>Rendered sound: interleaved samples in −1..1.</summary>
public sealed record SoundData(string Name, float[] Samples, int Channels, int SampleRate)
{
    public const int Rate = 44100;

    /// <summary>
    /// A frame is one sample per channel: 88200 stereo samples make 44100.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;
}
