/*
 * Builds the garage set as a tree of named nodes under one GarageRoom node, almost wholly from
 * GarageParts boxes and drums with GarageLook materials. Build calls one method for each region;
 * these read only the room's constants and their parent node, so none relies on another having
 * run. Furniture gets a node of its own, and its parts are placed relative to that. The floor's
 * box is the only collider; everything else is there to be seen. Many offsets are half a thickness
 * or a few millimetres, chosen so that faces meet or stand clear of each other.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using static Zenvale.Content.Garage.GarageParts;

namespace Zenvale.Content.Garage;

/// <summary>
/// The room round the stand: a polished floor, concrete walls with pilasters, a back wall of shelves, tyres and
/// the brand's sign, a tool chest, a lit window and a roller door to the outside.
/// </summary>
public static class GarageRoom
{
    /// <summary>
    /// The inner faces of the room, with the floor at y = 0. Back must stay less than Front, since
    /// Front - Back is used as the depth: 10 - -7.5 = 17.5, centred on z = 1.25. GarageLights also
    /// reads Back.
    /// </summary>
    public const float HalfWidth = 11f;
    public const float Back = -7.5f;
    public const float Front = 10f;
    public const float Height = 5.6f;

    /// <summary>
    /// Walls grow outwards by this much, so changing it leaves the inside of the room the same
    /// size.
    /// </summary>
    private const float WallThickness = 0.3f;
    private const float PilasterSpacing = 3.6f;

    public static void Build(Node root)
    {
        var room = new Node("GarageRoom", root);
        Floor(room);
        Walls(room);
        BackWall(room);
        SideWalls(room);
        Ceiling(room);
    }

    private static void Floor(Node room)
    {
        var floor = new Node("Floor", room);
        floor.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Plane(new Vector2(HalfWidth * 2, Front - Back), 8),
            SharedMaterial = GarageLook.Floor,
            CastShadows = false,
        });
        floor.Transform.LocalPosition = new Vector3(0, 0, (Front + Back) / 2);
        var ground = new Node("FloorCollider", room);
        // The box is 1 high and centred at -0.5, which puts its top at y = 0, level with the
        // visible floor. It is centred on z = 0 and reaches from -20 to 20, past both end walls.
        ground.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        ground.Add(new BoxCollider { Size = new Vector3(HalfWidth * 2, 1, 40) });

        // Seams every two metres read as a poured, polished floor.
        for (var x = -HalfWidth + 2; x < HalfWidth; x += 2)
        {
            // Each seam is 0.004 high and centred at 0.002, so it rests on the floor with its top
            // just above it; lying level, the two surfaces would flicker. The loop gives ten
            // seams, from x = -9 to 9, and stops before the wall at 11.
            Block(room, "Seam", new Vector3(0.02f, 0.004f, Front - Back), new Vector3(x, 0.002f, (Front + Back) / 2),
                GarageLook.FloorTiles, shadows: false);
        }
    }

    private static void Walls(Node room)
    {
        var midZ = (Front + Back) / 2;
        // Each wall's centre is pushed out by half its thickness, so its inner face lies exactly
        // on the room's limit.
        Block(room, "BackWall", new Vector3(HalfWidth * 2, Height, WallThickness),
            new Vector3(0, Height / 2, Back - WallThickness / 2), GarageLook.Wall, shadows: false);
        Block(room, "FrontWall", new Vector3(HalfWidth * 2, Height, WallThickness),
            new Vector3(0, Height / 2, Front + WallThickness / 2), GarageLook.WallDark, shadows: false);
        Block(room, "LeftWall", new Vector3(WallThickness, Height, Front - Back),
            new Vector3(-HalfWidth - WallThickness / 2, Height / 2, midZ), GarageLook.Wall, shadows: false);
        Block(room, "RightWall", new Vector3(WallThickness, Height, Front - Back),
            new Vector3(HalfWidth + WallThickness / 2, Height / 2, midZ), GarageLook.Wall, shadows: false);

        // A dark plinth and an accent line run round the room at knee height.
        Block(room, "PlinthBack", new Vector3(HalfWidth * 2, 0.5f, 0.06f), new Vector3(0, 0.25f, Back + 0.03f),
            GarageLook.WallDark, shadows: false);
        // Reaches 0.07 out from the wall against the plinth's 0.06, and overlaps the plinth's top
        // edge at 0.5, so no gap shows between them.
        Block(room, "NeonBack", new Vector3(HalfWidth * 2, 0.05f, 0.04f), new Vector3(0, 0.52f, Back + 0.05f),
            GarageLook.AccentGlow, shadows: false);
        // Starts half a spacing in from the left wall and gives six pilasters, at x = -9.2, -5.6,
        // -2, 1.6, 5.2 and 8.8. The spacing does not divide the width evenly, so the right-hand
        // margin is 2.2 where the left is 1.8.
        for (var x = -HalfWidth + PilasterSpacing / 2; x < HalfWidth; x += PilasterSpacing)
        {
            Block(room, "Pilaster", new Vector3(0.5f, Height, 0.35f), new Vector3(x, Height / 2, Back + 0.17f),
                GarageLook.WallDark, shadows: false);
        }
    }

    private static void BackWall(Node room)
    {
        var sign = new Node("Sign", room);
        // The board's back lies 0.39 from the wall, just clear of the pilasters, which reach out
        // 0.345 and pass behind it.
        sign.Transform.LocalPosition = new Vector3(3.9f, 2.85f, Back + 0.45f);
        Block(sign, "SignBoard", new Vector3(4.4f, 1.0f, 0.12f), Vector3.Zero, GarageLook.WallDark, shadows: false);
        Block(sign, "SignFrame", new Vector3(4.6f, 0.05f, 0.1f), new Vector3(0, -0.54f, 0.04f), GarageLook.AccentGlow,
            shadows: false);
        var text = new Node("SignText", sign);
        // The board's front face is at 0.06, so the text floats 0.02 ahead of it and is not
        // buried. With FaceCamera off, it keeps the turn given here.
        text.Transform.LocalPosition = new Vector3(0, 0.02f, 0.08f);
        text.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        text.Add(new TextMesh3D
        {
            Text = "ZENVALE",
            Colour = new SKColor(255, 250, 240),
            Background = SKColors.Transparent,
            Height = 0.7f,
            FaceCamera = false,
        });

        Shelves(room, -8f);
        Shelves(room, 8f);
        ToolChest(room, new Vector3(-4.3f, 0, Back + 0.55f));
        TyreStack(room, new Vector3(4.2f, 0, Back + 0.7f), 4);
        TyreStack(room, new Vector3(5.1f, 0, Back + 0.8f), 3);
    }

    private static void Shelves(Node room, float x)
    {
        var shelf = new Node("Shelves", room);
        shelf.Transform.LocalPosition = new Vector3(x, 0, Back + 0.45f);
        foreach (var side in new[] { -1.4f, 1.4f })
        {
            Block(shelf, "Upright", new Vector3(0.08f, 3.2f, 0.6f), new Vector3(side, 1.6f, 0), GarageLook.Steel);
        }

        for (var level = 0; level < 4; level++)
        {
            var y = 0.35f + level * 0.85f;
            Block(shelf, "Board", new Vector3(2.9f, 0.05f, 0.6f), new Vector3(0, y, 0), GarageLook.Wood);
            for (var slot = 0; slot < 3; slot++)
            {
                // The remainders vary the boxes without randomness, so both shelves look the same
                // on each run. Widths are 0.45, 0.6 or 0.75, which fit the 0.9 between slots;
                // heights are 0.3, 0.42 or 0.54, which fit under the next board. Level 3, slot 1
                // gives 0.6 by 0.42.
                var width = 0.45f + ((level + slot) % 3) * 0.15f;
                var height = 0.3f + ((level * 2 + slot) % 3) * 0.12f;
                // The height adds half the board's thickness and half the box's, so the box stands
                // on the board. Red falls where level + slot is 0 or 4, which is three boxes a
                // shelf.
                Block(shelf, "Box", new Vector3(width, height, 0.45f),
                    new Vector3(-0.9f + slot * 0.9f, y + 0.025f + height / 2, 0.02f),
                    (level + slot) % 4 == 0 ? GarageLook.Chest : GarageLook.Box);
            }
        }
    }

    private static void ToolChest(Node room, Vector3 at)
    {
        var chest = new Node("ToolChest", room);
        chest.Transform.LocalPosition = at;
        Block(chest, "Body", new Vector3(1.7f, 1.05f, 0.65f), new Vector3(0, 0.62f, 0), GarageLook.Chest);
        for (var drawer = 0; drawer < 5; drawer++)
        {
            // The body's front is at 0.325, so the handles stand out 0.035 from it. They rise from
            // 0.3 to 1.06, within the body's 0.095 to 1.145.
            Block(chest, "Handle", new Vector3(1.3f, 0.03f, 0.04f),
                new Vector3(0, 0.3f + drawer * 0.19f, 0.34f), GarageLook.Steel);
        }

        Block(chest, "Top", new Vector3(1.75f, 0.05f, 0.7f), new Vector3(0, 1.17f, 0), GarageLook.Steel);
        foreach (var (x, z) in new[] { (-0.7f, -0.22f), (0.7f, -0.22f), (-0.7f, 0.22f), (0.7f, 0.22f) })
        {
            // The quarter turn about z lays the drum's axis along x, so it stands on its rim like
            // a wheel.
            Drum(chest, "Castor", 0.05f, 0.04f, new Vector3(x, 0.06f, z), GarageLook.Rubber, new Vector3(0, 0, 90));
        }

        // A pegboard of tools above the chest.
        Block(chest, "Pegboard", new Vector3(2.2f, 1.2f, 0.04f), new Vector3(0, 2.1f, -0.3f), GarageLook.Wood);
        for (var tool = 0; tool < 6; tool++)
        {
            // Lengths run 0.35, 0.47, 0.59 and repeat, all centred on one line. The six tools
            // spread evenly from x = -0.8 to 0.8, just in front of the pegboard.
            Block(chest, "Tool", new Vector3(0.05f, 0.35f + tool % 3 * 0.12f, 0.03f),
                new Vector3(-0.8f + tool * 0.32f, 2.1f, -0.26f), GarageLook.Steel);
        }
    }

    private static void TyreStack(Node room, Vector3 at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Tyres are 0.26 high but stacked 0.27 apart, so a thin line shows between them; the
            // centres of a stack of four are at 0.13, 0.4, 0.67 and 0.94.
            var tyre = Drum(room, "Tyre", 0.36f, 0.26f, at + new Vector3(0, 0.13f + i * 0.27f, 0), GarageLook.Rubber);
            // A child of the tyre, so zero means the tyre's centre. Being 0.01 taller, it shows at
            // both ends instead of sharing the tyre's faces.
            Drum(tyre, "Rim", 0.2f, 0.27f, Vector3.Zero, GarageLook.Steel);
        }
    }

    private static void SideWalls(Node room)
    {
        // The left wall's window lets daylight in; the right wall's roller door leads out.
        var window = new Node("Window", room);
        // The wall behind is solid: the pane hangs just inside it and only looks like an opening,
        // through its glowing material.
        window.Transform.LocalPosition = new Vector3(-HalfWidth + 0.05f, 2.7f, 1.5f);
        Block(window, "Glass", new Vector3(0.05f, 2.0f, 4.2f), Vector3.Zero, GarageLook.Daylight, shadows: false);
        for (var bar = -1; bar <= 1; bar++)
        {
            // Set 0.04 further into the room than the glass, so the bars stand out in front of it.
            Block(window, "Mullion", new Vector3(0.1f, 2.1f, 0.08f), new Vector3(0.04f, 0, bar * 1.4f),
                GarageLook.WallDark, shadows: false);
        }

        Block(window, "Transom", new Vector3(0.1f, 0.08f, 4.3f), new Vector3(0.04f, 0, 0), GarageLook.WallDark,
            shadows: false);
        var door = new Node("RollerDoor", room);
        door.Transform.LocalPosition = new Vector3(HalfWidth - 0.06f, 0, 1.5f);
        Block(door, "Frame", new Vector3(0.12f, 4.2f, 5.4f), new Vector3(0, 2.1f, 0), GarageLook.Steel);
        for (var slat = 0; slat < 14; slat++)
        {
            // Slats 0.26 high at steps of 0.28 leave gaps of 0.02 where the steel frame shows
            // through. The last one ends at 3.97, under the frame's top at 4.2.
            Block(door, "Slat", new Vector3(0.08f, 0.26f, 5f), new Vector3(-0.06f, 0.2f + slat * 0.28f, 0),
                GarageLook.WallDark, shadows: false);
        }
    }

    private static void Ceiling(Node room)
    {
        // Raised by half its thickness, so its underside meets the wall tops at Height.
        Block(room, "Ceiling", new Vector3(HalfWidth * 2, 0.2f, Front - Back), new Vector3(0, Height + 0.1f,
            (Front + Back) / 2), GarageLook.Ceiling, shadows: false);
        foreach (var x in new[] { -3.2f, 0f, 3.2f })
        {
            // Hangs 0.02 below the ceiling. The strips are glowing meshes with no Light on them;
            // the lamps are set up in GarageLights.
            Block(room, "LightStrip", new Vector3(0.25f, 0.06f, 7f), new Vector3(x, Height - 0.05f, 0.5f),
                GarageLook.LampGlow, shadows: false);
        }
    }
}
