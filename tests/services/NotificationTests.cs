/*
 * Follows notices from Notifications.Schedule, which stores an entry and raises a count in the
 * preferences, to the moment NotificationCentre shows them and they leave the store. The driver's
 * clock starts at a fixed noon and can be moved ahead, so notices fall due either while the game
 * runs or while it is closed. Tests that run a game wait for the managers, then clear the
 * reminders made at start before scheduling their own. The final theory checks NoticeContent.Of
 * alone, without a game.
 */
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Services;
using Zenvale.Playtest;

namespace Zenvale.Tests.Services;

public sealed class NotificationTests
{
    /// <summary>
    /// Seconds given to a start before notifications are touched; after a restart it is also the
    /// longest time a missed notice may take to appear.
    /// </summary>
    private const double ManagersUp = 6;
    /// <summary>
    /// In seconds, the unit MoveClock takes: 72 * Hour moves the clock three days ahead.
    /// </summary>
    private const double Hour = 3600;

    private static readonly DateTimeOffset Noon = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void ANotificationDueWhileTheGameRunsShowsOnceAndIsForgotten()
    {
        using var game = new GameDriver(new DriverOptions { ClockStart = Noon });
        game.Wait(ManagersUp);
        // Only the count goes back to zero. Old entries may remain stored, but the next Schedule
        // writes over them from index 0.
        ForgetPartyReminders(game);
        Notifications.Initialize();
        Notifications.Schedule("🎉 Zenvale Awaits!", "The party’s back. Join in.", TimeSpan.FromSeconds(20),
            "large_icon", "small_icon", "Zenvale");
        Assert.Equal(1, game.Preferences.GetInt(Keys.NotificationCount));

        // At 15 of the 20 seconds nothing may show yet; the 10 seconds allowed next reach past the
        // due time.
        game.Wait(15);
        Assert.Null(game.FindVisible("NotificationNotice"));
        Assert.True(game.Until("NotificationNotice", 10));
        var centre = NotificationCentre.instance!;
        Assert.Equal(new NoticeContent("🎉", "Zenvale Awaits!", "The party’s back. Join in."), centre.LastShown);
        Assert.Equal("🎉", centre.NoticeEmoji!.Text);
        // The entry leaves the store once it has been shown, so a later start has nothing to
        // repeat.
        Assert.Equal(0, game.Preferences.GetInt(Keys.NotificationCount));

        // It slides away by itself and nothing brings it back.
        game.Wait(6);
        Assert.Null(game.FindVisible("NotificationNotice"));
        game.Wait(10);
        Assert.Null(game.FindVisible("NotificationNotice"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void OfThoseDueWhileClosedOnlyTheLatestShowsOnceAtTheNextStart()
    {
        using var first = new GameDriver(new DriverOptions { ClockStart = Noon });
        first.Wait(ManagersUp);
        ForgetPartyReminders(first);
        Notifications.Schedule("🎮 Festival Stage Open!", "No rules. Just speed.", TimeSpan.FromHours(48),
            "", "", "");
        Notifications.Schedule("🎉 Zenvale Awaits!", "The party’s back. Join in.", TimeSpan.FromHours(24),
            "", "", "");
        Notifications.Schedule("🏁 Race Begins Now!", "Drift. Win. Repeat.", TimeSpan.FromHours(120), "", "", "");
        // At 72 hours the notices due at 24 and 48 are both missed and the one due at 120 is still
        // ahead. The one at 48 wins because its due time is the latest of the two, although the
        // one at 24 was scheduled after it.
        first.MoveClock(72 * Hour);

        using var second = first.Restart();
        Assert.True(second.Until("NotificationNotice", ManagersUp));
        Assert.True(GeneralManager.instance!.IsActiveAndEnabled);
        Assert.Equal("Festival Stage Open!", NotificationCentre.instance!.LastShown.Title);
        second.Wait(6);
        Assert.Null(second.FindVisible("NotificationNotice"));

        // The one still ahead waits; the two missed ones are gone for good.
        var waiting = Assert.Single(Notifications.Pending());
        Assert.Equal("🏁 Race Begins Now!", waiting.Title);
        using var third = second.Restart();
        third.Wait(ManagersUp + 6);
        Assert.Null(third.FindVisible("NotificationNotice"));
        // LastShown is still None in the new run, which rules out a notice that came and went
        // during the wait.
        Assert.Equal(NoticeContent.None, NotificationCentre.instance!.LastShown);
        Assert.Empty(third.Problems);
    }

    [Fact]
    public void SeveralDueAtOnceWhileRunningFollowOneAnotherInOrder()
    {
        using var game = new GameDriver(new DriverOptions { ClockStart = Noon });
        game.Wait(ManagersUp);
        ForgetPartyReminders(game);
        // The later notice is scheduled first, so showing them in the order they were stored would
        // give Second before First.
        Notifications.Schedule("Second", "b", TimeSpan.FromSeconds(2), "", "", "");
        Notifications.Schedule("First", "a", TimeSpan.FromSeconds(1), "", "", "");
        var shown = new List<string>();
        for (var i = 0; i < 20 * 60; i++)
        {
            game.Step();
            var title = NotificationCentre.instance!.LastShown.Title;
            // A notice stays up for many steps, so a title is added only when it differs from the
            // last one added. A notice that came back after another would be listed again and fail
            // the comparison.
            if (title.Length > 0 && (shown.Count == 0 || shown[^1] != title))
            {
                shown.Add(title);
            }
        }

        Assert.Equal(["First", "Second"], shown);
    }

    /// <summary>
    /// Whitespace counts as empty, and so does a lone emoji, since no words remain once it is taken
    /// out. Words in either the title or the text are enough to keep a notice.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("  ", "\t", false)]
    [InlineData("🎧", "", false)]
    [InlineData("", "Only a text", true)]
    [InlineData("No emoji here", "", true)]
    public void NothingEmptyIsScheduledOrShown(string title, string text, bool kept)
    {
        using var game = new GameDriver(new DriverOptions { ClockStart = Noon });
        game.Wait(ManagersUp);
        ForgetPartyReminders(game);
        var before = game.Preferences.GetInt(Keys.NotificationCount);
        Notifications.Schedule(title, text, TimeSpan.FromSeconds(1), "", "", "");
        Assert.Equal(before + (kept ? 1 : 0), game.Preferences.GetInt(Keys.NotificationCount));

        // A stored entry with nothing in it, as an older or damaged save might hold, is dropped unseen.
        game.Preferences.SetInt(Keys.NotificationCount, 1);
        game.Preferences.SetString(Keys.NotificationTitle(0), title);
        game.Preferences.SetString(Keys.NotificationText(0), text);
        // Noon is where the clock started, so the entry is already due.
        game.Preferences.SetString(Keys.NotificationDue(0), Noon.ToString("O"));
        game.Wait(2);
        var centre = NotificationCentre.instance!;
        Assert.Equal(kept, game.FindVisible("NotificationNotice") != null);
        // This holds for an empty title with text too, because the text then moves up to become
        // the heading.
        Assert.Equal(kept, centre.LastShown.Title.Length > 0);
        Assert.Equal(0, game.Preferences.GetInt(Keys.NotificationCount));
    }

    [Fact]
    public void AnUnreadableDueTimeIsDroppedAndTheRestStillShow()
    {
        using var first = new GameDriver(new DriverOptions { ClockStart = Noon });
        first.Wait(ManagersUp);
        ForgetPartyReminders(first);
        Notifications.Schedule("Broken", "x", TimeSpan.FromHours(1), "", "", "");
        Notifications.Schedule("🔥 A-Class Speed Fest!", "Only the best hit the road.", TimeSpan.FromHours(2), "", "",
            "");
        // Index 0 is the notice titled Broken, as the count was zero when it was scheduled. After
        // three hours both notices would be due, so only the bad date keeps it from showing.
        first.Preferences.SetString(Keys.NotificationDue(0), "1 May, about noon");
        first.MoveClock(3 * Hour);
        using var second = first.Restart();
        Assert.True(second.Until("NotificationNotice", ManagersUp));
        Assert.Equal("A-Class Speed Fest!", NotificationCentre.instance!.LastShown.Title);
        // The unreadable entry is removed as well, not merely skipped, so it cannot come up at
        // each start.
        Assert.Empty(Notifications.Pending());
        Assert.Empty(second.Problems);
    }

    /// <summary>A damaged count neither sizes a list nor walks a loop beyond the entries the save can hold.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MaxValue, 1)]
    public void ADamagedCountStillStartsTheGameAndKeepsTheReadableEntries(int count, int kept)
    {
        using var game = new GameDriver(new DriverOptions { ClockStart = Noon });
        game.Wait(ManagersUp);
        ForgetPartyReminders(game);
        Notifications.Schedule("Party day", "A new party day is open.", TimeSpan.FromHours(1), "", "", "");
        // With -1 nothing is read, so the stored notice is lost; with int.MaxValue reading still
        // finds the one real entry and stops without failing.
        game.Preferences.SetInt(Keys.NotificationCount, count);
        using var again = game.Restart();
        again.Wait(ManagersUp);
        // Counted by title, because the restart may add party reminders of its own.
        Assert.Equal(kept, Notifications.Pending().Count(n => n.Title == "Party day"));
        Assert.Empty(again.Problems);
    }

    /// <summary>
    /// An emoji is found in the title or the text and the gap it leaves is closed, so "Race 🏁 now"
    /// becomes "Race now". With an empty title the text becomes the heading and the body stays
    /// empty. An emoji built from several code points, such as one with a skin tone, must come out
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("🎉 Zenvale Awaits!", "The party’s back.", "🎉", "Zenvale Awaits!", "The party’s back.")]
    [InlineData("Race 🏁 now", "", "🏁", "Race now", "")]
    [InlineData("", "👍🏽 Nice drift", "👍🏽", "Nice drift", "")]
    [InlineData("Plain", "Also plain ⭐", "⭐", "Plain", "Also plain")]
    [InlineData("سباق 🏎️ الآن", "", "🏎️", "سباق الآن", "")]
    public void TheEmojiIsTakenOutOfTheWords(string title, string text, string emoji, string heading, string body) =>
        Assert.Equal(new NoticeContent(emoji, heading, body), NoticeContent.Of(title, text));

    /// <summary>A new party schedules its own reminders at start; these tests count only what they schedule.</summary>
    private static void ForgetPartyReminders(GameDriver game) => game.Preferences.SetInt(Keys.NotificationCount, 0);
}
