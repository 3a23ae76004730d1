using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.Race;

/// <summary>
/// The chain of checkpoints of a drift or stunt track, which has no laps: only the checkpoint to pass next and the
/// one after it are on, and a contact with the last one ends the race.
/// </summary>
public sealed class CheckpointControl : Component
{
    public static CheckpointControl? instance;

    public Node[] Checkpoints = [];
    public int CurrentPoint;
    public bool CurrentPointIsLastCheckpoint;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart() => CheckpointsCheck();

    public void CheckpointsCheck()
    {
        for (var i = 0; i < Checkpoints.Length; i++)
        {
            Checkpoints[i].SetActive(i == CurrentPoint);
        }

        if (CurrentPoint + 1 < Checkpoints.Length)
        {
            Checkpoints[CurrentPoint + 1].SetActive(true);
        }
    }

    /// <summary>The player's car touched a checkpoint: the chain moves on one, or the last one is reached.</summary>
    public void NextCheckpoint()
    {
        if (CurrentPoint + 1 < Checkpoints.Length)
        {
            CurrentPoint += 1;
            CheckpointsCheck();
            SoundControl.instance?.PlaySFX(SoundControl.instance.Checkpoint);
            return;
        }

        CurrentPointIsLastCheckpoint = true;
    }
}
