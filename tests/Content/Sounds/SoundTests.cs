/*
 * Renders the registered sound clips to samples and measures them. Clips run in parallel; those
 * whose names start with "music_" get further checks, and their levels are gathered to be compared
 * once the loop has ended.
 */
using Carvona.Content;

namespace Carvona.Tests.Content.Sounds;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void Every_clip_is_audible_without_clipping_and_music_loops_late_and_without_a_click_at_one_level()
    {
        const float MostSpreadDecibels = 2f;
        GameContent.Register();
        var clips = Sound.ClipNames.Select(name => (Name: name, Clip: Sound.Find(name)!)).ToArray();
        Assert.Equal(6, clips.Count(c => c.Name.StartsWith("music_", StringComparison.Ordinal)));

        var musicLevels = new System.Collections.Concurrent.ConcurrentBag<double>();
        Parallel.ForEach(clips, c =>
        {
            var samples = Synthesiser.Render(c.Clip);
            // Dividing as a float first keeps Math.Abs off the short -32768, on which it would
            // throw.
            var peak = samples.Max(sample => Math.Abs(sample / (float)short.MaxValue));
            Assert.True(peak is > 0.02f and < 0.985f, $"{c.Name} peaks at {peak}");
            if (!c.Name.StartsWith("music_", StringComparison.Ordinal))
                return;

            Assert.True(c.Clip.LoopSeconds >= 30f, $"{c.Name} repeats after {c.Clip.LoopSeconds} s");
            Assert.True(Math.Abs(samples[0] - samples[^2]) < 0.05f * short.MaxValue, $"{c.Name} jumps where it loops");
            // Mean power in decibels, so a track of twice the amplitude measures about 6 higher.
            musicLevels.Add(10 * Math.Log10(samples.Average(sample => (double)sample * sample)));
        });

        Assert.True(musicLevels.Max() - musicLevels.Min() < MostSpreadDecibels, $"The music's levels spread over {musicLevels.Max() - musicLevels.Min()} dB");
    }
}
