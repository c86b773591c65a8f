using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SnakeIsle.Desktop.Audio;

/// <summary>
/// Plays a <see cref="Mixer"/> on the system's default device. SDL follows the default when it changes, and when the last
/// device goes it keeps asking for sound at the usual pace, so the game never notices.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>17 ms: two of these are still heard as at once, and one outlasts a garbage collection.</summary>
    public const int BufferFrames = 768;

    private const int Channels = 2;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());

    public Speakers()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var device = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = Channels, freq = AudioClip.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &device, &Feed, handle);

        // Every device takes 16 bits, and so does whatever reads the disk driver's recording. The stream converts.
        var mixed = device with { format = SDL_AUDIO_F32 };
        var playing = stream is not null && SDL_SetAudioStreamFormat(stream, &mixed, null) && SDL_ResumeAudioStreamDevice(stream);
        Output = playing ? mixer.Target : new SilentOutput();
        if (!playing)
            Log.Debug($"no sound: {SDL_GetError()}");
    }

    /// <summary>What the game plays into: silence, on a machine with no audio device.</summary>
    public IAudioOutput Output { get; }

    public void Dispose()
    {
        if (!mixer.IsAllocated)
            return;

        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int FrameBytes = Channels * sizeof(float);
        var buffer = stackalloc float[Channels * BufferFrames];
        for (var wanted = (wantedBytes + FrameBytes - 1) / FrameBytes; wanted > 0; wanted -= BufferFrames)
        {
            var frames = Math.Min(wanted, BufferFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, Channels * frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * FrameBytes);
        }
    }
}
