/*
 * Builds the long-lived manager node in one call: it adds managers and services as components,
 * fills their data from the catalogues, then attaches sound and the screens to the same root. The
 * managers start with Enabled false, and the GameLoader gets a reference to each through its _Load
 * properties. Later steps take objects made by earlier ones, so order matters: services precede
 * the controls that use them, and managers precede the loader and screens. No state is kept here;
 * the caller receives the finished root.
 */
using Zenvale.Content.Catalogue;
using Zenvale.Content.Screens;
using Zenvale.Content.Screens.Ads;
using Zenvale.Content.Screens.Services;
using Zenvale.Content.Sound.Cars;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Services;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Core;

/// <summary>
/// The manager object: the thirteen managers, disabled until the loader enables them in order, the loader itself,
/// the notification centre, and the screens that live across every scene change.
/// </summary>
public static class ManagerTemplate
{
    /// <summary>
    /// The last segment equals the name Build gives the root node, but the two are separate
    /// literals, so renaming one does not carry over to the other.
    /// </summary>
    public const string Path = "Managers/GeneralManager";

    public static Node Build()
    {
        var root = new Node("GeneralManager");
        var time = root.Add(new TimeManager { Enabled = false });
        // The delegates hand the spawner its engine sound and cockpit dressing. The engine
        // character is looked up by the text form of the car class, so renaming a class changes
        // what ForClass receives.
        var carSpawner = root.Add(new CarSpawner
        {
            Enabled = false,
            EngineVoice = (sound, carClass) =>
                CarSoundLibrary.Attach(sound, EngineCharacters.ForClass(carClass.ToString())),
            CockpitDress = Cockpit.CockpitLook.Dress,
        });
        var driverSpawner = root.Add(new DriverSpawner { Enabled = false });
        var cars = root.Add(new CarList { Enabled = false, Car_Class = CarCatalogue.Classes() });
        var drivers = root.Add(new DriverList
        {
            Enabled = false,
            Driver_Suits = SuitCatalogue.Suits(),
            PlayerNameList = RacerNames.All(),
        });
        var packs = root.Add(new PacksList { Enabled = false, Car_Packs = PackCatalogue.Packs() });
        var levels = root.Add(new LevelList
        {
            Enabled = false,
            WorldTourLevelList = WorldTourCatalogue.Levels(),
            CareerSeasons = CareerCatalogue.Seasons(),
            TournamentBracket = TournamentCatalogue.Brackets(),
            TournamentMedals = TournamentCatalogue.Medals(),
            MentionReward = TournamentCatalogue.MentionReward,
            QuarterFinalReward = TournamentCatalogue.QuarterFinalReward,
            SemiFinalReward = TournamentCatalogue.SemiFinalReward,
            FinalReward = TournamentCatalogue.FinalReward,
            EventDays = PartyCatalogue.Days(),
            GameModeColor = WorldTourCatalogue.ModeColors(),
        });
        // Set after the initializer because the events are made from the tour list already stored
        // on levels.
        levels.Events = EventCatalogue.Events(levels.WorldTourLevelList);
        LevelPictures.Apply(levels);
        var missions = root.Add(new MissionList { Enabled = false, Misssions = MissionCatalogue.Missions() });
        var settings = root.Add(new GameSettings { Enabled = false });
        var sound = root.Add(new SoundControl { Enabled = false });
        // The two local services, like the notification centre, are added without Enabled = false
        // and are not passed to the loader.
        var adService = root.Add(new LocalAdService());
        var gamesService = root.Add(new LocalGamesService());
        var ads = root.Add(new AdControl { Enabled = false, Service = adService });
        var services = root.Add(new PlayServicesControl { Enabled = false, Service = gamesService });
        var general = root.Add(new GeneralManager { Enabled = false, CarSpawn = carSpawner });
        var notifications = root.Add(new NotificationCentre());
        // Comes after the thirteen managers because the initializer copies their references. A new
        // manager has to be created above and given a property here before the loader can know of
        // it.
        root.Add(new GameLoader
        {
            TimeManager_Load = time,
            CarSpawner_Load = carSpawner,
            DriverSpawner_Load = driverSpawner,
            CarList_Load = cars,
            DriverList_Load = drivers,
            PacksList_Load = packs,
            LevelList_Load = levels,
            MissionList_Load = missions,
            GameSettings_Load = settings,
            SoundControl_Load = sound,
            AdControl_Load = ads,
            PlayServicesControl_Load = services,
            GeneralManager_Load = general,
        });

        SoundRig.Build(root, sound);
        LoadingScreen.Build(root, general);
        FirstLaunchScreen.Build(root, general, settings);
        SettingsScreen.Build(root, settings);
        RateUsScreen.Build(root, settings);
        OfflineScreen.Build(root, settings);
        PopupScreen.Build(root, general);
        MissionNotice.Build(root, missions);
        NotificationNotice.Build(root, notifications);
        // Reads the missions from the list component, so it relies on MissionList having been
        // filled above.
        GamesServicePages.Build(root, gamesService, missions.Misssions);
        AdScreen.Build(root, adService);
        return root;
    }
}
