/*
 * Keeps one volume for each of two fixed groups, set in dB by parameter name and read by voices as
 * a linear factor.
 */
namespace Carvona.Engine.Audio;

/// <summary>A group of sounds with one volume, which is exposed under a name, in dB.</summary>
public sealed class AudioMixer
{
    public const float SilentDecibels = -80f;

    public static readonly AudioMixer Music = new("Music-Volume");
    public static readonly AudioMixer Effects = new("SFX-Volume");

    private readonly string volumeParameter;

    private AudioMixer(string volumeParameter) => this.volumeParameter = volumeParameter;

    public float Decibels { get; internal set; }

    /// <summary>
    /// The formula alone would still give 0.0001 at -80 dB, so the bottom of the range is cut to
    /// true silence.
    /// </summary>
    internal float Gain => Decibels <= SilentDecibels ? 0f : ToGain(Decibels);

    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public void SetParameter(string name, float value) =>
        Decibels = name == volumeParameter ? value : throw new ArgumentException($"The mixer exposes no '{name}'.", nameof(name));
}
