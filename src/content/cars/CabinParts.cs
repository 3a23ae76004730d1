using System.Numerics;
using Zenvale.Engine.Graphics;

namespace Zenvale.Content.Cars;

/// <summary>
/// The cabin seen through the tinted glass: a floor and door cards so the body is never hollow, a dashboard, a
/// steering wheel on the driver's side, seats with headrests and, where the roof is long enough, a rear bench.
/// </summary>
public static class CabinParts
{
    private const float FloorLift = 0.05f;
    private const float FloorThickness = 0.2f;
    private const float WallInset = 0.07f;
    private const float WallThickness = 0.04f;
    private const float DashDepth = 0.42f;
    private const float DashHeight = 0.2f;
    private const float SeatWidth = 0.48f;
    private const float SeatBack = 0.25f;
    private const float BackrestHeight = 0.58f;
    private const float BackrestLean = 14f;
    private const float HeadrestSize = 0.16f;
    private const float HeadrestDepth = 0.09f;

    /// <summary>The headrest's posts show this much of its height between it and the backrest.</summary>
    private const float HeadrestGap = 0.35f;
    private const float BackrestDepth = 0.12f;
    private const float ShoulderRadius = 0.09f;
    private const float BolsterWidth = 0.08f;
    private const float BolsterDepth = 0.06f;
    private const float PostSize = 0.014f;
    private const int NearCornerSteps = 2;
    private const float PadCrease = 60f;
    private const float WheelRadius = 0.18f;
    private const float WheelTilt = 62f;
    private const float RearRowRoom = 0.75f;
    private const float LiningInset = 0.08f;
    private const float LiningDrop = 0.05f;

    /// <summary>Cushion, backrest and headrest stacked, and the gap kept under the roof's lining.</summary>
    private const float SeatStack = 0.12f + BackrestHeight + (HeadrestSize * (1 + HeadrestGap));
    private const float Headroom = 0.1f;
    private const float OpenSeatRise = 0.12f;
    private const float MinRearRoom = 0.75f;

    public static void Add(PartMesh part, BodyProfile body, LodLevel lod)
    {
        if (!lod.HasCabin)
        {
            return;
        }

        var front = body.ScreenBase - 0.05f;
        var rear = CabinRear(body);
        var (half, seatFloor) = Tub(part, body, front, rear);
        Seats(part, body, lod, front, rear, half, seatFloor);
        if (!body.Shape.OpenTop && lod.Finest)
        {
            Lining(part, body);
        }
    }

    /// <summary>Floor, door cards, rear wall and dashboard; returns the cabin's inner half-width and its floor.</summary>
    private static (float Half, float SeatFloor) Tub(PartMesh part, BodyProfile body, float front, float rear)
    {
        var s = body.Shape;
        var length = front - rear;
        var middle = (front + rear) / 2;
        var half = Inner(body, middle);
        var floor = s.RideHeight + FloorLift;

        // The door cards stop under the lowest point of the waist, which rises towards a mid-engined car's tail.
        var waist = Math.Min(body.DeckAt(middle), Math.Min(body.DeckAt(front), body.DeckAt(rear)));
        var belt = waist - (s.Crown * 0.8f);
        var slot = CarSlot.Interior;
        Box(part, slot, new Vector3(0, floor + (FloorThickness / 2), middle),
            new Vector3(half * 2, FloorThickness, length));
        var seatFloor = floor + FloorThickness;
        var wallHeight = belt - seatFloor - 0.02f;
        foreach (var side in new[] { 1f, -1f })
        {
            Box(part, slot, new Vector3(side * (half - (WallThickness / 2)), seatFloor + (wallHeight / 2), middle),
                new Vector3(WallThickness, wallHeight, length));
        }

        Box(part, slot, new Vector3(0, (seatFloor + belt) / 2, rear + (WallThickness / 2)),
            new Vector3(half * 2, belt - seatFloor, WallThickness));
        var cowl = body.DeckAt(body.ScreenBase);
        Box(part, slot, new Vector3(0, cowl - (DashHeight / 2) - 0.03f, front - (DashDepth / 2)),
            new Vector3(half * 2, DashHeight, DashDepth));
        return (half, seatFloor);
    }

    /// <summary>Two front seats and the wheel; a rear bench and its headrests where the roof leaves room.</summary>
    private static void Seats(PartMesh part, BodyProfile body, LodLevel lod, float front, float rear, float half,
        float seatFloor)
    {
        var s = body.Shape;
        var seatZ = s.OpenTop ? body.TubFront - 0.6f : ((body.Pillar + body.ScreenTop) / 2) - SeatBack;

        // The driver sits on the left, where the car's seat is placed.
        var driverX = -s.Width * 0.2f;
        var room = Room(body, seatFloor, seatZ, s.OpenTop);
        var steps = lod.Finest ? NearCornerSteps : 1;
        Seat(part, new Vector3(driverX, seatFloor, seatZ), room, lod.Finest);
        Seat(part, new Vector3(-driverX, seatFloor, seatZ), room, lod.Finest);
        if (lod.Finest)
        {
            var cowl = body.DeckAt(body.ScreenBase);
            Wheel(part, new Vector3(driverX, cowl - 0.1f, front - DashDepth - 0.05f));
        }

        var rearSeat = seatZ - RearRowRoom;
        var rearRoom = Room(body, seatFloor, rearSeat - 0.2f, false);
        if (s.OpenTop || s.BedLength > 0 || rearSeat - 0.25f <= rear || rearRoom <= MinRearRoom)
        {
            return;
        }

        var bench = new Vector3(half * 1.8f, BackrestHeight * rearRoom * 0.85f, 0.14f);
        var benchAt = new Vector3(0, seatFloor + (bench.Y / 2), rearSeat - 0.2f);
        Pad(part, benchAt, Shoulders(bench.X / 2, bench.Y / 2, ShoulderRadius, steps), bench.Z, -BackrestLean);
        if (!lod.Finest)
        {
            return;
        }

        var size = HeadrestSize * rearRoom;
        foreach (var side in new[] { 1f, -1f })
        {
            var at = new Vector3(side * -driverX, seatFloor + bench.Y + (size * 0.45f), rearSeat - 0.27f);
            Pad(part, at, Rounded(size * 0.6f, size * 0.4f, size * 0.35f, steps), HeadrestDepth, -BackrestLean);
        }
    }

    /// <summary>The roof's lining, under the lower of its two ends and inside its edges.</summary>
    private static void Lining(PartMesh part, BodyProfile body)
    {
        var front = body.ScreenTop - LiningInset;
        var back = body.RoofRear + LiningInset;
        if (front - back < LiningInset)
        {
            return;
        }

        var a = body.SectionAt(front)[BodyProfile.RoofBand];
        var b = body.SectionAt(back)[BodyProfile.RoofBand];
        var y = Math.Min(a.Y, b.Y) - LiningDrop;
        Box(part, CarSlot.Interior, new Vector3(0, y, (front + back) / 2),
            new Vector3(Math.Min(a.X, b.X) * 1.8f, 0.02f, front - back));
    }

    /// <summary>Where the cabin ends at the back: the bed's front wall, the cockpit's rear, or the boot.</summary>
    private static float CabinRear(BodyProfile body)
    {
        if (body.TubFront > body.TubRear)
        {
            return body.Shape.BedLength > 0 ? body.TubFront + 0.02f : body.TubRear + 0.05f;
        }

        return Math.Max(body.RearScreenBase - 0.05f, body.Rear + 0.3f);
    }

    private static float Inner(BodyProfile body, float z) => (body.HalfWidthAt(z) * 0.86f) - WallInset;

    /// <summary>
    /// How far a seat may be scaled to fit under the roof above it, 1 for a full-height seat; an open car's seat
    /// stands no higher than the windscreen's top.
    /// </summary>
    private static float Room(BodyProfile body, float seatFloor, float z, bool open)
    {
        var top = open ? body.DeckAt(body.ScreenBase) + OpenSeatRise : body.RoofAt(z) - Headroom;
        return Math.Clamp((top - seatFloor) / SeatStack, 0, 1);
    }

    /// <summary>
    /// A cushion, a backrest narrowing to rounded shoulders with a bolster down each side, and a rounded headrest
    /// standing on two posts, so the seat reads as a seat through the rear glass rather than as a block.
    /// </summary>
    private static void Seat(PartMesh part, Vector3 at, float room, bool finest)
    {
        var slot = CarSlot.Interior;
        var back = BackrestHeight * room;
        var head = HeadrestSize * room;
        Box(part, slot, at + new Vector3(0, 0.08f, 0.18f), new Vector3(SeatWidth, 0.16f, 0.48f));
        var lean = BackrestLean * MathF.PI / 180;
        var backCentre = at + new Vector3(0, 0.12f + (back / 2), -(MathF.Sin(lean) * back / 2));
        var half = SeatWidth * 0.46f;
        var steps = finest ? NearCornerSteps : 1;
        Pad(part, backCentre, Shoulders(half, back / 2, ShoulderRadius, steps), BackrestDepth, -BackrestLean);
        var gap = head * HeadrestGap;
        var up = new Vector3(0, MathF.Cos(lean), -MathF.Sin(lean));
        var forward = new Vector3(0, MathF.Sin(lean), MathF.Cos(lean));
        var top = backCentre + (up * ((back / 2) + gap + (head / 2))) - (forward * 0.01f);
        Pad(part, top, Rounded(head * 0.68f, head / 2, head * 0.4f, steps), HeadrestDepth, -BackrestLean);
        if (!finest)
        {
            return;
        }

        foreach (var side in new[] { 1f, -1f })
        {
            var bolster = backCentre + new Vector3(side * (half - (BolsterWidth / 2)), 0, 0) - (up * back * 0.06f)
                + (forward * ((BackrestDepth + BolsterDepth) / 2));
            Pad(part, bolster, Rounded(BolsterWidth / 2, back * 0.4f, BolsterWidth * 0.45f, 1), BolsterDepth,
                -BackrestLean);
        }

        foreach (var side in new[] { 1f, -1f })
        {
            var post = backCentre + new Vector3(side * head * 0.35f, 0, 0) + (up * ((back + gap) / 2));
            Box(part, CarSlot.Chrome, post, new Vector3(PostSize, gap + 0.04f, PostSize), -BackrestLean);
        }
    }

    /// <summary>An outline in x and y pushed <paramref name="depth"/> along z, centred there and pitched.</summary>
    private static void Pad(PartMesh part, Vector3 centre, Vector2[] outline, float depth, float pitchDegrees)
    {
        var mesh = MeshBuilder.Extrude(outline, depth, PadCrease);
        var pose = Matrix4x4.CreateTranslation(0, 0, -depth / 2)
            * Matrix4x4.CreateRotationX(pitchDegrees * MathF.PI / 180) * Matrix4x4.CreateTranslation(centre);
        part.Add(mesh, pose, (int)CarSlot.Interior);
    }

    /// <summary>A rectangle with all four corners rounded to <paramref name="radius"/>, about its centre.</summary>
    private static Vector2[] Rounded(float halfX, float halfY, float radius, int steps) =>
        Corners(halfX, halfY, radius, radius, halfX, steps);

    /// <summary>A backrest seen from behind: full width at the base, rounded shoulders narrowing at the top.</summary>
    private static Vector2[] Shoulders(float halfX, float halfY, float radius, int steps) =>
        Corners(halfX, halfY, radius, 0.02f, halfX * 0.86f, steps);

    private static Vector2[] Corners(float halfX, float halfY, float topRadius, float bottomRadius, float topHalf,
        int steps)
    {
        // Corners never grow past the pad's own size, however low a roof squeezes the seat.
        topRadius = Math.Min(topRadius, Math.Min(halfY, topHalf) * 0.9f);
        bottomRadius = Math.Min(bottomRadius, Math.Min(halfY, halfX) * 0.5f);
        var points = new List<Vector2>();
        var corners = new[]
        {
            (new Vector2(topHalf - topRadius, halfY - topRadius), topRadius, 0f),
            (new Vector2(-topHalf + topRadius, halfY - topRadius), topRadius, 90f),
            (new Vector2(-halfX + bottomRadius, -halfY + bottomRadius), bottomRadius, 180f),
            (new Vector2(halfX - bottomRadius, -halfY + bottomRadius), bottomRadius, 270f),
        };
        foreach (var (centre, radius, start) in corners)
        {
            for (var k = 0; k <= steps; k++)
            {
                var a = (start + (90f * k / steps)) * MathF.PI / 180;
                points.Add(centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius));
            }
        }

        return [.. points];
    }

    /// <summary>A rim leaning back towards the driver, on a column into the dashboard.</summary>
    private static void Wheel(PartMesh part, Vector3 at)
    {
        const int segments = 14;
        Vector2[] ring =
        [
            new(WheelRadius - 0.025f, -0.012f), new(WheelRadius, -0.012f), new(WheelRadius, 0.012f),
            new(WheelRadius - 0.025f, 0.012f), new(WheelRadius - 0.025f, -0.012f),
        ];
        var tilt = Matrix4x4.CreateRotationX(WheelTilt * MathF.PI / 180);
        part.Add(MeshBuilder.Lathe(ring, segments, 50f), tilt * Matrix4x4.CreateTranslation(at), (int)CarSlot.Interior);
        var hub = MeshBuilder.Box(new Vector3(0.07f, 0.03f, 0.07f));
        part.Add(hub, tilt * Matrix4x4.CreateTranslation(at), (int)CarSlot.Interior);
        var column = MeshBuilder.Box(new Vector3(0.05f, 0.05f, 0.3f));
        var columnAt = at + new Vector3(0, 0.06f, 0.16f);
        var columnPose = Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(columnAt);
        part.Add(column, columnPose, (int)CarSlot.Interior);
    }

    private static void Box(PartMesh part, CarSlot slot, Vector3 centre, Vector3 size, float pitchDegrees = 0) =>
        BodyDetails.Box(part, slot, centre, size, pitchDegrees);
}
