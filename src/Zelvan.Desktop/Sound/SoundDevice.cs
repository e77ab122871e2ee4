using SDL;
using static SDL.SDL3;

namespace Zelvan.Desktop;

/// <summary>Keeps the sound device fed from the engine's mixer.</summary>
internal sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    private const int SampleRate = 48_000;
    private const int Channels = 2;

    // Enough to ride out a slow frame, short enough that a tap still sounds at once.
    private const int SamplesAhead = SampleRate * Channels / 12;

    private readonly float[] block = new float[256 * Channels];

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        SoundLibraryMessages.ToLog();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Message($"No sound device, running silent: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        Mixer.HasDevice = true;
        return new SoundDevice(stream);
    }

    public void Feed()
    {
        for (int queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
            queued < SamplesAhead;
            queued += block.Length)
        {
            Mixer.Render(block);
            fixed (float* samples = block)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
            }
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
