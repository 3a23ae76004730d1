/*
 * Checks the chase camera at three levels. A table pins the targets that CarAssistant computes
 * from plain values, a scene with a car and camera shows where those targets settle, and a camera
 * with no assistant shows how pitch and offset ease in at two frame rates. Both scene tests let
 * the engine run before measuring, because the camera approaches its targets over time.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Game.Vehicles;
using Zenvale.Tests.Engine;

namespace Zenvale.Tests.Driving;

/// <summary>The chase camera's pitch and vertical offset, and the targets the player's car steers it to.</summary>
public sealed class ChaseCameraTargetsTests
{
    private const float Degree = MathF.PI / 180f;

    /// <summary>
    /// The last two rows differ only in rpm, 0 against 60000, and show the distance shrinking from
    /// 6 to 4.8.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0f, 3000f, 100f, 0f, 1f, 0.25f, 0.25f, 1f, 6f, 2f, 0.965f, 1.5f, 0.9f, 2f)]
    [InlineData(false, false, false, 1.7f, 6000f, 200f, 1f, 0.05f, 1f, 0f, 1f, 7.3077f, 2f, 1.515f, 4.9f, 0.9f, 2f)]
    [InlineData(false, true, false, 0f, 9000f, 160f, 1f, 0.5f, -0.6f, -0.2f, 3.5f, 7.1f, 1f, 2.04f, 20.5f, 0.9f, 2f)]
    [InlineData(true, false, true, 1.7f, 12000f, 80f, 0f, 0.8f, 1.5f, 1.2f, 1f, 7.65f, 2f, 1.345f, 4.9f, 0.08f, 4f)]
    [InlineData(true, false, false, 0f, 0f, 0f, 0f, 0f, 0.2f, 0.2f, 1f, 6f, 2f, 0.92f, 1.5f, 0.88f, 2f)]
    [InlineData(false, false, false, -4f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 6f, 2f, -0.16f, -6.5f, 0.9f, 2f)]
    [InlineData(false, false, false, -4f, 60000f, 0f, 0f, 0f, 0f, 0f, 1f, 4.8f, 2f, -0.16f, -6.5f, 0.9f, 2f)]
    public void TheProfilesAimTheCameraAsTheTableSays(bool drift, bool flying, bool drifting, float e, float rpm,
        float v, float b, float heightSpeed, float randomY, float offset, float offsetRate, float distance,
        float distanceRate, float height, float pitch, float damping, float dampingRate)
    {
        var t = CarAssistant.ChaseCameraTargets(drift, flying, drifting, e, rpm, v, b, heightSpeed, randomY);

        Assert.Equal(offset, t.VerticalOffset, 4);
        Assert.Equal(offsetRate, t.OffsetRate, 4);
        Assert.Equal(distance, t.Distance, 3);
        Assert.Equal(distanceRate, t.DistanceRate, 4);
        Assert.Equal(height, t.Height, 4);
        Assert.Equal(pitch, t.Pitch, 4);
        Assert.Equal(damping, t.RotationDamping, 4);
        Assert.Equal(dampingRate, t.DampingRate, 4);
    }

    [Fact]
    public void ThePlayersCarSettlesTheCameraLowBehindItWithTheRoadAheadInView()
    {
        using var fixture = new EngineFixture();
        ChaseCamera camera = null!;
        fixture.Load("Chase targets", scene =>
        {
            var car = scene.Add("Car");
            car.Add(new CarController());
            car.Add(new CarAssistant());
            camera = scene.Add("Camera").Add(new ChaseCamera { Target = car });
        });
        // Eight seconds give the eased values time to come within the two decimals checked below.
        fixture.Run(8);

        // The standing car ends at the distance of 6 and pitch of 1.5 found in the table's first
        // row.
        Assert.Equal(6f, camera.Distance, 2);
        Assert.Equal(camera.LookHeight + 0.84f, camera.Height, 2);
        Assert.Equal(1.5f, camera.Pitch, 2);
        Assert.Equal(4.5f, camera.RotationDamping, 2);

        // The car's centre sits below the middle of the picture, its roof under the road 40 m ahead, which is in
        // view below the top edge.
        var half = ChaseCamera.BaseFieldOfView / 2f;
        // Elevation takes world positions. These points can be written relative to the car only
        // because it stands unturned at the origin.
        var centre = Elevation(camera, new Vector3(0, 0.6f, 0));
        var roof = Elevation(camera, new Vector3(0, camera.LookHeight, -2.1f));
        var road = Elevation(camera, new Vector3(0, 0, 40f));
        Assert.InRange(centre, -0.6f * half, -0.05f * half);
        // Angles grow upwards, so the road must show above the roof and below the top edge, which
        // is half the field of view from the middle.
        Assert.InRange(road, roof, half);
    }

    [Theory]
    [InlineData(1.0 / 30.0)]
    [InlineData(1.0 / 144.0)]
    public void PitchTiltsTheViewDownAndTheOffsetRaisesItSmoothlyAtAnyFrameRate(double frame)
    {
        using var fixture = new EngineFixture();
        ChaseCamera camera = null!;
        Node car = null!;
        fixture.Load("Pitch", scene =>
        {
            car = scene.Add("Car");
            camera = scene.Add("Camera").Add(new ChaseCamera { Target = car, LookAhead = 0f });
        });
        // The camera must come to rest first, or its own settling would be counted in the rise
        // measured from this position.
        fixture.Run(1);
        var before = camera.Transform.Position;
        camera.Pitch = 12f;
        camera.VerticalOffset = 0.5f;
        var lastPitch = 0f;
        for (var i = 0; i < (int)(2.0 / frame); i++)
        {
            fixture.Engine.Step(frame);
            // Zero as the lower bound forbids the pitch from swinging back. The upper bound scales
            // with frame time: 6 degrees a frame at 30 frames a second, 1.25 at 144, so a jump
            // straight to 12 fails at both.
            Assert.InRange(camera.ShownPitch - lastPitch, 0f, 12f * 15f * (float)frame);
            lastPitch = camera.ShownPitch;
        }

        Assert.Equal(0.5f, camera.Transform.Position.Y - before.Y, 2);
        var toLook = Vector3.Normalize(camera.LookPoint - camera.Transform.Position);
        // Acos gives the size of the tilt but not its sign, so the last check is needed to tell
        // down from up.
        var angle = MathF.Acos(Vector3.Dot(toLook, camera.Transform.Forward)) / Degree;
        Assert.Equal(12f, angle, 1);
        Assert.True(camera.Transform.Forward.Y < toLook.Y, "the tilt is downward");
    }

    /// <summary>Degrees above (positive) or below the picture's middle at which a point on the car shows.</summary>
    private static float Elevation(ChaseCamera camera, Vector3 point)
    {
        var local = camera.Transform.InverseTransformDirection(point - camera.Transform.Position);
        // Z points forward in camera space, so a point 1 m up and 10 m ahead shows at about 5.7
        // degrees.
        return MathF.Atan2(local.Y, local.Z) / Degree;
    }
}
