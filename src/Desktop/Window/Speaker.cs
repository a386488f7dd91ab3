using SDL;
using static SDL.SDL3;

namespace Bonkaro.Desktop;

/// <summary>Feeds the sound device from a thread of its own. Where there is no device, the game plays in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // The device drains a queue rather than calling back into our code, which a garbage collection would hold up.
    private const int QueuedSamples = Sound.SampleRate / 20;

    private readonly Thread _feeder;
    private readonly ManualResetEventSlim _audible = new(true);
    private volatile bool _isClosing;

    public Speaker()
    {
        Alsa.Hush();
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        _feeder = new Thread(() => Feed(stream)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        if (stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return;
        }

        Mixer.Output = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        _feeder.Start();
    }

    public void Pause() => _audible.Reset();

    public void Resume() => _audible.Set();

    public void Dispose()
    {
        _isClosing = true;
        Resume();
        if (_feeder.IsAlive)
        {
            _feeder.Join();
        }
    }

    private void Feed(SDL_AudioStream* stream)
    {
        const int Chunk = 256;
        float* samples = stackalloc float[Chunk];
        while (!_isClosing)
        {
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedSamples * sizeof(float))
            {
                Mixer.Output?.Mix(new Span<float>(samples, Chunk));
                SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
            }
            else
            {
                Thread.Sleep(4);
                _audible.Wait();
            }
        }

        SDL_DestroyAudioStream(stream);
    }
}
