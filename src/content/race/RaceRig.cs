using Zenvale.Content.Screens;
using Zenvale.Content.Screens.Race;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Content.Race;

/// <summary>What every race scene holds besides its track: the race controller, the chase camera with its moves,
/// the race's screens and the driving controls.</summary>
public static class RaceRig
{
    private const float FarPlane = 4000f;

    public static GameControl Build(Scene scene)
    {
        var engine = scene.Engine ?? GameEngine.Current;
        FinishStage.Register(engine);
        Confetti.Register(engine);

        var view = scene.Add("Main Camera");
        view.Add(new Camera { FieldOfView = ChaseCamera.BaseFieldOfView, Far = FarPlane });
        var chase = view.Add(new ChaseCamera());
        var animator = view.Add(new Animator { Graph = RaceCameraMoves.Graph() });
        view.Add(new RaceCameraMove { Camera = chase, Animator = animator });

        var node = scene.Add("GameControl");
        var game = node.Add(new GameControl { MainCamera = chase, ConfettiPrefab = Confetti.Path });
        var screens = scene.Add("RaceScreens");
        RaceScreens.Build(screens, game);
        var controls = DrivingControls.Build(screens, GameSettings.instance, game, game.PauseOrBack);
        game.ControllerButtonsCanvas = controls.Node.Get<CanvasGroup>() ?? controls.Node.Add(new CanvasGroup());

        // The display fades in with the controls after the intro and goes with them at the finish.
        if (screens.FindDeep(RaceHud.Name) is { } hud)
        {
            hud.Add(new CanvasGroup());
            hud.Add(new CanvasGroupFollower { Source = game.ControllerButtonsCanvas });
        }
        controls.Play?.Pressed.AddListener(game.RespawnPlay_Buton);
        return game;
    }
}
