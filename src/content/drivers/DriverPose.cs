using Zenvale.Engine;
using Zenvale.Engine.Animation;
using Zenvale.Game.Vehicles;

namespace Zenvale.Content.Drivers;

/// <summary>Holds a figure still in one moment of a clip, for pictures taken without running the animator.</summary>
public static class DriverPose
{
    public static void Apply(Node figure, AnimationClip clip, float seconds)
    {
        var local = clip.Loop ? seconds % clip.Length : Math.Min(seconds, clip.Length);
        foreach (var track in clip.Tracks)
        {
            var node = track.Path.Length == 0 ? figure : figure.Find(track.Path);
            if (node != null)
            {
                track.Value.Apply(node, track.Sample(local));
            }
        }
    }

    /// <summary>The clip of a state; the walking state is the stride.</summary>
    public static AnimationClip ClipOf(DriverControl.DriverAnim state) => state switch
    {
        DriverControl.DriverAnim.Driving => DriverClips.Seated(),
        DriverControl.DriverAnim.RaceFinal => DriverClips.Celebrate(),
        DriverControl.DriverAnim.FreeWalk => DriverClips.Walk(),
        _ => DriverClips.Idle(),
    };

    /// <summary>Shows the helmets and shadow as the state wears them; seated, the hands reach the rim.</summary>
    public static void Dress(Node figure, DriverControl.DriverAnim state)
    {
        var control = figure.Get<DriverControl>();
        control?.Hand_Helmet?.SetActive(state == DriverControl.DriverAnim.GarageIdle);
        control?.Head_Helmet?.SetActive(state != DriverControl.DriverAnim.GarageIdle);
        control?.Menu_Shadow?.SetActive(state != DriverControl.DriverAnim.Driving);
        if (state == DriverControl.DriverAnim.Driving && control != null)
        {
            control.Spine!.Transform.LocalRotation = EulerAngles.ToQuaternion(control.SpinAngle);
            control.DriverRig?.Solve();
        }
    }
}
