using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Race;

namespace Zenvale.Content.Race;

/// <summary>
/// An opponent's name tag: the suit badge, the racer's name on a dark plate and the live place in an accent
/// square, all in metres at the tag's nearest scale; the tag turns itself to the camera and grows with distance.
/// </summary>
public static class NameTag
{
    private const float BadgeSize = 0.8f;
    private const float NameHeight = 0.5f;
    private const float PlaceHeight = 0.56f;
    private const float Gap = 0.1f;

    /// <summary>The tag rises this far above the roof, beyond the lift the rule gives it.</summary>
    private const float RoofClearance = 0.7f;

    private static readonly SKColor Plate = new(0x0B, 0x10, 0x1E, 0xC8);
    private static readonly SKColor PlaceFill = new(0xFF, 0x3B, 0x3B, 0xE6);

    public static Node Build()
    {
        var root = new Node("PlayerInfoGraphic");
        var holder = new Node("Tag", root);
        holder.Transform.LocalPosition = new Vector3(0f, RoofClearance, 0f);
        var badge = new Node("DriverImage", holder);
        badge.Transform.LocalPosition = new Vector3(0f, BadgeSize / 2f + Gap, 0f);
        var builder = new MeshBuilder();
        builder.AddFace(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, new Vector2(BadgeSize / 2f), Vector2.One);
        var image = badge.Add(new MeshRenderer { Mesh = builder.ToMesh("Suit Badge"), CastShadows = false });
        var name = new Node("PlayerName", holder);
        var nameText = name.Add(new TextMesh3D { Height = NameHeight, Colour = SKColors.White, Background = Plate });
        var place = new Node("PlayerOrder", holder);
        place.Transform.LocalPosition = new Vector3(0f, BadgeSize + PlaceHeight / 2f + 2f * Gap, 0f);
        var placeText = place.Add(new TextMesh3D
        {
            Height = PlaceHeight,
            Colour = SKColors.White,
            Background = PlaceFill,
        });
        root.Add(new PlayerInfoGraphic
        {
            PlayerName = nameText,
            PlayerOrder = placeText,
            DriverImage = image,
            Drawn = holder.Transform,
        });
        return root;
    }
}
