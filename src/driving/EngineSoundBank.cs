using Zenvale.Engine.Audio;

namespace Zenvale.Driving;

/// <summary>
/// The clips one engine character plays: seamless engine loops at rising revolutions, on load and off load, and
/// the car's other sounds. The loops at one index share their revolutions.
/// </summary>
public sealed class EngineSoundBank
{
    /// <summary>Revolutions per minute each loop was made at, rising.</summary>
    public required float[] Rpms { get; init; }

    public required AudioClip[] OnLoad { get; init; }

    public required AudioClip[] OffLoad { get; init; }

    /// <summary>Tyre squeal, a loop.</summary>
    public AudioClip? Skid { get; init; }

    /// <summary>Stones and dirt under the wheels, a loop.</summary>
    public AudioClip? Gravel { get; init; }

    /// <summary>Air rushing past, a loop.</summary>
    public AudioClip? Wind { get; init; }

    /// <summary>Impact thuds from the softest to the hardest.</summary>
    public AudioClip[] Impacts { get; init; } = [];

    /// <summary>The blip and clunk of a gear change.</summary>
    public AudioClip? Shift { get; init; }

    /// <summary>Throws when the loops do not line up with their revolutions.</summary>
    public void Validate()
    {
        if (Rpms.Length == 0 || OnLoad.Length != Rpms.Length || OffLoad.Length != Rpms.Length)
        {
            throw new ArgumentException("an engine sound bank needs one on-load and one off-load loop per step");
        }

        for (var i = 1; i < Rpms.Length; i++)
        {
            if (!(Rpms[i] > Rpms[i - 1]))
            {
                throw new ArgumentException("engine loop revolutions must rise");
            }
        }
    }
}
