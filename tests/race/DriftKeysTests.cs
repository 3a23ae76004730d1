using Xunit.Abstractions;
using Zenvale.Playtest;

namespace Zenvale.Tests.Race;

/// <summary>
/// A drift level of the world tour driven with the player's keys alone, through the real race scene: handbrake
/// kicks, held slides and swings from bend to bend link one long chain whose score clears the mark, and banking it
/// with a multiplier above three earns the drift mission. The keys go through the input state and the race's
/// driving controls; the run points those controls at the player's car where the race leaves them without one.
/// </summary>
public sealed class DriftKeysTests(ITestOutputHelper output)
{
    private const int TargetScore = 15000;

    [Fact]
    public void AKeyOnlyRunLinksDriftsPastTheTargetScoreAndEarnsTheDriftMission()
    {
        var result = DriftRun.Race(DriftRun.Level(null));
        output.WriteLine(result.Row());

        Assert.Empty(result.Problems);
        Assert.True(result.Score > TargetScore, result.Row());
        Assert.True(result.Mission, result.Row());
        Assert.True(result.Finished, result.Row());
    }
}
