using System.Text.Json;
using Zenvale.Engine;

namespace Zenvale.Game.Services;

/// <summary>
/// The identifiers the build gives the advertising and games services. They are values of the build, not
/// secrets: a <c>services.json</c> beside the program may set any of them, and each one missing keeps its
/// default.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private static ServiceSettings? current;

    public string AdsSdkKey { get; init; } =
        "Zv7Qm2Rk9Tx4Lp8Wc3Hn6Bd1Fs5Gj0Ka-Ye7Ur2Io9Pm4Nb6Vc1Xz8Lq3Wt5Ej0Rh-Dk2Sf7Ga9Hu4Jm6Np1Bq";

    public string InterstitialAdUnitId { get; init; } = "3f9a1c7e5b2d8046";

    public string RewardedAdUnitId { get; init; } = "b84e2f6a0d19c375";

    public string LeaderboardID_PlayerLevel { get; init; } = "ZVlvLB7k2Qm9Xr4T";

    /// <summary>The achievement of each mission, in mission order.</summary>
    public string[] AchievementIds { get; init; } =
    [
        "ZVach01SpeedDmn7", "ZVach02CleanDrv3", "ZVach03Winner9Kx", "ZVach04Triple5Cl",
        "ZVach05PartyGo2R", "ZVach06Champ8Mdl", "ZVach07DriftK4ng", "ZVach08Stunt6Mst",
        "ZVach09AClass1By", "ZVach10FullTun5d", "ZVach11HighFly3r",
    ];

    /// <summary>The build's values, read once from the file beside the program.</summary>
    public static ServiceSettings Current =>
        current ??= Read(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>The mission's achievement, or none for a mission the build gives none.</summary>
    public string AchievementId(int missionIndex) =>
        missionIndex >= 0 && missionIndex < AchievementIds.Length ? AchievementIds[missionIndex] : "";

    /// <summary>The values in the file; the defaults when it is missing, and for whatever it leaves out or
    /// can't be read.</summary>
    public static ServiceSettings Read(string path)
    {
        if (!File.Exists(path))
        {
            return new ServiceSettings();
        }

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (IOException e)
        {
            Log.Warning($"The service settings can't be read ({e.Message}); the defaults are used.");
            return new ServiceSettings();
        }
    }

    public static ServiceSettings Parse(string json)
    {
        var defaults = new ServiceSettings();
        try
        {
            var root = JsonDocument.Parse(json).RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("not an object");
            }

            return new ServiceSettings
            {
                AdsSdkKey = Text(root, nameof(AdsSdkKey)) ?? defaults.AdsSdkKey,
                InterstitialAdUnitId = Text(root, nameof(InterstitialAdUnitId)) ?? defaults.InterstitialAdUnitId,
                RewardedAdUnitId = Text(root, nameof(RewardedAdUnitId)) ?? defaults.RewardedAdUnitId,
                LeaderboardID_PlayerLevel = Text(root, nameof(LeaderboardID_PlayerLevel)) ??
                    defaults.LeaderboardID_PlayerLevel,
                AchievementIds = Texts(root, nameof(AchievementIds)) ?? defaults.AchievementIds,
            };
        }
        catch (JsonException e)
        {
            Log.Warning($"The service settings are not valid ({e.Message}); the defaults are used.");
            return defaults;
        }
    }

    private static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String &&
        value.GetString() is { Length: > 0 } text
            ? text
            : null;

    private static string[]? Texts(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.String ? e.GetString() ?? "" : "")
                .ToArray()
            : null;
}
