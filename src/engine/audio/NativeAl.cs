/*
 * Declares the native entry points through which playback, streaming and the listener reach the
 * sound library, with the parameter numbers they take. AudioStream generates its buffers here,
 * fills and queues them, then reads the voice's state, played count and offset to decide what to
 * refill. AudioSystem sets the listener's gain, position and orientation. The calls name no
 * context and act on whichever is current, so callers make the device current first. They return
 * no status either; a failed call only leaves an error for GetError to read.
 */
using System.Runtime.InteropServices;

namespace Zenvale.Engine.Audio;

/// <summary>The few calls of the native sound library that the engine makes on a context.</summary>
internal static partial class NativeAl
{
    /// <summary>
    /// NativeAlc and NativeEfx import from this name too, so all three classes bind to the same
    /// library.
    /// </summary>
    public const string Library = "openal";

    public const int SourceRelative = 0x202;
    public const int SourceDistanceModel = 0x200;
    public const int Pitch = 0x1003;
    public const int Position = 0x1004;
    public const int Looping = 0x1007;
    /// <summary>
    /// Setting this to 0 on a stopped or rewound voice detaches its whole queue, which is why
    /// AudioStream stops or rewinds first.
    /// </summary>
    public const int Buffer = 0x1009;
    public const int Gain = 0x100A;
    public const int Orientation = 0x100F;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int Paused = 0x1013;
    public const int Stopped = 0x1014;
    /// <summary>
    /// Counts queued buffers already played; a stopped voice reports its whole queue, a rewound one
    /// none.
    /// </summary>
    public const int BuffersProcessed = 0x1016;
    public const int ReferenceDistance = 0x1020;
    public const int RolloffFactor = 0x1021;
    public const int MaxDistance = 0x1023;
    public const int SecOffset = 0x1024;
    /// <summary>
    /// Counted in frames from the start of the queue, including played buffers not yet unqueued, so
    /// AudioStream.Position subtracts buffer lengths to find the right one.
    /// </summary>
    public const int SampleOffset = 0x1025;
    public const int FormatMono16 = 0x1101;
    public const int FormatStereo16 = 0x1103;
    public const int DistanceModel = 0xD000;
    public const int InverseDistanceClamped = 0xD002;
    public const int LinearDistanceClamped = 0xD004;

    [LibraryImport(Library, EntryPoint = "alGetError")]
    public static partial int GetError();

    [LibraryImport(Library, EntryPoint = "alEnable")]
    public static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out uint source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in uint source);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, in uint buffer);

    /// <summary>
    /// The size is in bytes, not frames: 22050 stereo frames take 22050 * 2 * 2 = 88200. The
    /// library copies the samples before returning, so one block can serve every buffer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static unsafe partial void BufferData(uint buffer, int format, short* data, int bytes, int sampleRate);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void Sourcei(uint source, int param, int value);

    [LibraryImport(Library, EntryPoint = "alSource3i")]
    public static partial void Source3i(uint source, int param, int a, int b, int c);

    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void Sourcef(uint source, int param, float value);

    [LibraryImport(Library, EntryPoint = "alSource3f")]
    public static partial void Source3f(uint source, int param, float x, float y, float z);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSourcei(uint source, int param, out int value);

    [LibraryImport(Library, EntryPoint = "alGetSourcef")]
    public static partial void GetSourcef(uint source, int param, out float value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void SourcePlay(uint source);

    [LibraryImport(Library, EntryPoint = "alSourcePause")]
    public static partial void SourcePause(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void SourceStop(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceRewind")]
    public static partial void SourceRewind(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void SourceQueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Takes buffers from the front of the queue, and only played ones; asking for more than
    /// BuffersProcessed reports is an error.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void SourceUnqueueBuffers(uint source, int count, out uint buffer);

    [LibraryImport(Library, EntryPoint = "alListenerf")]
    public static partial void Listenerf(int param, float value);

    [LibraryImport(Library, EntryPoint = "alListener3f")]
    public static partial void Listener3f(int param, float x, float y, float z);

    /// <summary>
    /// For Orientation the pointer must cover six floats, the forward vector and then the up
    /// vector.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alListenerfv")]
    public static unsafe partial void Listenerfv(int param, float* values);
}
