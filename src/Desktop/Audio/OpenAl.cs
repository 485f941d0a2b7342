/*
 * Binds the native sound calls that SoundDevice uses and the numbers passed with them. Opening
 * runs in order: a device, a context made on it, then that context made current, since the source
 * and buffer calls act on the current context. Streaming then cycles each buffer through
 * BufferData, QueueBuffers and UnqueueBuffers, and closing undoes it all from the source back to
 * the device.
 */
using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// The few calls into the sound library that stream one mix to the device. The library comes with MonoGame, under a
/// name that the runtime completes for each system (libopenal.so, libopenal.dylib, openal.dll).
/// </summary>
static unsafe class OpenAl
{
    public const int FormatStereo16 = 0x1103;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int Frequency = 0x1007;

    const string Library = "openal";

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(byte* name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    /// <summary>
    /// The attributes are key and value pairs ended by a zero, as in Frequency, rate, 0; without
    /// the zero the library would read past the list.
    /// </summary>
    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, int* attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, uint* sources);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, uint* sources);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, uint* buffers);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, uint* buffers);

    /// <summary>
    /// The size counts bytes, not samples or frames: a stereo 16-bit frame takes 4, so 100 frames
    /// are 400.
    /// </summary>
    [DllImport(Library, EntryPoint = "alBufferData")]
    public static extern void BufferData(uint buffer, int format, void* data, int bytes, int frequency);

    [DllImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static extern void QueueBuffers(uint source, int count, uint* buffers);

    /// <summary>
    /// Only buffers already played can be taken back, so read BuffersProcessed first and ask for no
    /// more than that.
    /// </summary>
    [DllImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static extern void UnqueueBuffers(uint source, int count, uint* buffers);

    [DllImport(Library, EntryPoint = "alGetSourcei")]
    public static extern void GetSource(uint source, int parameter, int* value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(uint source);

    [DllImport(Library, EntryPoint = "alSourceStop")]
    public static extern void Stop(uint source);
}
