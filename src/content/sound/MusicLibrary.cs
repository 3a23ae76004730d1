using System.Collections.Concurrent;
using Zenvale.Engine.Audio;

namespace Zenvale.Content.Sound;

/// <summary>
/// The game's four music tracks. Rendering runs on a worker thread; each track's clip, and its rendered sound when
/// asked for, is made once and later requests share the same task. The game keeps only the clips, whose 16-bit
/// samples wait in a temporary file each and are streamed from there as they play: the four tracks would otherwise
/// hold some fifty megabytes for all of the game. Tracks render one after another, in the order they are asked for,
/// so only one track's mix is in memory at a time.
/// </summary>
public static class MusicLibrary
{
    private static readonly Song[] Songs = [GarageTrack.Song, RaceTrack.Song, NightTrack.Song, FestivalTrack.Song];

    private static readonly ConcurrentDictionary<int, Lazy<Task<SoundData>>> Cache = new();
    private static readonly ConcurrentDictionary<int, Lazy<Task<AudioClip>>> Clips = new();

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
        var song = Song(index);
        return Cache.GetOrAdd(index, _ => new Lazy<Task<SoundData>>(() => Queue(() => SongRenderer.Render(song).Sound)))
            .Value;
    }

    /// <summary>The track's clip, as the game plays it; the first call queues its render like
    /// <see cref="RenderAsync"/>, and the rendered floats are let go once the clip's file has its samples.</summary>
    public static Task<AudioClip> ClipAsync(int index)
    {
        var song = Song(index);
        return Clips.GetOrAdd(index, _ => new Lazy<Task<AudioClip>>(() => Queue(() =>
        {
            var sound = SongRenderer.Render(song).Sound;
            return AudioClip.OnDisk(sound.Samples, sound.Channels, sound.SampleRate, sound.Name, Path.GetTempPath());
        }))).Value;
    }

    private static Song Song(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Songs.Length);
        return Songs[index];
    }

    private static Task<T> Queue<T>(Func<T> render)
    {
        lock (QueueLock)
        {
            // A render that failed leaves the next to start all the same; its own task keeps the fault.
            var next = queue.ContinueWith(_ => render(), CancellationToken.None, TaskContinuationOptions.None,
                TaskScheduler.Default);
            queue = next;
            return next;
        }
    }
}
