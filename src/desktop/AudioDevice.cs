/*
 * Plays the mixer's sound through SDL's default output. The constructor opens a stream with Feed
 * as its callback, and SDL then calls Feed whenever it wants more samples, possibly on a thread of
 * its own. The mixer reaches that static callback through a GC handle, which must outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace EightSeats.Desktop;

/// <summary>Lets the default output pull samples from a mixer. Without a device the game plays silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512;

    private static readonly string[] SoundServerSigns = ["XDG_RUNTIME_DIR", "PULSE_SERVER", "SDL_AUDIO_DRIVER"];

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixerHandle;

    public AudioDevice(Mixer mixer, DebugLog log)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (HasOutput() && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var handle = GCHandle<Mixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        }

        // Null covers three cases: no sign of an output, a failed start of SDL's audio, and a
        // device that would not open.
        if (stream == null)
            log.Warning("There is no audio device, so the game plays silently.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may still read the handle until it is destroyed.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // Asked on a machine with neither a card nor a sound server, ALSA fills the console with complaints.
    private static bool HasOutput() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || SoundServerSigns.Any(name => Environment.GetEnvironmentVariable(name) != null);

    /// <summary>
    /// Called from native code, so no exception may escape from here, including from Mixer.Fill.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        // Allocated once outside the loop, so a large request does not use more of the stack.
        var chunk = stackalloc float[ChunkSamples];
        // Works in samples of 4 bytes: 4800 bytes are 1200 samples, sent as 512, 512 and 176. A
        // request for 0 bytes sends nothing.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
