namespace Zenvale.Engine.Ui;

/// <summary>A control that does something when clicked.</summary>
public sealed class Button : Selectable, IPointerClick
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks as the player would: nothing happens while the button can't be used.</summary>
    public void Click()
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    public void OnPointerClick(PointerEvent e) => Click();
}
