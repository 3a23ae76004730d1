using Zenvale.Engine;
using Zenvale.Engine.Audio;

namespace Zenvale.Driving;

/// <summary>
/// A car's engine and road sound. Two neighbouring revolution loops crossfade, each pitched to the engine's
/// revolutions, and the on-load and off-load loops blend by throttle; tyre squeal, gravel and wind follow slip,
/// surface and speed. The player's car plays close and flat; other cars sit in the world and fade with distance.
/// It reads its <see cref="CarController"/> when it has one, else the values set on it.
/// </summary>
public sealed class EngineSound : Component
{
    private const float PlayerVolume = 0.9f;
    private const float OpponentVolume = 0.7f;
    private const float OpponentMinDistance = 4f;
    private const float OpponentMaxDistance = 120f;
    private const float RpmFollowSeconds = 0.06f;
    private const float LoadFollowSeconds = 0.12f;
    private const float RoadFollowSeconds = 0.15f;
    private const float MinPitch = 0.5f;
    private const float MaxPitch = 2.2f;
    private const float DriftSlipAngle = 35f;
    private const float SkidVolume = 0.55f;
    private const float SkidPitchSpread = 0.12f;
    private const float GravelVolume = 0.5f;
    private const float GravelFullSpeed = 60f;
    private const float WindVolume = 0.45f;
    private const float WindFullSpeed = 220f;
    private const float ShiftVolume = 0.6f;
    private const int Parities = 2;

    private readonly EngineSoundVoice[] onVoices = new EngineSoundVoice[Parities];
    private readonly EngineSoundVoice[] offVoices = new EngineSoundVoice[Parities];
    private EngineSoundVoice? skid;
    private EngineSoundVoice? gravel;
    private EngineSoundVoice? wind;
    private AudioSource? effects;
    private Task<EngineSoundBank>? pending;
    private EngineSoundBank? bank;
    private ReverbPreset reverbPreset;
    private float heardRpm = float.NaN;
    private float heardLoad;
    private float heardSlip;
    private float heardGravel;
    private bool wasChanging;
    private bool isPlayer;

    /// <summary>The clips played; a bank still rendering can be handed over with <see cref="Load"/>.</summary>
    public EngineSoundBank? Bank
    {
        get => bank;
        set
        {
            value?.Validate();
            bank = value;
            pending = null;
        }
    }

    /// <summary>The car read each frame; found on this node or above when not set.</summary>
    public CarController? Controller { get; set; }

    /// <summary>The player's car plays flat and loud; others are placed in the world.</summary>
    public bool IsPlayer
    {
        get => isPlayer;
        set
        {
            isPlayer = value;
            PlaceVoices();
        }
    }

    /// <summary>0 to 1, on top of the car's own level.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Revolutions per minute; read from the controller when there is one.</summary>
    public float Rpm { get; set; } = 1000f;

    /// <summary>0 to 1; read from the controller when there is one.</summary>
    public float Throttle { get; set; }

    /// <summary>Km/h; read from the controller when there is one.</summary>
    public float Speed { get; set; }

    /// <summary>0 to 1: how hard the tyres slide. Null follows the controller's drift angle.</summary>
    public float? TyreSlip { get; set; }

    /// <summary>0 to 1: how much of the car rolls on loose ground.</summary>
    public float GravelAmount { get; set; }

    /// <summary>The room the engine is heard in; a change applies to the playing sound at once.</summary>
    public ReverbPreset ReverbPreset
    {
        get => reverbPreset;
        set
        {
            reverbPreset = value;
            ApplyReverb();
        }
    }

    /// <summary>Plays <paramref name="rendering"/> once it is done; the car stays quiet until then.</summary>
    public void Load(Task<EngineSoundBank> rendering)
    {
        ArgumentNullException.ThrowIfNull(rendering);
        pending = rendering;
    }

    /// <summary>An impact thud; <paramref name="strength"/> 0 to 1 picks a softer or harder one.</summary>
    public void PlayImpact(float strength)
    {
        if (bank is not { Impacts.Length: > 0 } || effects == null)
        {
            return;
        }

        strength = Math.Clamp(strength, 0f, 1f);
        var index = Math.Min((int)(strength * bank.Impacts.Length), bank.Impacts.Length - 1);
        effects.PlayOneShot(bank.Impacts[index], 0.4f + 0.6f * strength);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Parities; i++)
        {
            onVoices[i] = new EngineSoundVoice(Node, $"EngineOn{i}", reverb: true);
            offVoices[i] = new EngineSoundVoice(Node, $"EngineOff{i}", reverb: true);
        }

        skid = new EngineSoundVoice(Node, "Skid", reverb: false);
        gravel = new EngineSoundVoice(Node, "Gravel", reverb: false);
        wind = new EngineSoundVoice(Node, "Wind", reverb: false);
        effects = new Node("CarEffects", Node).Add(new AudioSource());
        PlaceVoices();
        ApplyReverb();
    }

    protected override void OnStart() => Controller ??= Node.GetInParent<CarController>();

    protected override void OnFrame()
    {
        if (pending is { IsCompleted: true })
        {
            TakePending();
        }

        if (bank == null)
        {
            return;
        }

        ReadCar();
        var dt = Time.DeltaTime;
        heardRpm = float.IsNaN(heardRpm) ? Rpm : Follow(heardRpm, Rpm, RpmFollowSeconds, dt);
        var changing = Controller?.ChangingGear ?? false;
        var load = changing ? 0f : Math.Clamp(Throttle, 0f, 1f);
        heardLoad = Follow(heardLoad, load, LoadFollowSeconds, dt);
        heardSlip = Follow(heardSlip, Math.Clamp(TyreSlip ?? DriftSlip(), 0f, 1f), RoadFollowSeconds, dt);
        heardGravel = Follow(heardGravel, Math.Clamp(GravelAmount, 0f, 1f), RoadFollowSeconds, dt);
        if (changing && !wasChanging && bank.Shift != null && effects != null)
        {
            effects.PlayOneShot(bank.Shift, ShiftVolume);
        }

        wasChanging = changing;
        PlayEngine(bank, dt);
        PlayRoad(bank, dt);
    }

    protected override void OnDisabled()
    {
        foreach (var voice in AllVoices())
        {
            voice.Source.Stop();
        }
    }

    private static float Follow(float from, float to, float seconds, float dt) =>
        from + (to - from) * (1f - MathF.Exp(-dt / seconds));

    private void TakePending()
    {
        var done = pending!;
        pending = null;
        if (done.IsCompletedSuccessfully)
        {
            Bank = done.Result;
        }
        else
        {
            Log.Warning($"The engine sound of {Name} did not render: {done.Exception?.GetBaseException().Message}");
        }
    }

    private void ReadCar()
    {
        if (Controller is not { IsDestroyed: false } car)
        {
            return;
        }

        Rpm = car.EngineRpm;
        Throttle = car.Inputs.Throttle;
        Speed = car.Speed;
    }

    private float DriftSlip()
    {
        if (Controller is not { IsDrifting: true, IsGrounded: true } car)
        {
            return 0f;
        }

        return Math.Abs(car.VelocityAngle) / DriftSlipAngle;
    }

    /// <summary>Step k always plays on the voices of parity k % 2, so a voice changes its loop only where its
    /// crossfade weight is zero.</summary>
    private void PlayEngine(EngineSoundBank playing, float dt)
    {
        var rpms = playing.Rpms;
        var level = Volume * (isPlayer ? PlayerVolume : OpponentVolume);
        var low = 0;
        while (low < rpms.Length - 2 && heardRpm >= rpms[low + 1])
        {
            low++;
        }

        var high = Math.Min(low + 1, rpms.Length - 1);
        var t = high == low ? 0f : Math.Clamp((heardRpm - rpms[low]) / (rpms[high] - rpms[low]), 0f, 1f);
        var on = MathF.Sin(heardLoad * MathF.PI / 2f);
        var off = MathF.Cos(heardLoad * MathF.PI / 2f);
        for (var parity = 0; parity < Parities; parity++)
        {
            var step = low % Parities == parity ? low : high;
            var weight = step == low ? MathF.Cos(t * MathF.PI / 2f) : MathF.Sin(t * MathF.PI / 2f);
            if (high == low && step == high && parity != low % Parities)
            {
                weight = 0f;
            }

            var pitch = Math.Clamp(heardRpm / rpms[step], MinPitch, MaxPitch);
            onVoices[parity].Set(playing.OnLoad[step], level * weight * on, pitch, dt);
            offVoices[parity].Set(playing.OffLoad[step], level * weight * off, pitch, dt);
        }
    }

    private void PlayRoad(EngineSoundBank playing, float dt)
    {
        var level = Volume * (isPlayer ? PlayerVolume : OpponentVolume);
        var rolling = Math.Clamp(Speed / GravelFullSpeed, 0f, 1f);
        skid!.Set(playing.Skid, level * SkidVolume * heardSlip, 1f + SkidPitchSpread * (heardSlip - 0.5f), dt);
        gravel!.Set(playing.Gravel, level * GravelVolume * heardGravel * rolling, 0.8f + 0.4f * rolling, dt);
        var air = isPlayer ? Math.Clamp(Speed / WindFullSpeed, 0f, 1f) : 0f;
        wind!.Set(playing.Wind, level * WindVolume * air * air, 0.85f + 0.3f * air, dt);
    }

    private void PlaceVoices()
    {
        foreach (var voice in AllVoices())
        {
            voice.Place(!isPlayer, OpponentMinDistance, OpponentMaxDistance);
        }

        if (effects != null)
        {
            effects.Spatial = !isPlayer;
            effects.Rolloff = AudioRolloff.Linear;
            effects.MaxDistance = OpponentMaxDistance;
            effects.MinDistance = OpponentMinDistance;
        }
    }

    private void ApplyReverb()
    {
        foreach (var voice in AllVoices())
        {
            if (voice.Reverb != null)
            {
                voice.Reverb.Preset = reverbPreset;
            }
        }
    }

    private IEnumerable<EngineSoundVoice> AllVoices()
    {
        foreach (var voice in onVoices.Concat(offVoices).Append(skid).Append(gravel).Append(wind))
        {
            if (voice != null)
            {
                yield return voice;
            }
        }
    }
}
