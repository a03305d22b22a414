/*
 * Tests the timing of triggered pieces with a small subclass that logs its phases, and the notice
 * a tutorial volume shows in the editor. Place must add the lamp and run a frame before a test
 * triggers it or lets time pass.
 */
using Carvona.Content;
using Carvona.Content.Pieces;

namespace Carvona.Tests.Game.Rider;

public class TriggerableTests : EngineTest
{
    /// <summary>
    /// Triggers come at 0, 0.7, 1.4 and 2.8 seconds. Normally the first phase and cooldown last
    /// until 2, so only the first and last count. When always ready, each starts its own phase of
    /// one second: starts at 0 and 0.7, a stop at 1, a start at 1.4, stops at 1.7 and 2.4, then the
    /// last pair.
    /// </summary>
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

        // Switched off and on with no frame between. The log must still pair each start with one
        // stop and hold two phases in the six seconds.
        lamp.Object.SetActive(false);
        lamp.Object.SetActive(true);
        RunSeconds(3.5f);

        Assert.Equal("+-+-", lamp.Phases);
    }

    [Fact]
    public void A_tutorial_volume_tells_a_paused_test_drive_that_it_was_entered()
    {
        GameContent.Register();
        // The level manager is there only to mark the scene as an editor; being disabled, it runs
        // no level.
        SceneObject.Spawn("Editor").With(new LevelManager { IsLevelEditor = true, Enabled = false });
        var volume = PieceLibrary.Build("Tutorial_9").Object.Place().GetInChildren<TriggerableTutorial>()!;
        var notice = volume.editorNotice!;
        // Runs a frame before looking, so the notice has had a chance to follow the latest change.
        var shown = () =>
        {
            RunFrames();
            return notice.ActiveInHierarchy;
        };

        GameController.PauseGame();
        Assert.False(shown());
        // Entering is called directly, with no collider, so no rider or physics is needed.
        volume.OnTriggerEnter(null!);
        Assert.True(shown());
        Assert.Equal("TUTORIAL MESSAGE TRIGGERED", notice.GetInChildren<Label>()!.Text);
        // The notice belongs to the pause: resuming hides it although the volume was entered.
        GameController.ResumeGame();
        Assert.False(shown());
    }

    private static Lamp Place(Lamp lamp)
    {
        SceneObject.Spawn("Lamp").Add(lamp);
        RunFrames();
        return lamp;
    }

    private sealed class Lamp : Triggerable
    {
        /// <summary>
        /// A log in order, "+" for a start and "-" for a stop, so overlapping phases show as "++".
        /// </summary>
        public string Phases { get; private set; } = "";

        protected override void OnPhaseStart() => Phases += "+";

        protected override void OnPhaseStop() => Phases += "-";
    }
}
