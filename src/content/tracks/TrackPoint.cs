namespace Zenvale.Content.Tracks;

/// <summary>
/// One control point of a track's centre line: its place on the map (x, z) and height, the road's width there, its
/// bank in degrees (positive lowers the right-hand edge, for a right-hand bend) and its surface. The line passes
/// through every point, and width, height and bank blend smoothly between them.
/// </summary>
public readonly record struct TrackPoint(
    float X,
    float Z,
    float Height = 0f,
    float Width = 14f,
    float Bank = 0f,
    TrackSurface Surface = TrackSurface.Asphalt);
