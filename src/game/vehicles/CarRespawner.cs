using System.Collections;
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// Brings a crashed or overturned car back onto the road. It keeps 8 s of the car's poses; the player's crash plays
/// every car's history backwards (the crash rewind), an opponent's crash, a stuck car or every third rewind puts the
/// car down again at an earlier waypoint, or at the previous checkpoint on drift and stunt tracks.
/// </summary>
public sealed partial class CarRespawner : Component
{
    /// <summary>Seconds between two recorded poses, between speed samples, and between rewind steps.</summary>
    public const float SaveInterval = 0.2f;
    public const float SpeedInterval = 0.5f;
    public const float PlayInterval = 0.2f;

    /// <summary>Poses kept: 8 s of history.</summary>
    public const int MaxSamples = 40;

    /// <summary>A crash or overturn counts only once the history holds more than this many poses (2.2 s).</summary>
    public const int MinSamplesForCrash = 10;

    public List<Vector3> PositionData = [];
    public List<Quaternion> RotationData = [];
    public List<Vector3> WaypointData = [];
    public Routine? SaveCoroutine;
    public Routine? PlayCoroutine;
    public Routine? SpeedCalculate;
    public bool TurnBackOldTransform;
    public Vector3 Temp_PositionData;
    public Quaternion Temp_RotationData = Quaternion.Identity;
    public Vector3 Temp_WaypointData;
    public int TransformFrameIndex;
    public CarController? ThisCarController;
    public AiDriver? ThisCarAi;
    public float LastSpeed;
    public float LastWaypoitChangeTimer;
    public int LastWaypoint;
    public bool WaypointFirstChanged;
    public float PlaySpeed = AutoPlaySpeed;
    public int TurnBackCount;
    public int NewRespawnPointCode;
    public int LastSpawnedWaypoint;
    public TunnelControl? TunnelControlForWaypoint;
    public float RotationFixTimer = RotationFixSeconds;

    private bool IsMainCar =>
        ThisCarController != null && ThisCarController == GeneralManager.instance?.MainCarController;

    private static bool InMenu => GeneralManager.instance?.isMenu ?? false;

    protected override void OnStart() => TakeParts();

    protected override void OnEnabled()
    {
        if (InMenu)
        {
            return;
        }

        LastWaypoitChangeTimer = 0f;
        WaypointFirstChanged = false;
        if (LevelInfo.instance is { WaypointsParent: null })
        {
            return;
        }

        SavingTransform_Start();
        StopRoutine(SpeedCalculate);
        SpeedCalculate = SaveLastSpeed(SpeedInterval);
        if (MissionList.instance != null)
        {
            MissionList.instance.BigCrash = false;
        }
    }

    protected override void OnDisabled()
    {
        SaveCoroutine = null;
        PlayCoroutine = null;
        SpeedCalculate = null;
    }

    public void SavingTransform_Start()
    {
        PositionData.Clear();
        RotationData.Clear();
        WaypointData.Clear();
        TurnBackOldTransform = false;
        StopRoutine(SaveCoroutine);
        SaveCoroutine = SaveTransform(SaveInterval);
    }

    public Routine SaveTransform(float WaitTime) => StartRoutine(Recorder(WaitTime));

    public Routine SaveLastSpeed(float WaitTime) => StartRoutine(SpeedSampler(WaitTime));

    public Routine PlayTransform(float WaitTime) => StartRoutine(RewindPlayer(WaitTime));

    private void TakeParts()
    {
        ThisCarController ??= Node.GetInChildren<CarController>(includeInactive: true);
        ThisCarAi ??= Node.GetInChildren<AiDriver>(includeInactive: true);
        TunnelControlForWaypoint ??= Node.GetInChildren<TunnelControl>(includeInactive: true);
    }

    private IEnumerator Recorder(float wait)
    {
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (InMenu)
            {
                yield break;
            }

            TakeParts();
            PositionData.Insert(0, Transform.Position);
            RotationData.Insert(0, Transform.Rotation);
            WaypointData.Insert(0, ThisCarAi == null ? Vector3.Zero
                : new Vector3(ThisCarAi.CurrentWaypoint, ThisCarAi.Lap, ThisCarAi.WaypointsPassed));
            if (PositionData.Count > MaxSamples)
            {
                PositionData.RemoveAt(PositionData.Count - 1);
                RotationData.RemoveAt(RotationData.Count - 1);
                WaypointData.RemoveAt(WaypointData.Count - 1);
            }
        }
    }

    private IEnumerator SpeedSampler(float wait)
    {
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (InMenu)
            {
                yield break;
            }

            TakeParts();
            LastSpeed = ThisCarController?.Speed ?? 0f;
        }
    }
}
