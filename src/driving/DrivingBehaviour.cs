namespace Zenvale.Driving;

/// <summary>
/// A driving-behaviour preset, picked for every car by <see cref="DrivingSettings.BehaviourPreset"/>: 0 plain,
/// 1 the game's racing behaviour, 2 drifting (the drift helper holds slides the keys start).
/// </summary>
public sealed record DrivingBehaviour(
    string Name,
    float FrontGrip,
    float RearGrip,
    float HandbrakeRearGrip,
    float SteerLockScale,
    bool DriftHelp)
{
    public static IReadOnlyList<DrivingBehaviour> Presets { get; } =
    [
        new("Plain", 1f, 1f, 0.7f, 1f, false),
        new("Race", 1f, 1.05f, 0.6f, 1f, false),
        new("Drift", 1f, 0.85f, 0.45f, 1.1f, true),
    ];

    /// <summary>The selected preset; an index out of range falls back to the game's racing behaviour.</summary>
    public static DrivingBehaviour Active
    {
        get
        {
            var index = DrivingSettings.BehaviourPreset;
            return index >= 0 && index < Presets.Count ? Presets[index] : Presets[1];
        }
    }
}
