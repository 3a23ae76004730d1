/*
 * Starts rendering the music and interface sounds as tasks when the component is constructed, then
 * polls them each frame and copies finished results into the SoundControl. OnCreate sizes the
 * music array that OnFrame fills, so Sound has to be set before creation, as SoundRig does in its
 * object initializer. OnFrame reads a result only after its task has succeeded, so it does not
 * block.
 */
using Zenvale.Content.Sound;
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;

namespace Zenvale.Content.Core;

/// <summary>
/// Hands the sound manager its music and interface clips as they finish being made on worker threads, so
/// synthesis never holds up a frame or the start-up. It removes itself once everything is in place.
/// </summary>
public sealed class SoundLoader : Component
{
    /// <summary>
    /// Task i fills slot i of Sound.GameMusic, so the library's numbering decides the order of the
    /// music.
    /// </summary>
    private readonly Task<AudioClip>[] tracks = Enumerable.Range(0, MusicLibrary.Count)
        .Select(MusicLibrary.ClipAsync).ToArray();

    private readonly Task<SoundData[]> clips = InterfaceSounds.RenderAllAsync();

    public SoundControl? Sound { get; set; }

    protected override void OnCreate()
    {
        if (Sound != null)
        {
            Sound.GameMusic = new AudioClip?[tracks.Length];
        }
    }

    protected override void OnFrame()
    {
        if (Sound == null)
        {
            return;
        }

        var done = true;
        for (var i = 0; i < tracks.Length; i++)
        {
            // A filled slot is left alone, so each track is stored once.
            if (Sound.GameMusic[i] != null)
            {
                continue;
            }

            if (tracks[i].IsCompletedSuccessfully)
            {
                Sound.GameMusic[i] = tracks[i].Result;
            }
            else
            {
                // A faulted track counts as settled and leaves its slot null, while a running one
                // turns done false and keeps the loader alive for another frame.
                done &= tracks[i].IsFaulted;
            }
        }

        // Button_1 doubles as the mark that the interface clips have been handed over.
        if (clips.IsCompletedSuccessfully && Sound.Button_1 == null)
        {
            AssignClips(clips.Result);
        }

        // IsCompleted is also true for a failed task, so a failed render leaves the clips unset
        // without keeping the loader polling.
        done &= clips.IsCompleted;
        if (done)
        {
            Destroy();
        }
    }

    private void AssignClips(SoundData[] all)
    {
        // ToDictionary throws if two sounds share a name; a name that is absent gives null through
        // Get.
        var byName = all.ToDictionary(d => d.Name, Clip);
        AudioClip? Get(string name) => byName.GetValueOrDefault(name);
        Sound!.Button_1 = Get(InterfaceSounds.Button_1);
        Sound.Button_2 = Get(InterfaceSounds.Button_2);
        Sound.Button_3 = Get(InterfaceSounds.Button_3);
        Sound.Button_4 = Get(InterfaceSounds.Button_4);
        Sound.Button_Positive = Get(InterfaceSounds.Button_Positive);
        Sound.Button_Negative = Get(InterfaceSounds.Button_Negative);
        Sound.BuyedSound = Get(InterfaceSounds.BuyedSound);
        Sound.SpecialSelect = Get(InterfaceSounds.SpecialSelect);
        Sound.SimpleClick = Get(InterfaceSounds.SimpleClick);
        Sound.TransactionSound = Get(InterfaceSounds.TransactionSound);
        Sound.UpgradeSound = Get(InterfaceSounds.UpgradeSound);
        Sound.Checkpoint = Get(InterfaceSounds.Checkpoint);
        Sound.Stunt_1 = Get(InterfaceSounds.Stunt_1);
    }

    private static AudioClip Clip(SoundData data) =>
        AudioClip.FromSamples(data.Samples, data.Channels, data.SampleRate, data.Name);
}
