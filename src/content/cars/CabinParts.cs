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
    private const float WheelRadius = 0.18f;
    private const float WheelTilt = 62f;
    private const float RearRowRoom = 0.75f;
    private const float LiningInset = 0.08f;
    private const float LiningDrop = 0.05f;

    /// <summary>Cushion, backrest and headrest stacked, and the gap kept under the roof's lining.</summary>
    private const float SeatStack = 0.12f + BackrestHeight + HeadrestSize;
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
        Seat(part, new Vector3(driverX, seatFloor, seatZ), room);
        Seat(part, new Vector3(-driverX, seatFloor, seatZ), room);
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

        var slot = CarSlot.Interior;
        var bench = new Vector3(half * 1.8f, BackrestHeight * rearRoom * 0.85f, 0.14f);
        Box(part, slot, new Vector3(0, seatFloor + (bench.Y / 2), rearSeat - 0.2f), bench, -BackrestLean);
        if (!lod.Finest)
        {
            return;
        }

        var size = HeadrestSize * rearRoom;
        foreach (var side in new[] { 1f, -1f })
        {
            Box(part, slot, new Vector3(side * -driverX, seatFloor + bench.Y + (size * 0.4f), rearSeat - 0.27f),
                new Vector3(size * 1.2f, size * 0.8f, 0.09f));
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

    private static void Seat(PartMesh part, Vector3 at, float room)
    {
        var slot = CarSlot.Interior;
        var back = BackrestHeight * room;
        var head = HeadrestSize * room;
        Box(part, slot, at + new Vector3(0, 0.08f, 0.18f), new Vector3(SeatWidth, 0.16f, 0.48f));
        var lean = BackrestLean * MathF.PI / 180;
        var backCentre = at + new Vector3(0, 0.12f + (back / 2), -(MathF.Sin(lean) * back / 2));
        Box(part, slot, backCentre, new Vector3(SeatWidth * 0.92f, back, 0.13f), -BackrestLean);
        var rise = 0.12f + (back * MathF.Cos(lean)) + (head * 0.55f);
        var top = at + new Vector3(0, rise, -(MathF.Sin(lean) * back) - 0.02f);
        Box(part, slot, top, new Vector3(head * 1.3f, head, 0.1f), -BackrestLean);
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
