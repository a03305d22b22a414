/*
 * Holds on to the voice it started last, so that later volume changes and stops reach that sound.
 */
namespace Carvona.Engine.Audio;

/// <summary>Plays one clip from its object, and falls silent when disabled.</summary>
public sealed class SoundEmitter : Component
{
    private Voice? voice;

    public string ClipName { get; set; } = "";

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1f;

    public bool IsPlaying => voice.Exists();

    public void Play()
    {
        // Only one voice is remembered, so a loop left running here could no longer be stopped.
        Stop();
        voice = Sound.Play(ClipName, Object, Volume);
    }

    public void Stop() => voice?.Stop();

    protected override void OnDisable() => Stop();
}
