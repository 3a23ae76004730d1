using System.Numerics;
using Zenvale.Content.Catalogue;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>Lips, ducktails and wings; track and sprint kits fit a wing where the body has none.</summary>
public static class SpoilerParts
{
    public static SpoilerStyle StyleFor(BodyShape shape, CarKit kit) => kit switch
    {
        CarKit.Track when shape.Spoiler is SpoilerStyle.None or SpoilerStyle.Lip or SpoilerStyle.Ducktail =>
            SpoilerStyle.Wing,
        CarKit.Sprint when shape.Spoiler == SpoilerStyle.Wing => SpoilerStyle.BigWing,
        CarKit.Drift when shape.Spoiler == SpoilerStyle.None => SpoilerStyle.Ducktail,
        CarKit.Rally when shape.Spoiler == SpoilerStyle.None && shape.BedLength == 0 => SpoilerStyle.RoofWing,
        _ => shape.Spoiler,
    };

    public static void Add(PartMesh part, BodyProfile body, CarKit kit)
    {
        var s = body.Shape;
        var style = StyleFor(s, kit);
        var carbon = kit is CarKit.Track or CarKit.Sprint ? CarSlot.Carbon : CarSlot.Paint;
        var w = s.Width / 2;
        var tailZ = body.Rear + 0.12f;
        var deck = body.DeckAt(tailZ) + (s.Crown * 0.6f);
        switch (style)
        {
            case SpoilerStyle.Lip:
                BodyDetails.Box(part, carbon, new Vector3(0, deck + 0.015f, tailZ - 0.03f), new Vector3(w * 1.6f, 0.03f, 0.12f), -14);
                break;
            case SpoilerStyle.Ducktail:
                BodyDetails.Box(part, CarSlot.Paint, new Vector3(0, deck + 0.03f, tailZ - 0.04f),
                    new Vector3(w * 1.7f, 0.05f, 0.2f), -22);
                break;
            case SpoilerStyle.RoofWing:
                var z = body.RoofRear + 0.02f;
                var y = body.RoofAt(z) + s.Crown + 0.02f;
                BodyDetails.Box(part, carbon, new Vector3(0, y, z - 0.12f), new Vector3(w * 1.5f, 0.03f, 0.3f), 12);
                foreach (var side in new[] { 1f, -1f })
                {
                    BodyDetails.Box(part, CarSlot.Trim, new Vector3(side * w * 0.74f, y - 0.03f, z - 0.14f),
                        new Vector3(0.015f, 0.1f, 0.32f));
                }

                break;
            case SpoilerStyle.Wing:
            case SpoilerStyle.BigWing:
                Wing(part, body, style == SpoilerStyle.BigWing, carbon);
                break;
        }
    }

    private static void Wing(PartMesh part, BodyProfile body, bool big, CarSlot slot)
    {
        var s = body.Shape;
        var w = s.Width / 2;
        var z = body.Rear + (big ? 0.28f : 0.24f);
        var deck = body.DeckAt(z) + s.Crown;
        var rise = big ? 0.36f : 0.22f;
        var chord = big ? 0.36f : 0.28f;
        var span = w * (big ? 1.9f : 1.7f);
        Vector2[] foil =
        [
            new(-chord / 2, 0), new(-chord * 0.2f, -0.02f), new(chord / 2, 0.01f), new(chord * 0.3f, 0.035f),
            new(-chord * 0.25f, 0.04f),
        ];
        var wing = MeshBuilder.Extrude(foil, span);
        var pose = new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, -span / 2, 0, 0, 1)
            * Matrix4x4.CreateRotationX(-8 * MathF.PI / 180) * Matrix4x4.CreateTranslation(0, deck + rise, z);
        part.Add(wing, pose, (int)slot);
        foreach (var side in new[] { 1f, -1f })
        {
            BodyDetails.Box(part, CarSlot.Trim, new Vector3(side * w * 0.55f, deck + (rise / 2), z + 0.02f),
                new Vector3(0.025f, rise, 0.1f), -10);
            BodyDetails.Box(part, slot, new Vector3(side * span / 2, deck + rise + 0.01f, z),
                new Vector3(0.012f, big ? 0.16f : 0.11f, chord + 0.06f));
        }
    }
}
