namespace Carvona.Engine.Audio;

/// <summary>One playing sound. It keeps time by the frame clock, so it behaves the same with and without a device.</summary>
public sealed class Voice : IDestroyable
{
    // Metres from the listener.
    private const float FullVolumeDistance = 25f;
    private const float FullPanDistance = 60f;

    private readonly AudioMixer mixer;
    private readonly SceneObject? source;
    private float playedSeconds;
    private float fade = 1f;
    private float fadeRate;

    internal Voice(string name, SoundClip clip, AudioMixer mixer, SceneObject? source)
    {
        (Name, Clip, this.mixer, this.source) = (name, clip, mixer, source);
        Channel = new Channel(clip);
    }

    public string Name { get; }

    public float Volume { get; set; } = 1f;

    /// <summary>A ratio of speeds: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool IsPlaying { get; private set; } = true;

    bool IDestroyable.IsDestroyed => !IsPlaying;

    internal SoundClip Clip { get; }

    internal Channel Channel { get; }

    public void Stop(float fadeSeconds = 0f)
    {
        if (fadeSeconds > 0f)
            fadeRate = 1f / fadeSeconds;
        else
            IsPlaying = false;
    }

    internal void Update(float masterVolume, SceneObject? listener)
    {
        fade -= fadeRate * Time.RealDelta;
        var isCutOff = !IsPlaying || fade <= 0f || (Clip.Loops && source is { IsDestroyed: true });
        playedSeconds += Pitch * Time.RealDelta;
        IsPlaying = !isCutOff && (Clip.Loops || playedSeconds < Clip.Seconds);

        // The running sound of something in a paused world must not drone on.
        var isFrozen = Clip.Loops && source is not null && Time.Scale == 0f;
        var gain = isFrozen ? 0f : Volume * fade * mixer.Gain * masterVolume;
        Channel.Steer(StereoGain(listener) * gain, Pitch, isCutOff);
    }

    private Vector2 StereoGain(SceneObject? listener)
    {
        if (!source.Exists() || listener is null)
            return Vector2.One;

        var offset = listener.InverseTransformDirection(source.Position - listener.Position);
        var pan = Scalar.Clamp(offset.X / FullPanDistance, -1f, 1f);
        var nearness = FullVolumeDistance / MathF.Max(offset.Length(), FullVolumeDistance);
        return Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * nearness * nearness;
    }
}
