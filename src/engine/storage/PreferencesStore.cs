using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenvale.Engine.Storage;

/// <summary>
/// All player state, as typed key–value entries saved to <c>preferences.json</c> shortly after each change.
/// Main thread only, except <see cref="Flush"/>, which the host may call from a process-exit handler.
/// </summary>
public sealed class PreferencesStore
{
    /// <summary>Changes are gathered this long before a save, so a burst of changes is one write.</summary>
    private const double SaveDelaySeconds = 0.5;

    /// <summary>After a failed save, the folder is tried again no sooner than this.</summary>
    private const double RetrySeconds = 10;

    private const string FolderName = "zenvale";
    private const int InitialBufferBytes = 16 * 1024;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock gate = new();
    private readonly PreferencesFolder? folder;
    private readonly PreferencesData data;
    private readonly TimeProvider clock;
    private readonly ArrayBufferWriter<byte> buffer = new(InitialBufferBytes);
    private readonly List<string> scratch = [];
    private Utf8JsonWriter? writer;
    private bool dirty;
    private long firstChangeAt;
    private bool failing;
    private long lastAttemptAt;

    private PreferencesStore(PreferencesFolder? folder, PreferencesData data, TimeProvider clock)
    {
        this.folder = folder;
        this.data = data;
        this.clock = clock;
    }

    /// <summary>The folder the store is kept in, for files that belong beside it; none in memory.</summary>
    public string? FolderPath => folder?.Path;

    /// <summary>Raised after a Set* call that changed a value.</summary>
    public event Action? Changed;

    /// <summary>Loads the store kept in the folder; a missing, unreadable or unwritable folder never throws.</summary>
    public static PreferencesStore Open(string folder, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentNullException.ThrowIfNull(clock);
        var files = new PreferencesFolder(Path.GetFullPath(folder), clock);
        return new PreferencesStore(files, files.Load(), clock);
    }

    /// <summary>A store that saves nothing.</summary>
    public static PreferencesStore InMemory() => new(null, new PreferencesData(), TimeProvider.System);

    /// <summary>The XDG data folder on Linux, the local application data folder elsewhere.</summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            var appData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return Path.Combine(appData, FolderName);
        }

        // A relative XDG_DATA_HOME is invalid and is ignored.
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
        {
            return Path.Combine(dataHome, FolderName);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }

    public bool HasKey(string key)
    {
        lock (gate)
        {
            return data.Values.ContainsKey(TextRepair.ReplaceLoneSurrogates(key));
        }
    }

    /// <summary>The stored int, or the default when the key is missing or holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceType.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceType.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceType.String, out var value) ? value.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    /// <summary>Every NaN is stored as the one NaN, so a NaN set twice is one change.</summary>
    public void SetFloat(string key, float value) =>
        Set(key, PreferenceValue.Of(float.IsNaN(value) ? float.NaN : value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(TextRepair.ReplaceLoneSurrogates(value)));
    }

    /// <summary>Called once a frame: saves once the first unsaved change is old enough.</summary>
    public void Update()
    {
        lock (gate)
        {
            if (!dirty || clock.GetElapsedTime(firstChangeAt).TotalSeconds < SaveDelaySeconds)
            {
                return;
            }

            if (failing && clock.GetElapsedTime(lastAttemptAt).TotalSeconds < RetrySeconds)
            {
                return;
            }

            Save();
        }
    }

    /// <summary>Saves now if anything changed; for exit and termination.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (dirty)
            {
                Save();
            }
        }
    }

    private bool TryGet(string key, PreferenceType type, out PreferenceValue value)
    {
        lock (gate)
        {
            return data.Values.TryGetValue(TextRepair.ReplaceLoneSurrogates(key), out value) && value.Type == type;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        key = TextRepair.ReplaceLoneSurrogates(key);
        bool changed;
        lock (gate)
        {
            changed = data.ForgetKept(key);
            if (!data.Values.TryGetValue(key, out var old) || !old.SameAs(value))
            {
                data.Values[key] = value;
                changed = true;
            }

            if (changed && !dirty)
            {
                dirty = true;
                firstChangeAt = clock.GetTimestamp();
            }
        }

        if (changed)
        {
            Changed?.Invoke();
        }
    }

    private void Save()
    {
        if (folder == null)
        {
            dirty = false;
            return;
        }

        lastAttemptAt = clock.GetTimestamp();
        buffer.ResetWrittenCount();
        writer ??= new Utf8JsonWriter(buffer, WriterOptions);
        writer.Reset(buffer);
        data.Write(writer, scratch);
        writer.Flush();
        try
        {
            folder.Save(buffer.WrittenSpan);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                failing = true;
                Log.Warning($"Preferences can't be saved to {folder.Path}: {exception.Message}; "
                    + "playing on without saving.");
            }

            return;
        }

        dirty = false;
        if (failing)
        {
            failing = false;
            Log.Info($"Preferences are saved to {folder.Path} again.");
        }
    }
}
