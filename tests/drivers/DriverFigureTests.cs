/*
 * Checks that the driver animations fit the figures they move: each clip's tracks must name joints
 * that exist in each suit's figure, the clips must drive one common set of joints, and the two
 * levels of detail must keep to their triangle budgets.
 */
using Zenvale.Content.Catalogue;
using Zenvale.Content.Drivers;
using Zenvale.Game.Vehicles;

namespace Zenvale.Tests.Drivers;

public sealed class DriverFigureTests
{
    public static TheoryData<DriverControl.DriverAnim> States() =>
        [.. Enum.GetValues<DriverControl.DriverAnim>()];

    [Theory]
    [MemberData(nameof(States))]
    public void EveryTrackOfEveryAnimationFindsItsJointInEverySuit(DriverControl.DriverAnim state)
    {
        var clip = DriverPose.ClipOf(state);
        for (var code = 0; code < SuitCatalogue.All.Count; code++)
        {
            var figure = DriverTemplates.Build(code);
            // A track finds its joint by path, so a renamed joint would leave that track with
            // nothing to move; the failure lists the paths not found.
            var missing = clip.Tracks.Where(t => figure.Find(t.Path) == null).Select(t => t.Path).Distinct();
            Assert.Empty(missing);
        }
    }

    [Fact]
    public void EveryLayerTurnsTheSameJointsSoAFullLayerHidesTheOnesBelow()
    {
        var keys = DriverClips.Graph.Layers
            .SelectMany(l => l.States)
            .Select(s => s.Clip!.Tracks.Select(t => (t.Path, t.Value.Key)).ToHashSet())
            .ToList();
        // Comparing with the first set is enough to prove them all equal. A joint missing from one
        // clip would let a lower layer's pose show through.
        Assert.All(keys, k => Assert.True(k.SetEquals(keys[0])));
        Assert.Equal(Enum.GetNames<DriverControl.DriverAnim>(), DriverClips.Graph.Layers.Select(l => l.Name));
    }

    [Fact]
    public void TheNearFigureIsDetailedAndTheFarOneCheap()
    {
        Assert.InRange(DriverFigure.NearTriangles, 3000, 5000);
        Assert.InRange(DriverFigure.FarTriangles, 1, DriverFigure.NearTriangles / 4);
    }
}
