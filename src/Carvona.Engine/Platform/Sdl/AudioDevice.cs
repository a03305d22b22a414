/*
 * Opens a two-channel float stream on the default playback device and keeps it fed through a
 * callback. SDL calls Supply when the stream wants data, and Supply has AudioOutput.Fill write the
 * samples chunk by chunk. AudioOutput.IsOpen holds whether both opening and starting succeeded.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>Feeds the engine's mix to the default sound device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);

        // SDL opens a device stream paused, so nothing is heard until it is resumed.
        AudioOutput.IsOpen = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!AudioOutput.IsOpen)
            Log.Info("There is no sound device, so the game runs silent.");
    }

    public void Dispose()
    {
        AudioOutput.IsOpen = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole stereo frames: 10000 bytes are 1250 frames or 2500 samples, sent as
        // 1024, 1024 and 452.
        for (var left = wantedBytes / (sizeof(float) * Channels) * Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            AudioOutput.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
