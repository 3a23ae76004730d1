/*
 * Turns one call into one named node under a parent, placed in the parent's space and carrying a
 * single mesh or light. Block and Drum return the node so that callers can hang further parts on
 * it, while Lamp returns the light.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Garage;

/// <summary>Small builders the garage set is put together from.</summary>
public static class GarageParts
{
    public static Node Block(Node parent, string name, Vector3 size, Vector3 position, Material material,
        float yaw = 0f, bool shadows = true)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = position;
        node.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        node.Add(new MeshRenderer { Mesh = MeshBuilder.Box(size), SharedMaterial = material, CastShadows = shadows });
        return node;
    }

    public static Node Drum(Node parent, string name, float radius, float height, Vector3 position,
        Material material, Vector3 euler = default, int segments = 32)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = position;
        node.Transform.LocalEulerAngles = euler;
        node.Add(new MeshRenderer { Mesh = MeshBuilder.Cylinder(radius, height, segments), SharedMaterial = material });
        return node;
    }

    /// <summary>
    /// Changes the template's Kind and attaches that same object, so pass a fresh Light on each
    /// call.
    /// </summary>
    public static Light Lamp(Node parent, string name, LightKind kind, Vector3 position, Vector3 target,
        Zenvale.Engine.Graphics.Light template)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = position;
        // Comes after the position is set, because the direction to the target depends on where
        // the node stands.
        node.Transform.LookAt(target, Vector3.UnitY);
        template.Kind = kind;
        return node.Add(template);
    }
}
