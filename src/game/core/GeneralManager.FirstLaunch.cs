using Zenvale.Engine;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Game.Core;

/// <summary>The first launch: a first career race with a fixed car, then the choice of the player's first car.</summary>
public sealed partial class GeneralManager
{
    /// <summary>The car of the first race: class index 2, model 8, variant 1 of the catalogue.</summary>
    private const int FirstRaceClass = 2;
    private const int FirstRaceModel = 8;
    private const int FirstRaceVariant = 1;

    public Node? GameFirstOpen_Canvas;

    /// <summary>The first-launch screen is showing.</summary>
    public bool FirstOpenCanvas_Status;

    public Node? FirstCarSelectCanvas;

    /// <summary>The first-launch screen's button: the first career race.</summary>
    public void FirstRace_CareerStart()
    {
        GameFirstOpen_Canvas?.SetActive(false);
        FirstOpenCanvas_Status = false;
        if (CarList.instance is { } cars)
        {
            cars.SelectedCarClass = FirstRaceClass;
            cars.SelectedCarModel = FirstRaceModel;
            cars.SelectedCarVariant = FirstRaceVariant;
        }

        var levels = LevelList.instance;
        if (levels == null || levels.CareerSeasons.Length == 0 || levels.CareerSeasons[0].CareerLevels.Length == 0)
        {
            Log.Error("The career has no first level to race.");
            return;
        }

        levels.CareerSeason_SelectedSeason = 1;
        levels.CareerSeason_SelectedLevel = 0;
        levels.ActiveLevel = levels.CareerSeasons[0].CareerLevels[0].Level;
        levels.RaceMode = LevelList.RaceModes.CAREER;
        OpenScene(SceneNames.Race(levels.ActiveLevel));
    }

    public void FirstCarSelect_PanelOpen()
    {
        TutorialDone = false;
        FirstCarSelectCanvas?.SetActive(true);
    }

    /// <summary>A button of the first car choice, carrying the chosen car's id; ends the first-launch flow and puts
    /// the chosen car on the stand in place of the first race's car.</summary>
    public void FirstCarSelect(int CarID)
    {
        TutorialDone = true;
        Prefs.SetInt(Keys.TutorialDone, 1);
        Prefs.SetInt(Keys.CarOwned(CarID), 1);
        Prefs.SetInt(Keys.SelectedCar, CarID);
        CarList.instance?.RefreshCarList();
        FirstCarSelectCanvas?.SetActive(false);
        if (Alive(MenuControl.instance))
        {
            MenuControl.instance!.StandChosenCar();
        }
    }

    /// <summary>The flag is written only as the first launch ends, so an entry of another type, as a damaged save
    /// holds it, still means a first launch ended: a player who has played is never sent back to it.</summary>
    private static bool FirstLaunchOver() =>
        Prefs.GetInt(Keys.TutorialDone, Prefs.HasKey(Keys.TutorialDone) ? 1 : 0) != 0;

    /// <summary>Back in the garage after the first race: the career page, the next level and the car choice.</summary>
    private void ContinueFirstLaunch(MenuControl menu)
    {
        FirstCarSelect_PanelOpen();
        menu.UI_CareerLevel_Button(menu.Temp_LevelButton_ForTutorial);
        menu.CareerBackButton?.SetActive(false);
        LevelList.instance?.CreateNewEvent();
    }
}
