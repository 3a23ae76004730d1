using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;

namespace Zenvale.Game.Race;

/// <summary>
/// A race scene's description of its track: the grid slots each way, the racing line, the finish triggers, the
/// objects of one direction only, the intro camera, the traffic lanes and the road materials weather makes wet.
/// It holds data; the race, the cars, the traffic and the weather read it.
/// </summary>
public sealed class LevelInfo : Component
{
    public static LevelInfo? instance;

    public Transform[] SpawnPosition = [];
    public Transform[] SpawnPosition_BackDirection = [];
    public WaypointContainer? WaypointsParent;
    public bool DontUseWetMaterial;
    public Material[] WetGroundMaterials = [];
    public bool UseSpecialSpeculer;
    public Material[] WetGroundMaterials_SpecialSpecular = [];
    public ColourGradingEffect? CameraColorGrading;
    public Node? CustomObject_NormalDirection;
    public Node? CustomObject_BackDirection;
    public Node? FinishCollider_NormalDirection;
    public Node? FinishCollider_BackDirection;
    public int TrafficLineCount = 2;
    public Node? StartAnimationCamera;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    protected override void OnStart()
    {
        var camera = DrivingScene.ActivePlayerCamera;
        CameraColorGrading = camera?.Node.Get<ColourGradingEffect>()
            ?? Node.Scene?.FindComponent<ColourGradingEffect>();
    }
}
