using Zenvale.Content.Cars;
using Zenvale.Content.Screens;
using Zenvale.Content.Screens.FreeDrive;
using Zenvale.Content.Screens.Race;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.World;

namespace Zenvale.Content.FreeDrive;

/// <summary>
/// What the free-drive scene holds besides its map: the chase camera, the free-drive controller, the scene's race
/// controller as host of the display and the pause menu, the driving controls and the free-drive screens. The
/// screens sit on their own node, since pausing switches the controller's node off.
/// </summary>
public static class FreeDriveRig
{
    private const float FarPlane = 4000f;

    /// <summary>The size of the rental cards' car pictures, as the garage's cards have them.</summary>
    private const int PictureWidth = 640;
    private const int PictureHeight = 360;

    public static OpenWorldGameControl Build(Scene scene, Node mapSpawnPoint, IReadOnlyList<Node> respawnPoints,
        weatherManager? weather)
    {
        var view = scene.Add("Main Camera");
        view.Add(new Camera { FieldOfView = ChaseCamera.BaseFieldOfView, Far = FarPlane });
        var chase = view.Add(new ChaseCamera());

        var world = scene.Add(nameof(OpenWorldGameControl)).Add(new OpenWorldGameControl
        {
            MainCamera = chase,
            MapSpawnPoint = mapSpawnPoint.Transform,
            RespawnPoints = [.. respawnPoints.Select(p => p.Transform)],
            CarPicture = Picture,
        });
        var game = scene.Add(nameof(GameControl)).Add(new GameControl { MainCamera = chase });

        var screens = scene.Add("FreeDriveScreens");
        RaceHud.Build(screens, game);
        PauseScreen.Build(screens, game);
        // The pause key backs out of an open free-drive panel first; the panels cover the pause button itself.
        Func<bool> closePanel = () => false;
        var controls = DrivingControls.Build(screens, GameSettings.instance, game, () =>
        {
            if (!closePanel())
            {
                game.PauseOrBack();
            }
        });
        game.ControllerButtonsCanvas = controls.Node.Get<CanvasGroup>() ?? controls.Node.Add(new CanvasGroup());
        controls.Play?.Node.SetActive(false);
        closePanel = FreeDriveScreens.Build(screens, world, game, weather);
        return world;
    }

    /// <summary>The card picture of a catalogue car, rendered from the model once and kept on its record.</summary>
    private static SkiaSharp.SKImage? Picture(int k, int j, int i)
    {
        if (CarList.instance is not { } cars)
        {
            return null;
        }

        var variant = cars.Variant(k, j, i);
        variant.UI_CarPicture ??= CarPictures.Render(k, j, i, PictureWidth, PictureHeight);
        return variant.UI_CarPicture;
    }
}
