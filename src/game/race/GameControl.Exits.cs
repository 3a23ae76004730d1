using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.World;

namespace Zenvale.Game.Race;

/// <summary>The pause menu and the finish screen's exits.</summary>
public sealed partial class GameControl
{
    /// <summary>Every finish exit acts this long after it is pressed, while the camera makes its exit move.</summary>
    public const float ExitDelay = 5f;

    /// <summary>Looking around the car by dragging; off while paused and on the stage.</summary>
    public bool CameraOrbitByDrag = true;

    public bool Paused => PausePanel is { ActiveSelf: true };

    public void UI_PauseButton()
    {
        CameraOrbitByDrag = false;
        if (Time.Scale != 1f)
        {
            return;
        }

        PausePanel?.SetActive(true);
        Time.Scale = 0f;
        AudioSettings.ListenerVolume = 0f;
        PlaySound(SoundControl.instance?.Button_1);
        OpenWorldNode()?.SetActive(false);
    }

    /// <summary>The pause key: pauses a race that runs. While paused it goes back a step instead: it closes the
    /// settings open over the pause menu, or else resumes.</summary>
    public void PauseOrBack()
    {
        if (!Paused)
        {
            UI_PauseButton();
        }
        else if (GameSettings.instance is { SettingsPanel.ActiveInHierarchy: true } settings)
        {
            settings.BackSettingsButton();
        }
        else
        {
            UI_ResumeButton();
        }
    }

    public void UI_ResumeButton()
    {
        CameraOrbitByDrag = true;
        Unpause();
        PlaySound(SoundControl.instance?.Button_1);
        OpenWorldNode()?.SetActive(true);
    }

    public void UI_RetryButton()
    {
        Unpause();
        TryAgainFinishButton_Invoke();
        PlaySound(SoundControl.instance?.Button_Negative);
    }

    /// <summary>Before the first-launch flow is over the player can only race again.</summary>
    public void UI_MenuButton()
    {
        Unpause();
        if (GeneralManager.instance?.TutorialDone ?? false)
        {
            GarageButton_Invoke();
        }
        else
        {
            TryAgainFinishButton_Invoke();
        }

        PlaySound(SoundControl.instance?.Button_1);
    }

    public void UI_SettingsButtonGame() => GameSettings.instance?.OpenSettingsPanel();

    public void UI_CameraChange()
    {
        GameSettings.instance?.CameraChange();
        GameSettings.instance?.SaveCamera();
        PlaySound(SoundControl.instance?.SimpleClick);
    }

    public void UI_TryAgainFinishButton() => Exit(TryAgainFinishButton_Invoke);

    public void UI_ChangeCarFinishButton() => Exit(ChangeCarFinishButton_Invoke);

    public void UI_GarageButton() => Exit(GarageButton_Invoke);

    public void UI_NextRaceFinishButton() => Exit(NextRaceFinishButton_Invoke);

    public void UI_TournamentExitButton() => Exit(TournamentExitButton_Invoke);

    public void UI_CarStoreFinishButton() => Exit(CarStoreFinishButton_Invoke);

    /// <summary>Hides the finish screen and starts the camera's exit move.</summary>
    public void FinishExit()
    {
        FinishUiAnimation?.SetActive(false);
        MainCameraAnimator?.SetTrigger("RaceExit");
        if (!Prefs.HasKey(Keys.FirstAds))
        {
            Prefs.SetInt(Keys.FirstAds, 1);
        }
    }

    /// <summary>The race again. After a tournament, party or events finish the result is already written and the
    /// next race of the mode is another one, so the garage opens on the mode's page instead.</summary>
    public void TryAgainFinishButton_Invoke()
    {
        ReloadRace();
        PlaySound(SoundControl.instance?.Button_1);
    }

    /// <summary>Opens this race again; once a tournament, party or events result is written, racing again would
    /// read past it (the next bracket, the day's or the event's next race), so the garage opens on its next race
    /// instead. The retry and the language change both come here.</summary>
    public void ReloadRace()
    {
        if (GeneralManager.instance is not { } manager)
        {
            return;
        }

        if (ResultWritten() && LevelList.instance?.RaceMode is LevelList.RaceModes.TOURNAMENT
                or LevelList.RaceModes.PARTY or LevelList.RaceModes.EVENTS)
        {
            manager.ShortcutNextRace = true;
            manager.OpenScene(SceneNames.Garage);
        }
        else
        {
            manager.OpenScene(Engine.Scenes.Active.Name);
        }
    }

    public void ChangeCarFinishButton_Invoke()
    {
        SoundControl.instance?.PlayNewMusic();
        OpenGarage(m => m.ShortcutShowroom = true);
    }

    public void GarageButton_Invoke()
    {
        if (LevelList.instance?.RaceMode == LevelList.RaceModes.TOURNAMENT && GeneralManager.instance is { } manager)
        {
            manager.ShortcutNextRace = true;
        }

        SoundControl.instance?.PlayNewMusic();
        OpenGarage(_ => { });
        PlaySound(SoundControl.instance?.Button_1);
    }

    public void NextRaceFinishButton_Invoke()
    {
        SoundControl.instance?.PlayNewMusic();
        var levels = LevelList.instance;
        if (levels == null || levels.RaceMode == LevelList.RaceModes.OPENWORLD)
        {
            return;
        }

        if (levels.RaceMode == LevelList.RaceModes.CAREER && levels.CareerSeason_SelectedSeason == 1
            && levels.CareerSeason_SelectedLevel == 1)
        {
            OpenGarage(m => m.ShortcutPuzzle = true);
            Prefs.SetInt(Keys.PromotionalFinal, 0);
            return;
        }

        OpenGarage(m => m.ShortcutNextRace = true);
    }

    public void TournamentExitButton_Invoke()
    {
        if (!string.IsNullOrEmpty(Temp_MedalName) && LevelList.instance?.ActiveLevel is { } level)
        {
            Prefs.AddInt(Keys.TournamentMedals(level.Game_Mode.ToString(), Temp_MedalName), 1);
        }

        OpenGarage(m => m.ShortcutNextRace = true);
        SoundControl.instance?.PlayNewMusic();
        PlaySound(SoundControl.instance?.Button_Negative);
    }

    public void CarStoreFinishButton_Invoke()
    {
        OpenGarage(m => m.ShortcutCarStore = true);
        SoundControl.instance?.PlayNewMusic();
    }

    private void Exit(Action action)
    {
        Schedule(action, ExitDelay);
        FinishExit();
    }

    private bool ResultWritten() => Current_RaceStatus is RaceStatus.RaceFinish or RaceStatus.RaceClose;

    private static void OpenGarage(Action<GeneralManager> shortcut)
    {
        if (GeneralManager.instance is not { } manager)
        {
            return;
        }

        manager.OpenScene(SceneNames.Garage);
        shortcut(manager);
    }

    private void Unpause()
    {
        PausePanel?.SetActive(false);
        Time.Scale = 1f;
        AudioSettings.ListenerVolume = GameSettings.StoredListenerVolume();
    }

    private static Node? OpenWorldNode() =>
        Alive(OpenWorldGameControl.instance) ? OpenWorldGameControl.instance!.Node : null;

    private static void PlaySound(AudioClip? clip) => SoundControl.instance?.PlaySFX(clip);
}
