using Zenvale.Engine;

namespace Zenvale.Driving;

/// <summary>
/// Shows an on-screen control only in the control styles it belongs to, and a gas pedal only in its own form
/// (button or slider), following the driving settings as they change.
/// </summary>
public sealed class ControlsStyleShow : Component
{
    /// <summary>The control shown or hidden; it must not be this component's own node.</summary>
    public Node? Target { get; set; }

    /// <summary>The styles the control is shown in; every style when empty.</summary>
    public ControlStyle[] Styles { get; set; } = [];

    /// <summary>Set for the gas pedals: true shows the control only with the slider, false only with the
    /// button.</summary>
    public bool? Slider { get; set; }

    protected override void OnStart() => Apply();

    protected override void OnFrame() => Apply();

    public bool ShouldShow()
    {
        var style = Styles.Length == 0 || Array.IndexOf(Styles, DrivingSettings.ControlStyle) >= 0;
        var pedal = Slider is not { } slider || slider == DrivingSettings.GasPedalSlider;
        return style && pedal;
    }

    private void Apply()
    {
        if (Target != null && Target != Node && Target.ActiveSelf != ShouldShow())
        {
            Target.SetActive(ShouldShow());
        }
    }
}
