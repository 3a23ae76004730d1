using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>A mission's card; the finish screen's mission notice is one too.</summary>
public sealed class MissionButton : Component
{
    public int MissionIndex;
    public UiImage? MissionImage;
    public UiText? MissionTitle_Text;
    public UiText? MissionDescription_Text;
    public UiText? MissionCount_Text;
    public Node? CountObject;
    public Node? ClaimObject;
    public Node? FrameObject;
    public buttonScaleAnim? MissionButtonAnim;
}
