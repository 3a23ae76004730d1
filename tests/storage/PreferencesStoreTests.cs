/*
 * Checks the everyday behaviour of PreferencesStore: what survives a reload, how a key changes its
 * type, the layout of the JSON file, when changes reach the disk and where the default folder
 * lies. Tests write through one store and open a second one on the same folder, so the values read
 * there come from the file and not from memory. Time moves only when a test advances the fake
 * clock, and a delayed save needs a call to Update after that; Flush saves without waiting.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Zenvale.Engine.Storage;

namespace Zenvale.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider clock = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOfEveryTypeSurviveASaveAndReload()
    {
        // The four arrays are paired by index and must keep the same length. The type prefix added
        // to each key below is needed because a key holds one type at a time, so a shared key
        // would keep only the value set last.
        string[] keys = ["", " spaced key ", "ключ", "clé", "flag 🏁", "quote\" back\\slash", "tab\tnew\nline"];
        int[] ints = [int.MinValue, int.MaxValue, 0, -1, 42, 7, 1];
        float[] floats =
        [
            0.1f, 1f / 3f, float.Epsilon, float.MaxValue, -0f, float.NaN, float.NegativeInfinity,
        ];
        string[] texts = ["", "multi\nline", "العربية", "🏁🚗", "\"quoted\"", "\u0001", "plain"];

        var store = PreferencesStore.Open(folder.Path, clock);
        for (var index = 0; index < keys.Length; index++)
        {
            store.SetInt("int " + keys[index], ints[index]);
            store.SetFloat("float " + keys[index], floats[index]);
            store.SetString("string " + keys[index], texts[index]);
        }

        store.SetFloat("infinity", float.PositiveInfinity);
        store.Flush();

        using var log = new LogRecorder();
        var reloaded = PreferencesStore.Open(folder.Path, clock);
        for (var index = 0; index < keys.Length; index++)
        {
            Assert.Equal(ints[index], reloaded.GetInt("int " + keys[index]));
            // Bits are compared because -0f == 0f is true, which would hide a lost sign: the bits
            // of -0f are int.MinValue, those of 0f are 0.
            var expectedBits = BitConverter.SingleToInt32Bits(floats[index]);
            Assert.Equal(expectedBits, BitConverter.SingleToInt32Bits(reloaded.GetFloat("float " + keys[index])));
            Assert.Equal(texts[index], reloaded.GetString("string " + keys[index]));
        }

        Assert.Equal(float.PositiveInfinity, reloaded.GetFloat("infinity"));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void ReadingAsAnotherTypeGivesTheDefaultAndSettingMovesTheKey()
    {
        var store = PreferencesStore.Open(folder.Path, clock);
        // A key has one type at a time. Reading it as another type gives the caller's default
        // instead of converting, and setting it as another type removes the old entry, also in the
        // saved file.
        store.SetInt("BEST LAP", 5);
        Assert.Equal(-1f, store.GetFloat("BEST LAP", -1f));
        Assert.Equal("none", store.GetString("BEST LAP", "none"));

        store.SetString("BEST LAP", "1:02.5");
        Assert.Equal(9, store.GetInt("BEST LAP", 9));
        store.Flush();

        var reloaded = PreferencesStore.Open(folder.Path, clock);
        Assert.Equal("1:02.5", reloaded.GetString("BEST LAP"));
        Assert.Equal(9, reloaded.GetInt("BEST LAP", 9));
        Assert.True(reloaded.HasKey("BEST LAP"));
        Assert.False(reloaded.HasKey("best lap"));
    }

    [Fact]
    public void TheFileHoldsThreeTypedSectionsWithKeysAsTyped()
    {
        var store = PreferencesStore.Open(folder.Path, clock);
        store.SetInt("LAPS", 3);
        store.SetFloat("VOLUME", 0.5f);
        // JSON has no number for NaN, so it is written as the text "NaN" but stays in the float
        // section, which tells it from a real string.
        store.SetFloat("BROKEN", float.NaN);
        store.SetString("NAME", "Zoë");
        store.SetString("ключ", "значение");
        store.Flush();

        var text = File.ReadAllText(folder.File("preferences.json"));
        Assert.Contains("\"ключ\"", text);
        Assert.Contains("\"Zoë\"", text);

        using var document = JsonDocument.Parse(text);
        var sections = document.RootElement.EnumerateObject().Select(section => section.Name).ToArray();
        Assert.Equal(["int", "float", "string"], sections);
        var root = document.RootElement;
        Assert.Equal(3, root.GetProperty("int").GetProperty("LAPS").GetInt32());
        Assert.Equal(0.5f, root.GetProperty("float").GetProperty("VOLUME").GetSingle());
        Assert.Equal("NaN", root.GetProperty("float").GetProperty("BROKEN").GetString());
        Assert.Equal("Zoë", root.GetProperty("string").GetProperty("NAME").GetString());
        // Only LAPS may be here; a second entry would mean that a value of another type had leaked
        // into this section.
        Assert.Single(root.GetProperty("int").EnumerateObject());
    }

    [Fact]
    public void AChangeReachesTheDiskAfterHalfASecondAndNotBefore()
    {
        var store = PreferencesStore.Open(folder.Path, clock);
        var file = folder.File("preferences.json");
        store.SetInt("COINS", 10);
        // 0.4 s is still short of the half second; the further 0.2 s below bring the total to 0.6
        // s, and the next Update saves.
        clock.Advance(TimeSpan.FromSeconds(0.4));
        store.Update();
        Assert.False(File.Exists(file));

        clock.Advance(TimeSpan.FromSeconds(0.2));
        store.Update();
        Assert.Equal(10, PreferencesStore.Open(folder.Path, clock).GetInt("COINS"));
    }

    /// <summary>
    /// A change arrives every 1/60 s, so a delay that started again with each change would never
    /// run out. The store has to save anyway, which the test sees as a lag of at most 60 frames.
    /// Checking starts at frame 60, when the first full second is over.
    /// </summary>
    [Fact]
    public void UnderConstantChangeTheDiskIsNeverMoreThanASecondBehind()
    {
        const int FramesPerSecond = 60;
        var store = PreferencesStore.Open(folder.Path, clock);
        for (var frame = 1; frame <= 3 * FramesPerSecond; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            store.SetInt("FRAME", frame);
            store.Update();
            if (frame >= FramesPerSecond)
            {
                var onDisk = PreferencesStore.Open(folder.Path, clock).GetInt("FRAME");
                Assert.InRange(frame - onDisk, 0, FramesPerSecond);
            }
        }
    }

    [Fact]
    public void SettingTheSameValueAgainIsNoChange()
    {
        var store = PreferencesStore.Open(folder.Path, clock);
        var changes = 0;
        store.Changed += () => changes++;
        store.SetFloat("SPEED", float.NaN);
        store.Flush();
        store.SetFloat("SPEED", float.NaN);
        // This is a NaN with other bits than float.NaN. It counts as the same value, so the number
        // of changes stays at 1.
        store.SetFloat("SPEED", BitConverter.Int32BitsToSingle(unchecked((int)0xFFC00001)));
        Assert.Equal(1, changes);

        // Deleting the file shows whether anything is waiting to be saved: had the repeated NaN
        // counted as a change, Flush would write the file again.
        File.Delete(folder.File("preferences.json"));
        store.Flush();
        Assert.False(File.Exists(folder.File("preferences.json")));

        // Unlike the NaNs, -0f and 0f count as different values although == calls them equal. NaN
        // to -0f and -0f to 0f add two changes to the first one.
        store.SetFloat("SPEED", -0f);
        store.SetFloat("SPEED", 0f);
        Assert.Equal(3, changes);
    }

    [Fact]
    public void ABrokenCharacterIsSavedAsAReplacementAndTheRestStillSaves()
    {
        var store = PreferencesStore.Open(folder.Path, clock);
        // Half a surrogate pair has no UTF-8 form, so it can't be stored as it is. One such
        // character must not make the whole save fail and take COINS with it.
        store.SetString("NAME", "Ana\uD800");
        store.SetInt("key\uDC00", 4);
        store.SetInt("COINS", 5);
        store.Flush();

        var reloaded = PreferencesStore.Open(folder.Path, clock);
        Assert.Equal("Ana\uFFFD", reloaded.GetString("NAME"));
        // The store that was written to shows the replacement as well, so a value reads the same
        // before and after a restart.
        Assert.Equal("Ana\uFFFD", store.GetString("NAME"));
        // Looking up the broken key still finds the entry after the reload, so callers can go on
        // using the key they set.
        Assert.Equal(4, reloaded.GetInt("key\uDC00"));
        Assert.Equal(5, reloaded.GetInt("COINS"));
    }

    [Fact]
    public void TheDefaultFolderFollowsTheDataHome()
    {
        // The expected paths apply to neither Windows nor macOS, so the test passes there without
        // checking anything.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return;
        }

        // The variable belongs to the whole process, so the old value is put back even when an
        // assertion fails. Setting it to null removes it, which brings out the fallback under the
        // user's home.
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/data/home");
            Assert.Equal("/data/home/zenvale", PreferencesStore.DefaultFolder());

            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local", "share", "zenvale"), PreferencesStore.DefaultFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }
}
