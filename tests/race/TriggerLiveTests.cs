/*
 * Checks what the player's car does in a running race: the see-through look near other cars, and
 * the trigger handlers for stunt hoops, checkpoints, planes and tunnel lights. Each test builds a
 * LiveRig. The look tests move cars or change the race status and then step the game, while the
 * trigger tests call OnTriggerEnter and OnTriggerExit directly, without needing a physics contact.
 * Body has to run before GhostMaterial, since it registers the car info that the latter reads.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Race;

public sealed class TriggerLiveTests
{
    /// <summary>
    /// Index of the mission that Stunts reads, counted by hoops during the race.
    /// </summary>
    private const int StuntMission = 7;

    /// <summary>
    /// The two gaps sit on either side of the limit, which is itself outside: 2.39 gives the ghost
    /// look and exactly 2.4 does not.
    /// </summary>
    [Theory]
    [InlineData(2.39f, true)]
    [InlineData(2.4f, false)]
    public void WithCollisionsOffACarCloserThanTwoPointFourMetresGivesTheGhostLook(float gap, bool ghost)
    {
        using var rig = new LiveRig(opponents: 1);
        var (body, paint, glass) = Body(rig);
        GameSettings.instance!.CarCollision = false;
        // The offset lies on one axis only, so the gap is the whole distance between the cars.
        rig.Opponents[0].Transform.Position = rig.Player.Transform.Position + new Vector3(gap, 0f, 0f);
        rig.Game.Step();
        Assert.Same(ghost ? GhostMaterial(rig) : paint, body.SharedMaterials[0]);
        // Only the slot named by EmissionIndex, 0 here, is swapped; the glass in slot 1 must stay
        // the same object.
        Assert.Same(glass, body.SharedMaterials[1]);
    }

    [Fact]
    public void ACarReEnabledWhileSeeThroughStillGetsItsOwnPaintBack()
    {
        using var rig = new LiveRig(opponents: 1);
        var (body, paint, _) = Body(rig);
        GameSettings.instance!.CarCollision = false;
        rig.Opponents[0].Transform.Position = rig.Player.Transform.Position + Vector3.UnitX;
        rig.Game.Step();
        // Switched off and on while the ghost material is in slot 0: if enabling recorded the
        // current materials again, the ghost would be kept as the car's own paint.
        rig.Player.Node.SetActive(false);
        rig.Player.Node.SetActive(true);
        // Fifty metres is far beyond the limit, so the next step must restore the paint.
        rig.Opponents[0].Transform.Position = rig.Player.Transform.Position + new Vector3(50f, 0f, 0f);
        rig.Game.Step();
        Assert.Same(paint, body.SharedMaterials[0]);
    }

    [Fact]
    public void WithCollisionsOnTheLookChangesOnlyOnceTheRaceCloses()
    {
        using var rig = new LiveRig(opponents: 1);
        var (body, paint, _) = Body(rig);
        GameSettings.instance!.CarCollision = true;
        var ghost = GhostMaterial(rig);
        // The ghost is put on by hand, so a step that restores the paint too early would show in
        // the next check.
        body.SharedMaterials = [ghost, body.SharedMaterials[1]];
        rig.Game.Step();
        Assert.Same(ghost, body.SharedMaterials[0]);
        rig.Control.Current_RaceStatus = GameControl.RaceStatus.RaceClose;
        rig.Game.Step();
        Assert.Same(paint, body.SharedMaterials[0]);
    }

    [Fact]
    public void AStuntHoopFiresOnceCountsItsMissionInTheRaceOnlyAndReArmsAfterThreeSeconds()
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.STUNT);
        var scene = rig.Game.Engine.Scenes.Active;
        var hoop = scene.Add(MainCarControl.StuntObjectName);
        var graph = new AnimatorGraph();
        var spin = new AnimationClip(MainCarControl.StuntObjectName, 1f);
        graph.AddLayer("Base").AddState(MainCarControl.StuntObjectName, spin);
        // The animator starts disabled, so finding it enabled later proves that the trigger did
        // it.
        var animator = hoop.Add(new Animator { Graph = graph, Enabled = false });
        var box = hoop.Add(new BoxCollider { IsTrigger = true });
        var before = Stunts();

        rig.PlayerControl.OnTriggerEnter(box);
        Assert.True(animator.Enabled);
        // The collider is off while the hoop spins, which keeps one pass from firing it twice.
        Assert.False(box.Enabled);
        Assert.Equal(before + 1, Stunts());
        // Slightly more than the three seconds, so the re-arm does not hang on the exact frame.
        rig.Game.Wait(3.1);
        Assert.True(box.Enabled);
        Assert.False(animator.Enabled);

        // The hoop is armed again here, so only the race status can keep the mission count from
        // rising.
        rig.Control.Current_RaceStatus = GameControl.RaceStatus.RaceFinish;
        rig.PlayerControl.OnTriggerEnter(box);
        Assert.Equal(before + 1, Stunts());
    }

    [Fact]
    public void CheckpointsAdvanceTheChainAndPlanesAndTunnelLightsWake()
    {
        using var rig = new LiveRig(opponents: 0, mode: LevelList.GameModes.DRIFT);
        var scene = rig.Game.Engine.Scenes.Active;
        var chain = scene.Add("Chain").Add(new CheckpointControl());
        chain.Checkpoints = [scene.Add("C0"), scene.Add("C1"), scene.Add("C2")];
        var gate = scene.Add("Gate");
        gate.Tag = MainCarControl.CheckpointTag;
        var gateBox = gate.Add(new BoxCollider { IsTrigger = true });
        // One gate moves the chain from its first point to index 1, although the gate is not
        // itself one of the chain's nodes.
        rig.PlayerControl.OnTriggerEnter(gateBox);
        Assert.Equal(1, chain.CurrentPoint);

        var flyOver = scene.Add("Fly-over");
        flyOver.Tag = MainCarControl.PlaneTag;
        // The renderer sits on a child of the tagged node, so the handler has to look below the
        // node that was hit.
        var plane = new Node("Plane", flyOver);
        var look = plane.Add(new MeshRenderer { Enabled = false });
        rig.PlayerControl.OnTriggerEnter(flyOver.Add(new BoxCollider { IsTrigger = true }));
        Assert.True(look.Enabled);

        var lamp = scene.Add("Lamp");
        lamp.Tag = MainCarControl.TunnelLightTag;
        var light = lamp.Add(new Light { Enabled = false });
        var lampBox = lamp.Add(new BoxCollider { IsTrigger = true });
        rig.PlayerControl.OnTriggerEnter(lampBox);
        Assert.True(light.Enabled);
        // Leaving through the same collider must switch the light off again.
        rig.PlayerControl.OnTriggerExit(lampBox);
        Assert.False(light.Enabled);
    }

    /// <summary>
    /// Gives the player's car a two-slot body and a ghost material, and returns the materials for
    /// identity checks.
    /// </summary>
    private static (MeshRenderer Body, Material Paint, Material Glass) Body(LiveRig rig)
    {
        var paint = new Material("Paint");
        var glass = new Material("Glass");
        var body = new Node("Body", rig.Player.Node).Add(new MeshRenderer { SharedMaterials = [paint, glass] });
        var ghost = new Material("Ghost");
        var info = rig.Player.Node.Add(new CarInfo { BodyRenderer = body, EmissionIndex = 0, GhostMaterial = ghost });
        // Registered before MatSet, so that the car takes its materials from this info.
        GeneralManager.instance!.CarInfo_MainCar = info;
        rig.PlayerControl.MatSet();
        return (body, paint, glass);
    }

    /// <summary>
    /// Works only after Body has set the main car's info; before that there is nothing to read.
    /// </summary>
    private static Material GhostMaterial(LiveRig rig) => GeneralManager.instance!.CarInfo_MainCar!.GhostMaterial!;

    private static int Stunts() => MissionList.instance!.Misssions[StuntMission].MissionSuccesCount;
}
