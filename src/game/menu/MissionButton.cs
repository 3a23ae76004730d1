using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>A mission's card; the finish screen's mission notice is one too.</summary>
public sealed class MissionButton : Component
{
    public UiImage? MissionImage;
    public UiText? MissionTitle_Text;
}
