using System.Numerics;
using SkiaSharp;

namespace Zenvale.Engine.Graphics;

/// <summary>
/// Sparks, dust and smoke: particles simulated on the CPU and drawn as camera-facing quads from one buffer.
/// They leave along the node's forward within <see cref="SpreadDegrees"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const int DefaultMaxCount = 500;

    private readonly List<Particle> particles = [];
    private float owed;

    // The quads' arrays, kept from frame to frame and grown when more particles show than ever before.
    private Vector3[] quadPositions = [];
    private Vector2[] quadUvs = [];
    private Vector4[] quadColours = [];
    private int[] quadIndices = [];

    /// <summary>Particles a second while enabled.</summary>
    public float Rate { get; set; } = 20f;

    public float Lifetime { get; set; } = 2f;

    public float Speed { get; set; } = 2f;

    public float SpreadDegrees { get; set; } = 25f;

    public float StartSize { get; set; } = 0.3f;

    public float EndSize { get; set; } = 1f;

    public SKColor StartColour { get; set; } = new(255, 255, 255, 200);

    public SKColor EndColour { get; set; } = new(255, 255, 255, 0);

    /// <summary>Metres per second squared, added to every particle's velocity.</summary>
    public Vector3 Gravity { get; set; } = Vector3.Zero;

    /// <summary>Particles stay where they were let go; otherwise they travel with the node.</summary>
    public bool WorldSpace { get; set; } = true;

    public int MaxCount { get; set; } = DefaultMaxCount;

    /// <summary>How fast the system's own time runs against the game's: 2 plays it at double speed.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Half-size of the box, in the node's space, that particles are let go from; a point when zero.</summary>
    public Vector3 SpawnBox { get; set; } = Vector3.Zero;

    /// <summary>Adds light (sparks, glows) rather than covering what is behind (smoke, dust).</summary>
    public bool Additive { get; set; }

    /// <summary>A picture for each particle; a soft round puff when null.</summary>
    public Texture? Texture { get; set; }

    public int Count => particles.Count;

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxCount; i++)
        {
            Spawn();
        }
    }

    /// <summary>Moves every particle on by <paramref name="seconds"/> and emits what the rate owes.</summary>
    public void Simulate(float seconds)
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                particles.RemoveAt(i);
                continue;
            }

            p.Velocity += Gravity * seconds;
            p.Position += p.Velocity * seconds;
            particles[i] = p;
        }

        owed += Rate * seconds;
        while (owed >= 1f)
        {
            owed -= 1f;
            if (particles.Count < MaxCount)
            {
                Spawn();
            }
        }
    }

    protected internal override void OnEnabled() => RenderWorld.For(Engine).Emitters.Add(this);

    protected internal override void OnFrame() => Simulate(Time.DeltaTime * SimulationSpeed);

    protected internal override void OnDisabled() => RenderWorld.For(Engine).Emitters.Remove(this);

    protected internal override void OnDestroyed() => RenderWorld.For(Engine).Emitters.Remove(this);

    /// <summary>Writes up to <paramref name="limit"/> camera-facing quads into the mesh; returns how many.</summary>
    internal int Build(Mesh mesh, Vector3 right, Vector3 up, int limit)
    {
        var count = Math.Min(particles.Count, limit);
        if (quadPositions.Length < count * 4)
        {
            Grow(count);
        }

        var pos = quadPositions;
        var col = quadColours;
        var toWorld = WorldSpace ? Matrix4x4.Identity : Transform.WorldMatrix;
        var start = ColourSpace.ToLinear(StartColour);
        var end = ColourSpace.ToLinear(EndColour);
        for (var i = 0; i < count; i++)
        {
            var p = particles[i];
            var t = p.Age / p.Life;
            var size = (StartSize + ((EndSize - StartSize) * t)) * 0.5f;
            var c = Vector4.Lerp(start, end, t);
            var centre = Vector3.Transform(p.Position, toWorld);
            var r = right * size;
            var u = up * size;
            var v = i * 4;
            pos[v] = centre - r - u;
            pos[v + 1] = centre - r + u;
            pos[v + 2] = centre + r + u;
            pos[v + 3] = centre + r - u;
            col[v] = col[v + 1] = col[v + 2] = col[v + 3] = c;
        }

        mesh.SetReused(pos, quadUvs, col, quadIndices, count * 4, count * 6);
        return count;
    }

    /// <summary>Room for at least <paramref name="count"/> quads; the corners' uvs and the indices never change.
    /// </summary>
    private void Grow(int count)
    {
        var quads = Math.Max(count, Math.Min(MaxCount, Math.Max(16, quadPositions.Length / 4 * 2)));
        quadPositions = new Vector3[quads * 4];
        quadColours = new Vector4[quads * 4];
        quadUvs = new Vector2[quads * 4];
        quadIndices = new int[quads * 6];
        for (var i = 0; i < quads; i++)
        {
            var v = i * 4;
            quadUvs[v] = new Vector2(0, 1);
            quadUvs[v + 1] = Vector2.Zero;
            quadUvs[v + 2] = new Vector2(1, 0);
            quadUvs[v + 3] = Vector2.One;
            var k = i * 6;
            quadIndices[k] = v;
            quadIndices[k + 1] = v + 1;
            quadIndices[k + 2] = v + 2;
            quadIndices[k + 3] = v;
            quadIndices[k + 4] = v + 2;
            quadIndices[k + 5] = v + 3;
        }
    }

    private void Spawn()
    {
        var spread = SpreadDegrees * MathF.PI / 180f;
        var yaw = Rng.Range(0f, 2 * MathF.PI);
        var tilt = MathF.Acos(1 - (Rng.Value * (1 - MathF.Cos(spread))));
        var local = new Vector3(MathF.Sin(tilt) * MathF.Cos(yaw), MathF.Sin(tilt) * MathF.Sin(yaw), MathF.Cos(tilt));
        var speed = Speed * Rng.Range(0.7f, 1.3f);
        var life = Lifetime * Rng.Range(0.8f, 1.2f);
        var velocity = WorldSpace ? Transform.TransformDirection(local) * speed : local * speed;
        var box = SpawnBox == Vector3.Zero ? Vector3.Zero : new Vector3(Rng.Range(-SpawnBox.X, SpawnBox.X),
            Rng.Range(-SpawnBox.Y, SpawnBox.Y), Rng.Range(-SpawnBox.Z, SpawnBox.Z));
        var position = WorldSpace ? Transform.TransformPoint(box) : box;
        particles.Add(new Particle { Position = position, Velocity = velocity, Life = life });
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
    }
}
