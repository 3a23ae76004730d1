/*
 * Covers rigid bodies in the physics system: resting contact, broad-phase pairs, layer filtering,
 * fast movement, teleporting and removal. A test builds its scene inside rig.Load, runs the engine
 * for some seconds with rig.Run, then reads the body, its node or the recorded events. The bodies
 * are locals assigned in the build callback, so they can be used only after Load.
 */
using System.Numerics;
using Zenvale.Engine.Physics;

namespace Zenvale.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test shares an engine with
    /// another.
    /// </summary>
    private readonly PhysicsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void BoxFallsAndRestsOnTheGroundWithoutJitterAndReportsTheTouchOnce()
    {
        RigidBody box = null!;
        EventCounter events = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            box = PhysicsRig.Box(scene, new Vector3(0, 3, 0));
            events = box.Node.Add(new EventCounter());
        });

        // The box's centre drops 2.5 m, which takes under a second at normal gravity; the rest is
        // time to settle.
        rig.Run(3);
        var settled = box.Node.Transform.Position;
        var drift = 0f;
        for (var i = 0; i < 60; i++)
        {
            rig.Run(1 / 60.0);
            // Keeps the largest distance seen, so a box that shakes and comes back to its place is
            // still caught.
            drift = Math.Max(drift, Vector3.Distance(box.Node.Transform.Position, settled));
        }

        // A unit box on ground whose top is y 0 has its centre at 0.5; the range allows it to sink
        // 3 cm.
        Assert.InRange(settled.Y, 0.47f, 0.51f);
        Assert.True(drift < 1e-3f, $"box drifted {drift} m at rest");
        Assert.True(box.Velocity.Length() < 0.01f);
        // Single also fails if the resting box reports the same touch again.
        var touch = Assert.Single(events.CollisionEnters);
        Assert.Equal("Ground", touch.Node.Name);
        // The ground has a collider but no RigidBody, so there is no body to report.
        Assert.Null(touch.Body);
        Assert.True(touch.Contacts.Count > 0);
        Assert.True(touch.Contacts[0].Normal.Y > 0.9f, "the normal points from the ground to the box");
        Assert.True(touch.RelativeVelocity.Y < -3f, "it landed falling");
    }

    /// <summary>
    /// Scenery that overlaps scenery, as a road does its verge and rails, gives the broad phase nothing to hold:
    /// only a moving body makes pairs. A race's first step once paired a hundred thousand road triangles.
    /// </summary>
    [Fact]
    public void OverlappingSceneryMakesNoPairsAndABodyOnItDoes()
    {
        const int Cells = 32;
        // A grid of 32 by 32 cells needs 33 by 33 corners, and two triangles a cell make 2048 for
        // a mesh.
        var positions = new Vector3[(Cells + 1) * (Cells + 1)];
        var indices = new int[Cells * Cells * 6];
        for (var z = 0; z <= Cells; z++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                positions[z * (Cells + 1) + x] = new Vector3(x, 0, z);
            }
        }

        for (var q = 0; q < Cells * Cells; q++)
        {
            // The cell's row times 33 corners, plus its column: cell 33 is row 1, column 1, so
            // corner 34.
            var corner = q / Cells * (Cells + 1) + q % Cells;
            int[] quad = [corner, corner + Cells + 1, corner + 1, corner + 1, corner + Cells + 1, corner + Cells + 2];
            quad.CopyTo(indices, q * quad.Length);
        }

        rig.Load(scene =>
        {
            foreach (var name in new[] { "Road", "Verge" })
            {
                scene.Add(name).Add(new MeshCollider()).SetMesh(positions, indices);
            }
        });
        rig.Run(0.1);
        Assert.Equal(0, rig.System.PairCount);

        // The bottom of the box is at y -0.1, so it already cuts the surface and pairs arise
        // without waiting for a fall.
        PhysicsRig.Box(rig.Fixture.Engine.Scenes.Active, new Vector3(10.5f, 0.4f, 10.5f));
        rig.Run(0.1);
        // The upper limit, against 4096 triangles in the two meshes, shows that only those near
        // the box are paired.
        Assert.InRange(rig.System.PairCount, 1, 64);
    }

    [Fact]
    public void LayersThatIgnoreEachOtherPassThrough()
    {
        // The matrix is static and outlives the scene; PhysicsRig.Dispose resets it for the tests
        // that follow.
        LayerMatrix.IgnoreLayerCollision(8, 9, true);
        RigidBody ghost = null!;
        RigidBody solid = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene, layer: 9);
            ghost = PhysicsRig.Box(scene, new Vector3(0, 2, 0), layer: 8);
            solid = PhysicsRig.Box(scene, new Vector3(3, 2, 0), layer: 7);
        });

        rig.Run(2);

        // The ground is 2 m thick, so below -5 the box is out of it, not just sunk in.
        Assert.True(ghost.Position.Y < -5f, $"the ignored layer fell to {ghost.Position.Y}");
        Assert.InRange(solid.Position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void FastBodyDoesNotTunnelThroughAThinWall()
    {
        RigidBody bullet = null!;
        rig.Load(scene =>
        {
            var wall = scene.Add("Wall");
            wall.Transform.Position = new Vector3(0, 0, 20);
            wall.Add(new BoxCollider { Size = new Vector3(10, 10, 0.5f) });
            bullet = PhysicsRig.Box(scene, Vector3.Zero, size: 0.5f, mass: 2f);
            bullet.UseGravity = false;
            // In a hundredth of a second the body covers 1.11 m, more than wall and box together,
            // so looking only at end positions could miss the wall.
            bullet.ContinuousDetection = true;
        });

        bullet.Velocity = new Vector3(0, 0, 111f);
        rig.Run(1);

        Assert.True(bullet.Position.Z < 20f, $"the body ended at z = {bullet.Position.Z}, past the wall");
    }

    [Fact]
    public void TeleportMovesAtOnceAndDestroyingTheNodeRemovesItsBody()
    {
        RigidBody box = null!;
        rig.Load(scene =>
        {
            PhysicsRig.Ground(scene);
            box = PhysicsRig.Box(scene, new Vector3(0, 0.5f, 0));
        });
        rig.Run(0.5);
        var bodies = rig.System.BodyCount;

        // The node must show the new position before any step has run.
        box.Teleport(new Vector3(5, 0.5f, 5), Quaternion.Identity);
        Assert.Equal(new Vector3(5, 0.5f, 5), box.Node.Transform.Position);
        rig.Run(0.1);
        Assert.True(Vector3.Distance(box.Position, new Vector3(5, 0.5f, 5)) < 0.01f);
        Assert.True(Zenvale.Engine.Physics.Physics.Raycast(new Vector3(5, 5, 5), -Vector3.UnitY, out var hit));
        Assert.Equal("Box", hit.Collider.Node.Name);

        box.Node.Destroy();
        rig.Run(0.1);

        Assert.Equal(bodies - 1, rig.System.BodyCount);
        // The ray that hit the box now reaches the ground, so the collider has left the queries
        // too.
        Assert.True(Zenvale.Engine.Physics.Physics.Raycast(new Vector3(5, 5, 5), -Vector3.UnitY, out hit));
        Assert.Equal("Ground", hit.Collider.Node.Name);
    }
}
