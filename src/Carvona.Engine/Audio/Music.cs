namespace Carvona.Engine.Audio;

/// <summary>Plays one clip at a time through the music mixer.</summary>
public static class Music
{
    private const float HandOverSeconds = 0.3f;

    private static Voice? current;

    public static bool IsPlaying(string name) => current is { IsPlaying: true } && current.Name == name;

    /// <summary>Starts the piece from its beginning and fades out the one before.</summary>
    public static void Play(string name, float volume = 1f)
    {
        Stop(HandOverSeconds);
        current = Sound.Start(name, AudioMixer.Music, source: null, volume, pitch: 1f);
    }

    public static void Stop(float fadeSeconds = 0f)
    {
        current?.Stop(fadeSeconds);
        current = null;
    }
}
