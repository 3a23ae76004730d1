/*
 * Tests triggers and the static physics queries: rays, swept spheres and overlaps. The trigger
 * tests send bodies through a thin gate and read the EventCounters on both sides. The query tests
 * place static shapes at known distances, so the expected hit can be worked out from positions and
 * sizes. The last two make their own rig in place of the field and query mesh colliders after a
 * short run.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using PhysicsQuery = Zenvale.Engine.Physics.Physics;

namespace Zenvale.Tests.Physics;

public sealed class TriggerAndQueryTests : IDisposable
{
    private readonly PhysicsRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TriggerTellsACompoundBodyOnceAndCatchesA400KmhBodyCrossingAThinTrigger()
    {
        RigidBody compound = null!;
        RigidBody bullet = null!;
        EventCounter compoundEvents = null!;
        EventCounter bulletEvents = null!;
        EventCounter gateEvents = null!;
        rig.Load(scene =>
        {
            var gate = scene.Add("Gate");
            gate.Transform.Position = new Vector3(0, 0, 10);
            gate.Add(new BoxCollider { Size = new Vector3(20, 20, 0.1f), IsTrigger = true });
            gateEvents = gate.Add(new EventCounter());

            var node = scene.Add("Compound");
            // Three half-metre boxes on child nodes, 0.1 m apart, which share the one RigidBody on
            // their parent.
            foreach (var x in new[] { -0.6f, 0f, 0.6f })
            {
                var part = new Node("Part", node);
                part.Transform.LocalPosition = new Vector3(x, 0, 0);
                part.Add(new BoxCollider { Size = new Vector3(0.5f) });
            }

            compound = node.Add(new RigidBody { UseGravity = false });
            compoundEvents = node.Add(new EventCounter());
            // At x 5 it stays clear of the compound body, which reaches only to 0.85.
            bullet = PhysicsRig.Box(scene, new Vector3(5, 0, 0), size: 0.1f);
            bullet.UseGravity = false;
            bulletEvents = bullet.Node.Add(new EventCounter());
        });

        compound.Velocity = new Vector3(0, 0, 5);
        // 111 m/s is about 400 km/h, over a metre in a hundredth of a second, against a gate 0.1 m
        // thick.
        bullet.Velocity = new Vector3(0, 0, 111f);
        rig.Run(4);

        Assert.True(compound.Position.Z > 11f && bullet.Position.Z > 100f, "both went through the gate");
        // Three colliders cross the gate, yet their body must hear of it once.
        Assert.Equal("Gate", Assert.Single(compoundEvents.TriggerEnters).Node.Name);
        Assert.Equal(1, compoundEvents.TriggerExits);
        Assert.Single(bulletEvents.TriggerEnters);
        // One for the compound body and one for the bullet: the gate too is told by body, not by
        // collider.
        Assert.Equal(2, gateEvents.TriggerEnters.Count);
        Assert.Empty(compoundEvents.CollisionEnters);
    }

    [Fact]
    public void TeleportAcrossATriggerSweepsNothing()
    {
        RigidBody box = null!;
        EventCounter events = null!;
        rig.Load(scene =>
        {
            var gate = scene.Add("Gate");
            gate.Transform.Position = new Vector3(0, 0, 10);
            gate.Add(new BoxCollider { Size = new Vector3(20, 20, 0.1f), IsTrigger = true });
            box = PhysicsRig.Box(scene, Vector3.Zero);
            box.UseGravity = false;
            events = box.Node.Add(new EventCounter());
        });
        // The body is stepped at its old place first, so there is a previous position that a sweep
        // could wrongly start from.
        rig.Run(0.1);

        box.Teleport(new Vector3(0, 0, 20), Quaternion.Identity);
        rig.Run(0.5);

        Assert.Empty(events.TriggerEnters);
    }

    [Fact]
    public void RaycastHitsTheNearestAndHonoursLayerMasks()
    {
        rig.Load(scene =>
        {
            // The far wall is added first, so a query that answered in order of creation would
            // fail.
            foreach (var (z, layer) in new[] { (10f, 2), (5f, 1) })
            {
                var wall = scene.Add($"Wall{layer}");
                wall.Layer = layer;
                wall.Transform.Position = new Vector3(0, 0, z);
                wall.Add(new BoxCollider { Size = new Vector3(4, 4, 1) });
            }

            var sensor = scene.Add("Sensor");
            sensor.Transform.Position = new Vector3(0, 0, 2);
            // Reaches from z 1 to 3, in front of both walls, so a query that counted triggers
            // would meet it first.
            sensor.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        });

        Assert.True(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, PhysicsQuery.AllLayers, out var hit));
        Assert.Equal("Wall1", hit.Collider.Node.Name);
        // The wall's centre is at 5 and it is 1 deep, so its near face is at 4.5.
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(-1f, hit.Normal.Z, 3);
        Assert.Null(hit.Body);

        // The mask has one bit for each layer; 1 << 2 leaves only layer 2, and the ray goes
        // through the nearer wall.
        Assert.True(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, 1 << 2, out hit));
        Assert.Equal("Wall2", hit.Collider.Node.Name);
        // A length of 4 ends before the wall at 4.5. The same ray with the last argument true
        // takes in triggers and finds the sensor.
        Assert.False(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, 4f, PhysicsQuery.AllLayers, out _));
        Assert.True(PhysicsQuery.Raycast(Vector3.Zero, Vector3.UnitZ, 4f, PhysicsQuery.AllLayers, out hit, true));
        Assert.Equal("Sensor", hit.Collider.Node.Name);

        var all = PhysicsQuery.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100f);
        // Hits come nearest first, and the sensor is left out.
        Assert.Equal(["Wall1", "Wall2"], all.Select(h => h.Collider.Node.Name));

        Assert.True(PhysicsQuery.SphereCast(new Vector3(0, 1.4f, 0), 0.5f, Vector3.UnitZ, out hit, 100f));
        Assert.Equal("Wall1", hit.Collider.Node.Name);
        // The distance is how far the centre travels: the face at 4.5 less the radius of 0.5 gives
        // 4.
        Assert.InRange(hit.Distance, 3.9f, 4.1f);

        // The sphere covers z 5.4 to 6.6, so it touches the first wall, which ends at 5.5, but not
        // the second, which starts at 9.5.
        var near = PhysicsQuery.OverlapSphere(new Vector3(0, 0, 6f), 0.6f);
        Assert.Equal("Wall1", Assert.Single(near).Node.Name);
    }

    /// <summary>A ball that starts grazing a mesh road stops on it at once; swept over floors it passes through the
    /// road, and a slope up to 60 degrees, to the crate standing on it, but not through a mesh wall.</summary>
    [Theory]
    [InlineData(false, "Crate", 44.7f)]
    [InlineData(true, "Wall", 20.2f)]
    public void ASweepOverFloorsFindsWhatStandsOnTheRoad(bool wall, string first, float distance)
    {
        using var rig = new PhysicsRig();
        rig.Load(scene =>
        {
            var road = scene.Add("Road").Add(new MeshCollider());
            // A flat stretch, then a 45 degree ramp from z 40 to 45.
            road.SetMesh(
                [new(-5, 0, 0), new(5, 0, 0), new(5, 0, 40), new(-5, 0, 40), new(5, 5, 45), new(-5, 5, 45)],
                [0, 2, 1, 0, 3, 2, 3, 5, 4, 3, 4, 2]);
            var crate = scene.Add("Crate");
            // With the wall the crate stands behind it at z 30, so finding the crate would mean
            // the sweep had gone through the wall; without it the crate stands beyond the ramp.
            crate.Transform.Position = new Vector3(0, 0.5f, wall ? 30f : 50f);
            crate.Add(new BoxCollider { Size = Vector3.One });
            if (wall)
            {
                var face = scene.Add("Wall").Add(new MeshCollider());
                face.SetMesh([new(-5, 0, 25), new(5, 0, 25), new(5, 4, 25), new(-5, 4, 25)], [0, 1, 2, 0, 2, 3]);
            }
        });
        rig.Run(0.1);
        // At height 0.6 a ball of radius 0.8 dips 0.2 below the road, so it overlaps the road from
        // the start.
        var origin = new Vector3(0, 0.6f, 4f);

        Assert.True(PhysicsQuery.SphereCast(origin, 0.8f, Vector3.UnitZ, out var grazing, 100f));
        Assert.Equal("Road", grazing.Collider.Node.Name);
        Assert.Equal(0f, grazing.Distance, 2);

        Assert.True(PhysicsQuery.SphereCastOverFloors(origin, 0.8f, Vector3.UnitZ, out var hit, 100f));
        Assert.Equal(first, hit.Collider.Node.Name);
        // The near face less the start and the radius: 49.5 - 4 - 0.8 = 44.7 for the crate, 25 - 4
        // - 0.8 = 20.2 for the wall.
        Assert.Equal(distance, hit.Distance, 1);
    }

    /// <summary>A ray through the shared edge or corner of a mesh's triangles, from either side, still hits.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 0.25f, true)]
    [InlineData(0.3f, 0.7f, true)]
    [InlineData(0.3f, 0.7f, false)]
    public void ARayThroughAMeshEdgeHitsIt(float x, float z, bool fromAbove)
    {
        using var rig = new PhysicsRig();
        rig.Load(scene =>
        {
            var node = scene.Add("Square");
            var mesh = node.Add(new MeshCollider());
            // Two triangles sharing the diagonal from (0, 0) to (1, 1), and a second square beside the first.
            mesh.SetMesh(
                [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1), new(2, 0, 0), new(2, 0, 1)],
                [0, 1, 2, 0, 2, 3, 1, 4, 5, 1, 5, 2]);
        });
        rig.Run(0.1);
        // Starts 2 m above or below the mesh, so the distance is 2 from either side.
        var origin = new Vector3(x, fromAbove ? 2f : -2f, z);
        var down = fromAbove ? -Vector3.UnitY : Vector3.UnitY;
        Assert.True(PhysicsQuery.Raycast(origin, down, 5f, out var hit));
        Assert.Equal(2f, hit.Distance, 3);
        // The normal points back to where the ray came from, whichever way the triangle is wound.
        Assert.Equal(-down, hit.Normal);
        // A ray on a shared edge may meet more than one triangle; Take(1) asks only for at least
        // one hit at that distance.
        Assert.Single(PhysicsQuery.RaycastAll(origin, down, 5f).Where(h => h.Distance < 2.01f).Take(1));
    }
}
