/*
 * Keeps at most one driver character. A spawn first destroys the previous figure and its walk
 * camera, then checks the suit against the driver list, instantiates that suit's template and
 * hands the seat, spin angle and state to its control. An unlisted suit or an unusable template
 * leaves the scene without a driver.
 */
using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Vehicles;

/// <summary>Places the one driver character of the scene.</summary>
public sealed class DriverSpawner : Component
{
    public const string DriverPathPrefix = "Driver/Driver_";

    public static DriverSpawner? instance;

    /// <summary>The current character, or none.</summary>
    public Node? SpawnedDriverPrefab;

    public DriverControl? SpawnedDriverControl;

    public static string DriverPath(int code) => DriverPathPrefix + code.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>Replaces the character with one in the suit <paramref name="SelectedDriverCode"/>.</summary>
    public void DriverSpawn(Node? Seat, DriverControl.DriverAnim DriverAnimationStatus, float SpinAngle,
        int SelectedDriverCode)
    {
        if (SpawnedDriverPrefab is { IsDestroyed: false } old)
        {
            if (SpawnedDriverControl?.CharacterCamera is { IsDestroyed: false } camera)
            {
                camera.Destroy();
            }

            old.Destroy();
        }

        // Cleared before the checks below, so an early return leaves both fields null instead of
        // pointing at destroyed nodes.
        SpawnedDriverPrefab = null;
        SpawnedDriverControl = null;
        var suits = DriverList.instance?.Driver_Suits ?? [];
        if (!suits.Any(s => s.DriverCode == SelectedDriverCode))
        {
            return;
        }

        var driver = Engine.Templates.Instantiate(DriverPath(SelectedDriverCode));
        var control = driver?.Get<DriverControl>();
        // A template without a control can't be driven, so the half-made node is destroyed rather
        // than left in the scene.
        if (driver == null || control == null)
        {
            Log.Warning($"No driver template for suit {SelectedDriverCode}.");
            driver?.Destroy();
            return;
        }

        SpawnedDriverPrefab = driver;
        SpawnedDriverControl = control;
        // The seat must be set before the state, because the Driving state parents the character
        // to it at once.
        control.CarSeat = Seat;
        control.SpinAngle = control.SpinAngle with { Z = SpinAngle };
        control.AnimationStatusSet(DriverAnimationStatus);
        driver.Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
