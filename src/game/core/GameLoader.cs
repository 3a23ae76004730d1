/*
 * Starts the game's managers in a fixed order and shows the progress. OnStart fills the loaders
 * list and starts LoadGameDataSequentially, which runs one loader at a time; each goes through
 * Load, which enables its component and waits a frame. Meanwhile OnFrame copies
 * LoadedComponentCount to the loading display. The list must be filled before the sequence starts,
 * since the sequence runs whatever the list holds.
 */
using System.Collections;
using System.Globalization;
using Zenvale.Engine;

namespace Zenvale.Game.Core;

/// <summary>
/// Brings the thirteen managers up one after another behind the loading display, one frame plus
/// <see cref="loadDelay"/> apart, so each may rely on every manager before it; then removes itself.
/// </summary>
public sealed class GameLoader : Component
{
    /// <summary>
    /// Seconds waited after each manager. Thirteen waits of 0.3 make start-up last at least 3.9
    /// seconds.
    /// </summary>
    public float loadDelay = 0.3f;

    /// <summary>
    /// This and the fields below must be assigned before their turn comes, because Load uses them
    /// without a null check.
    /// </summary>
    public Component? TimeManager_Load;
    public Component? CarSpawner_Load;
    public Component? DriverSpawner_Load;
    public Component? CarList_Load;
    public Component? DriverList_Load;
    public Component? PacksList_Load;
    public Component? LevelList_Load;
    public Component? MissionList_Load;
    public Component? GameSettings_Load;
    public Component? SoundControl_Load;
    public Component? AdControl_Load;
    public Component? PlayServicesControl_Load;
    public Component? GeneralManager_Load;

    public List<Func<IEnumerator>> loaders = [];

    /// <summary>Managers enabled and waited for so far, 0 to 13.</summary>
    public float LoadedComponentCount;

    protected override void OnStart()
    {
        // The sequence runs as a routine on this component, so the node has to outlive a scene
        // change for the remaining managers to be enabled.
        Engine.Scenes.KeepAcrossLoads(Node);
        InitializeLoaders();
        StartRoutine(LoadGameDataSequentially());
    }

    protected override void OnFrame()
    {
        var manager = GeneralManager.instance;
        // With no GeneralManager instance there is no display to write to, so the frame is
        // skipped.
        if (manager == null)
        {
            return;
        }

        if (manager.LoadingText != null)
        {
            // Shows the raw count behind a percent sign, so five managers read as "%5", not as a
            // share of thirteen.
            manager.LoadingText.Text = "%" + LoadedComponentCount.ToString(CultureInfo.InvariantCulture);
        }

        if (manager.LoadingIcon != null)
        {
            // Out of a hundred, so the ring shows at most 0.13 while the managers come up.
            manager.LoadingIcon.FillAmount = LoadedComponentCount / 100f;
        }
    }

    /// <summary>
    /// The order here is the start order: a manager that relies on another must come after it. The
    /// entries are method references, so nothing runs until the sequence calls them.
    /// </summary>
    public void InitializeLoaders() => loaders =
    [
        LoadTimeManager, LoadCarSpawner, LoadDriverSpawner, LoadCarList, LoadDriverList, LoadPacksList,
        LoadLevelList, LoadMissionList, LoadGameSettings, LoadSoundControl, LoadAdControl,
        LoadPlayServicesControl, LoadGeneralManager,
    ];

    public IEnumerator LoadGameDataSequentially()
    {
        Log.Info("Starting game data loading...");
        foreach (var loader in loaders)
        {
            // Yielding the started routine holds the sequence until that loader has finished.
            yield return StartRoutine(loader());
            yield return Wait.Seconds(loadDelay);
            // Counted after the delay, so the display stays at 0 throughout the first manager's
            // turn.
            LoadedComponentCount++;
        }

        Log.Info("All game data loaded!");
        // Follows the thirteenth increment with no wait between them, so don't count on the
        // display showing 13.
        Destroy();
    }

    public IEnumerator LoadTimeManager() => Load(TimeManager_Load, "Tutorial Progress Loaded");

    public IEnumerator LoadCarSpawner() => Load(CarSpawner_Load, "Level List Loaded");

    public IEnumerator LoadDriverSpawner() => Load(DriverSpawner_Load, "Garage Data Loaded");

    public IEnumerator LoadCarList() => Load(CarList_Load, "Player Stats Loaded");

    public IEnumerator LoadDriverList() => Load(DriverList_Load, "Settings Loaded");

    public IEnumerator LoadPacksList() => Load(PacksList_Load, "Shop Data Loaded");

    public IEnumerator LoadLevelList() => Load(LevelList_Load, "Event Data Loaded");

    public IEnumerator LoadMissionList() => Load(MissionList_Load, "Sound Settings Loaded");

    public IEnumerator LoadGameSettings() => Load(GameSettings_Load, "Graphics Settings Loaded");

    public IEnumerator LoadSoundControl() => Load(SoundControl_Load, "Controls Loaded");

    public IEnumerator LoadAdControl() => Load(AdControl_Load, "Multiplayer Info Loaded");

    public IEnumerator LoadPlayServicesControl() => Load(PlayServicesControl_Load, "Ad Settings Loaded");

    public IEnumerator LoadGeneralManager() => Load(GeneralManager_Load, "Car List Loaded");

    /// <summary>
    /// An iterator, so the manager is enabled when the routine runs, not when the loader method is
    /// called. An unassigned manager throws at that point, before its log line.
    /// </summary>
    private static IEnumerator Load(Component? manager, string logText)
    {
        manager!.Enabled = true;
        Log.Info(logText);
        yield return null;
    }
}
