/*
 * Plays groups of effects on one scene object and checks when a group reports its end and in what
 * state it leaves the target. Counted builds a group and raises the shared reports number whenever
 * onFinished fires, so a test can compare that number just before and just after the expected end.
 */
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.UI;

public sealed class EffectsGroupTests : EngineTest
{
    private readonly SceneObject target = SceneObject.Spawn("Target");
    private int reports;

    public override void Dispose()
    {
        // The hook is static and would otherwise keep pointing at a finished test's list.
        PXPlayableAudioObject.onPlayAudio = null;
        base.Dispose();
    }

    [Fact]
    public void AGroupReportsOnceWhenItsSlowestElementEndsAlsoOnAReplay()
    {
        PXEffectsGroup group = Counted(Fx.FadeIn, Fx.PopIn.Lasting(1));
        for (int play = 1; play <= 2; play++)
        {
            group.Play(true);
            RunSeconds(0.8f);
            // Each play is checked at 0.8 s and 1.2 s, on either side of the 1 s pop. The shorter
            // fade must not report on its own.
            Assert.Equal(play - 1, reports);
            RunSeconds(0.4f);
            Assert.Equal(play, reports);
        }
    }

    [Fact]
    public void ADelayedSoundIsHeardAndSpentParticlesDoNotHoldTheGroup()
    {
        List<string> heard = [];
        PXPlayableAudioObject.onPlayAudio = heard.Add;
        Counted(Fx.Sound("ding").After(0.5f), Fx.Particles(target.Add(new ParticleEmitter { Lifetime = 0.1f, Burst = 1 }))).Play(true);
        RunSeconds(0.4f);
        Assert.Empty(heard);
        RunSeconds(0.2f);

        Assert.Equal(["ding"], heard);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void ACountRollsUpToWhatTheGameWroteAndTakesUpANewNumberMidway()
    {
        var label = target.Add(new Label { Text = "750" });
        PXEffectsGroup group = Counted(Fx.CountUp);
        group.Play(true);
        RunSeconds(0.2f);
        // Bounds of 1 and 749 leave out both ends of the roll, so only a number on its way passes.
        Assert.InRange(int.Parse(label.Characters, CultureInfo.InvariantCulture), 1, 749);

        label.Text = "20";
        RunSeconds(0.6f);
        Assert.Equal("20", label.Text);

        // This text is no plain number, so there is nothing to roll and it has to stay as written.
        label.Text = "×2";
        group.Play(true);
        RunSeconds(0.3f);
        Assert.Equal("×2", label.Text);
    }

    [Fact]
    public void AnInactiveTargetEndsAnAccentAtOnceButIsWokenByAnEntrance()
    {
        target.SetActive(false);
        Counted(Fx.Bounce).Play(true);
        // No frame has run yet: the report comes from within Play, and the target stays inactive.
        Assert.Equal((1, false), (reports, target.ActiveSelf));

        target.Effect(Fx.PopIn).Play(true);
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void AnExitHidesItsTargetAfterwardsAndLeavesItFitToBeShownAgain()
    {
        Counted(Fx.PopOut, Fx.ThenHide).Play(true);
        RunFrames(3);
        Assert.True(target.ActiveSelf);
        RunSeconds(0.5f);

        // The scale is back at one although the pop shrank it, so the next showing needs no
        // repair.
        Assert.Equal((1, false, Vector3.One), (reports, target.ActiveSelf, target.LocalScale));
    }

    [Fact]
    public void GroupsOnOneTargetShareTheirFabs()
    {
        target.Effect(Fx.Bounce).Init();
        target.Effect(Fx.Bounce, Fx.FadeIn).Init();
        // Three effects were asked for, but the second Bounce takes the fab of the first.
        Assert.Equal(2, target.GetAllInChildren<PXTweenFab>().Count);
    }

    private PXEffectsGroup Counted(params Fx[] ingredients)
    {
        PXEffectsGroup group = target.Effect(ingredients);
        group.onFinished += () => reports++;
        return group;
    }
}
