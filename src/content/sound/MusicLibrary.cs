using System.Collections.Concurrent;

namespace Zenvale.Content.Sound;

/// <summary>
/// The game's four music tracks. Rendering runs on a worker thread and each track is rendered once; later requests
/// share the same task. Tracks render one after another, in the order they are asked for: a track's working mix
/// is a few hundred megabytes while it renders, and all four at once were the game's peak of memory.
/// </summary>
public static class MusicLibrary
{
    private static readonly Song[] Songs = [GarageTrack.Song, RaceTrack.Song, NightTrack.Song, FestivalTrack.Song];

    private static readonly ConcurrentDictionary<int, Lazy<Task<SoundData>>> Cache = new();

    private static readonly Lock QueueLock = new();

    /// <summary>The last render asked for; the next starts when it ends.</summary>
    private static Task queue = Task.CompletedTask;

    public static int Count => Songs.Length;

    public static IReadOnlyList<Song> All => Songs;

    public static string Name(int index) => Songs[index].Name;

    public static IReadOnlyList<SectionSpan> Sections(int index) => SongRenderer.Spans(Songs[index]);

    /// <summary>The rendered track; the first call queues the render on the thread pool, after those asked for
    /// before it.</summary>
    public static Task<SoundData> RenderAsync(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Songs.Length);
        var song = Songs[index];
        return Cache.GetOrAdd(index, _ => new Lazy<Task<SoundData>>(() => Queue(song))).Value;
    }

    private static Task<SoundData> Queue(Song song)
    {
        lock (QueueLock)
        {
            // A render that failed leaves the next to start all the same; its own task keeps the fault.
            var render = queue.ContinueWith(_ => SongRenderer.Render(song).Sound, CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
            queue = render;
            return render;
        }
    }

    /// <summary>Starts every track at once, one worker each.</summary>
    public static Task<SoundData[]> RenderAllAsync() =>
        Task.WhenAll(Enumerable.Range(0, Songs.Length).Select(RenderAsync));
}
