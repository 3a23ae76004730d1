using System.Collections.Concurrent;

namespace Zenvale.Content.Sound;

/// <summary>
/// The game's four music tracks. Rendering runs on a worker thread and each track is rendered once; later requests
/// share the same task.
/// </summary>
public static class MusicLibrary
{
    private static readonly Song[] Songs = [GarageTrack.Song, RaceTrack.Song, NightTrack.Song, FestivalTrack.Song];

    private static readonly ConcurrentDictionary<int, Lazy<Task<SoundData>>> Cache = new();

    public static int Count => Songs.Length;

    public static IReadOnlyList<Song> All => Songs;

    public static string Name(int index) => Songs[index].Name;

    public static IReadOnlyList<SectionSpan> Sections(int index) => SongRenderer.Spans(Songs[index]);

    /// <summary>The rendered track; the first call starts the render on the thread pool.</summary>
    public static Task<SoundData> RenderAsync(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Songs.Length);
        var song = Songs[index];
        return Cache.GetOrAdd(index, _ => new Lazy<Task<SoundData>>(
            () => Task.Run(() => SongRenderer.Render(song).Sound))).Value;
    }

    /// <summary>Starts every track at once, one worker each.</summary>
    public static Task<SoundData[]> RenderAllAsync() =>
        Task.WhenAll(Enumerable.Range(0, Songs.Length).Select(RenderAsync));
}
