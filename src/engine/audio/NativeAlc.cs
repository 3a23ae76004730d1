/*
 * Opens and closes devices and manages the contexts that the NativeAl and NativeEfx calls act on.
 * A device is opened first, a context is created on it and made current, and teardown runs in
 * reverse. A loopback device plays to no hardware; its sound is pulled with RenderSamples.
 */
using System.Runtime.InteropServices;

namespace Zenvale.Engine.Audio;

/// <summary>The device and context calls of the native sound library, with its in-memory rendering device.</summary>
internal static partial class NativeAlc
{
    public const int Frequency = 0x1007;
    public const int MaxAuxiliarySends = 0x20003;
    public const int FormatChannels = 0x1990;
    public const int FormatType = 0x1991;
    public const int TypeFloat = 0x1406;
    public const int Mono = 0x1500;
    public const int Stereo = 0x1501;

    [LibraryImport(NativeAl.Library, EntryPoint = "alcOpenDevice", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDevice(string? name);

    [LibraryImport(NativeAl.Library, EntryPoint = "alcLoopbackOpenDeviceSOFT")]
    public static partial nint LoopbackOpenDevice(nint name);

    /// <summary>
    /// The library's boolean is one byte, so the return is marshalled as U1 rather than as a
    /// four-byte value.
    /// </summary>
    [LibraryImport(NativeAl.Library, EntryPoint = "alcCloseDevice")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool CloseDevice(nint device);

    /// <summary>
    /// The attributes are key and value pairs ended by a single 0.
    /// </summary>
    [LibraryImport(NativeAl.Library, EntryPoint = "alcCreateContext")]
    public static unsafe partial nint CreateContext(nint device, int* attributes);

    [LibraryImport(NativeAl.Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(NativeAl.Library, EntryPoint = "alcMakeContextCurrent")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool MakeContextCurrent(nint context);

    [LibraryImport(NativeAl.Library, EntryPoint = "alcGetError")]
    public static partial int GetError(nint device);

    /// <summary>
    /// The buffer must hold frames times channels values: 512 stereo frames need 1024 floats.
    /// </summary>
    [LibraryImport(NativeAl.Library, EntryPoint = "alcRenderSamplesSOFT")]
    public static unsafe partial void RenderSamples(nint device, float* buffer, int frames);
}
