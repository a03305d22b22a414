namespace Carvona.Game.UI;

public class PXPlayableAudioObject : PXPlayableObject
{
    /// <summary>Plays a sound by its name; installed by the game.</summary>
    public static Action<string>? onPlayAudio;

    public string audioName = "";

    /// <summary>When set, it is played instead of the name.</summary>
    public SoundEmitter? audioSource;

    public override void PlayInternal(bool forward)
    {
        if (forward && audioSource is not null)
            audioSource.Play();
        else if (forward)
            onPlayAudio?.Invoke(audioName);
    }

    public override bool IsFinished() => !playAfterTime;
}
