namespace Zenvale.Content.Sound.Cars;

/// <summary>A fixed random number for a few integers, so the same cycle of a loop always sounds the same.</summary>
internal static class Hash
{
    /// <summary>0 to 1.</summary>
    public static float Unit(int a, int b, int c)
    {
        var h = (uint)a * 0x9E3779B1u ^ (uint)b * 0x85EBCA77u ^ (uint)c * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h >> 8) / 16777216f;
    }

    /// <summary>-1 to 1.</summary>
    public static float Signed(int a, int b, int c) => Unit(a, b, c) * 2f - 1f;
}
