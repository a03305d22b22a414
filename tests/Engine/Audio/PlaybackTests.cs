/*
 * Plays clips through voices, mixers and the output buffer without a sound device. The constructor
 * registers a one-second "beep" limited to two voices and a looping "hum". Tests advance time by
 * frames, then look at the voices or at the samples that Fill delivers.
 */
namespace Carvona.Tests.Engine.Audio;

public sealed class PlaybackTests : EngineTest
{
    public PlaybackTests()
    {
        Resources.Catalogue.Clip("beep", () => new SoundClip(new Tone(Wave.Sine, Seconds: 1f)) { MostVoices = 2 });
        Resources.Catalogue.Clip("hum", () => new SoundClip(new Tone(Wave.Sine, Seconds: 1f)) { LoopSeconds = 1f });
    }

    public override void Dispose()
    {
        // The flag is static, so it would stay open for later tests.
        AudioOutput.IsOpen = false;
        base.Dispose();
    }

    [Fact]
    public void Voices_end_by_pitch_by_crowding_and_with_their_source()
    {
        var source = SceneObject.Spawn("Source");
        // The third beep exceeds MostVoices and ends the oldest. At double pitch it lasts 0.5 s,
        // so after 0.7 s only the plain one still sounds.
        Voice oldest = Sound.Play("beep")!, plain = Sound.Play("beep")!, fast = Sound.Play("beep", pitch: 2f)!, loop = Sound.Play("hum", source)!;
        RunSeconds(0.7f);
        Assert.Equal([false, true, false], new[] { oldest.IsPlaying, plain.IsPlaying, fast.IsPlaying });

        RunSeconds(2f);
        Assert.True(loop.IsPlaying && !Sound.IsPlaying("beep"));
        source.DestroyNow();
        RunFrames();
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void The_device_hears_music_through_its_own_mixer_until_it_has_faded()
    {
        AudioOutput.IsOpen = true;
        Music.Play("hum");
        Assert.True(SpinWait.SpinUntil(() => NextPeak() > 0.1f, TimeSpan.FromSeconds(20)));
        var full = NextPeak();

        AudioMixer.Effects.SetParameter("SFX-Volume", AudioMixer.SilentDecibels);
        // -6.02 dB halves the amplitude, while silencing the effects must leave the music alone.
        AudioMixer.Music.SetParameter("Music-Volume", -6.02f);
        Assert.Equal(full / 2f, NextPeak(), 0.01f);

        Music.Stop(0.2f);
        RunSeconds(0.3f);
        Assert.Equal(0f, NextPeak(), 0.001f);
    }

    /// <summary>The peak once a change of volume has settled.</summary>
    private static float NextPeak()
    {
        RunFrames();
        var buffer = new float[AudioOutput.SampleRate / 5];
        AudioOutput.Fill(buffer);
        // Takes the second half of a 0.2 s buffer, leaving 0.1 s for the volume to settle.
        return buffer[(buffer.Length / 2)..].Max();
    }
}
