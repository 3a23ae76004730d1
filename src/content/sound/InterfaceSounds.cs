using System.Collections.Concurrent;

namespace Zenvale.Content.Sound;

/// <summary>
/// Every interface clip by the name the sound manager plays it under. Clips render in a few milliseconds each and
/// are kept once rendered.
/// </summary>
public static class InterfaceSounds
{
    public const string Button_1 = "Button_1";
    public const string Button_2 = "Button_2";
    public const string Button_3 = "Button_3";
    public const string Button_4 = "Button_4";
    public const string Button_Positive = "Button_Positive";
    public const string Button_Negative = "Button_Negative";
    public const string BuyedSound = "BuyedSound";
    public const string SpecialSelect = "SpecialSelect";
    public const string SimpleClick = "SimpleClick";
    public const string TransactionSound = "TransactionSound";
    public const string UpgradeSound = "UpgradeSound";
    public const string Checkpoint = "Checkpoint";
    public const string Stunt_1 = "Stunt_1";
    public const string Unlock = "Unlock";
    public const string Scratch = "Scratch";

    private static readonly ConcurrentDictionary<string, Lazy<SoundData>> Cache = new();

    public static IReadOnlyList<string> Names { get; } = InterfaceClips.All.Select(c => c.Name).ToArray();

    public static IReadOnlyList<Clip> All => InterfaceClips.All;

    public static SoundData Render(string name)
    {
        var clip = InterfaceClips.All.FirstOrDefault(c => c.Name == name)
            ?? throw new KeyNotFoundException($"No interface clip \"{name}\"");
        return Cache.GetOrAdd(name, _ => new Lazy<SoundData>(() => ClipRenderer.Render(clip))).Value;
    }

    /// <summary>Renders every clip on a worker thread.</summary>
    public static Task<SoundData[]> RenderAllAsync() => Task.Run(() => Names.Select(Render).ToArray());
}
