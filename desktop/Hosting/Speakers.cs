using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine.Audio;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>Feeds the mixer's signal to the default audio device. Without a device the game runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;
    private bool _isPlaying;

    public Speakers(SoundMixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_F32LE,
                channels = 1,
                freq = SoundClip.SampleRate
            };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        mixer.HasListener = _stream is not null;
    }

    /// <summary>The device starts out paused.</summary>
    public void SetPlaying(bool isPlaying)
    {
        if (_stream is not null && _isPlaying != isPlaying)
        {
            _isPlaying = isPlaying;
            _ = isPlaying ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    // Left to itself, ALSA prints a screenful of complaints on a machine that has no sound card.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    // Runs on the device's thread, so a slow frame cannot starve it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            (GCHandle.FromIntPtr(mixer).Target as SoundMixer)?.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
