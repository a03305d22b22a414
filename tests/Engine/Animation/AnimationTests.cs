/*
 * Checks clip playback, the animator's cycle offset and a two-bone limb. Clips write their phase,
 * from 0 to 1, into posed, which the tests read after running frames.
 */
namespace Carvona.Tests.Engine.Animation;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// Starts outside the range of phases, so a 0 proves that a clip has posed.
    /// </summary>
    private float posed = -1;

    [Fact]
    public void AClipThatDoesNotLoopHoldsItsEndAndCanBePlayedAgain()
    {
        var player = SceneObject.Spawn("Door").Add(new ClipPlayer { Clip = new Clip(0.5f, t => posed = t, Loops: false) });

        RunSeconds(1);
        Assert.Equal((1f, false), (posed, player.IsPlaying));

        player.Play();
        Assert.Equal((0f, true), (posed, player.IsPlaying));
    }

    [Fact]
    public void AnAnimatorOffsetsItsCycleUntilItIsRebound()
    {
        var animator = SceneObject.Spawn("Hammer").Add(new Animator { States = { ["Swing"] = new Clip(2, t => posed = t) } });

        // One second of a two-second clip is half a cycle: 0.75 + 0.5 wraps to 0.25.
        animator.SetFloat("CycleOffset", 0.75f);
        RunSeconds(1);
        Assert.Equal(0.25f, posed, 0.02f);

        animator.Speed = 0;
        // At speed 0 only the offset could move the phase, so a pose of 0 shows that Rebind
        // cleared it.
        animator.Rebind();
        RunSeconds(1);
        Assert.Equal(0, posed);
    }

    [Theory]
    [InlineData(0.5f, -1, 0.3f)]
    [InlineData(0, 1.5f, 0)]
    [InlineData(0, 0, 9)]
    public void ALimbGoesAsFarTowardsItsGoalAsItCanAndBendsTheRightWay(float x, float y, float z)
    {
        var foot = new SceneObject { LocalPosition = Vector3.Down };
        var shin = new SceneObject { LocalPosition = Vector3.Down }.With(foot);
        var goal = new Vector3(x, y, z);

        new TwoBoneLimb(new SceneObject().With(shin), shin, foot).Reach(goal, Quaternion.Identity);

        // Each bone is 1 long, so a goal 9 away is met at 2.
        Assert.InRange(Vector3.Distance(goal.ClampLength(2), foot.Position), 0, 0.01f);
        Assert.True(shin.Position.X > foot.Position.X / 2);
    }
}
