/*
 * Assembles a drivable test car from primitives. Build creates the car's node with its collision
 * box and rigid body, lets Look add the visible shell and cabin, then makes four wheels and five
 * lamps and hands them all to the CarController it returns. Parts hang from the car's node in
 * local coordinates, with +z to the front and the origin at the height of the wheel mounts.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Content.Tracks;

/// <summary>
/// A stand-in car for the proving ground: a 1350 kg box body on four wheels (2.6 m wheelbase), all four driven,
/// front steered, rear on the handbrake, drawn with plain boxes and cylinders.
/// </summary>
public static class ProvingGroundCar
{
    public const float Mass = 1350f;
    public const float Wheelbase = 2.6f;
    /// <summary>
    /// Between wheel centres; with WheelWidth it adds up to the body's 1.8 m, so the outer tyre
    /// faces are flush with the sides.
    /// </summary>
    public const float Track = 1.56f;
    public const float WheelRadius = 0.34f;

    /// <summary>Height of the body's origin above flat ground when the car rests.</summary>
    public const float RideHeight = 0.47f;

    private const float WheelWidth = 0.24f;
    private static readonly Vector3 BodySize = new(1.8f, 0.9f, 4.3f);
    /// <summary>
    /// Puts the collision box from 0.2 m below the origin to 0.7 m above it, about 0.27 m clear of
    /// flat ground at RideHeight.
    /// </summary>
    private static readonly Vector3 BodyCentre = new(0, 0.25f, 0);
    /// <summary>
    /// Level with the underside of the collision box and, at rest, below the wheel centres, which
    /// makes the car harder to roll over.
    /// </summary>
    private static readonly Vector3 LowCentreOfMass = new(0, -0.2f, 0);

    /// <summary>
    /// The position is used as the body's origin as it stands: to start at rest on flat ground, the
    /// caller adds RideHeight to the ground's height.
    /// </summary>
    public static CarController Build(Scene scene, string name, Vector3 position, Quaternion rotation)
    {
        var node = scene.Add(name);
        node.Transform.Position = position;
        node.Transform.Rotation = rotation;
        node.Add(new BoxCollider { Size = BodySize, Center = BodyCentre });
        // Continuous detection keeps a fast car from passing through a thin obstacle between two
        // physics steps.
        var body = node.Add(new RigidBody { Mass = Mass, CenterOfMass = LowCentreOfMass, ContinuousDetection = true });
        Look(node);

        var wheels = new CarWheel[4];
        var tyre = Paint(new SKColor(25, 25, 25));
        for (var i = 0; i < 4; i++)
        {
            // Even wheels sit at −x and odd ones at +x, the front pair first: wheel 0 is at
            // (−0.78, 0, 1.3), wheel 3 at (0.78, 0, −1.3). The Steered and Handbraked tests below
            // rely on this order.
            var x = i % 2 == 0 ? -Track / 2 : Track / 2;
            var z = i < 2 ? Wheelbase / 2 : -Wheelbase / 2;
            var mount = new Node($"Wheel {i}", node);
            mount.Transform.LocalPosition = new Vector3(x, 0, z);
            var collider = mount.Add(new WheelCollider
            {
                Radius = WheelRadius,
                SuspensionDistance = 0.25f,
                Spring = 42000f,
                Damper = 5000f,
            });
            // A child of the car rather than of the mount, and left unplaced here; CarWheel
            // receives it beside the collider.
            var model = new Node($"Wheel Model {i}", node);
            var rim = new Node("Tyre", model);
            // The quarter turn lays the cylinder's y axis along −x, and the shift of half a width
            // moves it back toward +x. Both sit on this inner node, so the model's own rotation
            // stays free of them.
            rim.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            rim.Transform.LocalPosition = new Vector3(WheelWidth / 2, 0, 0);
            rim.Add(new MeshRenderer { Mesh = MeshBuilder.Cylinder(WheelRadius, WheelWidth), SharedMaterial = tyre });
            wheels[i] = new CarWheel
            {
                Collider = collider,
                Model = model,
                Powered = true,
                Steered = i < 2,
                Handbraked = i >= 2,
            };
        }

        return node.Add(new CarController
        {
            Body = body,
            Wheels = wheels,
            Wheelbase = Wheelbase,
            Lights =
            [
                Lamp(node, CarLightKind.Head, new Vector3(-0.6f, 0.35f, 2.16f), new SKColor(255, 250, 230)),
                Lamp(node, CarLightKind.Head, new Vector3(0.6f, 0.35f, 2.16f), new SKColor(255, 250, 230)),
                Lamp(node, CarLightKind.Brake, new Vector3(-0.6f, 0.4f, -2.16f), new SKColor(255, 30, 20)),
                Lamp(node, CarLightKind.Brake, new Vector3(0.6f, 0.4f, -2.16f), new SKColor(255, 30, 20)),
                Lamp(node, CarLightKind.Reverse, new Vector3(0, 0.4f, -2.16f), new SKColor(255, 255, 255)),
            ],
        });
    }

    /// <summary>
    /// Only drawn: collisions use the box added in Build, so reshaping these meshes leaves the
    /// handling alone. The shell takes 0.6 of the box's height, and the cabin starts at y = 0.45,
    /// sunk 0.07 m into the shell's top at 0.52.
    /// </summary>
    private static void Look(Node car)
    {
        var shell = new Node("Body", car);
        shell.Transform.LocalPosition = BodyCentre;
        var paint = Paint(new SKColor(200, 40, 40));
        var shape = MeshBuilder.Box(BodySize * new Vector3(1, 0.6f, 1));
        shell.Add(new MeshRenderer { Mesh = shape, SharedMaterial = paint });
        var cabin = new Node("Cabin", car);
        cabin.Transform.LocalPosition = BodyCentre + new Vector3(0, 0.45f, -0.3f);
        var glass = Paint(new SKColor(40, 50, 60));
        cabin.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(1.6f, 0.5f, 2.2f)), SharedMaterial = glass });
    }

    /// <summary>
    /// Lamps sit at z = ±2.16 and are 0.04 deep, so they stand 0.03 m proud of the body's ends at
    /// ±2.15 instead of vanishing inside.
    /// </summary>
    private static CarLight Lamp(Node car, CarLightKind kind, Vector3 at, SKColor colour)
    {
        var node = new Node(kind + " Lamp", car);
        node.Transform.LocalPosition = at;
        var renderer = node.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Box(new Vector3(0.3f, 0.12f, 0.04f)),
            SharedMaterial = Paint(colour),
        });
        var glow = new CarLightEmission { Renderer = renderer, Colour = colour, Multiplier = 2f };
        glow.Initialise();
        return new CarLight { Kind = kind, Node = node, Emissions = [glow] };
    }

    /// <summary>
    /// Returns a new material per call: the four tyres share one made before the loop, while each
    /// lamp gets its own.
    /// </summary>
    private static Material Paint(SKColor colour)
    {
        var material = new Material("Car");
        material.SetColor(Material.Color, colour);
        return material;
    }
}
