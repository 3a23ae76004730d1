using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>
/// One point of the tuning chart: it glides to the driven car's stat, its height the value, and turns toward the
/// next point so the chart's line runs from point to point.
/// </summary>
public sealed class TuningGraphicSetting : Component
{
    /// <summary>The share of the remaining distance covered per second of frame time.</summary>
    public const float GlideRate = 2f;

    public enum TuningParts
    {
        Acceleration = 0,
        Speed = 1,
        Handling = 2,
        Braking = 3,
        Drifting = 4,
        Offroad = 5,
    }

    public bool isBaseValue;
    public float TuningValue;
    public UiRect? MyTransform;
    public UiRect? TargetTransform;
    public Vector3 NewPosition;
    public TuningParts Tunings;

    protected override void OnFrame()
    {
        if (MenuControl.DrivenCar() is { } car && Target(car) is { } target)
        {
            TuningValue += (target - TuningValue) * Math.Clamp(GlideRate * Time.DeltaTime, 0f, 1f);
        }

        NewPosition.Y = TuningValue;
        var point = MyTransform ?? Node.Get<UiRect>();
        if (point == null)
        {
            return;
        }

        point.AnchoredPosition = new Vector2(NewPosition.X, NewPosition.Y);
        if (TargetTransform != null)
        {
            // Screen y points up, so the angle of the way to the next point is its roll.
            var way = PivotAt(TargetTransform) - PivotAt(point);
            var roll = MathF.Atan2(way.Y, way.X) * 180f / MathF.PI;
            point.Transform.LocalEulerAngles = new Vector3(0, 0, roll);
        }
    }

    /// <summary>Where a rectangle's pivot lies on the canvas; turning about the pivot leaves it in place.</summary>
    private static Vector2 PivotAt(UiRect rect)
    {
        var box = rect.Box;
        return Vector2.Transform(box.Min + box.Size * rect.Pivot, rect.WorldMatrix);
    }

    private float? Target(Data.CarList.CarClass.CarModel.CarVariant car) => Tunings switch
    {
        TuningParts.Acceleration => isBaseValue ? car.AccelerationValue : car.Acceleration_AfterUpgrade,
        TuningParts.Speed => isBaseValue ? car.SpeedValue : car.Speed_AfterUpgrade,
        TuningParts.Handling => isBaseValue ? car.HandlingValue : car.Handling_AfterUpgrade,
        TuningParts.Braking => isBaseValue ? car.BrakingValue : car.Braking_AfterUpgrade,
        TuningParts.Drifting => isBaseValue ? car.DriftingValue : car.Drifting_AfterUpgrade,
        TuningParts.Offroad => isBaseValue ? car.OffroadValue : car.Offroad_AfterUpgrade,
        _ => null,
    };
}
