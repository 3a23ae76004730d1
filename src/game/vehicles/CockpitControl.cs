using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.World;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The first-person view from inside the player's car: shows the interior instead of the body, seats the driver in
/// it with the hand rig, and each frame turns the wheel, the hands, the rev needle and streams the wet windscreen.
/// </summary>
public sealed partial class CockpitControl : Component
{
    public const string BumpMap = "_BumpMap";
    public const string ParallaxMap = "_ParallaxMap";

    /// <summary>Below this speed the right hand rests on the gear lever.</summary>
    public const float TwoHandSpeed = 80f;

    /// <summary>Above this speed the drops stream in their fast pattern.</summary>
    private const float FastStreamSpeed = 20f;

    /// <summary>Speed divisor of the stream's scroll; negative scrolls the drops upward.</summary>
    private const float StreamDivisor = -222f;

    private const float FastStreamScale = 1f;
    private const float SlowStreamScale = 22f;
    private const float StreamTilingY = 30f;

    /// <summary>Revolutions per degree of the needle.</summary>
    private const float RpmPerDegree = 50f;

    /// <summary>The wheel hold turns to this angle while one hand is on the lever.</summary>
    private const float OneHandTurn = -40f;

    private const float OneHandRate = 12f;
    private const float TwoHandRate = 2f;

    /// <summary>How long the right hand follows the gear-change animation.</summary>
    public const float GearChangeSeconds = 0.6f;

    private const float WetRainLifetime1 = 0.7f;
    private const float WetRainLifetime2 = 1.3f;
    private const float DryRainLifetime1 = 1f;
    private const float DryRainLifetime2 = 2f;

    public static CockpitControl? instance;

    /// <summary>The windscreen material whose frames the wipers swap and whose drops stream.</summary>
    public Material? MainMat;

    /// <summary>Windscreen frames that <see cref="TextureEvent"/> selects.</summary>
    public Texture[] TextureList = [];

    public float ScaleValue;
    public float OfsetValue;

    /// <summary>The interior, shown only in the cockpit view.</summary>
    public Node? CockpitObject;

    public Node? SunnyCockpit;
    public Node? RainyCockpit;

    /// <summary>The wiper animation; runs only in the cockpit view in rain or snow.</summary>
    public Animator? RainAnimation;

    public Node? RPM_Indicator;

    /// <summary>The cockpit view is on.</summary>
    public bool CockpitStatus;

    public Node? CockpitSteerWheel;
    public Node? IK_SteerLeftTarget;
    public Node? IK_SteerRightTarget;
    public Node? CockpitSeatTransform;
    public Node? RightHandGearTransformFirst;

    /// <summary>The animated right-hand place of a gear change.</summary>
    public Animator? RightHandGearTransform;

    /// <summary>Turned about its local z by <see cref="SteerZRot"/>: where the hands hold the rim.</summary>
    public Node? SteerChild;

    public float SteerZRot;
    public bool GearChanged;
    public float GearChangeTimer;

    /// <summary>Where the first-person anchor is parented in the cockpit view: the driver's eye frame.</summary>
    public Node? CameraBase;

    /// <summary>The speed readout beside the rev counter.</summary>
    public TextMesh3D? SpeedText;

    protected override void OnCreate()
    {
        if (!Singleton.Register(ref instance, this))
        {
            Log.Error("ABOO");
        }
    }

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    public void CockpitOn()
    {
        CockpitObject?.SetActive(true);
        BodyObject()?.SetActive(false);
        var car = PlayerCar();
        if (car != null)
        {
            car.SteeringWheel = CockpitSteerWheel;
        }

        if (Driver() is { } driver)
        {
            driver.Node.SetActive(true);
            foreach (var part in driver.FpsCameraCloseObject)
            {
                part?.SetActive(false);
            }

            if (CockpitSeatTransform != null)
            {
                driver.Transform.SetPositionAndRotation(CockpitSeatTransform.Transform.Position,
                    CockpitSeatTransform.Transform.Rotation);
            }

            SetRig(driver, true);
        }

        if (Wet(out var weather))
        {
            SetEnabled(RainAnimation, true);
            SunnyCockpit?.SetActive(false);
            RainyCockpit?.SetActive(true);
            SetLifetimes(weather!, WetRainLifetime1, WetRainLifetime2);
        }
        else
        {
            SunnyCockpit?.SetActive(true);
            RainyCockpit?.SetActive(false);
        }

        CockpitStatus = true;
    }

    public void CockpitOff()
    {
        CockpitObject?.SetActive(false);
        BodyObject()?.SetActive(true);
        SetEnabled(RainAnimation, false);
        CockpitStatus = false;
        if (Driver() is { } driver)
        {
            driver.Transform.LocalPosition = Vector3.Zero;
            driver.Transform.LocalRotation = Quaternion.Identity;
            foreach (var part in driver.FpsCameraCloseObject)
            {
                part?.SetActive(true);
            }

            SetRig(driver, false);
            if (driver.DriverStatus == DriverControl.DriverAnim.Driving)
            {
                driver.HideAtLowDetail();
            }
        }

        if (Wet(out var weather))
        {
            SetLifetimes(weather!, DryRainLifetime1, DryRainLifetime2);
        }
    }

    /// <summary>Shows windscreen frame <paramref name="TextureIndex"/>; called by the wiper animation.</summary>
    public void TextureEvent(int TextureIndex)
    {
        if (MainMat == null || TextureIndex < 0 || TextureIndex >= TextureList.Length)
        {
            return;
        }

        var frame = TextureList[TextureIndex];
        MainMat.SetTexture(Material.MainTex, frame);
        MainMat.SetTexture(BumpMap, frame);
        MainMat.SetTexture(ParallaxMap, frame);
    }

    private static CarController? PlayerCar()
    {
        var car = GeneralManager.instance?.MainCarController;
        return Alive(car) ? car : null;
    }

    private static DriverControl? Driver()
    {
        var control = DriverSpawner.instance?.SpawnedDriverControl;
        return Alive(DriverSpawner.instance) && Alive(control) ? control : null;
    }

    /// <summary>The object carrying the car body's renderer; hiding it hides the exterior.</summary>
    private static Node? BodyObject()
    {
        var renderer = GeneralManager.instance?.CarInfo_MainCar?.BodyRenderer;
        return renderer == null || renderer.IsDestroyed ? null : renderer.Node.Parent;
    }

    private static bool Wet(out weatherManager? weather)
    {
        weather = weatherManager.instance;
        return Alive(weather) && weather!.FinalPrecipitation is weatherManager.Precipitations.Rainy
            or weatherManager.Precipitations.Snowy;
    }

    private static void SetLifetimes(weatherManager weather, float first, float second)
    {
        if (weather.RainParticle1 != null)
        {
            weather.RainParticle1.Lifetime = first;
        }

        if (weather.RainParticle2 != null)
        {
            weather.RainParticle2.Lifetime = second;
        }
    }

    private static void SetRig(DriverControl driver, bool on)
    {
        if (driver.DriverRig != null)
        {
            driver.DriverRig.Enabled = on;
        }
    }

    private static void SetEnabled(Component? component, bool on)
    {
        if (component != null)
        {
            component.Enabled = on;
        }
    }
}
