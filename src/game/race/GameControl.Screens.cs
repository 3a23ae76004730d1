using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Race;

/// <summary>The scene objects of the race's timeline: the start screen, the controls' canvas, the cameras and the
/// panels of the finish.</summary>
public sealed partial class GameControl
{
    /// <summary>The start screen over the intro and the grid; its animator takes the skip triggers.</summary>
    public Node? StartUiAnimation;

    public UiText? Start_PlaceText;
    public UiText? Start_GameModeText;
    public UiImage? Start_GameModeImage;

    /// <summary>The intro skip, offered until the grid is built, and the grid skip, offered until the start.</summary>
    public Node? Start_SkipCinematicButton;
    public Node? Start_SkipCarLookButton;

    /// <summary>The canvas group over the on-screen driving controls.</summary>
    public CanvasGroup? ControllerButtonsCanvas;

    /// <summary>The chase camera of the race; the scene registry's player camera when unset.</summary>
    public ChaseCamera? MainCamera;

    /// <summary>The template of the confetti effect.</summary>
    public string ConfettiPrefab = "ScenePrefab/Confetti";

    public Node? PausePanel;
    public Node? ReplayPanel;
    public Node? FinishUiAnimation;

    /// <summary>The finish stage once built.</summary>
    public Node? StageObject;

    private ChaseCamera? RaceCamera => Alive(MainCamera) ? MainCamera : DrivingScene.ActivePlayerCamera;
}
