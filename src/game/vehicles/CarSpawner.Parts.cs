/*
 * Dresses the car held in SpawnedCarController and SpawnedCarAssistant, both of which must be set
 * before a spawn method is called. Each of those methods destroys the old part, builds the new one
 * from a resource path made from its code, and stores it in the assistant's slots. CarSpawn has to
 * come first, because it sets MainCarInfo, from which the later steps take wheel scale and wheel
 * positions. NewCarSpawner runs the sequence: body, tyres, rims, calipers, wheel placement, then a
 * name tag for opponents.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;
using Zenvale.Game.Race;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>Dressing the current car: body, tyres, rims with their finishes, calipers and the name tag.</summary>
public sealed partial class CarSpawner
{
    /// <summary>How much brighter a brake lamp glows than the body's own lamp paint.</summary>
    private const float BrakeGlow = 2f;

    /// <summary>Calipers sit a little proud of the wheel so they show behind the spokes.</summary>
    private const float CaliperScale = 1.2f;

    /// <summary>
    /// Half a turn about the vertical axis, so one tyre or rim model serves both sides of the car.
    /// </summary>
    private static readonly Quaternion RightSide = EulerAngles.ToQuaternion(0, 180, 0);

    public void CarSpawn(int Code)
    {
        var car = SpawnedCarController!;
        var assistant = SpawnedCarAssistant!;
        // The car is held kinematic while its body is swapped, so each way out below has to
        // release it again.
        if (car.Body != null)
        {
            car.Body.IsKinematic = true;
        }

        CarBodyCode = Code;
        assistant.CarBody?.Destroy();
        // The body hangs under the car's first child, or under the car itself when it has no
        // children.
        var holder = car.Node.ChildCount > 0 ? car.Node.GetChild(0) : car.Node;
        var body = Engine.Templates.Instantiate(BodyPath(Code), holder);
        assistant.CarBody = body;
        MainCarInfo = body?.GetInChildren<CarInfo>(includeInactive: true);
        // Without a body or its CarInfo the lights and paint are skipped. MainCarInfo is then
        // null, so later parts use a scale of one and WheelTransformSet does nothing.
        if (body == null || MainCarInfo == null)
        {
            if (car.Body != null)
            {
                car.Body.IsKinematic = false;
            }

            return;
        }

        // Only the player's body record is published; an opponent built later must not replace it.
        if (!isAiCarSpawn && GeneralManager.instance is { } manager)
        {
            manager.CarInfo_MainCar = MainCarInfo;
        }

        body.Transform.LocalPosition = MainCarInfo.BodyPosition;
        body.Transform.LocalRotation = Quaternion.Identity;
        body.Transform.LocalScale = Vector3.One;
        if (car.Body != null)
        {
            car.Body.IsKinematic = false;
        }

        // The body's own centre of mass is used only in an off-road race; otherwise the car keeps
        // the one it has.
        if (Alive(GameControl.instance) && LevelList.instance?.ActiveLevel?.Game_Mode == LevelList.GameModes.OFFROAD)
        {
            car.CenterOfMass = MainCarInfo.ComPosition;
        }

        // In a race, opponents keep their shadow projector only at LOD3 and LOD4. The player's
        // car, and cars built while a menu is alive, are left as they are.
        if (isAiCarSpawn && !Alive(MenuControl.instance) && GameSettings.instance is { } settings &&
            settings.LodQualityStatus is not (GameSettings.LodQuality.LOD3 or GameSettings.LodQuality.LOD4))
        {
            MainCarInfo.ShadowProjectorObject?.SetActive(false);
        }

        PlaceLights(car, MainCarInfo);
        WetPaint(MainCarInfo);
    }

    public void TireSpawn(int Code)
    {
        TireCode = Code;
        // The four wheels go in the order front left, front right, rear left, rear right, the same
        // order as the controller's Wheels. A slot becomes null when its wheel or model is
        // missing.
        var slots = SpawnedCarAssistant!;
        (slots.FLTireObject, slots.FRTireObject, slots.RLTireObject, slots.RRTireObject) = (
            WheelPart(0, TirePath(Code), slots.FLTireObject),
            WheelPart(1, TirePath(Code), slots.FRTireObject),
            WheelPart(2, TirePath(Code), slots.RLTireObject),
            WheelPart(3, TirePath(Code), slots.RRTireObject));
    }

    /// <summary>
    /// Code picks the rim model, while the three indices only find the catalogue variant that
    /// supplies the finishes, which may differ front to rear. The indices must be valid;
    /// NewCarSpawner passes them through TryNearestCar first.
    /// </summary>
    public void RimSpawn(int Code, int ClassIndex, int ModelIndex, int VariantIndex)
    {
        RimCode = Code;
        var variant = CarList.instance!.Car_Class[ClassIndex].Car_Model[ModelIndex].Car_Variant[VariantIndex];
        var slots = SpawnedCarAssistant!;
        slots.FLRimObject = Rim(0, Code, slots.FLRimObject, variant.FrontRimMaterial);
        slots.FRRimObject = Rim(1, Code, slots.FRRimObject, variant.FrontRimMaterial);
        slots.RLRimObject = Rim(2, Code, slots.RLRimObject, variant.RearRimMaterial);
        slots.RRRimObject = Rim(3, Code, slots.RRRimObject, variant.RearRimMaterial);
    }

    public void CaliperSpawn(int Code)
    {
        var slots = SpawnedCarAssistant!;
        slots.FLDiscObject = Caliper(0, Code, slots.FLDiscObject);
        slots.FRDiscObject = Caliper(1, Code, slots.FRDiscObject);
        slots.RLDiscObject = Caliper(2, Code, slots.RLDiscObject);
        slots.RRDiscObject = Caliper(3, Code, slots.RRDiscObject);
    }

    /// <summary>Puts the wheels where the body wants them, at its wheel size.</summary>
    public void WheelTransformSet()
    {
        var wheels = SpawnedCarController!.Wheels;
        var info = MainCarInfo;
        if (info == null)
        {
            return;
        }

        Vector3[] positions = [info.FLWheelPosition, info.FRWheelPosition, info.RLWheelPosition, info.RRWheelPosition];
        // Stops at the shorter list, so a car with fewer than four wheels is fine and a fifth
        // wheel stays where it was.
        for (var i = 0; i < wheels.Length && i < positions.Length; i++)
        {
            if (wheels[i].Collider is { } collider)
            {
                collider.Transform.LocalPosition = positions[i];
                collider.Transform.LocalScale = info.WheelScale;
            }
        }
    }

    public void PlayerInfoGraphicSet(int DriverIndex, Transform OwnerCarTransform)
    {
        // With no tag template the method leaves PlayerInfoObject unchanged.
        if (!Engine.Templates.Exists(NameTagPath))
        {
            return;
        }

        PlayerInfoObject = Engine.Templates.Instantiate(NameTagPath);
        if (PlayerInfoObject?.GetInChildren<PlayerInfoGraphic>(includeInactive: true) is { } tag)
        {
            tag.MaterialDriverCode = DriverIndex;
            tag.OwnerCar = OwnerCarTransform;
        }
    }

    private Node? WheelPart(int wheel, string path, Node? old)
    {
        // The old part goes even if no new one can be built, so callers must store the result,
        // null included.
        old?.Destroy();
        var model = Wheel(wheel)?.Model;
        if (model == null)
        {
            return null;
        }

        var part = Engine.Templates.Instantiate(path, model);
        if (part != null)
        {
            part.Transform.LocalPosition = Vector3.Zero;
            part.Transform.LocalRotation = IsRight(wheel) ? RightSide : Quaternion.Identity;
            part.Transform.LocalScale = MainCarInfo?.WheelScale ?? Vector3.One;
        }

        return part;
    }

    private Node? Rim(int wheel, int code, Node? old, CarList.RimMaterial finish)
    {
        var rim = WheelPart(wheel, RimPath(code), old);
        // TempRimData is overwritten for each wheel, so after RimSpawn it refers to the rear right
        // rim, or is null if that rim has no WheelSpin.
        TempRimData = rim?.GetInChildren<WheelSpin>(includeInactive: true);
        if (TempRimData == null)
        {
            return rim;
        }

        TempRimData.WheelColliderForRPM = Wheel(wheel)?.Collider;
        // One finish supplies three materials from its own folder, one for each of the rim's
        // renderers.
        SetMaterial(TempRimData.OrginalRimRenderer, RimMaterialPath(finish, "Rim"));
        SetMaterial(TempRimData.OrginalRimLowRenderer, RimMaterialPath(finish, "Rim_LOW"));
        SetMaterial(TempRimData.SpinObjectRenderer, RimMaterialPath(finish, "Rim_SPIN"));
        return rim;
    }

    private Node? Caliper(int wheel, int code, Node? old)
    {
        old?.Destroy();
        var carWheel = Wheel(wheel);
        // The caliper is attached two levels above the wheel model, so turning the model alone
        // does not turn the caliper.
        var parent = carWheel?.Model?.Parent?.Parent;
        if (carWheel == null || parent == null)
        {
            return null;
        }

        var caliper = Engine.Templates.Instantiate(CaliperPath(code), parent);
        if (caliper == null)
        {
            return null;
        }

        var scale = (MainCarInfo?.WheelScale ?? Vector3.One) * CaliperScale;
        // A negative X mirrors the caliper for the right side: a wheel scale of 1 gives 1.2 on the
        // left and -1.2 in X on the right.
        caliper.Transform.LocalScale = IsRight(wheel) ? scale with { X = -scale.X } : scale;
        if (caliper.GetInChildren<DiscControl>(includeInactive: true) is { } disc)
        {
            disc.WheelColliderForDisc = carWheel;
            disc.WheelTransformForDisc = carWheel.Model;
        }

        return caliper;
    }

    private void SetMaterial(MeshRenderer? renderer, string path)
    {
        if (renderer != null)
        {
            renderer.SharedMaterial = Engine.Templates.Load<Material>(path);
        }
    }

    private CarWheel? Wheel(int index)
    {
        var wheels = SpawnedCarController!.Wheels;
        return index < wheels.Length ? wheels[index] : null;
    }

    /// <summary>
    /// Odd indices are the right-hand wheels: 1 is front right, 3 is rear right.
    /// </summary>
    private static bool IsRight(int wheel) => wheel % 2 == 1;

    /// <summary>Each lamp goes where the body's record puts the lamp of its kind with its place among its siblings.</summary>
    private static void PlaceLights(CarController car, CarInfo info)
    {
        foreach (var light in car.Lights)
        {
            if (light.Node == null)
            {
                continue;
            }

            // The position is chosen by the lamp's place in the hierarchy, so reordering lamp
            // nodes moves the lamps. A lamp beyond the end of its list keeps its current position.
            var i = light.Node.SiblingIndex;
            var positions = light.Kind switch
            {
                CarLightKind.Brake => info.BrakeLightPosition,
                CarLightKind.Reverse => info.ReverseLightPosition,
                _ => info.HeadLightPosition,
            };
            if (i < positions.Length)
            {
                light.Node.Transform.LocalPosition = positions[i];
            }

            if (light.Kind == CarLightKind.Brake)
            {
                // The first emission entry is reused when the body changes, so it is pointed at
                // the new renderer and no second entry piles up. Initialise comes last, once the
                // fields are filled in.
                if (light.Emissions.Count == 0)
                {
                    light.Emissions.Add(new CarLightEmission());
                }

                var glow = light.Emissions[0];
                glow.Renderer = info.BodyRenderer;
                glow.MaterialIndex = info.EmissionIndex;
                glow.UseTexture = true;
                glow.Multiplier = BrakeGlow;
                glow.Initialise();
            }
        }
    }

    /// <summary>Rain wets the paint through the weather; with no weather the paint is dry.</summary>
    private static void WetPaint(CarInfo info)
    {
        if (Alive(weatherManager.instance))
        {
            weatherManager.instance!.SetWetTexture(info);
            return;
        }

        ClearDetail(info.BodyRenderer);
        ClearDetail(info.SpoilerRenderer);
    }

    private static void ClearDetail(MeshRenderer? renderer)
    {
        if (renderer == null)
        {
            return;
        }

        // A missing renderer, such as that of a body with no spoiler, and empty material slots are
        // passed over.
        foreach (var material in renderer.SharedMaterials)
        {
            material?.SetTexture("_DetailNormalMap", null);
        }
    }
}
