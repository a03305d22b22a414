/*
 * Carries the player's saved music and effects volumes to the two mixers, and plays the clips that
 * GUI audio objects ask for by name. On start a routine waits for the player data and then sets
 * both mixers. Later changes come in through the static UpdateAudioVolume, which goes to the
 * instance that OnCreate registered.
 */
namespace Carvona.Game.Menus;

/// <summary>Applies the player's volumes to the mixers, and plays the sounds of the UI's effects groups.</summary>
public sealed class PlayerAudioSettingApplier : SingleSceneSingleton<PlayerAudioSettingApplier>
{
    private const string audio_exposed_music = "Music-Volume";
    private const string audio_exposed_sfx = "SFX-Volume";
    private const string HoverSound = "sfx_gui_buttonover";

    public AudioMixer musicAudioMixer = AudioMixer.Music;
    public AudioMixer sfxAudioMixer = AudioMixer.Effects;

    public static void UpdateAudioVolume() => Instance?.ApplyVolumes();

    /// <summary>
    /// Zero and below get the silent level, because the logarithm of 0 is minus infinity. A volume
    /// of 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives -20 dB.
    /// </summary>
    public static float LinearToDb(float linearVal) => linearVal > 0 ? 20 * MathF.Log10(linearVal) : AudioMixer.SilentDecibels;

    public static float DbToLinear(float dBVal) => AudioMixer.ToGain(dBVal);

    protected override void OnCreate()
    {
        PXPlayableAudioObject.onPlayAudio = OnPXGUIPlayAudio;
        SetInstance(this);
    }

    protected override void OnStart() => StartRoutine(ApplyOnceLoaded());

    protected override void OnDestroy()
    {
        // The next scene's applier may have taken over already.
        if (PXPlayableAudioObject.onPlayAudio?.Target == this)
            PXPlayableAudioObject.onPlayAudio = null;
        base.OnDestroy();
    }

    private void OnPXGUIPlayAudio(string audioClipName)
    {
        // The hover sound is heard only in the editor; other clips play everywhere.
        if (audioClipName != HoverSound || Constants.IS_EDITOR)
            Sound.Play(audioClipName);
    }

    private IEnumerator<Wait> ApplyOnceLoaded()
    {
        yield return Wait.Until(() => GameController.PlayerData is not null);
        ApplyVolumes();
    }

    private void ApplyVolumes()
    {
        if (GameController.PlayerData is not { } player)
            return;
        musicAudioMixer.SetParameter(audio_exposed_music, LinearToDb(player.musicVolume));
        sfxAudioMixer.SetParameter(audio_exposed_sfx, LinearToDb(player.sfxVolume));
    }
}
