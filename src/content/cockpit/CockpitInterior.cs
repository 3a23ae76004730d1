using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using static Zenvale.Content.Cockpit.CockpitLayout;

namespace Zenvale.Content.Cockpit;

/// <summary>The cockpit's fixed shell: dash with its instrument hood, pillars, roof, doors, console, seats.</summary>
public static class CockpitInterior
{
    private const float PillarDepth = 0.07f;
    private const float PillarHalfWidth = 0.045f;

    /// <summary>Pillars stand this far inside the glass's edge and bow in by the second at their middle.</summary>
    private const float PillarInset = 0.03f;
    private const float PillarBow = 0.015f;

    /// <summary>Half the header's depth and half its reach back over the eyes.</summary>
    private const float HeaderDepth = 0.035f;
    private const float HeaderHalfWidth = 0.07f;

    /// <summary>Half the instrument brow's reach back over the dials, and half its thickness.</summary>
    private const float BrowReach = 0.085f;
    private const float BrowThickness = 0.016f;

    /// <summary>Radius of the padded lip where the dash top meets its face.</summary>
    private const float LipRadius = 0.03f;

    public static void Build(Node interior, CockpitMaterials m)
    {
        var dash = new MeshBuilder();
        var trim = new MeshBuilder();
        var soft = new MeshBuilder();
        var liner = new MeshBuilder();
        var accent = new MeshBuilder();
        Dash(dash, trim, accent);
        Binnacle(dash, trim);
        Pillars(trim);
        var mirror = new MeshBuilder();
        Roof(liner, trim, accent, mirror);
        Doors(soft, trim, accent);
        Console(dash, trim);
        Seats(soft, accent);
        CockpitTemplate.Draw(interior, "Dash", dash, m.Dash);
        CockpitTemplate.Draw(interior, "Trim", trim, m.Trim);
        CockpitTemplate.Draw(interior, "Soft", soft, m.Soft);
        CockpitTemplate.Draw(interior, "Liner", liner, m.Liner);
        CockpitTemplate.Draw(interior, "Accent", accent, m.Accent);
        CockpitTemplate.Draw(interior, "Mirror", mirror, m.Metal);
    }

    private static void Dash(MeshBuilder dash, MeshBuilder trim, MeshBuilder accent)
    {
        var id = Matrix4x4.Identity;
        var foot = ScreenFootLeft.Z - 0.02f;
        var lipY = DashTop - 0.02f;

        // Top, from the screen's foot to the lip, then the face down to the knees.
        CockpitShapes.Quad(dash, id, new(-HalfWidth, ScreenFootLeft.Y - 0.03f, foot), new(-HalfWidth, lipY, DashLip),
            new(HalfWidth, lipY, DashLip), new(HalfWidth, ScreenFootLeft.Y - 0.03f, foot), Vector3.UnitY);
        CockpitShapes.Quad(dash, id, new(-HalfWidth, lipY, DashLip), new(-HalfWidth, 0.62f, DashLip - 0.04f),
            new(HalfWidth, 0.62f, DashLip - 0.04f), new(HalfWidth, lipY, DashLip), -Vector3.UnitZ);
        CockpitShapes.Quad(dash, id, new(-HalfWidth, 0.62f, DashLip - 0.04f), new(-HalfWidth, 0.5f, DashLip + 0.2f),
            new(HalfWidth, 0.5f, DashLip + 0.2f), new(HalfWidth, 0.62f, DashLip - 0.04f), -Vector3.UnitY);

        // The top rolls over into the face along a padded lip instead of meeting it at an edge.
        var lip = CockpitShapes.Bow(new Vector3(-HalfWidth, lipY - LipRadius, DashLip + LipRadius),
            new Vector3(HalfWidth, lipY - LipRadius, DashLip + LipRadius), new Vector3(0, 0, -0.015f), 16);
        CockpitShapes.Loft(dash, lip, Vector3.UnitZ, LipRadius, LipRadius, 12);

        // A strip of the paint colour across the face, vents either side of the centre stack.
        CockpitShapes.Quad(accent, id, new(-HalfWidth, lipY - 0.05f, DashLip - 0.006f),
            new(-HalfWidth, lipY - 0.035f, DashLip - 0.006f), new(HalfWidth, lipY - 0.035f, DashLip - 0.006f),
            new(HalfWidth, lipY - 0.05f, DashLip - 0.006f), -Vector3.UnitZ);
        foreach (var x in new[] { -0.12f, 0.12f, 0.58f, -0.68f })
        {
            CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(x, lipY - 0.1f, DashLip - 0.01f)),
                new Vector3(0.1f, 0.05f, 0.02f));
        }

        // Centre screen of the stack.
        CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(0, 0.78f, DashLip - 0.02f), new Vector3(-8, 0, 0)),
            new Vector3(0.2f, 0.12f, 0.02f));
    }

    /// <summary>
    /// The hood over the instruments: a rounded brow arching over the dials from the dash top, keeping the sun off
    /// them, with a dark well behind.
    /// </summary>
    private static void Binnacle(MeshBuilder dash, MeshBuilder trim)
    {
        var id = Matrix4x4.Identity;
        var x0 = WheelCentre.X - 0.19f;
        var x1 = WheelCentre.X + 0.19f;
        var top = RevCounter.Y + 0.08f;
        var z = RevCounter.Z - 0.05f;
        var brow = CockpitShapes.Bow(new Vector3(x0, DashTop - 0.03f, z), new Vector3(x1, DashTop - 0.03f, z),
            new Vector3(0, top - DashTop + 0.03f, -0.01f), 14);
        CockpitShapes.Loft(dash, brow, Vector3.UnitZ, BrowReach, BrowThickness, 12);

        // The dark well behind the dials, its top under the dash's so it never shows over the brow.
        var well = DashTop - 0.01f;
        CockpitShapes.Quad(trim, id, new(x0, RevCounter.Y - 0.08f, RevCounter.Z + 0.01f),
            new(x0, well, RevCounter.Z + 0.01f), new(x1, well, RevCounter.Z + 0.01f),
            new(x1, RevCounter.Y - 0.08f, RevCounter.Z + 0.01f), -Vector3.UnitZ);
    }

    /// <summary>Rounded pillars up the screen's sides, bowed a little inwards, broad face towards the eyes.</summary>
    private static void Pillars(MeshBuilder trim)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var foot = ScreenFootLeft with { X = side * MathF.Abs(ScreenFootLeft.X) };
            var top = ScreenTopLeft with { X = side * MathF.Abs(ScreenTopLeft.X) };
            var inset = new Vector3(-side * PillarInset, 0, -PillarInset);
            var path = CockpitShapes.Bow(foot + inset - (Vector3.Normalize(top - foot) * 0.04f),
                top + inset + new Vector3(0, 0.02f, -0.02f), new Vector3(-side * PillarBow, 0, -PillarBow), 8);
            var middle = (foot + top) / 2;
            var facing = Vector3.Normalize(Vector3.Cross(top - foot, Eye - middle));
            CockpitShapes.Loft(trim, path, facing, PillarHalfWidth, PillarDepth / 2, 14);
        }
    }

    /// <summary>The roof lining, the header over the screen with its trim strip, the visor and the mirror.</summary>
    private static void Roof(MeshBuilder liner, MeshBuilder trim, MeshBuilder accent, MeshBuilder glass)
    {
        var w = MathF.Abs(ScreenTopLeft.X) + 0.04f;
        CockpitShapes.Quad(liner, Matrix4x4.Identity, new(-w, RoofHeight, ScreenTopLeft.Z),
            new(-w, RoofHeight, RoofBack),
            new(w, RoofHeight, RoofBack), new(w, RoofHeight, ScreenTopLeft.Z), -Vector3.UnitY);

        // The header bows forward with the screen's top edge and drops a little at the pillars.
        var header = ScreenTopLeft.Z - 0.03f;
        var headerY = RoofHeight - HeaderDepth;
        var path = CockpitShapes.Bow(new Vector3(-w, headerY - 0.02f, header), new Vector3(w, headerY - 0.02f, header),
            new Vector3(0, 0.02f, 0.03f), 16);
        CockpitShapes.Loft(liner, path, Vector3.UnitZ, HeaderHalfWidth, HeaderDepth, 12);
        var strip = path.Select(p => p + new Vector3(0, -HeaderDepth + 0.004f, -0.01f)).ToArray();
        CockpitShapes.Loft(accent, strip, Vector3.UnitZ, 0.012f, 0.004f, 8);

        // Sun visor over the driver: a padded panel with rounded edges, folded up against the lining.
        var visorY = RoofHeight - 0.035f;
        var visor = CockpitShapes.Bow(new Vector3(Eye.X - 0.19f, visorY, ScreenTopLeft.Z - 0.13f),
            new Vector3(Eye.X + 0.19f, visorY, ScreenTopLeft.Z - 0.13f), new Vector3(0, 0.005f, 0.01f), 8);
        CockpitShapes.Loft(liner, visor, new Vector3(0, -0.14f, 1f), 0.075f, 0.011f, 12);

        // The mirror: a rounded glass-backed head on a short stem.
        var mirrorAt = new Vector3(0.04f, RoofHeight - 0.085f, ScreenTopLeft.Z + 0.04f);
        var mirror = CockpitShapes.Bow(mirrorAt - new Vector3(0.1f, 0, -0.02f), mirrorAt + new Vector3(0.1f, 0, 0.02f),
            Vector3.Zero, 6);
        CockpitShapes.Loft(trim, mirror, new Vector3(0, 1f, 0), 0.028f, 0.012f, 12);
        CockpitShapes.Quad(glass, Matrix4x4.Identity, mirrorAt + new Vector3(-0.095f, -0.022f, 0.006f),
            mirrorAt + new Vector3(-0.095f, 0.022f, 0.006f), mirrorAt + new Vector3(0.095f, 0.022f, 0.006f),
            mirrorAt + new Vector3(0.095f, -0.022f, 0.006f), -Vector3.UnitZ);
        CockpitShapes.Rod(trim, Matrix4x4.CreateRotationX(-MathF.PI / 2) *
            Matrix4x4.CreateTranslation(mirrorAt + new Vector3(0, 0.02f, 0.01f)), 0.008f, 0.06f, 8);
    }

    private static void Doors(MeshBuilder soft, MeshBuilder trim, MeshBuilder accent)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (HalfWidth + 0.02f);
            var n = new Vector3(-side, 0, 0);
            CockpitShapes.Quad(soft, Matrix4x4.Identity, new(x, 0.42f, -0.8f), new(x, BeltHeight, -0.8f),
                new(x, BeltHeight, ScreenFootLeft.Z - 0.05f), new(x, 0.42f, ScreenFootLeft.Z - 0.05f), n);
            CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(x - (side * 0.04f), BeltHeight, 0f)),
                new Vector3(0.09f, 0.025f, 1.7f));
            CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(x - (side * 0.05f), 0.66f, -0.2f)),
                new Vector3(0.08f, 0.05f, 0.5f));
            CockpitShapes.Quad(accent, Matrix4x4.Identity, new(x - (side * 0.004f), 0.78f, -0.7f),
                new(x - (side * 0.004f), 0.8f, -0.7f), new(x - (side * 0.004f), 0.8f, 0.6f),
                new(x - (side * 0.004f), 0.78f, 0.6f), n);
        }
    }

    private static void Console(MeshBuilder dash, MeshBuilder trim)
    {
        CockpitShapes.Box(dash, CockpitShapes.At(new Vector3(0, 0.45f, -0.05f)), new Vector3(0.26f, 0.22f, 1.0f));
        CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(0, 0.565f, -0.05f)), new Vector3(0.24f, 0.01f, 0.96f));
        CockpitShapes.Box(dash, CockpitShapes.At(new Vector3(0, 0.6f, DashLip - 0.12f), new Vector3(-30, 0, 0)),
            new Vector3(0.26f, 0.28f, 0.12f));
    }

    private static void Seats(MeshBuilder soft, MeshBuilder accent)
    {
        foreach (var x in new[] { Seat.X, -Seat.X })
        {
            CockpitShapes.Box(soft, CockpitShapes.At(new Vector3(x, Seat.Y - 0.05f, Seat.Z + 0.12f),
                    new Vector3(-8, 0, 0)),
                new Vector3(0.5f, 0.1f, 0.5f));
            CockpitShapes.Box(soft, CockpitShapes.At(new Vector3(x, Seat.Y + 0.3f, Seat.Z - 0.2f),
                    new Vector3(-18, 0, 0)),
                new Vector3(0.5f, 0.62f, 0.12f));
            CockpitShapes.Box(accent, CockpitShapes.At(new Vector3(x, Seat.Y + 0.3f, Seat.Z - 0.13f),
                    new Vector3(-18, 0, 0)),
                new Vector3(0.12f, 0.6f, 0.02f));
        }
    }
}
