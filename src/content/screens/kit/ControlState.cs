namespace Zenvale.Content.Screens.Kit;

/// <summary>How a control looks right now; every painter draws each one differently.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
    Selected,
}
