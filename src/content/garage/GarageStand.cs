using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Physics;
using static Zenvale.Content.Garage.GarageParts;

namespace Zenvale.Content.Garage;

/// <summary>The turntable the car stands on, with its accent ring, and the markers of car and driver.</summary>
public static class GarageStand
{
    public const float Radius = 3.1f;
    public const float Top = 0.16f;


    public static readonly Vector3 CarPosition = new(0, Top + 0.05f, 0);
    public const float CarYaw = 30f;

    /// <summary>The driver stands by the car's front wheel, facing the main menu's camera.</summary>
    public static readonly Vector3 DriverPosition = new(2.05f, Top, 0.75f);
    public const float DriverYaw = -25f;

    /// <summary>On the profile page the driver stands alone by the window.</summary>
    public static readonly Vector3 ProfilePosition = new(-7.6f, 0, 3.2f);
    public const float ProfileYaw = 30f;

    public static Node Build(Node root)
    {
        var stand = new Node("Stand", root);
        Drum(stand, "Plinth", Radius, Top - 0.02f, new Vector3(0, (Top - 0.02f) / 2, 0), GarageLook.Stand,
            segments: 64);
        Drum(stand, "Ring", Radius + 0.06f, 0.03f, new Vector3(0, 0.04f, 0), GarageLook.AccentGlow,
            segments: 64);
        Drum(stand, "Deck", Radius - 0.1f, 0.02f, new Vector3(0, Top - 0.01f, 0), GarageLook.Steel, segments: 64);
        var collider = new Node("StandCollider", stand);
        collider.Transform.LocalPosition = new Vector3(0, Top / 2, 0);
        collider.Add(new BoxCollider { Size = new Vector3(Radius * 1.6f, Top, Radius * 1.6f) });
        return stand;
    }

    public static Node Marker(Node root, string name, Vector3 position, float yaw)
    {
        var node = new Node(name, root);
        node.Transform.LocalPosition = position;
        node.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return node;
    }
}
