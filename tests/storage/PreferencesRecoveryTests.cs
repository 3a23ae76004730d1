/*
 * Puts PreferencesStore through damaged files, interrupted saves and folders that can't be
 * written, and checks which values come back and how many warnings that costs. The tests stage the
 * files by hand in a temp folder of their own, open a store on it and read values; several then
 * save and reopen to show that the store still works. A fake clock drives both the save delay and
 * the time stamp in the names of files set aside, so nothing waits in real time. Where warnings
 * are counted, the LogRecorder starts after the staging, so that earlier messages stay out of the
 * count.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Zenvale.Engine.Storage;

namespace Zenvale.Tests.Storage;

public sealed class PreferencesRecoveryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 5, 4, 13, 2, 9, TimeSpan.Zero));

    public PreferencesRecoveryTests()
    {
        // With the local zone pinned to UTC, 13:02:09 is the same in local and in UTC time, so the
        // expected file names hold on any machine.
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
    }

    private string MainFile => folder.File("preferences.json");

    private string BackupFile => folder.File("preferences.json.bak");

    private string TempFile => folder.File("preferences.json.tmp");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The cases fail at different depths: no bytes at all, JSON cut off inside a key, bytes that
    /// are no JSON, valid JSON with the wrong root, a root whose section is a number, and a text
    /// where C3 is followed by 28 although UTF-8 wants a byte from 80 to BF there. The first item
    /// only labels the case.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles() => new()
    {
        { "empty", [] },
        { "truncated", Encoding.UTF8.GetBytes("{\"int\": {\"COINS\": 3}, \"float\": {\"VOL") },
        { "garbage", [0xFF, 0x00, 0x9C, 0x42, 0x7B, 0x13, 0xFE] },
        { "a list", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "a section that is no object", Encoding.UTF8.GetBytes("{\"int\": 5, \"float\": {}}") },
        { "broken UTF-8 in a text", [.. "{\"string\": {\"A\": \""u8, 0xC3, 0x28, .. "\"}}"u8] },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyLoads(string name, byte[] bad)
    {
        // The second save turns the file holding 1 into the backup. Once the main file is spoilt,
        // the newest readable copy therefore holds 1, not 2.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllBytes(MainFile, bad);

        using var log = new LogRecorder();
        var store = PreferencesStore.Open(folder.Path, clock);

        Assert.Equal(1, store.GetInt("COINS"));
        var keptAs = folder.File("preferences.json.unreadable-20260504-130209");
        Assert.Equal(bad, File.ReadAllBytes(keptAs));
        // The bad file is moved, not copied, so there is no main file until the next save.
        Assert.False(File.Exists(MainFile), name);
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(keptAs, warning);

        // Saving after the recovery must leave the file set aside as it is, and must work although
        // no main file exists.
        store.SetInt("COINS", 3);
        store.Flush();
        Assert.Equal(bad, File.ReadAllBytes(keptAs));
        Assert.Equal(3, PreferencesStore.Open(folder.Path, clock).GetInt("COINS"));
    }

    [Fact]
    public void UnreadableFilesSetAsideInTheSameSecondKeepDistinctNames()
    {
        // Nothing was saved before, so there is no backup to fall back on and the store opens
        // empty. The clock stands still between the two opens, which gives both files the same
        // stamp; the suffix -2 keeps the second from replacing the first.
        File.WriteAllText(MainFile, "first");
        PreferencesStore.Open(folder.Path, clock);
        File.WriteAllText(MainFile, "second");
        using var log = new LogRecorder();
        var store = PreferencesStore.Open(folder.Path, clock);

        Assert.False(store.HasKey("COINS"));
        Assert.Equal("first", File.ReadAllText(folder.File("preferences.json.unreadable-20260504-130209")));
        Assert.Equal("second", File.ReadAllText(folder.File("preferences.json.unreadable-20260504-130209-2")));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void EntriesOfTheWrongTypeAreSkippedOnReadAndKeptOnWrite()
    {
        // Eight entries can't be read: WORD, HALF, BIG and DEEP as int, TEXT and HUGE as float,
        // NUMBER and NOTHING as string. BIG is above int.MaxValue (2147483647) and HUGE above
        // float.MaxValue (about 3.4e38). ODD is not among them, since "NaN" is how a float section
        // spells that value, and the unknown section "tuning" isn't counted either.
        const string Original = """
            {"int": {"OK": 3, "WORD": "three", "HALF": 1.5, "BIG": 3000000000, "DEEP": {"a": [1, {"b": null}]}},
             "float": {"VOLUME": 0.25, "TEXT": "quarter", "ODD": "NaN", "HUGE": 1e39},
             "string": {"NAME": "Ana", "NUMBER": 5, "NOTHING": null},
             "tuning": {"grip": [1, 2, 3]}}
            """;
        File.WriteAllText(MainFile, Original);

        using var log = new LogRecorder();
        var store = PreferencesStore.Open(folder.Path, clock);

        Assert.Equal(3, store.GetInt("OK"));
        Assert.Equal(-1, store.GetInt("WORD", -1));
        Assert.Equal(-1, store.GetInt("HALF", -1));
        Assert.Equal(-1, store.GetInt("BIG", -1));
        Assert.Equal(-1f, store.GetFloat("HUGE", -1f));
        Assert.True(float.IsNaN(store.GetFloat("ODD")));
        Assert.Equal("-", store.GetString("NUMBER", "-"));
        Assert.False(store.HasKey("WORD"));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("8 entries", warning);

        store.SetInt("OK", 4);
        // HALF exists as an unreadable int. Setting it as a text must drop that old entry, or the
        // key would stand in two sections at once.
        store.SetString("HALF", "now a text");
        store.Flush();

        using var original = JsonDocument.Parse(Original);
        using var saved = JsonDocument.Parse(File.ReadAllText(MainFile));
        var before = original.RootElement;
        var after = saved.RootElement;
        Assert.Equal(4, after.GetProperty("int").GetProperty("OK").GetInt32());
        Assert.Equal("now a text", after.GetProperty("string").GetProperty("HALF").GetString());
        Assert.False(after.GetProperty("int").TryGetProperty("HALF", out _));
        // These are the eight skipped entries without HALF, which was replaced above.
        foreach (var (section, key) in new[]
        {
            ("int", "WORD"), ("int", "BIG"), ("int", "DEEP"), ("float", "TEXT"), ("float", "HUGE"),
            ("string", "NUMBER"), ("string", "NOTHING"),
        })
        {
            var kept = after.GetProperty(section).GetProperty(key);
            // DeepEquals compares JSON values, so the save may change white space but not content.
            Assert.True(JsonElement.DeepEquals(before.GetProperty(section).GetProperty(key), kept), key);
        }

        Assert.True(JsonElement.DeepEquals(before.GetProperty("tuning"), after.GetProperty("tuning")));
    }

    /// <summary>
    /// Points at which a save can be cut off, in the order the save reaches them. The test doesn't
    /// interrupt a real save but leaves the files as they would lie at that moment.
    /// </summary>
    public enum Crash
    {
        WhileWritingTheTempFile,
        AfterTheTempFileWasComplete,
        BetweenDroppingAndRelinkingTheCopy,
        AfterTheCurrentFileWasMovedAway,
    }

    [Theory]
    [InlineData(Crash.WhileWritingTheTempFile)]
    [InlineData(Crash.AfterTheTempFileWasComplete)]
    [InlineData(Crash.BetweenDroppingAndRelinkingTheCopy)]
    [InlineData(Crash.AfterTheCurrentFileWasMovedAway)]
    public void ACrashDuringASaveLeavesTheLastCompleteState(Crash crash)
    {
        SaveCoins(1);
        SaveCoins(2);
        // A complete file for the save that never finished: the bytes holding 2 with each digit 2
        // turned into 3. Reading 3 later would mean that the temp file had been taken for a saved
        // state.
        var next = File.ReadAllBytes(MainFile).Select(b => b == (byte)'2' ? (byte)'3' : b).ToArray();
        switch (crash)
        {
            case Crash.WhileWritingTheTempFile:
                File.WriteAllBytes(TempFile, next[..(next.Length / 2)]);
                break;
            case Crash.AfterTheTempFileWasComplete:
                File.WriteAllBytes(TempFile, next);
                File.Copy(MainFile, BackupFile, overwrite: true);
                break;
            case Crash.BetweenDroppingAndRelinkingTheCopy:
                File.WriteAllBytes(TempFile, next);
                File.Delete(BackupFile);
                break;
            case Crash.AfterTheCurrentFileWasMovedAway:
                File.WriteAllBytes(TempFile, next);
                // Only the backup, now holding 2, and the temp file are left. A missing main file
                // is thus a normal trace of a crash and must load without a warning.
                File.Move(MainFile, BackupFile, overwrite: true);
                break;
        }

        using var log = new LogRecorder();
        var store = PreferencesStore.Open(folder.Path, clock);
        Assert.Equal(2, store.GetInt("COINS"));
        Assert.Empty(log.Warnings);

        // The temp file left behind must not get in the way of the next save.
        store.SetInt("LAPS", 1);
        store.Flush();
        var reloaded = PreferencesStore.Open(folder.Path, clock);
        Assert.Equal(2, reloaded.GetInt("COINS"));
        Assert.Equal(1, reloaded.GetInt("LAPS"));
    }

    public enum Blocked
    {
        FolderUnderAFile,
        FolderIsAFile,
        ReadOnlyFolder,
    }

    [Theory]
    [InlineData(Blocked.FolderUnderAFile)]
    [InlineData(Blocked.FolderIsAFile)]
    [InlineData(Blocked.ReadOnlyFolder)]
    public void AnUnwritableFolderWarnsOncePlaysOnAndIsUsedOnceItIsWritable(Blocked blocked)
    {
        var blocker = folder.File("blocker");
        // For FolderUnderAFile the parent of the target is a file; in the other two cases the
        // target itself is the obstacle.
        var target = blocked == Blocked.FolderUnderAFile ? Path.Combine(blocker, "sub") : blocker;
        if (blocked == Blocked.ReadOnlyFolder)
        {
            // Root writes through any mode bits, so there the case proves nothing.
            if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            {
                return;
            }

            Directory.CreateDirectory(blocker);
            File.SetUnixFileMode(blocker, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        else
        {
            File.WriteAllText(blocker, "not a folder");
        }

        using var log = new LogRecorder();
        var store = PreferencesStore.Open(target, clock);
        // 120 frames of 0.05 s make 6 simulated seconds, far beyond the save delay, so saving
        // fails while the value keeps changing and still only one warning may appear.
        for (var frame = 0; frame < 120; frame++)
        {
            store.SetInt("FRAME", frame);
            clock.Advance(TimeSpan.FromSeconds(0.05));
            store.Update();
        }

        store.Flush();
        Assert.Equal(119, store.GetInt("FRAME"));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains("can't be saved to " + target, warning);

        if (blocked == Blocked.ReadOnlyFolder)
        {
            File.SetUnixFileMode(blocker, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        else
        {
            File.Delete(blocker);
        }

        // No value is set after the obstacle is gone. The last one, 119, must still be waiting to
        // be saved, and Update must try again by itself once time has passed.
        clock.Advance(TimeSpan.FromSeconds(10));
        store.Update();
        Assert.Equal(119, PreferencesStore.Open(target, clock).GetInt("FRAME"));
        Assert.Single(log.Warnings);
    }

    /// <summary>
    /// Opens a new store for each call, as separate runs of the program would, and flushes so that
    /// the file is written without moving the clock.
    /// </summary>
    private void SaveCoins(int coins)
    {
        var store = PreferencesStore.Open(folder.Path, clock);
        store.SetInt("COINS", coins);
        store.Flush();
    }
}
