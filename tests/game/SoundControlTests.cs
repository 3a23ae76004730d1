/*
 * Drives a running game to check how SoundControl sets the music volume, track and reverb, outside
 * a race and near a speaker. Each test builds its own GameDriver, waits until the managers exist,
 * then reads the shared SoundControl.instance. Game time moves only through Wait and Step, so the
 * volume ranges depend on how long each test has waited.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;
using Zenvale.Game.Race;
using Zenvale.Playtest;

namespace Zenvale.Tests.Game;

public sealed class SoundControlTests
{
    private const double ManagersUp = 5;

    [Fact]
    public void TheMusicEasesTowardTheTargetOfTheSceneAndTheNextTrackStartsFromSilence()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(ManagersUp);
        var sound = SoundControl.instance!;
        Assert.Equal(0.8f, sound.TargetVolume);
        Assert.Equal(ReverbPreset.Off, sound.MusicReverb!.Preset);

        // The index is read before the call because the expected track is derived from it: with 3
        // tracks, index 2 wraps to 0. An empty list leaves the index alone, and testing the length
        // first also avoids a modulo by zero.
        var index = sound.PlayedMusicIndex;
        sound.PlayNewMusic();
        Assert.Equal(0f, sound.AudioSource_Music!.Volume);
        Assert.Equal(sound.GameMusic.Length == 0 ? index : (index + 1) % sound.GameMusic.Length,
            sound.PlayedMusicIndex);

        // Eased at 0.6 a second toward 0.8: after one second about 1 - e^-0.6 of the way.
        game.Wait(1);
        Assert.InRange(sound.AudioSource_Music.Volume, 0.32f, 0.42f);
    }

    [Fact]
    public void InARaceTheSpeakersLiftTheMusicOutOfItsReverb()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(ManagersUp);
        var sound = SoundControl.instance!;
        Node speaker = null!;
        game.Engine.Scenes.Register(new SimpleScene("SpeakerTest", scene =>
        {
            scene.Add("GameControl").Add(new GameControl());
            speaker = scene.Add("Speaker");
            speaker.Add(new SpeakerVolume { ConnectingDistance = 80 });
        }));
        game.Engine.Scenes.Load("SpeakerTest");
        game.Step(2);
        sound.SpeakersActive = true;
        game.Wait(3);
        Assert.Equal(ReverbPreset.Psychotic, sound.MusicReverb!.Preset);
        Assert.InRange(sound.AudioSource_Music!.Volume, 0.13f, 0.2f);

        // No car exists until here, so the lower volume range above is the music without a
        // connected speaker. The car then stands at X 40, inside the connecting distance of 80.
        var car = game.Engine.Scenes.Active.Add("Car").Add(new CarController());
        car.Transform.Position = new Vector3(40, 0, 0);
        GeneralManager.instance!.MainCarController = car;
        game.Step();
        Assert.True(sound.FirstSpeakerConnect);
        Assert.InRange(sound.AudioSource_Music.Volume, 0.26f, 0.28f);
        game.Step();
        Assert.Equal(8f, sound.VolumeLerpSpeed);
    }
}
