using Carvona.Content;

namespace Carvona.Tests.Content.Sounds;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void Every_clip_is_audible_without_clipping_and_music_loops_late_and_without_a_click()
    {
        GameContent.Register();
        var clips = Sound.ClipNames.Select(name => (Name: name, Clip: Sound.Find(name)!)).ToArray();
        Assert.Equal(6, clips.Count(c => c.Name.StartsWith("music_", StringComparison.Ordinal)));

        Parallel.ForEach(clips, c =>
        {
            var samples = Synthesiser.Render(c.Clip);
            var peak = samples.Max(sample => Math.Abs(sample / (float)short.MaxValue));
            Assert.True(peak is > 0.02f and < 0.985f, $"{c.Name} peaks at {peak}");
            if (!c.Name.StartsWith("music_", StringComparison.Ordinal))
                return;

            Assert.True(c.Clip.LoopSeconds >= 30f, $"{c.Name} repeats after {c.Clip.LoopSeconds} s");
            Assert.True(Math.Abs(samples[0] - samples[^2]) < 0.05f * short.MaxValue, $"{c.Name} jumps where it loops");
        });
    }
}
