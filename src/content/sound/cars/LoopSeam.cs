namespace Zenvale.Content.Sound.Cars;

/// <summary>Closes a loop: what was rendered past its end fades into its start, so the jump back is smooth.</summary>
internal static class LoopSeam
{
    /// <summary>A loop of <paramref name="length"/> samples from <paramref name="rendered"/>, which holds
    /// <paramref name="skip"/> samples of warm-up, the loop, and <paramref name="seam"/> samples more.</summary>
    public static float[] Close(float[] rendered, int skip, int length, int seam)
    {
        var loop = new float[length];
        Array.Copy(rendered, skip, loop, 0, length);
        for (var j = 0; j < seam; j++)
        {
            var a = (float)j / seam;
            loop[j] = rendered[skip + j] * a + rendered[skip + length + j] * (1f - a);
        }

        var mean = loop.Average();
        for (var i = 0; i < length; i++)
        {
            loop[i] -= mean;
        }

        return loop;
    }
}
