/*
 * Plays what an AudioMixer produces through an SDL audio stream on the default playback device.
 * TryStart opens the stream and resumes it; from then on SDL calls Fill on its own thread whenever
 * the stream wants data, and Fill has the mixer write the samples. Dispose destroys the stream
 * before it frees the handle, because Fill reaches the mixer through that handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zuzared.Engine;
using Zuzared.Engine.Audio;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>The system's default sound output. Where there is none, the game runs silently.</summary>
public sealed unsafe class SoundDevice(Log log) : IAudioOutput, IDisposable
{
    private const int ChunkSamples = 1024 * AudioMixer.Channels;

    private GCHandle<AudioMixer> _mixer;
    private SDL_AudioStream* _stream;

    public bool TryStart(AudioMixer mixer)
    {
        AlsaMessages.Silence();
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<AudioMixer>.ToIntPtr(_mixer));
        }

        // SDL opens the device paused, so a stream that exists still has to be resumed before
        // anything is heard.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            log.Warning($"SoundDevice: Running without sound: {SDL_GetError()}");
            return false;
        }

        return true;
    }

    public void Dispose()
    {
        // Returns only when the device's thread has left the callback for good.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Mixing in chunks keeps the stack buffer at one size, however much SDL asks for: a
        // request of two and a half chunks takes two full passes and one of half a chunk.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
