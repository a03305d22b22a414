namespace Carvona.Game.Core;

/// <summary>Plays a sound or a piece of music for as long as it is enabled.</summary>
public sealed class PlayAudio : Component
{
    public enum PlayStyle { Effect, Music }

    public PlayStyle Style;
    public string AudioString = "";

    protected override void OnEnable()
    {
        if (Style == PlayStyle.Effect)
            Sound.Play(AudioString);
        else if (Style == PlayStyle.Music)
            Music.Play(AudioString);
    }

    protected override void OnDisable()
    {
        if (Style == PlayStyle.Effect)
            Sound.Stop(AudioString);
        else if (Style == PlayStyle.Music)
            Music.Stop();
    }
}
