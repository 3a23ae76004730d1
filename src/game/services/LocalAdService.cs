using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Services;

/// <summary>
/// The advertising service of this build: every advertisement is one of our sponsors, shown full screen for
/// <see cref="AdSeconds"/> seconds of real time with a close button. A rewarded one grants its reward when the
/// countdown ends; closed before that it grants nothing. Loading always fills, on the next frame.
/// </summary>
public sealed partial class LocalAdService : Component, IAdService
{
    /// <summary>How long an advertisement runs before its reward, in real seconds.</summary>
    public const float AdSeconds = 5f;

    public const string RewardLabel = "Reward";
    public const int RewardAmount = 1;

    /// <summary>The full-screen advertisement; one sponsor page of <see cref="Sponsor_Pages"/> shows in it.</summary>
    public Node? AdCanvas;

    public Node[] Sponsor_Pages = [];
    public UiText? Countdown_Text;
    public UiText? Status_Text;

    /// <summary>Real seconds left of the shown advertisement.</summary>
    public float SecondsLeft { get; private set; }

    public bool IsShowing { get; private set; }

    /// <summary>The shown advertisement ran to its end.</summary>
    public bool Finished { get; private set; }

    /// <summary>The sponsor page shown, or -1 while none is.</summary>
    public int ShownSponsor { get; private set; } = -1;

    private readonly Dictionary<string, Unit> units = [];
    private readonly FrameQueue queue = new();
    private bool initialized;
    private string sdkKey = "";
    private int nextSponsor;
    private Unit? shown;

    public event Action? SdkInitialized;

    public void SetSdkKey(string key) => sdkKey = key;

    public void InitializeSdk()
    {
        if (sdkKey.Length == 0)
        {
            Log.Warning("The advertising service starts without a key.");
        }

        Later(() =>
        {
            initialized = true;
            SdkInitialized?.Invoke();
        });
    }

    public void RegisterInterstitial(string unitId, AdUnitEvents events) =>
        units[unitId] = new Unit(unitId, false, events);

    public void RegisterRewarded(string unitId, AdUnitEvents events) =>
        units[unitId] = new Unit(unitId, true, events);

    public void Load(string unitId)
    {
        if (!Known(unitId, out var unit) || unit.State != UnitState.Empty)
        {
            return;
        }

        if (!initialized)
        {
            Later(() => unit.Events.LoadFailed?.Invoke(AdError.NotInitialized));
            return;
        }

        unit.State = UnitState.Loading;
        Later(() =>
        {
            unit.State = UnitState.Ready;
            unit.Events.Loaded?.Invoke();
        });
    }

    public bool IsReady(string unitId) => units.TryGetValue(unitId, out var unit) && unit.State == UnitState.Ready;

    public void Show(string unitId)
    {
        if (!Known(unitId, out var unit))
        {
            return;
        }

        if (IsShowing)
        {
            Later(() => unit.Events.DisplayFailed?.Invoke(AdError.AlreadyShowing));
            return;
        }

        if (unit.State != UnitState.Ready)
        {
            Later(() => unit.Events.DisplayFailed?.Invoke(AdError.AdNotReady));
            return;
        }

        unit.State = UnitState.Empty;
        Open(unit);
        if (unit.Rewarded)
        {
            Later(() => unit.Events.Displayed?.Invoke());
        }
    }

    protected override void OnFrame()
    {
        queue.RaiseDue();
        if (!IsShowing || Finished)
        {
            return;
        }

        SecondsLeft = MathF.Max(0f, SecondsLeft - Time.UnscaledDeltaTime);
        if (SecondsLeft <= 0f)
        {
            Finished = true;
            if (shown is { Rewarded: true } unit)
            {
                Later(() => unit.Events.RewardReceived?.Invoke(RewardLabel, RewardAmount));
            }
        }

        ShowCountdown();
    }

    private void Later(Action raise) => queue.Later(raise);

    private bool Known(string unitId, out Unit unit)
    {
        if (units.TryGetValue(unitId, out unit!))
        {
            return true;
        }

        Log.Warning($"There is no advertising unit \"{unitId}\".");
        return false;
    }

    private enum UnitState
    {
        Empty,
        Loading,
        Ready,
    }

    private sealed class Unit(string id, bool rewarded, AdUnitEvents events)
    {
        public string Id { get; } = id;

        public bool Rewarded { get; } = rewarded;

        public AdUnitEvents Events { get; } = events;

        public UnitState State { get; set; }
    }
}
