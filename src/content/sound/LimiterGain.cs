namespace Zenvale.Content.Sound;

/// <summary>
/// The look-ahead limiter's gain, made frame by frame as the track goes by. Each frame brings the gain it wants (1,
/// or less where it would pass the ceiling); the gain given out is the least wanted within <c>radius</c> frames either
/// side, averaged over half that, dropping at once and easing back up at <c>release</c> a frame. A gain comes out
/// <see cref="Lag"/> frames after its own frame went in, and the last of them come from <see cref="Rest"/>; only the
/// last few hundred frames are ever held, never the track.
/// </summary>
internal sealed class LimiterGain(int radius, float release)
{
    private readonly SlidingMinimum held = new(radius);
    private readonly SlidingMean smooth = new(radius / 2);
    private float gain = 1f;

    public int Lag => radius + radius / 2;

    /// <summary>Takes the next frame's wanted gain; true when that gives out the gain of the frame <see cref="Lag"/>
    /// before it.</summary>
    public bool Push(float wanted, out float given)
    {
        given = 0f;
        return held.Push(wanted, out var least) && Smoothed(least, out given);
    }

    /// <summary>Once every frame is in, the gains of the last <see cref="Lag"/> frames.</summary>
    public IEnumerable<float> Rest()
    {
        foreach (var least in held.Rest())
        {
            if (Smoothed(least, out var given))
            {
                yield return given;
            }
        }

        foreach (var mean in smooth.Rest())
        {
            yield return Released(mean);
        }
    }

    private bool Smoothed(float least, out float given)
    {
        given = 0f;
        if (!smooth.Push(least, out var mean))
        {
            return false;
        }

        given = Released(mean);
        return true;
    }

    private float Released(float target)
    {
        gain = target < gain ? target : gain + (target - gain) * release;
        return gain;
    }

    /// <summary>The least of the values within the radius either side of each, cut short at both ends.</summary>
    private sealed class SlidingMinimum(int radius)
    {
        private readonly int[] at = new int[2 * radius + 2];
        private readonly float[] value = new float[2 * radius + 2];
        private int head;
        private int count;
        private int pushed;
        private int given;

        public bool Push(float next, out float least)
        {
            while (count > 0 && value[Slot(count - 1)] >= next)
            {
                count--;
            }

            at[Slot(count)] = pushed;
            value[Slot(count)] = next;
            count++;
            pushed++;
            least = 0f;
            if (pushed - 1 < radius)
            {
                return false;
            }

            least = Least();
            return true;
        }

        public IEnumerable<float> Rest()
        {
            while (given < pushed)
            {
                yield return Least();
            }
        }

        private float Least()
        {
            while (at[head] < given - radius)
            {
                head = (head + 1) % at.Length;
                count--;
            }

            given++;
            return value[head];
        }

        private int Slot(int i) => (head + i) % at.Length;
    }

    /// <summary>The mean of the values within the radius either side of each, over as many as there are at the
    /// ends.</summary>
    private sealed class SlidingMean(int radius)
    {
        private readonly float[] kept = new float[2 * radius + 2];
        private double sum;
        private int count;
        private int pushed;
        private int low;
        private int given;

        public bool Push(float next, out float mean)
        {
            kept[pushed % kept.Length] = next;
            sum += next;
            count++;
            pushed++;
            mean = 0f;
            if (pushed - 1 < radius)
            {
                return false;
            }

            mean = Mean();
            return true;
        }

        public IEnumerable<float> Rest()
        {
            while (given < pushed)
            {
                yield return Mean();
            }
        }

        private float Mean()
        {
            while (low < given - radius)
            {
                sum -= kept[low++ % kept.Length];
                count--;
            }

            given++;
            return (float)(sum / count);
        }
    }
}
