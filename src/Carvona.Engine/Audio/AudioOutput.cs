namespace Carvona.Engine.Audio;

/// <summary>What a sound device pulls from, on a thread of its own.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;

    private const float Knee = 0.8f;

    private static readonly List<Channel> Channels = [];
    private static readonly Lock Gate = new();

    /// <summary>Set by the host while it has a device. Until then nothing is synthesised or mixed.</summary>
    public static bool IsOpen { get; set; }

    /// <summary>Fills the buffer with left and right samples in turn.</summary>
    public static void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            for (var i = Channels.Count - 1; i >= 0; i--)
            {
                if (!Channels[i].MixInto(stereo))
                    Channels.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    /// <summary>Leaves ordinary levels alone and bends the peaks so that they stay below full scale.</summary>
    internal static float Limit(float sample) => MathF.Abs(sample) is > Knee and var size
        ? MathF.CopySign(Knee + (0.99f - Knee) * MathF.Tanh((size - Knee) / (1f - Knee)), sample)
        : sample;

    internal static void Add(Voice voice)
    {
        if (!IsOpen)
            return;

        voice.Clip.Prepare();
        lock (Gate)
            Channels.Add(voice.Channel);
    }

    internal static void Reset()
    {
        lock (Gate)
            Channels.Clear();
    }
}
