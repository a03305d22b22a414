namespace Carvona.Game.Core;

/// <summary>Finds the scene's audio listener; next to one, it spares the search.</summary>
public sealed class AudioListenerUtil : Component
{
    private static AudioListener? audioListener;

    public static AudioListener? Get() => audioListener = audioListener.OrNull() ?? Stage.Find<AudioListener>();

    protected override void OnCreate() => audioListener = Get<AudioListener>();
}
