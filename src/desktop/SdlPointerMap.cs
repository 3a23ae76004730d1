using System.Numerics;

namespace Zenvale.Desktop;

/// <summary>
/// Converts window positions into the game's pointer space (drawable pixels, origin bottom-left, y up)
/// and gives touch fingers small ids from 1 that stay the same while the finger is down.
/// </summary>
public sealed class SdlPointerMap
{
    private readonly Dictionary<(ulong Touch, ulong Finger), int> fingers = [];

    public int WindowWidth { get; private set; } = 1;

    public int WindowHeight { get; private set; } = 1;

    public int PixelWidth { get; private set; } = 1;

    public int PixelHeight { get; private set; } = 1;

    /// <summary>Window size in window coordinates and drawable size in pixels; they differ on high DPI.</summary>
    public void Resize(int windowWidth, int windowHeight, int pixelWidth, int pixelHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
    }

    /// <summary>A mouse position in window coordinates, y down.</summary>
    public Vector2 FromWindow(float x, float y)
    {
        var px = x * PixelWidth / WindowWidth;
        var py = y * PixelHeight / WindowHeight;
        return new Vector2(px, PixelHeight - py);
    }

    /// <summary>A touch position normalised to the window, 0..1 with y down.</summary>
    public Vector2 FromTouch(float x, float y) => new(x * PixelWidth, (1 - y) * PixelHeight);

    /// <summary>The pointer id for a finger that went down; the lowest free id is reused.</summary>
    public int FingerDown(ulong touch, ulong finger)
    {
        if (fingers.TryGetValue((touch, finger), out var known))
        {
            return known;
        }

        var id = 1;
        while (fingers.ContainsValue(id))
        {
            id++;
        }

        fingers[(touch, finger)] = id;
        return id;
    }

    /// <summary>The pointer id of a finger that is down, or -1 for one we never saw go down.</summary>
    public int FingerId(ulong touch, ulong finger) => fingers.GetValueOrDefault((touch, finger), -1);

    /// <summary>Forgets a finger that lifted; returns its id, or -1 if it was not known.</summary>
    public int FingerUp(ulong touch, ulong finger)
    {
        if (!fingers.Remove((touch, finger), out var id))
        {
            return -1;
        }

        return id;
    }

    public void ForgetFingers() => fingers.Clear();
}
