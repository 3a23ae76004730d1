/*
 * Holds one card's level code and interface references, and sets the card's alpha from its
 * position each frame. LevelCardFill writes the mode and place parts and switches the pulse.
 */
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Menu;

/// <summary>A level's or a season's card; it shows only inside the visible band, with no fade.</summary>
public sealed class LevelButton : Component
{
    public int LevelCode;
    public UiImage? ModeImage_Button;
    public UiText? ModeText_Button;
    public UiText? PlaceText_Button;
    public UiImage? PlaceImage_Button;
    public UiText? LevelText_Button;
    public UiImage? ClassImage_1_Button;
    public UiText? ClassText_1_Button;
    public UiImage? ClassImage_2_Button;
    public UiText? ClassText_2_Button;
    public UiImage? ClassImage_3_Button;
    public UiText? ClassText_3_Button;
    public Node? SelectedFrameImage_Button;
    public Node? LockedImage_Button;
    public Node? CompleteImage_Button;
    public UiImage? ModeColorGradient_Image;
    public buttonScaleAnim? ButtonScaleAnim_LevelButton;
    public CanvasGroup? LevelButtonCanvasGroup;

    protected override void OnFrame()
    {
        // A menu that is missing or already destroyed can't be measured against, so the alpha
        // keeps its last value.
        if (LevelButtonCanvasGroup == null || MenuControl.instance is not { IsDestroyed: false } menu)
        {
            return;
        }

        // Written every frame, so an alpha set elsewhere lasts only until the next one.
        LevelButtonCanvasGroup.Alpha = MenuBand.Inside(Node, menu) ? 1f : 0f;
    }
}
