using Zenvale.Content.Places;

namespace Zenvale.Content.Tracks;

/// <summary>Every track layout the game races, gathered from the places.</summary>
public static class TrackCatalogue
{
    public static IReadOnlyList<TrackDescription> All => [.. Places.Places.All.SelectMany(p => p.Tracks)];

    public static TrackDescription? Find(string name) => All.FirstOrDefault(t => t.Name == name);
}
