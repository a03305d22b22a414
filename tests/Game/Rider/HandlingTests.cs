/*
 * Tests the handling from single landings up to whole courses. The shorter tests start a race,
 * throw the rider with a known height and velocity, and read the body afterwards. The course tests
 * use Drive, which lets the test drive steer and reports finish, flips and crashes. Bounds are
 * mostly wide, to hold the character of the ride and not its exact figures.
 */
using Carvona.Content.Courses;
using Carvona.Tools;

namespace Carvona.Tests.Game.Rider;

public class HandlingTests : RidingTest
{
    /// <summary>
    /// Without leaning, passing a feature depends only on the track and the ride, not on the
    /// driver's skill.
    /// </summary>
    private static readonly DriveSettings UpOnly = new() { Tactic = new Tactic(Leans: false) };

    [Theory]
    [InlineData(1, 15)]
    [InlineData(20, 23)]
    public void FlatTrackIsRiddenAtTopSpeedWithoutBumpsOrGarbage(int stats, float topSpeed)
    {
        var steps = Stage.Persistent.Add(new StepProbe());
        StartRace(route => Flat(route, 300), stats);
        Host.SetKey(Key.Up, true);
        Run(4);
        var bump = 0f;
        // Drops the steps recorded while getting up to speed, so that only steady riding is
        // counted.
        steps.Bytes.Clear();

        // A frame in the air counts as an endless bump, so losing the track even once fails the
        // test.
        Run(6, () => bump = MathF.Max(bump, Rider.IsFlying ? float.MaxValue : MathF.Abs(Body.Velocity.Y)));

        Assert.Equal(topSpeed, Rider.SpeedRelativeToTrack, 0.4f);
        Assert.InRange(bump, 0, 0.05f);
        // Six seconds at the default 100 frames a second, with a physics step in each, make 600
        // steps, and the worst of them may allocate no bytes.
        Assert.Equal((600, 0), (steps.Bytes.Count, steps.Bytes.Worst));
    }

    [Theory]
    [InlineData(Key.Left, 1)]
    [InlineData(Key.Right, -1)]
    public void AFlipTakesAboutASecond(Key key, int direction)
    {
        StartRace(route => Flat(route, 20));
        Throw(1, new Vector3(0, 9, 0));
        Host.SetKey(key, true);
        var (start, turned) = (Time.Now, 0f);

        // Degrees are summed inside the condition, with the direction making both keys count up.
        // The two-second limit ends the wait if the flip never comes round.
        RunUntil(() => (turned += direction * Body.AngularVelocity.Z * Scalar.ToDegrees * Time.Delta) >= 360, 2);

        Assert.InRange(Time.Now - start, 0.8f, 1.2f);
    }

    [Fact]
    public void LevelLandingKeepsTheSpeed()
    {
        StartRace(route => Flat(route));
        Throw(5, new Vector3(20, 0, 0));
        RunUntil(() => !Rider.IsFlying);

        Run(0.1f);

        // No key is held, so the rider can only lose speed: at most 3 of the 20 may go in the
        // landing and the tenth of a second after it.
        Assert.InRange(Body.Velocity.X, 17, 20);
    }

    /// <summary>
    /// Sixty degrees either way is survived and the level plays on, while upside down ends both the
    /// character and the run.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, true)]
    [InlineData(180, false)]
    public void CrookedLandingsAreForgivenButNotOnesOnTheHead(float pitch, bool survives)
    {
        StartRace(route => Flat(route));
        Throw(3, new Vector3(15, 0, 0), pitch);

        Run(2.5f);

        Assert.Equal(survives, Rider.Character!.IsAlive);
        Assert.Equal(survives, Level.GameState == GameState.Playing);
    }

    [Fact]
    public void LandedFlipGivesABoostThatEnds()
    {
        StartRace(route => Flat(route));
        Throw(0.5f, new Vector3(15, 8, 0));
        // At 8.4 radians a second a full turn takes about 0.75 seconds, so the flip comes from
        // this spin and not from a key.
        Body.AngularVelocity = new Vector3(0, 0, 8.4f);
        RunUntil(() => !Rider.IsFlying);

        Run(0.9f);
        var boosted = Body.Velocity.X;
        Run(2);

        Assert.Equal(1, Level.GetScoreCollection().stuntCount);
        // Thrown at 15, the rider is faster than that after landing, which only the boost
        // explains. Two seconds later, with no key held, it has dropped to 10 or less.
        Assert.InRange(boosted, 19, 23);
        Assert.InRange(Body.Velocity.X, 0, 10);
    }

    [Fact]
    public void AirTimeForTheQuestLeavesOutAPause()
    {
        StartRace(route => Flat(route));
        // Other quests are cleared so that Assert.Single finds only the air time one.
        GameController.QuestManager.GetAllQuests().Clear();
        GameController.QuestManager.AddQuest(QuestType.AIRTIME);
        Throw(0.1f, new Vector3(15, 4.9f, 0));
        Run(0.5f);

        // The pause comes in mid-flight and lasts 10 seconds; counted in, it would bring the
        // progress to about 11 where 1 is expected.
        GameController.PauseGame();
        Run(10);
        GameController.ResumeGame();
        Run(1);

        var quest = Assert.Single(GameController.QuestManager.GetAllQuests());
        Assert.Equal(1, quest.ProgressValue, 0.05f);
    }

    [Fact]
    public void FinishTimeDoesNotDependOnTheFrameRate()
    {
        // Rides the same mixed course afresh at 30 and at 60 frames a second; the times may differ
        // by one hundredth of the second one.
        var times = Array.ConvertAll([30, 60], frameRate =>
        {
            Restart();
            StartRace(route => Flat(route, 40).Hill(40, 3).Kicker(20).Gap(10, -2).Landing(30).Loop().Flume().Slope(40, -5), 1, frameRate);
            Host.SetKey(Key.Up, true);
            RunUntil(() => Level.GameState == GameState.Finished, 60);
            return Level.GameTime;
        });

        Assert.Equal(times[1], times[0], times[1] / 100);
    }

    [Theory]
    [InlineData("loop")]
    [InlineData("spiral")]
    [InlineData("bend")]
    [InlineData("pool")]
    [InlineData("climb")]
    [InlineData("jump")]
    public void UpKeyAloneGetsThroughWithAnyRide(string feature)
    {
        // Only the middle piece varies; it is laid between two flat stretches of 40 metres, which
        // give a run-up and a way out. The last arm stands for "jump".
        Func<Route, Route> lay = feature switch
        {
            "loop" => route => route.Loop(5),
            "spiral" => route => route.Spiral(10, 6),
            "bend" => route => route.Bend(40, 6),
            "pool" => route => route.Pool(30),
            "climb" => route => route.Pitch(35).Straight(30).Level(60),
            _ => route => route.Kicker(20).Gap(10, -1).Landing(40),
        };

        (string Ride, int Stats)[] riders = [("RI_Bicycle", 1), ("RI_Bicycle", 20), ("RI_FireTruck", 1), ("RI_FireTruck", 20)];
        // Both rides are tried at the lowest and highest stats used here, as a feature can fail
        // for being taken too slowly or too fast. The result is the message, so a failure tells
        // how the drive ended.
        Assert.All(riders, rider =>
        {
            Restart();
            var result = Drive(route => Flat(lay(Flat(route, 40)), 40), UpOnly with { Ride = rider.Ride, Stats = rider.Stats });
            Assert.True(result.IsFinished, $"{result}");
        });
    }

    [Fact]
    public void FallingOffTheTrackEndsTheRace()
    {
        // Drive allows no retries, so the fall at the gap leaves exactly one crash to read.
        var result = Drive(route => Flat(route, 20).Gap(60), UpOnly);

        Assert.StartsWith("fell off", Assert.Single(result.Crashes));
    }

    [Fact]
    public void AutopilotFlipsWhenThereIsTime()
    {
        // The default settings leave the driver's leaning on, unlike UpOnly, and the kicker and
        // gap give it time for one flip.
        var result = Drive(route => Flat(route, 40).Kicker(35).Gap(16, -3).Landing(30).Straight(20), new DriveSettings());

        Assert.True(result is { IsFinished: true, Flips: 1 }, $"{result}");
    }
}
