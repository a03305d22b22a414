namespace Carvona.Engine.Audio;

/// <summary>The place from which sounds with a source are heard; the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Live = [];

    internal static AudioListener? Current => Live.Count > 0 ? Live[^1] : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
