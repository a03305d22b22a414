namespace Carvona.Tests.Game.Rider;

public class TriggerableTests : EngineTest
{
    [Theory]
    [InlineData(false, "+-+-")]
    [InlineData(true, "++-+--+-")]
    public void Triggers_during_a_phase_or_its_cooldown_count_only_when_always_ready(bool alwaysReady, string phases)
    {
        var lamp = Place(new Lamp { Duration = 1, Cooldown = 1, AlwaysReady = alwaysReady });

        foreach (var secondsToNext in new[] { 0.7f, 0.7f, 1.4f, 1.2f })
        {
            lamp.Trigger();
            RunSeconds(secondsToNext);
        }

        Assert.Equal(phases, lamp.Phases);
    }

    [Fact]
    public void An_interval_carries_on_after_its_track_was_put_away_in_mid_phase()
    {
        var lamp = Place(new Lamp { Interval = 2, Duration = 1 });
        RunSeconds(2.5f);

        lamp.Object.SetActive(false);
        lamp.Object.SetActive(true);
        RunSeconds(3.5f);

        Assert.Equal("+-+-", lamp.Phases);
    }

    private static Lamp Place(Lamp lamp)
    {
        SceneObject.Spawn("Lamp").Add(lamp);
        RunFrames();
        return lamp;
    }

    private sealed class Lamp : Triggerable
    {
        public string Phases { get; private set; } = "";

        protected override void OnPhaseStart() => Phases += "+";

        protected override void OnPhaseStop() => Phases += "-";
    }
}
