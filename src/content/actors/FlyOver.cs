/*
 * Sets up low passes by a stunt plane on tracks in STUNT mode, and leaves other tracks alone.
 * Place stands two gates along the waypoint span, and Plane hangs a plane under each, with its
 * mesh from Body and its looped sound from Drone. The renderer, animator and audio source are
 * created disabled, and nothing here enables them; the gate's tag is what marks it for the code
 * that does. The flight is keyed in the gate's own space, so it turns with the road.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Data;

namespace Zenvale.Content.Actors;

/// <summary>
/// A stunt plane that roars low over the road when the player's car passes a gate: a trigger tagged
/// "PlaneAnimation" whose first child is the plane, hidden and still until the car wakes its renderer, animator and
/// engine sound.
/// </summary>
public static class FlyOver
{
    public const string Tag = "PlaneAnimation";
    public const string FlyState = "Fly";

    private const float FlightSeconds = 7f;
    private const float FlightReach = 420f;
    private const float FlightHeight = 26f;
    private const int SoundRate = 22050;
    private const float SoundSeconds = 2f;
    /// <summary>
    /// Gate places as parts of the way from the first waypoint to the last: with a span from 100 to
    /// 1100 they stand at 400 and 800.
    /// </summary>
    private static readonly float[] Shares = [0.3f, 0.7f];

    public static void Place(BuiltTrack track)
    {
        if (track.Description.Mode != LevelList.GameModes.STUNT)
        {
            return;
        }

        var (from, to) = (track.WaypointDistances[0], track.WaypointDistances[^1]);
        var paint = Paint(new SKColor(230, 40, 40));
        var trim = Paint(new SKColor(245, 245, 240));
        foreach (var share in Shares)
        {
            var f = track.Path.At(float.Lerp(from, to, share));
            var gate = new Node("Fly-over", track.Root) { Tag = Tag };
            gate.Transform.Position = f.Position;
            gate.Transform.Rotation = f.Facing();
            // The box reaches 3 past each road edge, so a car hugging the side still crosses it,
            // and its centre at half its height puts its foot on the road.
            gate.Add(new BoxCollider
            {
                Size = new Vector3(f.Width + 6f, 6f, 3f),
                Center = new Vector3(0, 3f, 0),
                IsTrigger = true,
            });
            Plane(gate, paint, trim);
        }
    }

    /// <summary>The plane crosses the road from one side to the other, banking as it goes.</summary>
    private static void Plane(Node gate, Material paint, Material trim)
    {
        var plane = new Node("Plane", gate);
        plane.Transform.LocalPosition = new Vector3(-FlightReach / 2, FlightHeight, 40f);
        plane.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // Materials match sub-meshes by order: Body makes the fuselage and fin first, then the
        // wings and tailplane after NextSubMesh.
        plane.Add(new MeshRenderer { Mesh = Body(), SharedMaterials = [paint, trim], Enabled = false });
        // The crossing covers 420 in 7 seconds, 60 a second on average, sinking from 56 to 16 at
        // half time and climbing to 66. The roll reaches 18 degrees at 4.2 seconds and 35 at the
        // end. Z has no track, so the plane keeps the 40 set above.
        var clip = new AnimationClip(FlyState, FlightSeconds)
            .Track("", AnimatedValue.PositionX, new Keyframe(0, -FlightReach / 2, true),
                new Keyframe(FlightSeconds, FlightReach / 2, true))
            .Track("", AnimatedValue.PositionY, new Keyframe(0, FlightHeight + 30f), new Keyframe(FlightSeconds / 2,
                FlightHeight - 10f), new Keyframe(FlightSeconds, FlightHeight + 40f))
            .Track("", AnimatedValue.RotationZ, new Keyframe(0, 0), new Keyframe(FlightSeconds * 0.6f, 18f),
                new Keyframe(FlightSeconds, 35f));
        var graph = new AnimatorGraph();
        graph.AddLayer("Base").AddState(FlyState, clip);
        plane.Add(new Animator { Graph = graph, Enabled = false });
        // PlayOnEnable ties the sound to enabling the source, so the source must start disabled or
        // the drone would be heard before the car comes.
        plane.Add(new AudioSource
        {
            Clip = Drone(),
            Loop = true,
            Spatial = true,
            MinDistance = 20f,
            MaxDistance = 400f,
            PlayOnEnable = true,
            Enabled = false,
        });
    }

    /// <summary>A little stunt biplane: fuselage, two wings, tail, in paint and trim.</summary>
    private static Mesh Body()
    {
        var builder = new MeshBuilder();
        void Box(Vector3 centre, Vector3 size)
        {
            // Each face sits half the size out from the centre along its normal, and its half
            // extents are given across first, then along the up vector.
            var half = size / 2;
            builder.AddFace(centre + new Vector3(0, half.Y, 0), Vector3.UnitY, Vector3.UnitZ, new Vector2(half.X, half.Z),
                Vector2.One);
            builder.AddFace(centre - new Vector3(0, half.Y, 0), -Vector3.UnitY, Vector3.UnitZ,
                new Vector2(half.X, half.Z), Vector2.One);
            builder.AddFace(centre + new Vector3(half.X, 0, 0), Vector3.UnitX, Vector3.UnitY, new Vector2(half.Z, half.Y),
                Vector2.One);
            builder.AddFace(centre - new Vector3(half.X, 0, 0), -Vector3.UnitX, Vector3.UnitY,
                new Vector2(half.Z, half.Y), Vector2.One);
            builder.AddFace(centre + new Vector3(0, 0, half.Z), Vector3.UnitZ, Vector3.UnitY, new Vector2(half.X, half.Y),
                Vector2.One);
            builder.AddFace(centre - new Vector3(0, 0, half.Z), -Vector3.UnitZ, Vector3.UnitY,
                new Vector2(half.X, half.Y), Vector2.One);
        }

        Box(new Vector3(0, 0, 0), new Vector3(1.1f, 1.1f, 6.5f));
        Box(new Vector3(0, 0.9f, 3.6f), new Vector3(0.3f, 1.8f, 1.2f));
        builder.NextSubMesh();
        Box(new Vector3(0, 0.7f, -0.8f), new Vector3(9f, 0.12f, 1.4f));
        Box(new Vector3(0, -0.6f, -0.8f), new Vector3(9f, 0.12f, 1.4f));
        Box(new Vector3(0, 0.1f, 3.4f), new Vector3(3.2f, 0.1f, 0.9f));
        return builder.ToMesh("Stunt Plane");
    }

    /// <summary>A propeller's buzz: a low saw with its harmonics beating, looped seamlessly.</summary>
    private static AudioClip Drone()
    {
        // Two seconds hold whole cycles of each part: 180 of the 90 Hz saw, 360 of the sine an
        // octave above and 6 of the 3 Hz beat. The end therefore meets the start without a click,
        // and a new length or pitch must keep these counts whole.
        var count = (int)(SoundRate * SoundSeconds);
        var samples = new float[count];
        const float fundamental = 90f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SoundRate;
            var phase = (t * fundamental) % 1f;
            var saw = 2f * phase - 1f;
            var beat = 0.5f + 0.5f * MathF.Sin(2 * MathF.PI * 3f * t);
            // Beat runs from 0 to 1, so the saw's gain swings between 0.15 and 0.25; with the 0.1
            // sine the sum stays within 0.35 and cannot clip.
            samples[i] = 0.25f * saw * (0.6f + 0.4f * beat) + 0.1f * MathF.Sin(2 * MathF.PI * fundamental * 2f * t);
        }

        return AudioClip.FromSamples(samples, 1, SoundRate, "Stunt Plane");
    }

    private static Material Paint(SKColor colour)
    {
        var material = new Material("Stunt Plane");
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, 0.5f);
        return material;
    }
}
