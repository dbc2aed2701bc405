using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ribbonfall.Desktop;

/// <summary>Plays a <see cref="Platform.Mixer"/> on the default sound device, which reads it from a thread of its own.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int FramesAtOnce = 512, FrameBytes = Mixer.Channels * sizeof(float);

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    SoundOutput()
    {
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when there is no sound device.</summary>
    public static SoundOutput? Open()
    {
        // With no card, ALSA fills the terminal with complaints. A sound server may still have somewhere to play.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var output = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundOutput() : null;
        if (output is not null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;
        output?.Dispose();
        Log.Warning("No sound device was found, so the game is silent.");
        return null;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[FramesAtOnce * Mixer.Channels];
        for (var left = (wantedBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesAtOnce)
        {
            var frames = Math.Min(left, FramesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }
}
