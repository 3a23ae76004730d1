/*
 * Creates reverb effects and the slots that sources send to. ReverbFilter generates one of each,
 * loads its settings into the effect, attaches that to the slot and points the source at the slot.
 * On destruction it detaches the source before deleting the slot, since a slot still in use cannot
 * be deleted.
 */
using System.Runtime.InteropServices;

namespace Zenvale.Engine.Audio;

/// <summary>The effect calls of the native sound library: a reverb effect loaded into an auxiliary send slot.</summary>
internal static partial class NativeEfx
{
    public const int EffectType = 0x8001;
    /// <summary>
    /// This is the extended reverb, which has the echo, modulation and low-frequency parameters
    /// below; the plain reverb type numbers its parameters differently, so the two cannot be
    /// swapped alone.
    /// </summary>
    public const int EffectReverb = 0x8000;
    /// <summary>
    /// Slot and effect parameters are numbered separately: 0x0001 is SlotEffect to Sloti but
    /// Density to Effectf.
    /// </summary>
    public const int SlotEffect = 0x0001;
    public const int SlotSendAuto = 0x0003;
    public const int AuxiliarySendFilter = 0x20006;

    public const int Density = 0x0001;
    public const int Diffusion = 0x0002;
    public const int Gain = 0x0003;
    public const int GainHf = 0x0004;
    public const int GainLf = 0x0005;
    public const int DecayTime = 0x0006;
    public const int DecayHfRatio = 0x0007;
    public const int ReflectionsGain = 0x0009;
    public const int ReflectionsDelay = 0x000A;
    public const int LateGain = 0x000C;
    public const int LateDelay = 0x000D;
    public const int EchoTime = 0x000F;
    public const int EchoDepth = 0x0010;
    public const int ModulationTime = 0x0011;
    public const int ModulationDepth = 0x0012;
    public const int AirAbsorptionGainHf = 0x0013;

    [LibraryImport(NativeAl.Library, EntryPoint = "alGenEffects")]
    public static partial void GenEffects(int count, out uint effect);

    [LibraryImport(NativeAl.Library, EntryPoint = "alDeleteEffects")]
    public static partial void DeleteEffects(int count, in uint effect);

    [LibraryImport(NativeAl.Library, EntryPoint = "alEffecti")]
    public static partial void Effecti(uint effect, int param, int value);

    [LibraryImport(NativeAl.Library, EntryPoint = "alEffectf")]
    public static partial void Effectf(uint effect, int param, float value);

    [LibraryImport(NativeAl.Library, EntryPoint = "alGenAuxiliaryEffectSlots")]
    public static partial void GenSlots(int count, out uint slot);

    [LibraryImport(NativeAl.Library, EntryPoint = "alDeleteAuxiliaryEffectSlots")]
    public static partial void DeleteSlots(int count, in uint slot);

    [LibraryImport(NativeAl.Library, EntryPoint = "alAuxiliaryEffectSloti")]
    public static partial void Sloti(uint slot, int param, int value);
}
