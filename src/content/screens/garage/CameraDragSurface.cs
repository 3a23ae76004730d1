using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Menu;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The full-screen surface behind the menu's controls: a drag on it orbits the camera.</summary>
public sealed class CameraDragSurface : Component, IBeginDrag, IDrag, IEndDrag
{
    public MenuControl? Menu;

    public void OnBeginDrag(PointerEvent e) => Menu?.MenuCameraDrag();

    public void OnDrag(PointerEvent e) => Menu?.OrbitCamera?.Orbit(e.Delta.X, e.Delta.Y);

    public void OnEndDrag(PointerEvent e) => Menu?.MenuCameraDragEnd();
}
