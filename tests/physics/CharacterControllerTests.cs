/*
 * Walks a CharacterController over flat ground, ramps, steps and obstacles and checks where it
 * ends. Each test builds its scene with PhysicsRig and puts in a walker with default settings.
 * Walk then moves it frame by frame at Speed along one direction while pressing it down at Sink.
 * The expected positions follow from speed times seconds and from the faces of the boxes in the
 * way.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    private const float Speed = 2f;
    /// <summary>
    /// A constant downward speed in metres a second, not an acceleration; it holds the walker to
    /// the ground and brings it down from a height.
    /// </summary>
    private const float Sink = 5.6f;

    private readonly PhysicsRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The three heights are touching, a hair above, and clearly in the air; from 1 m the sink
    /// needs about 0.18 s, well within the walk.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.001f)]
    [InlineData(1f)]
    public void AWalkerMovesSidewaysWhetherItStartsOnTheGroundOrAbove(float startHeight)
    {
        CharacterController walker = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            walker = Walker(scene, new Vector3(0, startHeight, 0));
        });

        Walk(walker, Vector3.UnitX, 1f);

        // The walk lasts one second, so the distance in metres equals the speed.
        Assert.Equal(Speed, walker.Transform.Position.X, 1);
        Assert.InRange(walker.Transform.Position.Y, -0.01f, 0.05f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void AWalkerClimbsSlopesUpToItsLimitAndNoSteeper(float degrees, bool climbs)
    {
        CharacterController walker = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            var ramp = scene.Add("Ramp");
            // The minus sign raises the far, +Z end.
            ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * MathF.PI / 180f);
            ramp.Transform.Position = new Vector3(0, 0, 2);
            // The centre lies 0.1 below and 10 ahead of the node, so the top face starts at the
            // node itself: at ground level, z 2.
            ramp.Add(new BoxCollider { Size = new Vector3(4, 0.2f, 20), Center = new Vector3(0, -0.1f, 10) });
            walker = Walker(scene, Vector3.Zero);
        });

        Walk(walker, Vector3.UnitZ, 3f);

        var position = walker.Transform.Position;
        if (climbs)
        {
            // Three seconds cover 6 m on the flat, so passing 4.5 means at least 2.5 m beyond the
            // foot of the ramp.
            Assert.True(position.Z > 4.5f, $"stopped at {position}");
            Assert.True(position.Y > 0.5f, $"stayed low at {position}");
        }
        else
        {
            Assert.True(position.Z < 2.1f && position.Y < 0.3f, $"climbed to {position}");
        }
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void AWalkerStepsOntoAKerbButNotOntoABench(float height, bool onto)
    {
        CharacterController walker = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            var step = scene.Add("Step");
            // Half the height puts the bottom on the ground and the top at height; the front face
            // is at z 2 and the back at 6.
            step.Transform.Position = new Vector3(0, height / 2, 4);
            step.Add(new BoxCollider { Size = new Vector3(6, height, 4) });
            walker = Walker(scene, Vector3.Zero);
        });

        Walk(walker, Vector3.UnitZ, 2.5f);

        var position = walker.Transform.Position;
        if (onto)
        {
            Assert.True(position.Y > height - 0.03f && position.Y < height + 0.05f, $"{position}");
            Assert.True(position.Z > 3f, $"{position}");
        }
        else
        {
            Assert.InRange(position.Y, -0.01f, 0.05f);
            // The walker's position is its middle, so it stops a radius short of the face at z 2.
            Assert.InRange(position.Z, 1.5f, 1.71f);
        }
    }

    /// <summary>A wall head on and a parked car at an angle both stop the walker; the car is not shoved.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerStopsAtAWallAndAtACar(bool car)
    {
        CharacterController walker = null!;
        RigidBody? parked = null;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            if (car)
            {
                parked = PhysicsRig.Box(scene, new Vector3(0, 0.75f, 4), size: 1.5f, mass: 1200f);
            }
            else
            {
                var wall = scene.Add("Wall");
                wall.Transform.Position = new Vector3(0, 1.5f, 4);
                wall.Add(new BoxCollider { Size = new Vector3(10, 3, 0.5f) });
            }

            walker = Walker(scene, Vector3.Zero);
        });
        // Lets the heavy box settle first, so that its own settling is not taken for a shove.
        rig.Run(0.5);
        var carStart = parked?.Position;

        Walk(walker, Vector3.UnitZ, 3f);

        // The near face is half a depth before the centre at z 4: 3.25 for the car, 3.75 for the
        // wall.
        var face = car ? 4f - 0.75f : 4f - 0.25f;
        Assert.InRange(walker.Transform.Position.Z, face - walker.Radius - 0.05f, face - walker.Radius + 0.001f);
        if (parked != null)
        {
            Assert.True(Vector3.Distance(carStart!.Value, parked.Position) < 0.01f, $"{parked.Position}");
        }
    }

    private static CharacterController Walker(Scene scene, Vector3 position)
    {
        var node = scene.Add("Walker");
        node.Transform.Position = position;
        return node.Add(new CharacterController());
    }

    /// <summary>Walks the way the driver does: the wanted move, then a steady sink, every frame.</summary>
    private void Walk(CharacterController walker, Vector3 direction, float seconds)
    {
        var frames = (int)Math.Round(seconds / Tests.Engine.EngineFixture.Frame);
        for (var i = 0; i < frames; i++)
        {
            var dt = (float)Tests.Engine.EngineFixture.Frame;
            // Both parts go into one Move, before the engine steps by the same frame time, so
            // speeds stay in metres a second.
            walker.Move((direction * Speed * dt) + (-Vector3.UnitY * Sink * dt));
            rig.Fixture.Engine.Step(Tests.Engine.EngineFixture.Frame);
        }
    }
}
