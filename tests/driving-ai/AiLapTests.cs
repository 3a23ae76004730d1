using Xunit.Abstractions;
using Zenvale.Playtest;

namespace Zenvale.Tests.DrivingAi;

/// <summary>The computer driver takes the proving ground's car round a course of tight and fast bends on the real
/// car physics, in both directions, keeping to the road and still using the car's pace.</summary>
public sealed class AiLapTests(ITestOutputHelper output)
{
    /// <summary>How far the car's centre may stray from the centre line: its 1.8 m body keeps half a metre inside
    /// the edge.</summary>
    private const float AllowedOffset = (AiTestCourse.RoadWidth / 2f) - 0.9f - 0.5f;

    /// <summary>km/h over the given maximum that the speed may overshoot as the driver lifts.</summary>
    private const float Overshoot = 2f;

    /// <summary>Class X is held to a maximum it can reach on the course's straights; class C runs free.</summary>
    [Theory]
    [InlineData("C", false, 1000f)]
    [InlineData("C", true, 1000f)]
    [InlineData("X", false, 230f)]
    [InlineData("X", true, 230f)]
    public void GoesRoundTheCourseOnTheRoadAtTheCarsPace(string carClass, bool reversed, float maxSpeed)
    {
        var tuning = AiLap.StockTuning(carClass);
        var lap = AiLap.Drive(tuning, reversed, maxSpeed);
        output.WriteLine(lap.Report());

        Assert.True(float.IsFinite(lap.LapTime), lap.Report());
        Assert.All(lap.WorstOffset, o => Assert.True(o.Value <= AllowedOffset, $"{o.Key}: {lap.Report()}"));
        var limit = Math.Min(maxSpeed, tuning.MaxSpeed);
        Assert.InRange(lap.TopSpeed["Long straight"], 0.9f * limit, limit + Overshoot);
        Assert.True(lap.MaxSpeedSeen <= limit + Overshoot, lap.Report());
    }
}
