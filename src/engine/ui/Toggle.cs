namespace Zenvale.Engine.Ui;

/// <summary>
/// An on/off control. Its listeners run at once whenever <see cref="IsOn"/> changes, from code too and while it is
/// hidden, and only on a change. In a group, the toggle switched off runs its listeners before the one switched on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClick
{
    private bool isOn;
    private ToggleGroup? group;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }

            group?.Remove(this);
            group = value;
            if (group == null)
            {
                return;
            }

            group.Add(this);
            if (isOn)
            {
                group.SwitchOthersOff(this, true);
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable())
        {
            return;
        }

        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }

        IsOn = !isOn;
    }

    protected internal override void OnCreate() => ShowCheckmark();

    protected internal override void OnDestroyed() => group?.Remove(this);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        if (value)
        {
            group?.SwitchOthersOff(this, notify);
        }

        isOn = value;
        ShowCheckmark();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowCheckmark() => Checkmark?.SetActive(isOn);
}
