/*
 * Opens the settings from within a paused race and checks which changes act at once and which
 * wait. RaceFlowRig supplies a race in progress, and the options are then tapped as in the garage.
 * Driver detail and particle limits must take effect during the pause, while the sound must stay
 * silent until the race resumes.
 */
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;
using Zenvale.Tests.Race;

namespace Zenvale.Tests.Settings;

public sealed class PausedRaceSettingsTests
{
    [Fact]
    public void InAPausedRaceTheDetailShowsTheSeatedDriverAtOnceAndTheSoundChoiceWaitsForTheResume()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        race.UI_SkipCinematic();
        game.Step();
        var driver = DriverSpawner.instance!.SpawnedDriverControl!;
        Assert.Equal(DriverControl.DriverAnim.Driving, driver.DriverStatus);
        Assert.False(driver.Node.ActiveSelf, "the medium preset's detail hides the seated driver");

        race.UI_PauseButton();
        Assert.True(race.Paused);
        SettingsGame.Open(game, nameof(GameSettings.GraphicSettingsButton));
        // The driver appears at LOD3 and is hidden again at LOD1, both before the race resumes.
        Assert.True(game.Tap(nameof(GameSettings.LOD3)), string.Join("; ", game.Problems));
        Assert.True(driver.Node.ActiveSelf);
        Assert.True(game.Tap(nameof(GameSettings.LOD1)), string.Join("; ", game.Problems));
        Assert.False(driver.Node.ActiveSelf);

        Assert.True(game.Tap(nameof(GameSettings.OtherSettingsButton)));
        Assert.True(game.Tap(nameof(GameSettings.SoundsMuteOn)));
        Assert.True(game.Tap(nameof(GameSettings.SoundsMuteOff)));
        Assert.Equal(0, game.Preferences.GetInt(Keys.SoundsMute));
        // Muting and unmuting leaves the stored value at 0, meaning sound on, yet the volume must
        // stay 0 because the pause still silences the game. Only the resume below brings it to 1.
        Assert.Equal(0f, AudioSettings.ListenerVolume);

        GameSettings.instance!.BackSettingsButton();
        race.UI_ResumeButton();
        Assert.Equal(1f, AudioSettings.ListenerVolume);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void TheRacesPrecipitationSimulatesNoMoreParticlesThanTheParticleOptionAllows()
    {
        using var game = RaceFlowRig.Game();
        var race = RaceFlowRig.Open(game, LevelList.RaceModes.WORLDTOUR, LevelList.GameModes.CIRCUIT);
        var rain = weatherManager.instance!.RainParticle1!;
        // Single fails unless exactly one control drives the rain. The last entry of its array is
        // taken as the full amount, from which the other limits are worked out.
        var full = game.Engine.Scenes.Active.FindComponents<ParticleQualityControl>()
            .Single(c => c.MainParticle == rain).MaxParticlesQuality[^1];
        race.UI_PauseButton();
        SettingsGame.Open(game, nameof(GameSettings.GraphicSettingsButton));
        (string Option, int Cap)[] cases =
        [
            (nameof(GameSettings.ParticlesOff), 0),
            (nameof(GameSettings.ParticlesLow), full / 4),
            (nameof(GameSettings.ParticlesMedium), full / 2),
            (nameof(GameSettings.ParticlesHigh), full),
        ];
        // The limits are none, a quarter, half and all, using whole-number division: a full amount
        // of 1000 would give 0, 250, 500 and 1000.
        foreach (var (option, cap) in cases)
        {
            Assert.True(game.Tap(option), string.Join("; ", game.Problems));
            game.Step();
            Assert.Equal(cap, rain.MaxCount);
        }

        // With a full amount of 0 each limit would be 0 and the loop would prove nothing.
        Assert.True(full > 0);
        Assert.Empty(game.Problems);
    }
}
