/*
 * Sorts the volumes the car enters by node name or tag and passes the event to the race, the
 * checkpoint chain or the scenery. The checks in OnTriggerEnter are separate ifs, so one volume
 * can answer to several of them. A stunt runs in two halves: SetOffStunt starts the hoop and
 * stores it in StuntHareketli, and the scheduled StuntHareketliRefresh reads that field to put it
 * back. OnTriggerExit undoes the tunnel light alone; planes stay switched on.
 */
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>What the track's trigger volumes do to the player's car: finish, checkpoints, stunts, planes and
/// lights.</summary>
public sealed partial class MainCarControl : ITriggerEnter, ITriggerExit
{
    public const string FinishColliderName = "FinishCollider";
    public const string CheckpointTag = "Checkpoint";
    public const string CheckpointTunnelTag = "CheckpointTunnel";
    public const string StuntObjectName = "StuntHareketli";
    public const string PlaneTag = "PlaneAnimation";
    public const string TunnelLightTag = "TunnelLight";

    /// <summary>A stunt hoop is armed again this many seconds after it was flown through.</summary>
    private const float StuntRearmSeconds = 3f;

    private const int StuntMission = 7;

    /// <summary>
    /// The hoop last set off, kept here because the scheduled refresh takes no argument.
    /// </summary>
    public Transform? StuntHareketli;

    public void OnTriggerEnter(Collider other)
    {
        var node = other.Node;
        var game = GameControl.instance is { IsDestroyed: false } g ? g : null;
        // Crossing the line counts once the laps are done: with LapCount 3, Lap 2 does nothing and
        // Lap 3 ends the race.
        if (node.Name == FinishColliderName && game?.MainCarAi is { } ai && ai.Lap >= game.LapCount)
        {
            game.RaceFinish();
        }

        // The "or" belongs to the tag pattern, so both tags also need a checkpoint chain.
        if (node.Tag is CheckpointTag or CheckpointTunnelTag && CheckpointControl.instance is { } chain)
        {
            // The chain moves on first, so the flag below is read for its state after this
            // checkpoint.
            chain.NextCheckpoint();
            if (chain.CurrentPointIsLastCheckpoint)
            {
                game?.RaceFinish();
            }
        }

        if (node.Name == StuntObjectName && node.Get<Animator>() is { } animator)
        {
            SetOffStunt(node, animator, game);
        }

        if (node.Tag == PlaneTag && node.Children.Count > 0)
        {
            var plane = node.Children[0];
            Enable(plane.Get<MeshRenderer>());
            Enable(plane.Get<Animator>());
            Enable(plane.Get<AudioSource>());
        }

        if (node.Tag == TunnelLightTag)
        {
            Enable(node.Get<Light>());
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == TunnelLightTag && other.Node.Get<Light>() is { } light)
        {
            light.Enabled = false;
        }
    }

    public void StuntHareketliRefresh()
    {
        // The refresh runs seconds after the stunt, and the hoop may have been destroyed
        // meanwhile.
        if (StuntHareketli == null || StuntHareketli.Node.IsDestroyed)
        {
            return;
        }

        var node = StuntHareketli.Node;
        if (node.Get<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }

        if (node.Get<BoxCollider>() is { } box)
        {
            box.Enabled = true;
        }

        // Undoes the turn left by the animation, once the animator is off.
        StuntHareketli.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    private void SetOffStunt(Node node, Animator animator, GameControl? game)
    {
        StuntHareketli = node.Transform;
        animator.Enabled = true;
        animator.Play(StuntObjectName, 0, 0f);
        if (node.Get<BoxCollider>() is { } box)
        {
            // With its box off, the hoop can't be triggered through it again until the refresh
            // turns it back on.
            box.Enabled = false;
        }

        Schedule(StuntHareketliRefresh, StuntRearmSeconds);
        game?.ConfettiSpawn();
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(sound.Stunt_1);
        }

        // The finish replay flies the car through the hoops again; only the race itself earns the mission.
        if (RaceRunning)
        {
            MissionList.instance?.MissionSucces(StuntMission);
        }
    }

    /// <summary>The race is on (the open world runs in this phase too), not replayed after the finish.</summary>
    private static bool RaceRunning =>
        GameControl.instance is not { IsDestroyed: false } game
        || game.Current_RaceStatus == GameControl.RaceStatus.RaceStart;

    private static void Enable(Component? component)
    {
        if (component != null)
        {
            component.Enabled = true;
        }
    }
}
