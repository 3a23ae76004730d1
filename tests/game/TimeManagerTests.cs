/*
 * Checks that TimeManager measures elapsed seconds between a timestamp stored under a preference
 * key and the current wall clock. SaveTime writes the stamp, MoveClock shifts the driver's clock,
 * and LoadTime puts the difference in PassedTime. The upper bounds leave a little room above the
 * exact shift.
 */
using System.Globalization;
using Zenvale.Game.Data;
using Zenvale.Playtest;

namespace Zenvale.Tests.Game;

public sealed class TimeManagerTests
{
    [Fact]
    public void ElapsedTimeFollowsTheWallClockEvenBackwards()
    {
        using var game = new GameDriver(new DriverOptions { ClockStart = new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero) });
        game.Wait(0.2);
        var time = TimeManager.instance!;
        time.SaveTime("T");
        game.MoveClock(90);
        time.LoadTime("T");
        Assert.InRange(time.PassedTime, 90f, 91.5f);

        // A key without a stamp leaves PassedTime as the previous load set it, so callers can't
        // take the value as belonging to the new key.
        time.LoadTime("never stored");
        Assert.InRange(time.PassedTime, 90f, 91.5f);

        // The clock now stands 90 - 3600 = -3510 seconds from the stamp; the negative result is
        // kept, not clamped to zero.
        game.MoveClock(-3600);
        time.LoadTime("T");
        Assert.True(time.PassedTime < -3400);
    }

    [Theory]
    [InlineData("tr-TR", "ar-SA")]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    public void ATimestampFromAnotherCultureIsStillReadOrStartsAgain(string savedIn, string readIn)
    {
        var before = CultureInfo.CurrentCulture;
        using var game = new GameDriver(new DriverOptions { ClockStart = new DateTimeOffset(2026, 3, 20, 9, 30, 0, TimeSpan.Zero) });
        game.Wait(0.2);
        var time = TimeManager.instance!;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(savedIn);
            time.SaveTime("T");
            var stored = game.Preferences.GetString("T");
            CultureInfo.CurrentCulture = new CultureInfo(readIn);
            game.MoveClock(30);
            // Neither accepted outcome is -1, so a LoadTime that leaves the field untouched fails.
            time.PassedTime = -1;
            time.LoadTime("T");

            // Either the text was understood, or it was stored anew and no time passed; never garbage.
            Assert.True(time.PassedTime is >= 30f and < 31.5f || (time.PassedTime == 0 &&
                game.Preferences.GetString("T") != stored));
            Assert.Empty(game.Problems);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void GarbageUnderATimestampKeyIsStoredAnewAsNow()
    {
        using var game = new GameDriver(new DriverOptions());
        game.Wait(0.2);
        game.Preferences.SetString("T", "not a date");
        var time = TimeManager.instance!;
        // A nonzero start value proves that LoadTime itself writes the zero. The later load then
        // counts ten seconds from the replaced stamp.
        time.PassedTime = 55;
        time.LoadTime("T");
        Assert.Equal(0f, time.PassedTime);
        game.MoveClock(10);
        time.LoadTime("T");
        Assert.InRange(time.PassedTime, 10f, 11.5f);
    }
}
