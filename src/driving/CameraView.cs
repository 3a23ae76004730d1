/*
 * Names the camera views; Chase, being zero, is the default value.
 */
namespace Zenvale.Driving;

public enum CameraView
{
    Chase,
    FirstPerson,
    Wheel,
}
