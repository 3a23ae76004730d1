using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using static Zenvale.Content.Cockpit.CockpitLayout;

namespace Zenvale.Content.Cockpit;

/// <summary>The cockpit's fixed shell: dash with its instrument hood, pillars, roof, doors, console, seats.</summary>
public static class CockpitInterior
{
    private const float PillarDepth = 0.07f;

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
        Roof(liner, trim);
        Doors(soft, trim, accent);
        Console(dash, trim);
        Seats(soft, accent);
        CockpitTemplate.Draw(interior, "Dash", dash, m.Dash);
        CockpitTemplate.Draw(interior, "Trim", trim, m.Trim);
        CockpitTemplate.Draw(interior, "Soft", soft, m.Soft);
        CockpitTemplate.Draw(interior, "Liner", liner, m.Liner);
        CockpitTemplate.Draw(interior, "Accent", accent, m.Accent);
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

    /// <summary>The hood over the instruments: a shallow cowl behind the wheel keeping the sun off the dials.</summary>
    private static void Binnacle(MeshBuilder dash, MeshBuilder trim)
    {
        var id = Matrix4x4.Identity;
        var x0 = WheelCentre.X - 0.19f;
        var x1 = WheelCentre.X + 0.19f;
        var top = RevCounter.Y + 0.09f;
        var back = DashLip;
        var front = RevCounter.Z - 0.09f;
        CockpitShapes.Quad(dash, id, new(x0, top - 0.015f, front), new(x0, top, back), new(x1, top, back),
            new(x1, top - 0.015f, front), Vector3.UnitY);
        CockpitShapes.Quad(dash, id, new(x0, top - 0.015f, front), new(x0, top - 0.03f, front - 0.005f),
            new(x1, top - 0.03f, front - 0.005f), new(x1, top - 0.015f, front), -Vector3.UnitZ);
        foreach (var x in new[] { x0, x1 })
        {
            CockpitShapes.Quad(dash, id, new(x, top - 0.015f, front), new(x, top, back),
                new(x, RevCounter.Y - 0.08f, back), new(x, RevCounter.Y - 0.08f, front),
                new Vector3(x < WheelCentre.X ? 1 : -1, 0, 0));
        }

        // The dark well behind the dials.
        CockpitShapes.Quad(trim, id, new(x0, RevCounter.Y - 0.08f, RevCounter.Z + 0.01f),
            new(x0, top, RevCounter.Z + 0.01f), new(x1, top, RevCounter.Z + 0.01f),
            new(x1, RevCounter.Y - 0.08f, RevCounter.Z + 0.01f), -Vector3.UnitZ);
    }

    private static void Pillars(MeshBuilder trim)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var foot = ScreenFootLeft with { X = side * MathF.Abs(ScreenFootLeft.X) };
            var top = ScreenTopLeft with { X = side * MathF.Abs(ScreenTopLeft.X) };
            var along = top - foot;
            var up = Vector3.Normalize(along);
            var across = Vector3.Normalize(Vector3.Cross(up, Vector3.UnitX));
            var x = Vector3.Normalize(Vector3.Cross(across, up));
            var frame = new Matrix4x4(x.X, x.Y, x.Z, 0, up.X, up.Y, up.Z, 0, across.X, across.Y, across.Z, 0,
                    0, 0, 0, 1)
                * Matrix4x4.CreateTranslation(((foot + top) / 2) + new Vector3(-side * 0.03f, 0, -0.03f));
            CockpitShapes.Box(trim, frame, new Vector3(0.09f, along.Length() + 0.04f, PillarDepth));
        }
    }

    private static void Roof(MeshBuilder liner, MeshBuilder trim)
    {
        var w = MathF.Abs(ScreenTopLeft.X) + 0.04f;
        CockpitShapes.Quad(liner, Matrix4x4.Identity, new(-w, RoofHeight, ScreenTopLeft.Z),
            new(-w, RoofHeight, RoofBack),
            new(w, RoofHeight, RoofBack), new(w, RoofHeight, ScreenTopLeft.Z), -Vector3.UnitY);
        CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(0, RoofHeight - 0.025f, ScreenTopLeft.Z - 0.02f)),
            new Vector3(2 * w, 0.05f, 0.07f));

        // Sun visor over the driver and the mirror at the top of the screen.
        CockpitShapes.Box(liner, CockpitShapes.At(new Vector3(Eye.X, RoofHeight - 0.03f, ScreenTopLeft.Z - 0.12f),
            new Vector3(8, 0, 0)), new Vector3(0.4f, 0.02f, 0.16f));
        CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(0.04f, RoofHeight - 0.075f, ScreenTopLeft.Z + 0.05f),
            new Vector3(0, 12, 0)), new Vector3(0.2f, 0.055f, 0.02f));
        CockpitShapes.Box(trim, CockpitShapes.At(new Vector3(0.04f, RoofHeight - 0.035f, ScreenTopLeft.Z + 0.05f)),
            new Vector3(0.02f, 0.03f, 0.02f));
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
