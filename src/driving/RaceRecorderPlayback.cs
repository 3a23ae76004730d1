namespace Zenvale.Driving;

/// <summary>How a recording plays back.</summary>
public enum RaceRecorderPlayback
{
    /// <summary>The body is carried along the recorded poses, kinematically: exact whatever else moves.</summary>
    Poses,

    /// <summary>The car is put at the recorded start and fed the recorded inputs; its own physics drives.</summary>
    Inputs,
}
