namespace Zenvale.Engine.Audio;

/// <summary>
/// Adds a reverb to the audio source on the same node, through an effect send of its own; the preset Off removes
/// the send and leaves the source dry.
/// </summary>
public sealed class ReverbFilter : Component
{
    private ReverbPreset preset;
    private AudioSystem? system;
    private uint effect;
    private uint slot;

    public ReverbPreset Preset
    {
        get => preset;
        set
        {
            if (preset != value)
            {
                preset = value;
                Apply();
            }
        }
    }

    protected internal override void OnCreate() => system = Engine.GetSystem<AudioSystem>();

    protected internal override void OnEnabled() => Apply();

    protected internal override void OnDisabled() => Node.Get<AudioSource>()?.SendTo(0);

    protected internal override void OnDestroyed()
    {
        Node.Get<AudioSource>()?.SendTo(0);
        if (slot != 0 && system != null && system.Device.MakeCurrent())
        {
            NativeEfx.DeleteSlots(1, slot);
            NativeEfx.DeleteEffects(1, effect);
        }

        slot = 0;
        effect = 0;
        system = null;
    }

    /// <summary>Sets up the send again; a source added after its filter asks for this when enabled.</summary>
    internal void Apply()
    {
        if (!IsActiveAndEnabled || system == null || !system.Device.MakeCurrent())
        {
            return;
        }

        var source = Node.Get<AudioSource>();
        if (!ReverbPresets.TryGet(preset, out var settings))
        {
            source?.SendTo(0);
            return;
        }

        if (slot == 0)
        {
            NativeEfx.GenEffects(1, out effect);
            NativeEfx.GenSlots(1, out slot);
            // Our sources fade their own sends with distance; the slot adds nothing on top.
            NativeEfx.Sloti(slot, NativeEfx.SlotSendAuto, 0);
        }

        settings.LoadInto(effect);
        // The slot takes a copy of the effect, so it is loaded again after every change.
        NativeEfx.Sloti(slot, NativeEfx.SlotEffect, (int)effect);
        source?.SendTo(slot);
    }
}
