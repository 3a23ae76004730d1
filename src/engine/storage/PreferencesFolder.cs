namespace Zenvale.Engine.Storage;

/// <summary>
/// The files of the preferences store on disk: the current file, its last good copy, and the temp file a save
/// is written to first. At every moment either the current file or the copy is complete.
/// </summary>
internal sealed class PreferencesFolder
{
    public const string FileName = "preferences.json";

    /// <summary>Anything bigger than this is not a preferences file the game wrote.</summary>
    private const long MaxFileBytes = 64L * 1024 * 1024;

    private const string SetAsideStampFormat = "yyyyMMdd-HHmmss";
    private const int MaxSetAsideNames = 100;

    private readonly TimeProvider clock;

    /// <summary>Unreadable files found at load that couldn't be renamed yet; a save must not replace them.</summary>
    private readonly List<string> pendingSetAside = [];

    public PreferencesFolder(string path, TimeProvider clock)
    {
        Path = path;
        this.clock = clock;
        MainPath = System.IO.Path.Combine(path, FileName);
        BackupPath = MainPath + ".bak";
        TempPath = MainPath + ".tmp";
    }

    public string Path { get; }

    public string MainPath { get; }

    public string BackupPath { get; }

    public string TempPath { get; }

    /// <summary>Loads the current file, else the last good copy, else nothing; never throws.</summary>
    public PreferencesData Load()
    {
        var main = Read(MainPath, out var mainSkipped, out var mainProblem);
        if (main != null)
        {
            ReportSkipped(MainPath, mainSkipped);
            return main;
        }

        var backup = Read(BackupPath, out var backupSkipped, out var backupProblem);
        if (mainProblem != null)
        {
            var next = backup != null ? $"loading the last good copy {BackupPath}" : "starting with no preferences";
            SetAside(MainPath, mainProblem, next);
        }
        else if (backup != null)
        {
            Log.Info($"Preferences file {MainPath} is missing; loading the last good copy {BackupPath}.");
        }

        if (backupProblem != null)
        {
            SetAside(BackupPath, backupProblem, "it is not used");
        }

        if (backup != null)
        {
            ReportSkipped(BackupPath, backupSkipped);
            return backup;
        }

        return new PreferencesData();
    }

    /// <summary>
    /// Writes the bytes as the new current file: temp file, flushed to disk, then the current file becomes the
    /// last good copy (a hard link where the system has them) and the temp file is renamed over it.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the folder refuses.
    /// </summary>
    public void Save(ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path);
        SetAsidePending();
        try
        {
            using var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 1);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            TryDelete(TempPath);
            throw;
        }

        if (File.Exists(MainPath))
        {
            File.Replace(TempPath, MainPath, BackupPath, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(TempPath, MainPath);
        }
    }

    private static PreferencesData? Read(string path, out int skipped, out string? problem)
    {
        skipped = 0;
        problem = null;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var info = new FileInfo(path);
            if (info.Length > MaxFileBytes)
            {
                problem = $"it is {info.Length} bytes long";
                return null;
            }

            var data = PreferencesData.Parse(File.ReadAllBytes(path), out skipped);
            if (data == null)
            {
                problem = info.Length == 0 ? "it is empty" : "it is not a complete preferences file";
            }

            return data;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
            return null;
        }
    }

    private static void ReportSkipped(string path, int skipped)
    {
        if (skipped > 0)
        {
            Log.Warning($"Preferences file {path}: {skipped} entries can't be read as their section's type; "
                + "they are skipped and kept as they are.");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A temp file left behind is harmless: the next save truncates it and loading ignores it.
        }
    }

    private void SetAside(string path, string problem, string next)
    {
        try
        {
            var keptAs = MoveAside(path);
            Log.Warning($"Preferences file {path} is unreadable ({problem}); it is kept as {keptAs}; {next}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            pendingSetAside.Add(path);
            Log.Warning($"Preferences file {path} is unreadable ({problem}) and is left in place "
                + $"({exception.Message}); {next}.");
        }
    }

    private void SetAsidePending()
    {
        while (pendingSetAside.Count > 0)
        {
            var path = pendingSetAside[0];
            if (File.Exists(path))
            {
                var keptAs = MoveAside(path);
                Log.Info($"Unreadable preferences file {path} is now kept as {keptAs}.");
            }

            pendingSetAside.RemoveAt(0);
        }
    }

    /// <summary>Renames the file to a free name stamped with the time; never replaces another file.</summary>
    private string MoveAside(string path)
    {
        var stem = path + ".unreadable-" + clock.GetLocalNow().ToString(SetAsideStampFormat,
            System.Globalization.CultureInfo.InvariantCulture);
        for (var attempt = 1; attempt <= MaxSetAsideNames; attempt++)
        {
            var target = attempt == 1 ? stem : $"{stem}-{attempt}";
            if (File.Exists(target) || Directory.Exists(target))
            {
                continue;
            }

            File.Move(path, target, overwrite: false);
            return target;
        }

        throw new IOException($"no free name beside {stem}");
    }
}
