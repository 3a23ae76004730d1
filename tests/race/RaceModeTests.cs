using System.Diagnostics;
using Xunit.Abstractions;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Race;

/// <summary>
/// One world-tour level of each game mode, and one raced in reverse, driven through the real race scene by the
/// computer driver on the player's car: grid, slow start, race, finish, replay and stage, through to the result the
/// game stores. The races run at once in child processes of the playtest tool, one engine each, as the sweep does.
/// </summary>
public sealed class RaceModeTests(RaceModeTests.Races races, ITestOutputHelper output)
    : IClassFixture<RaceModeTests.Races>
{
    [Fact]
    public void EveryModeRacesToItsStoredResultWithoutAFault()
    {
        output.WriteLine(SweepResult.Header);
        foreach (var result in races.Results)
        {
            output.WriteLine(result.Row());
        }

        output.WriteLine($"{races.Results.Count} races in {races.Seconds:0} s");
        Assert.All(races.Results, r => Assert.True(r.Passed, r.Row()));

        // The world tour keeps the driven class's best: the time of a race, the score of a drift or stunt run.
        Assert.All(races.Results.Where(r => !IsScored(r.Job.Mode)), r => Assert.Equal(r.Seconds, r.StoredBest, 0.05));
        Assert.All(races.Results, r => Assert.InRange(r.Place, 1, IsScored(r.Job.Mode) ? ScorePlaces : r.Cars));
    }

    [Fact]
    public void TheComputerDriverFinishesEveryRaceInTheFieldAndRarelyNeedsPuttingBack()
    {
        var raced = races.Results.Where(r => !IsScored(r.Job.Mode)).ToList();
        Assert.All(raced, r => Assert.True(r.Gap is not null && r.Gap < MaxGapSeconds, r.Row()));
        Assert.True(races.Results.Sum(r => r.Respawns) < races.Results.Count, "under one respawn a race");
    }

    [Fact]
    public void TheStuntRunEarnsTheStuntAndLongJumpMissionsOnARealTrack()
    {
        var stunt = races.Results.Single(r => r.Job.Mode == LevelList.GameModes.STUNT);
        Assert.Contains(StuntMission, stunt.Missions);
        Assert.Contains(LongJumpMission, stunt.Missions);
    }

    private const float MaxGapSeconds = 20f;

    /// <summary>A drift or stunt run is placed on its score against four fixed marks.</summary>
    private const int ScorePlaces = 4;
    private const int StuntMission = 7;
    private const int LongJumpMission = 10;

    private static bool IsScored(LevelList.GameModes mode) =>
        mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT;

    /// <summary>The races, run once for the class.</summary>
    public sealed class Races
    {
        public Races()
        {
            var all = SweepJob.All().Where(j => j.RaceMode == LevelList.RaceModes.WORLDTOUR).ToList();
            var jobs = Enum.GetValues<LevelList.GameModes>()
                .Select(mode => all.FirstOrDefault(j => j.Mode == mode && !j.Reversed))
                .OfType<SweepJob>()
                .Append(all.First(j => j.Reversed))
                .ToList();
            var watch = Stopwatch.StartNew();
            Results = Sweep.RunAll(jobs, Environment.ProcessorCount);
            Seconds = watch.Elapsed.TotalSeconds;
        }

        public IReadOnlyList<SweepResult> Results { get; }

        public double Seconds { get; }
    }
}
