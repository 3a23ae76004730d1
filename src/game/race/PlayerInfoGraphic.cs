using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Data;

namespace Zenvale.Game.Race;

/// <summary>
/// An opponent's name tag, floating over its car: the driver's name, the suit's picture and the live race place.
/// It faces the camera upright and grows with the distance, so it stays readable far away.
/// </summary>
public sealed partial class PlayerInfoGraphic : Component
{
    public const string SuitMaterialPath = "Driver/Materials/Driver_";

    /// <summary>The tag floats this many metres above its car's origin.</summary>
    public const float Lift = 1f;

    /// <summary>Scale at the camera, and scale gained per this many metres away.</summary>
    public const float NearScale = 0.6f;
    public const float MetresPerScale = 20f;

    /// <summary>Nearer the camera than this, what the tag draws shrinks away, and it is gone at
    /// <see cref="GoneWithin"/>: a car passing the camera would otherwise carry a tag that fills the view.</summary>
    public const float ShrinkWithin = 14f;
    public const float GoneWithin = 6f;

    public TextMesh3D? PlayerName;
    public TextMesh3D? PlayerOrder;
    public MeshRenderer? DriverImage;
    public Material? MaterialDriver;

    /// <summary>The suit of the opponent's driver, whose look the tag shows.</summary>
    public int MaterialDriverCode;

    /// <summary>The car the tag follows.</summary>
    public Transform? OwnerCar;

    /// <summary>What the tag draws, under its root; it shrinks away near the camera.</summary>
    public Transform? Drawn;

    public AiDriver? OwnerAi;
    public Vector3 LookAtTransform;
    public float DistanceToCamera;

    protected override void OnStart()
    {
        var levels = LevelList.instance;
        if (levels?.RaceMode != LevelList.RaceModes.TOURNAMENT)
        {
            ShowSuit(MaterialDriverCode);
            var names = DriverList.instance?.PlayerNameList ?? [];
            if (names.Length > 0 && PlayerName != null)
            {
                PlayerName.Text = names[Rng.Range(0, names.Length)];
            }

            return;
        }

        var brackets = levels.TournamentBracket;
        var index = levels.TournamentPassedLevel;
        if (index < 0 || index >= brackets.Length)
        {
            return;
        }

        // The last rival of the bracket decides, as a bracket holds the player and one rival.
        foreach (var racer in brackets[index].TournamentRacer)
        {
            if (racer.TournamentMainCar)
            {
                continue;
            }

            ShowSuit(racer.TournamentDriverCode);
            if (PlayerName != null)
            {
                PlayerName.Text = racer.Name;
            }
        }
    }

    protected override void OnFrame()
    {
        if (OwnerCar == null || OwnerCar.Node.IsDestroyed)
        {
            return;
        }

        if (OwnerAi == null)
        {
            OwnerAi = OwnerCar.Node.Get<AiDriver>();
            return;
        }

        if (PlayerOrder != null)
        {
            PlayerOrder.Text = RaceFormats.Whole(OwnerAi.RacePosition);
        }

        Transform.Position = OwnerCar.Position + Vector3.UnitY * Lift;
        var camera = Camera();
        if (camera == null)
        {
            return;
        }

        LookAtTransform = new Vector3(camera.Position.X, Transform.Position.Y, camera.Position.Z);
        Transform.LookAt(LookAtTransform, Vector3.UnitY);
        var distance = Vector3.Distance(Transform.Position, camera.Position);
        DistanceToCamera = distance / MetresPerScale + NearScale;
        Transform.LocalScale = new Vector3(DistanceToCamera);
        if (Drawn != null)
        {
            var t = Math.Clamp((distance - GoneWithin) / (ShrinkWithin - GoneWithin), 0f, 1f);
            var shown = t * t * (3f - 2f * t);
            Drawn.LocalScale = new Vector3(shown);
            Drawn.Node.SetActive(shown > 0f);
        }
    }

    /// <summary>The race's main camera: the camera animator's object, or the chase camera before it is known.</summary>
    private static Transform? Camera()
    {
        var animator = GameControl.instance?.MainCameraAnimator;
        if (animator is { IsDestroyed: false })
        {
            return animator.Transform;
        }

        return DrivingScene.ActivePlayerCamera is { IsDestroyed: false } chase ? chase.Transform : null;
    }

    private void ShowSuit(int code)
    {
        MaterialDriver = Engine.Templates.Load<Material>(SuitMaterialPath + RaceFormats.Whole(code));
        if (DriverImage != null)
        {
            DriverImage.SharedMaterial = MaterialDriver;
        }
    }
}
