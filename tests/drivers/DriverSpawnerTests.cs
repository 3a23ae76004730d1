/*
 * Runs the driver spawner inside a full game, from seating a driver to replacing, hiding, walking
 * and removing it. Each test calls Stage first, which waits for the managers and loads a small
 * scene with a seat, ground, joystick and car body, and then spawns through
 * DriverSpawner.instance. The results are read from the spawner's current driver, so a test that
 * needs the old one keeps its own reference before spawning again.
 */
using System.Numerics;
using Zenvale.Content.Drivers;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Vehicles;
using Zenvale.Game.World;
using Zenvale.Playtest;

namespace Zenvale.Tests.Drivers;

public sealed class DriverSpawnerTests
{
    /// <summary>
    /// Seconds of game time given to the managers to start; the static instances the tests use are
    /// read only after this wait.
    /// </summary>
    private const double ManagersUp = 5;
    /// <summary>
    /// Small enough to keep the walker on the ground: a full push forward covers 44 * 0.05 = 2.2
    /// units in a second and a sideways one 14 * 0.05 = 0.7.
    /// </summary>
    private const float WalkSpeed = 0.05f;

    [Fact]
    public void ASeatedDriverSitsOnTheSeatInTheWornSuitWithItsHelmetOnAndHandsOnTheRim()
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, _) = Stage(run);
        var spawner = DriverSpawner.instance!;
        var worn = DriverList.instance!.Selected_DriverCode;

        spawner.DriverSpawn(seat, DriverControl.DriverAnim.Driving, 7f, worn);
        run.Step(3);

        var driver = spawner.SpawnedDriverControl!;
        Assert.Equal("Driver_" + worn, spawner.SpawnedDriverPrefab!.Name);
        Assert.Same(seat, driver.Node.Parent);
        Assert.Equal(Vector3.Zero, driver.Transform.LocalPosition);
        Assert.Equal(7f, driver.SpinAngle.Z);
        Assert.True(driver.Head_Helmet!.ActiveSelf);
        Assert.False(driver.Hand_Helmet!.ActiveSelf);
        Assert.False(driver.Menu_Shadow!.ActiveSelf);
        // The weights follow the order of DriverAnim, so the Driving layer alone is at full
        // strength.
        Assert.Equal([0f, 1f, 0f, 0f], Enumerable.Range(0, 4).Select(driver.DriverAnimator!.GetLayerWeight));

        // The seated layer decides the whole pose: the hips sit low, the spine takes the car's turn.
        var hips = driver.Node.Find(DriverBones.Hips)!;
        Assert.Equal(DriverClips.SeatedHipHeight, hips.Transform.LocalPosition.Y, 3);
        var spin = EulerAngles.ToQuaternion(driver.SpinAngle);
        // A quaternion and its negative are the same turn, hence the absolute value. A dot product
        // of 0.9999 allows about 1.6 degrees between the two.
        Assert.True(MathF.Abs(Quaternion.Dot(spin, driver.Spine!.Transform.LocalRotation)) > 0.9999f);
        foreach (var (hand, target) in new[] { (true, driver.IK_DriverLeftHand!), (false, driver.IK_DriverRightHand!) })
        {
            var palm = driver.Node.FindDeep(DriverBones.HandOf(hand))!.Transform.Position;
            Assert.True(Vector3.Distance(palm, target.Transform.Position) < 0.02f, $"{hand}: {palm}");
        }

        Assert.Empty(run.Problems);
    }

    [Fact]
    public void ANewDriverReplacesTheOldOneAndItsWalkCameraAndAPreviewLeavesTheWornSuit()
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, _) = Stage(run);
        var spawner = DriverSpawner.instance!;
        var worn = DriverList.instance!.Selected_DriverCode;
        // A free walking driver brings a camera of its own, which follows it; the next spawn has
        // to remove both.
        spawner.DriverSpawn(seat, DriverControl.DriverAnim.FreeWalk, 0, worn);
        var first = spawner.SpawnedDriverPrefab!;
        var camera = spawner.SpawnedDriverControl!.CharacterCamera!;
        Assert.Same(first, spawner.SpawnedDriverControl.CameraScript!.Target);

        spawner.DriverSpawn(seat, DriverControl.DriverAnim.GarageIdle, 0, 5);
        run.Step(2);

        Assert.True(first.IsDestroyed);
        Assert.True(camera.IsDestroyed);
        Assert.Equal("Driver_5", spawner.SpawnedDriverPrefab!.Name);
        Assert.Single(run.Engine.Scenes.Active.FindComponents<DriverControl>());
        // Spawning suit 5 is only a preview: neither the selection in memory nor the saved one may
        // change.
        Assert.Equal(worn, DriverList.instance.Selected_DriverCode);
        Assert.Equal(worn, Prefs.GetInt(Keys.SelectedDriver));
        var standing = spawner.SpawnedDriverControl!;
        Assert.True(standing.Hand_Helmet!.ActiveSelf);
        Assert.False(standing.Head_Helmet!.ActiveSelf);
        Assert.True(standing.Menu_Shadow!.ActiveSelf);
    }

    /// <summary>
    /// Codes below the list and past its end are treated alike. The old driver goes even though no
    /// new one comes, so both of the spawner's references end up null.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    [InlineData(int.MaxValue)]
    public void ASuitThatIsNotInTheListCreatesNoDriverAndClearsTheOldOne(int code)
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, _) = Stage(run);
        var spawner = DriverSpawner.instance!;
        spawner.DriverSpawn(seat, DriverControl.DriverAnim.Driving, 0, 0);
        var old = spawner.SpawnedDriverPrefab!;

        spawner.DriverSpawn(seat, DriverControl.DriverAnim.Driving, 0, code);
        run.Step(2);

        Assert.Null(spawner.SpawnedDriverPrefab);
        Assert.Null(spawner.SpawnedDriverControl);
        Assert.True(old.IsDestroyed);
        Assert.Empty(run.Engine.Scenes.Active.FindComponents<DriverControl>());
    }

    /// <summary>
    /// LOD2 hides the driver everywhere, LOD1 shows it only in the garage, and LOD3 shows it on the
    /// road as well.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.LodQuality.LOD2, true, false)]
    [InlineData(GameSettings.LodQuality.LOD2, false, false)]
    [InlineData(GameSettings.LodQuality.LOD1, true, true)]
    [InlineData(GameSettings.LodQuality.LOD1, false, false)]
    [InlineData(GameSettings.LodQuality.LOD3, false, true)]
    public void TheSeatedDriverHidesAtLowDetail(GameSettings.LodQuality lod, bool garage, bool shown)
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, _) = Stage(run, garage);
        // This has to come after Stage, which ends by setting LOD4, and before the spawn whose
        // visibility is checked.
        GameSettings.instance!.LodQualityStatus = lod;

        DriverSpawner.instance!.DriverSpawn(seat, DriverControl.DriverAnim.Driving, 0, 0);

        Assert.Equal(shown, DriverSpawner.instance.SpawnedDriverPrefab!.ActiveSelf);
    }

    [Fact]
    public void ADriverWhoseCarGoesGoesWithIt()
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, _) = Stage(run);
        var spawner = DriverSpawner.instance!;
        spawner.DriverSpawn(seat, DriverControl.DriverAnim.Driving, 0, 0);
        var driver = spawner.SpawnedDriverPrefab!;

        // On the finish stage the driver stands apart from the car, so only the seat check can end it.
        spawner.SpawnedDriverControl!.AnimationStatusSet(DriverControl.DriverAnim.RaceFinal);
        run.Step(2);
        Assert.False(driver.IsDestroyed);
        // The seat is at height 0.4, so a world position of zero shows that the driver has left it
        // for the stage.
        Assert.Equal(Vector3.Zero, driver.Transform.Position);
        // The driver has outlived two steps on the stage by now, so its end can be put down to the
        // seat going.
        seat.Destroy();
        run.Step(2);

        Assert.True(driver.IsDestroyed);
    }

    [Theory]
    [InlineData(0f, 1f, 44f, 0f)]
    [InlineData(1f, 0f, 0f, 14f)]
    [InlineData(-1f, 0f, 0f, -14f)]
    public void AFullPushWalksFortyFourSpeedsForwardOrFourteenSidewaysASecond(float x, float y, float forward,
        float side)
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, joystick) = Stage(run);
        var spawner = DriverSpawner.instance!;
        spawner.DriverSpawn(seat, DriverControl.DriverAnim.FreeWalk, 0, 0);
        var driver = spawner.SpawnedDriverControl!;
        // Set after the spawn, so the distances below follow from the test's own speed and not the
        // figure's.
        driver.ForwardSpeed = WalkSpeed;
        var camera = driver.CharacterCamera!.Transform;

        // The walk camera turns after a walker that faces sideways; held still, it measures the walk alone.
        driver.CameraScript!.Target = null;
        var body = GeneralManager.instance!.CarInfo_MainCar!.Transform;
        // The driver steps out beside the car body, not at the seat: the offset is turned and
        // moved with the body, the driver takes the body's 30 degree heading, and it has no parent
        // that could carry it along.
        Assert.Equal(body.TransformPoint(DriverControl.StepOutOffset), driver.Transform.Position);
        Assert.Equal(30f, driver.Transform.EulerAnglesWorld.Y, 2);
        Assert.Null(driver.Node.Parent);

        // Let the walker land from the step out before timing the walk.
        run.Wait(1);
        var start = driver.Transform.Position;

        // Writes the joystick's result directly, so no pointer or knob movement is needed; it
        // stays pushed for the whole second.
        joystick._sonucDeger = new Vector2(x, y);
        run.Wait(1);

        var moved = driver.Transform.Position - start;
        // The movement is split along the camera's level forward and right directions, so a push
        // along one must leave the other at zero, to one decimal.
        Assert.Equal(forward * WalkSpeed, Vector3.Dot(moved, Flat(camera.Forward)), 1);
        Assert.Equal(side * WalkSpeed, Vector3.Dot(moved, Flat(camera.Right)), 1);
        Assert.InRange(driver.Transform.Position.Y, -0.05f, 0.05f);
    }

    /// <summary>
    /// The push is the sum of both axes without their signs, not the length of the vector: 0.7 and
    /// 0.7 give 1.4. The animation speed is that plus 0.6, so 2.0 here, and 0.6 when the joystick
    /// rests.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0.6f)]
    [InlineData(0.7f, 0.7f, 1.4f, 2.0f)]
    [InlineData(-1f, 0f, 1f, 1.6f)]
    public void TheWalkPlaysFasterTheHarderTheJoystickIsPushed(float x, float y, float push, float speed)
    {
        using var run = new GameDriver(new DriverOptions());
        var (seat, joystick) = Stage(run);
        DriverSpawner.instance!.DriverSpawn(seat, DriverControl.DriverAnim.FreeWalk, 0, 0);
        var driver = DriverSpawner.instance.SpawnedDriverControl!;

        joystick._sonucDeger = new Vector2(x, y);
        run.Wait(0.5);

        Assert.Equal(push, driver.MoveSpeed, 4);
        Assert.Equal(push, driver.DriverAnimator!.GetFloat(DriverControl.MoveSpeedParameter), 4);
        Assert.Equal(speed, driver.DriverAnimator.Speed, 4);
        // The push must be above the threshold to walk; one exactly on it still stands. The enum
        // value serves as the layer's index.
        Assert.Equal(push > DriverClips.WalkThreshold ? DriverClips.WalkState : DriverClips.StandState,
            driver.DriverAnimator.CurrentState((int)DriverControl.DriverAnim.FreeWalk));

        // A walker put on the stage celebrates at its own pace, not the walk's.
        driver.AnimationStatusSet(DriverControl.DriverAnim.RaceFinal);
        Assert.Equal(1f, driver.DriverAnimator.Speed);
    }

    /// <summary>
    /// Levels a direction and brings it back to length one, so the camera's downward tilt does not
    /// shorten the measured walk. The direction must not be vertical, which would leave nothing to
    /// normalise.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0 });

    /// <summary>The game with its managers up, in a scene with a seat, a joystick and ground underfoot.</summary>
    private static (Node Seat, JoystickUI Joystick) Stage(GameDriver run, bool garage = false)
    {
        run.Wait(ManagersUp);
        run.Engine.Scenes.Register(new SimpleScene("DriverStage", scene =>
        {
            // The box is 1 high and centred at -0.5, so its top, where the walker lands, is at
            // height 0.
            scene.Add("Ground").Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
            scene.Add("Seat").Transform.LocalPosition = new Vector3(0, 0.4f, 0);
            var knob = scene.Add("Knob");
            knob.Add(new Zenvale.Engine.Ui.UiRect());
            scene.Add("Joystick").Add(new JoystickUI { joystickImage = knob.Add(new Zenvale.Engine.Ui.UiImage()) });
            var body = scene.Add("CarBody");
            // Away from the origin and turned, so that a step out which ignores the body's place
            // or heading ends up somewhere else.
            body.Transform.LocalPosition = new Vector3(10, 0, 5);
            body.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
            body.Add(new CarInfo());
            if (garage)
            {
                // A MenuControl in the scene is all that sets the garage stage apart from the road
                // one.
                scene.Add("MenuControl").Add(new MenuControl());
            }
        }));
        // Asks for the active scene at each call, because loading replaces it.
        Scene Active() => run.Engine.Scenes.Active;
        run.Engine.Scenes.Load("DriverStage");
        run.Step(2);

        // At the lowest detail the seated driver is hidden, which these stages do not ask about.
        GameSettings.instance!.LodQualityStatus = GameSettings.LodQuality.LOD4;
        // The free walk tests need this body: it is what the driver steps out of.
        GeneralManager.instance!.CarInfo_MainCar = Active().FindComponent<CarInfo>();
        // The stage must be free of open world control, so the tests see the spawner's behaviour
        // outside that mode.
        Assert.Null(OpenWorldGameControl.instance);
        var active = Active();
        return (active.FindNode("Seat")!, JoystickUI.instance!);
    }
}
