using System.Text.Json;
using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>
/// What the games service keeps: the best score reported to each leaderboard and the unlocked achievements,
/// in a small file beside the saved game. It is written aside and renamed over the old one, so a crash mid-write
/// leaves the last good file; a file that can't be read is set aside, never overwritten.
/// </summary>
public sealed class GamesServiceRecord
{
    public const string FileName = "games-service.json";

    public Dictionary<string, long> BestScores { get; set; } = [];

    public List<string> Unlocked { get; set; } = [];

    /// <summary>The record in <paramref name="folder"/>; an empty one when there is none or it is unreadable.</summary>
    public static GamesServiceRecord Load(string? folder)
    {
        if (folder == null)
        {
            return new GamesServiceRecord();
        }

        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return new GamesServiceRecord();
            }

            var record = JsonSerializer.Deserialize<GamesServiceRecord>(File.ReadAllText(path));
            if (record is { BestScores: not null, Unlocked: not null })
            {
                return record;
            }

            throw new JsonException("incomplete");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            SetAside(path, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The games service's record can't be read ({e.Message}); it starts empty.");
        }

        return new GamesServiceRecord();
    }

    public void Save(string? folder)
    {
        if (folder == null)
        {
            return;
        }

        var path = Path.Combine(folder, FileName);
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, this);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The games service's record can't be written ({e.Message}).");
        }
    }

    private static void SetAside(string path, string problem)
    {
        var aside = path + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss",
            System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: false);
            Log.Warning($"The games service's record is damaged ({problem}); it is kept as {Path.GetFileName(aside)}.");
        }
        catch (IOException e)
        {
            Log.Warning($"The games service's record is damaged ({problem}) and can't be set aside ({e.Message}).");
        }
    }
}
