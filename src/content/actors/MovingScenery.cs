/*
 * Adds three wind turbines and one message board to a track, under a single node. Place picks the
 * spots from the path and the ground height, and Turbine and Board build each thing from simple
 * shapes. The motion comes from components left on the nodes: JustRotate on each rotor, and
 * TextureSlider on the board, which works on the material the screen is drawn with. The lettering
 * texture is made once and shared, while materials are made anew for each track.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Tracks;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;

namespace Zenvale.Content.Actors;

/// <summary>
/// Scenery that moves: wind turbines turning on the skyline beside the road, and a message board by the start whose
/// lettering steps along.
/// </summary>
public static class MovingScenery
{
    private const int Turbines = 3;
    private const float TurbineHeight = 34f;
    private const float BladeLength = 15f;
    private const float TurbineSetBack = 90f;
    private const float BoardWidth = 12f;
    private const float BoardHeight = 2.4f;
    private const int LetteringWidth = 1024;
    private const int LetteringHeight = 128;

    private static readonly Lazy<Texture2D> lettering = new(Lettering);

    public static void Place(BuiltTrack track)
    {
        var root = new Node("Moving Scenery", track.Root);
        var white = Paint(new SKColor(236, 238, 240), 0.4f);
        var path = track.Path;
        var (from, to) = (track.WaypointDistances[0], track.WaypointDistances[^1]);
        for (var i = 0; i < Turbines; i++)
        {
            // Each turbine stands in the middle of its own third of the waypoint span, at 1/6, 1/2
            // and 5/6, and the sides alternate.
            var f = path.At(float.Lerp(from, to, (i + 0.5f) / Turbines));
            var side = i % 2 == 0 ? 1f : -1f;
            var at = f.Across(side * (f.Width / 2 + TurbineSetBack));
            // The foot is sunk by half a unit so that sloping ground does not leave a gap under
            // the wide base of the tower.
            at.Y = track.GroundAt(at.X, at.Z) - 0.5f;
            Turbine(root, at, f.Heading, white, i);
        }

        var start = path.At(from + 25f);
        var boardAt = start.Across(-(start.Width / 2 + RoadSection.Reach + 2f));
        boardAt.Y = track.GroundAt(boardAt.X, boardAt.Z);
        Board(root, boardAt, start.Heading);
    }

    private static void Turbine(Node root, Vector3 at, float heading, Material white, int index)
    {
        var turbine = new Node("Wind Turbine", root);
        turbine.Transform.Position = at;
        turbine.Transform.LocalEulerAngles = new Vector3(0, heading + 90f, 0);
        var tower = new Node("Tower", turbine);
        tower.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Lathe([new Vector2(1.3f, 0), new Vector2(0.7f, TurbineHeight), new Vector2(0, TurbineHeight)],
                10),
            SharedMaterial = white,
        });
        var hub = new Node("Rotor", turbine);
        hub.Transform.LocalPosition = new Vector3(0, TurbineHeight + 0.6f, -1.2f);
        // Start angles of 0, 40 and 80 with speeds of 40, 47 and 54 keep the turbines out of step.
        // With three blades, a start of 120 would look the same as 0.
        hub.Transform.LocalEulerAngles = new Vector3(0, 0, index * 40f);
        hub.Add(new JustRotate { speed = 40f + index * 7f });
        var nacelle = new Node("Nacelle", turbine);
        // The nacelle is 4 long and centred on 0.8, so its front face is at -1.2, just where the
        // rotor turns. It hangs on the turbine because under the rotor it would spin as well.
        nacelle.Transform.LocalPosition = new Vector3(0, TurbineHeight + 0.6f, 0.8f);
        nacelle.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(1.6f, 1.6f, 4f)), SharedMaterial = white });
        for (var b = 0; b < 3; b++)
        {
            var blade = new Node("Blade", hub);
            blade.Transform.LocalEulerAngles = new Vector3(0, 0, b * 120f);
            // The outer node only sets the angle round the hub. The shape inside is moved out by
            // half its length, so the blade turns about its root and not its middle.
            var part = new Node("Blade Shape", blade);
            part.Transform.LocalPosition = new Vector3(0, BladeLength / 2, 0);
            part.Add(new MeshRenderer
            {
                Mesh = MeshBuilder.Box(new Vector3(1.1f, BladeLength, 0.25f)),
                SharedMaterial = white,
            });
        }
    }

    private static void Board(Node root, Vector3 at, float heading)
    {
        var board = new Node("Message Board", root);
        board.Transform.Position = at;
        board.Transform.LocalEulerAngles = new Vector3(0, heading - 35f, 0);
        var frame = Paint(new SKColor(30, 32, 36), 0.3f);
        foreach (var side in new[] { -1f, 1f })
        {
            var leg = new Node("Leg", board);
            leg.Transform.LocalPosition = new Vector3(side * BoardWidth * 0.4f, 1.6f, 0.1f);
            leg.Add(new MeshRenderer { Mesh = MeshBuilder.Box(new Vector3(0.3f, 3.2f, 0.3f)), SharedMaterial = frame });
        }

        var back = new Node("Frame", board);
        // The near face of the frame lies at z 0.025 (0.15 less half of 0.25), just behind the
        // screen at z 0, so the two do not fight for the same depth. The extra 0.4 in each size
        // leaves a rim of 0.2.
        back.Transform.LocalPosition = new Vector3(0, 3.2f + BoardHeight / 2, 0.15f);
        back.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Box(new Vector3(BoardWidth + 0.4f, BoardHeight + 0.4f, 0.25f)),
            SharedMaterial = frame,
        });
        var screen = new Material("Message Board", ShadingModel.Unlit);
        screen.SetTexture(Material.MainTex, lettering.Value);
        screen.SetColor(Material.Color, new SKColor(255, 255, 255));
        screen.SetVector(Material.MainTexTiling, new Vector4(1, 1, 0, 0));
        var face = new Node("Screen", board);
        face.Transform.LocalPosition = new Vector3(0, 3.2f + BoardHeight / 2, 0);
        var builder = new MeshBuilder();
        builder.AddFace(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, new Vector2(BoardWidth / 2, BoardHeight / 2),
            new Vector2(1, 1));
        face.Add(new MeshRenderer { Mesh = builder.ToMesh("Board Face"), SharedMaterial = screen, CastShadows = false });
        // The slider needs the very material instance the screen draws with; given a copy, it
        // would leave the lettering still.
        board.Add(new TextureSlider { SliderMaterial = screen, ScrollSpeed = 0.12f, ScrollDistance = 0.01f });
    }

    /// <summary>Amber lettering on black, drawn so it repeats seamlessly along its width.</summary>
    private static Texture2D Lettering()
    {
        var texture = Texture2D.Later(LetteringWidth, LetteringHeight, PaintLettering);
        // Sliding takes the texture coordinates past the edge, and Repeat brings the lettering
        // round again there.
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    private static void PaintLettering(SKCanvas canvas)
    {
        const int width = LetteringWidth;
        canvas.Clear(new SKColor(8, 8, 10));
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 78);
        using var paint = new SKPaint { Color = new SKColor(255, 176, 40), IsAntialias = true };
        const string text = "ZENVALE FESTIVAL  \u2022  RACE ON  \u2022  ";
        var advance = font.MeasureText(text);
        // Copies are laid one text width apart until a start lies a whole copy past the canvas, so
        // the lettering fills it to the right edge. The loop ends only because the measured width
        // is above zero.
        for (var x = 0f; x < width + advance; x += advance)
        {
            canvas.DrawText(text, x, 96, SKTextAlign.Left, font, paint);
        }
    }

    private static Material Paint(SKColor colour, float gloss)
    {
        var material = new Material("Turbine");
        material.SetColor(Material.Color, colour);
        material.SetFloat(Material.Glossiness, gloss);
        return material;
    }
}
