namespace Zenvale.Engine.Physics;

/// <summary>Which of the 32 layers collide with which; it belongs to the process, so it outlives scenes.</summary>
public static class LayerMatrix
{
    public const int LayerCount = 32;
    private static readonly uint[] Masks = CreateAllOn();

    /// <summary>Grows on every change, so the physics knows to look at pairs it already filtered.</summary>
    internal static int Version { get; private set; }

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            Masks[a] &= ~(1u << b);
            Masks[b] &= ~(1u << a);
        }
        else
        {
            Masks[a] |= 1u << b;
            Masks[b] |= 1u << a;
        }

        Version++;
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => !Collides(a, b);

    public static bool Collides(int a, int b) => (Masks[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>Makes every layer collide with every other again.</summary>
    public static void Reset()
    {
        Array.Fill(Masks, uint.MaxValue);
        Version++;
    }

    private static uint[] CreateAllOn()
    {
        var masks = new uint[LayerCount];
        Array.Fill(masks, uint.MaxValue);
        return masks;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        }
    }
}
