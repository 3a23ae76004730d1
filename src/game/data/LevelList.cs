using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Data;

/// <summary>
/// The long-lived owner of everything about races outside a race scene: the level catalogue, the race selection
/// that the garage writes and the race reads, and the progress of every race mode.
/// </summary>
public sealed partial class LevelList : Component
{
    public static LevelList? instance;

    public enum RaceModes
    {
        WORLDTOUR = 0,
        TOURNAMENT = 1,
        PARTY = 2,
        OPENWORLD = 3,
        CAREER = 4,
        EVENTS = 5,
    }

    public enum GameModes
    {
        SPRINT = 0,
        CIRCUIT = 1,
        DRIFT = 2,
        OFFROAD = 3,
        STUNT = 4,
        FREE = 5,
    }

    public enum Place
    {
        DESERT = 0,
        MOUNTAIN = 1,
        CANYON = 2,
        LAKE = 3,
    }

    // The race selection.
    public RaceModes RaceMode;
    public GameLevel? ActiveLevel;
    public int WorldTour_SelectedLevel;
    public int CareerSeason_SelectedSeason;
    public int CareerSeason_SelectedLevel;
    public GameModes TournamentGameMode;
    public int SelectedDayCode;
    public int Selected_EventLevelIndex;
    public int SelectedEvent;

    /// <summary>Tint of each game mode on the menu's level cards, in <see cref="GameModes"/> order.</summary>
    public SKColor[] GameModeColor = [];

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);
}
