namespace Zenvale.Content.Tracks;

/// <summary>Smooth gradient noise in the ground plane, seeded, with layered octaves for hills and dunes.</summary>
public sealed class Noise
{
    private readonly int[] permutation = new int[512];

    public Noise(int seed)
    {
        var random = new Random(seed);
        var table = Enumerable.Range(0, 256).ToArray();
        random.Shuffle(table);
        for (var i = 0; i < 512; i++)
        {
            permutation[i] = table[i & 255];
        }
    }

    /// <summary>Noise at a point, roughly in [-1, 1], with features about one unit apart.</summary>
    public float At(float x, float y)
    {
        var xi = (int)MathF.Floor(x);
        var yi = (int)MathF.Floor(y);
        var xf = x - xi;
        var yf = y - yi;
        var u = Fade(xf);
        var v = Fade(yf);
        var a = permutation[xi & 255] + (yi & 255);
        var b = permutation[(xi + 1) & 255] + (yi & 255);
        var x1 = float.Lerp(Gradient(permutation[a], xf, yf), Gradient(permutation[b], xf - 1, yf), u);
        var x2 = float.Lerp(Gradient(permutation[a + 1], xf, yf - 1), Gradient(permutation[b + 1], xf - 1, yf - 1), u);
        return float.Lerp(x1, x2, v) * 1.4f;
    }

    /// <summary>Octaves of noise, each twice as fine and half as strong, over features <paramref name="scale"/> apart.</summary>
    public float Layered(float x, float y, float scale, int octaves = 4)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        var frequency = 1f / scale;
        for (var o = 0; o < octaves; o++)
        {
            sum += At(x * frequency + o * 17.3f, y * frequency - o * 9.1f) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            frequency *= 2f;
        }

        return sum / total;
    }

    /// <summary>Sharp-crested noise in [0, 1]: ridges, dunes and mountain chains.</summary>
    public float Ridged(float x, float y, float scale, int octaves = 4)
    {
        var sum = 0f;
        var amplitude = 1f;
        var total = 0f;
        var frequency = 1f / scale;
        for (var o = 0; o < octaves; o++)
        {
            var n = 1f - MathF.Abs(At(x * frequency + o * 31.7f, y * frequency + o * 5.3f));
            sum += n * n * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            frequency *= 2f;
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };
}
