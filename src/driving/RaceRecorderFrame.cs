using System.Numerics;

namespace Zenvale.Driving;

/// <summary>One physics step of a recording: where the car was as the step began and what it was asked to do.</summary>
public readonly record struct RaceRecorderFrame(Vector3 Position, Quaternion Rotation, CarInputs Inputs);
