using Zenvale.Engine.Animation;
using Zenvale.Game.Race;

namespace Zenvale.Content.Race;

/// <summary>
/// The race camera's animator: the grid look-around from the car's nose round to behind it, the chase, a short dip
/// on landing, the slow swing round the car after the finish, the front-quarter view on the stage and the pull
/// back when the finish screen is left. The states name the moves that <see cref="RaceCameraMove"/> makes.
/// </summary>
public static class RaceCameraMoves
{
    public const string Chase = "Chase";
    public const string Grid = "Grid";
    public const string Landing = "Landing";
    public const string Finish = "Finish";
    public const string Stage = "Stage";
    public const string Exit = "Exit";

    private const float LandingSeconds = 0.5f;
    private const float Blend = 0.3f;

    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Camera");
        layer.AddState(Chase);
        var grid = layer.AddState(Grid, new AnimationClip(Grid, GameControl.GridSeconds));
        grid.To(Chase, Blend, exitTime: 1f);
        layer.AddState(Landing, new AnimationClip(Landing, LandingSeconds)).To(Chase, Blend, exitTime: 1f);
        layer.AddState(Finish);
        layer.AddState(Stage);
        layer.AddState(Exit);
        layer.FromAny.Add(Any(Grid, nameof(GameControl.RaceStatus.RacePrepare)));
        layer.FromAny.Add(Any(Chase, "SkipRacePrepare"));
        layer.FromAny.Add(Any(Finish, nameof(GameControl.RaceStatus.RaceFinish)));
        layer.FromAny.Add(Any(Stage, nameof(GameControl.RaceStatus.RaceClose)));
        layer.FromAny.Add(Any(Exit, "RaceExit"));
        grid.To(Landing, Blend).When("CarJumped");
        layer.Find(Chase)!.To(Landing, 0f).When("CarJumped");
        return graph;
    }

    private static AnimatorTransition Any(string target, string trigger) =>
        new AnimatorTransition(target) { Duration = Blend }.When(trigger);
}
