namespace Carvona.Engine.Audio;

/// <summary>Plays the clips of the catalogue by name.</summary>
public static class Sound
{
    private const string Folder = "Audio/";

    private static readonly List<Voice> Voices = [];
    private static readonly Dictionary<string, SoundClip> Clips = [];

    // Voices reach the device at the end of the frame, once their callers have set volume and pitch.
    private static int voicesHeard;

    /// <summary>Scales everything that is heard, 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1f;

    /// <summary>Offers a clip under a name.</summary>
    public static void Clip(this Catalogue catalogue, string name, Func<SoundClip> make) => catalogue.Resource(Folder + name, make);

    public static IEnumerable<string> ClipNames => Resources.PathsIn(Folder).Select(path => path[Folder.Length..]);

    public static bool Has(string name) => Resources.Has(Folder + name);

    /// <summary>
    /// With a <paramref name="source"/>, the sound comes from that object, and a loop ends with it. An empty name gives none,
    /// as does an unknown one, with a warning.
    /// </summary>
    public static Voice? Play(string? name, SceneObject? source = null, float volume = 1f, float pitch = 1f) =>
        Start(name, AudioMixer.Effects, source, volume, pitch);

    public static void Stop(string name, float fadeSeconds = 0f)
    {
        foreach (var voice in Voices)
        {
            if (voice.Name == name)
                voice.Stop(fadeSeconds);
        }
    }

    public static bool IsPlaying(string name) => Voices.Exists(voice => voice.IsPlaying && voice.Name == name);

    public static SoundClip? Find(string name)
    {
        if (!Clips.TryGetValue(name, out var clip) && (clip = Resources.Load<SoundClip>(Folder + name)) is not null)
            Clips.Add(name, clip);
        return clip;
    }

    internal static Voice? Start(string? name, AudioMixer mixer, SceneObject? source, float volume, float pitch)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Find(name) is not { } clip)
        {
            Log.Warning($"Sound:Play - No clip is named '{name}'");
            return null;
        }

        MakeRoomFor(clip);
        var voice = new Voice(name, clip, mixer, source) { Volume = volume, Pitch = pitch };
        Voices.Add(voice);
        return voice;
    }

    internal static void Update()
    {
        var listener = AudioListener.Current?.Object;
        for (var i = 0; i < Voices.Count; i++)
        {
            Voices[i].Update(MasterVolume, listener);
            if (i >= voicesHeard)
                AudioOutput.Add(Voices[i]);
        }

        Voices.RemoveAll(static voice => !voice.IsPlaying);
        voicesHeard = Voices.Count;
    }

    internal static void Reset()
    {
        Voices.Clear();
        Clips.Clear();
        AudioOutput.Reset();
        (voicesHeard, MasterVolume, AudioMixer.Music.Decibels, AudioMixer.Effects.Decibels) = (0, 1f, 0f, 0f);
        Music.Stop();
    }

    private static void MakeRoomFor(SoundClip clip)
    {
        var kept = 0;
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Clip == clip && Voices[i].IsPlaying && ++kept >= clip.MostVoices)
                Voices[i].Stop();
        }
    }
}
