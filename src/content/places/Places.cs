/*
 * Keeps one shared instance per place, looked up by enum value.
 */
using Zenvale.Content.Places.Canyon;
using Zenvale.Content.Places.Desert;
using Zenvale.Content.Places.Lake;
using Zenvale.Content.Places.Mountain;
using Zenvale.Game.Data;

namespace Zenvale.Content.Places;

/// <summary>The four places, in the order of <see cref="LevelList.Place"/>.</summary>
public static class Places
{
    /// <summary>
    /// Reordering these without the enum makes For return the wrong place.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
        [new DesertPlace(), new MountainPlace(), new CanyonPlace(), new LakePlace()];

    /// <summary>
    /// The cast is unchecked; a value outside the list throws on indexing.
    /// </summary>
    public static Place For(LevelList.Place place) => All[(int)place];
}
