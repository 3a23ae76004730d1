using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.Vehicles;

/// <summary>Putting a car down again: five waypoints back, at the previous checkpoint, or where the track
/// asks.</summary>
public sealed partial class CarRespawner : ICollisionEnter
{
    public const string RespawnColliderName = "RespawnCollider";
    public const string SeaName = "Sea";

    /// <summary>A respawn puts the car this many waypoints back along the racing line.</summary>
    private const int WaypointsBack = 5;

    /// <summary>The player's car respawned from its last respawn waypoint again only when this far from it.</summary>
    private const float SameWaypointDistance = 70f;

    /// <summary>A checkpoint's yaw plus this is the way to drive.</summary>
    private const float CheckpointYaw = 90f;
    private const float ReverseYaw = 180f;

    public void RespawnLastWaypoint()
    {
        TakeParts();
        if (GameControl.IsScoreLevel)
        {
            RespawnAtCheckpoint();
            return;
        }

        var points = LevelInfo.instance?.WaypointsParent?.Waypoints ?? ThisCarAi?.WaypointContainer?.Waypoints;
        if (ThisCarAi == null || points == null || points.Count == 0)
        {
            return;
        }

        var n = points.Count;
        var w = Math.Clamp(ThisCarAi.CurrentWaypoint, 0, n - 1);
        if (w == LastSpawnedWaypoint && (!IsMainCar || Vector3.Distance(Transform.Position, points[w].Position)
            <= SameWaypointDistance))
        {
            return;
        }

        LastSpawnedWaypoint = w;
        var reverse = LevelList.instance?.ActiveLevel?.BackDirection ?? false;
        var i = reverse ? w + WaypointsBack : w - WaypointsBack;
        if (reverse && i > n - 1)
        {
            i = ThisCarAi.Lap >= 1 ? i - n : n - 1;
            ThisCarAi.Lap -= ThisCarAi.Lap >= 1 ? 1 : 0;
        }
        else if (!reverse && i < 0)
        {
            i = ThisCarAi.Lap >= 1 ? i + n : 0;
            ThisCarAi.Lap -= ThisCarAi.Lap >= 1 ? 1 : 0;
        }

        // The waypoints between the new place and the old target are passed again, so they leave the count: a
        // crash never gains places.
        ThisCarAi.WaypointsPassed = Math.Max(0, ThisCarAi.WaypointsPassed - Repassed(w, i, n, reverse));
        ThisCarAi.CurrentWaypoint = i;
        var angles = points[i].Transform.EulerAnglesWorld;
        if (reverse)
        {
            angles.Y += ReverseYaw;
        }

        PlaceCar(points[i].Position, EulerAngles.ToQuaternion(angles), keepMoving: true);
        Restart();
        if (IsMainCar)
        {
            TunnelControlForWaypoint?.TunnelEffectActivation(points[i].WaypointInTunnel);
        }
    }

    /// <summary>Passes from waypoint <paramref name="from"/> back to the target <paramref name="to"/>; walking in
    /// reverse never targets waypoint 0, so a reverse lap is one pass shorter.</summary>
    public static int Repassed(int to, int from, int count, bool reverse)
    {
        if (!reverse)
        {
            return from <= to ? to - from : to - from + count;
        }

        return from >= to ? from - to : from - to + count - 1;
    }

    private void RespawnAtCheckpoint()
    {
        var chain = CheckpointControl.instance;
        if (chain == null || chain.Checkpoints.Length == 0)
        {
            return;
        }

        var k = chain.CurrentPoint - 1;
        if (k >= 0)
        {
            NewRespawnPointCode = k;
        }

        var checkpoint = chain.Checkpoints[Math.Clamp(NewRespawnPointCode, 0, chain.Checkpoints.Length - 1)];
        var angles = checkpoint.Transform.EulerAnglesWorld;
        angles.Y += CheckpointYaw;
        PlaceCar(checkpoint.Transform.Position + Vector3.UnitY, EulerAngles.ToQuaternion(angles), keepMoving: true);
        Restart();
        if (TunnelControlForWaypoint != null && checkpoint.Children.Count > 0)
        {
            var tag = checkpoint.Children[0].Tag;
            if (tag == MainCarControl.CheckpointTunnelTag)
            {
                TunnelControlForWaypoint.TunnelEffectActivation(true);
            }
            else if (tag == MainCarControl.CheckpointTag)
            {
                TunnelControlForWaypoint.TunnelEffectActivation(false);
            }
        }
    }

    /// <summary>The car drives off again from where it was put: a little forward speed, no spin.</summary>
    private void Restart()
    {
        LastSpeed = 0f;
        if (ThisCarController?.Body is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = Transform.Forward;
            body.AngularVelocity = Vector3.Zero;
        }

        if (IsMainCar)
        {
            MarkBigCrash();
            GameControl.instance?.CancelJump();
        }
    }

    /// <summary>Moves the car at once, its body with it; a car put down to drive on is left kinematic for
    /// <see cref="Restart"/> to release.</summary>
    private void PlaceCar(Vector3 position, Quaternion rotation, bool keepMoving)
    {
        if (ThisCarController?.Body is not { } body)
        {
            Transform.SetPositionAndRotation(position, rotation);
            return;
        }

        body.IsKinematic = true;
        body.Teleport(position, rotation);
        Transform.SetPositionAndRotation(position, rotation);
        if (!keepMoving)
        {
            body.IsKinematic = false;
        }
    }

    /// <summary>Moves a rewinding (kinematic) car along its history.</summary>
    private void Pose(Vector3 position, Quaternion rotation)
    {
        if (ThisCarController?.Body is { } body)
        {
            body.Teleport(position, rotation);
        }

        Transform.SetPositionAndRotation(position, rotation);
    }

    public void OnCollisionEnter(Collision collision)
    {
        var name = collision.Node.Name;
        if (LevelList.instance?.RaceMode == LevelList.RaceModes.OPENWORLD)
        {
            if (name is RespawnColliderName or SeaName)
            {
                OpenWorldRespawn();
            }

            return;
        }

        // Only a running race rewinds: on the grid, after the finish and in the replay the volume does nothing.
        if (GameControl.instance is not { IsDestroyed: false } game
            || game.Current_RaceStatus != GameControl.RaceStatus.RaceStart)
        {
            return;
        }

        if (!TurnBackOldTransform && PositionData.Count > MinSamplesForCrash && name == RespawnColliderName)
        {
            CrashResponse();
        }
    }

    /// <summary>Puts the car at the free-drive world's nearest respawn point; the world lists its points.</summary>
    public void OpenWorldRespawn()
    {
        var points = OpenWorldRespawnPoints?.Invoke();
        if (points == null || points.Count == 0)
        {
            return;
        }

        var nearest = points[0];
        var best = Vector3.Distance(Transform.Position, nearest.Position);
        foreach (var point in points)
        {
            var d = Vector3.Distance(Transform.Position, point.Position);
            if (d < best)
            {
                best = d;
                nearest = point;
            }
        }

        PlaceCar(nearest.Position, nearest.Rotation, keepMoving: true);
        if (ThisCarController?.Body is { } body)
        {
            body.IsKinematic = false;
            body.Velocity = Transform.Forward;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>The free-drive world's respawn points, when that world is up; null elsewhere.</summary>
    public static Func<IReadOnlyList<Transform>?>? OpenWorldRespawnPoints { get; set; }
}
