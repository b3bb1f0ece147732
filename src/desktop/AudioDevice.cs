/*
 * Plays the mixer's sound on the default playback device through SDL. TryOpen gives SDL a handle
 * to the mixer and the Feed callback, which SDL calls when the stream wants more data. The game
 * loop only pauses and resumes the stream, while Feed pulls the samples.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trickbox.Desktop;

/// <summary>The speakers. They pull from the mixer on a thread of their own, so a slow frame never breaks the sound.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when the computer has nothing to play on.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        // Native code can carry the handle as a plain pointer, and it keeps the mixer from being
        // collected meanwhile.
        var handle = new GCHandle<Mixer>(mixer);
        var userData = GCHandle<Mixer>.ToIntPtr(handle);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (stream == null)
        {
            handle.Dispose();
            return null;
        }

        mixer.HasDevice = true;
        // SDL opens the device paused, so without this nothing would play.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public bool Paused
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) SDL_PauseAudioStreamDevice(stream);
            else SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, as Feed reaches the mixer through the handle freed next.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 256;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 1024 bytes: a request for 1500 gets 2048, and the surplus stays queued.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
