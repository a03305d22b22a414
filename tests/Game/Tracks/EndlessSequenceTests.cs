/*
 * Checks how an endless course picks its tracks, adds up their heights and moves them along with
 * the rider. The first tests call the order and the pools directly, without a level. The last one
 * builds two small tracks, starts the endless routine and walks a position forwards and back
 * through EndlessUpdate.
 */
namespace Carvona.Tests.Game.Tracks;

public class EndlessSequenceTests : TrackTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(300)]
    public void A_drawn_order_starts_with_every_track_and_avoids_the_recent_ones(int tracks)
    {
        var steps = EndlessOrder.Draw(tracks, 256, 3, new Rng(1));

        // With 3 recent tracks to avoid, four steps in a row must differ, or as many as there are
        // tracks if fewer. With 300 tracks the 256 steps end before the first round does.
        var window = Math.Min(tracks, 4);
        Assert.Equal(256, steps.Length);
        Assert.Equal(Enumerable.Range(0, Math.Min(tracks, 256)), steps.Take(tracks));
        Assert.All(Enumerable.Range(0, 256 - window), i => Assert.Distinct(steps[i..(i + window)]));
    }

    [Fact]
    public void Heights_keep_adding_up_when_the_order_starts_over() =>
        Assert.Equal(2 * (4 - 1) + 4 - 0.25f, new EndlessOrder([0, 1], track => track == 0 ? 4 : -1).HeightAt(5, 0.25f));

    [Fact]
    public void Pools_share_out_different_names_and_give_what_they_have()
    {
        var asset = new SOEndlessLevelTracks
        {
            pools = [new() { tracks = ["a1", "a2", "a3", "a4"] }, new() { tracks = ["b1", "b1"] },
                new() { tracks = ["c1", "c2", "c3", "c4", "b1"] }],
        };

        var names = asset.GetPoolsTracksInRandomOrder(10);

        Assert.Distinct(names);
        // Ten names are asked for and eight come back. The second pool has one distinct name,
        // which the third may not repeat, and the fourth name of the first pool does not fill the
        // gap.
        Assert.Equal("aaabcccc", string.Concat(names.Select(name => name[0])));
    }

    /// <summary>
    /// A usable order is repeated from its start. An order with an index that has no track, like 7
    /// among two, is dropped as a whole, and so is an empty one; the tracks then run as 0, 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0 }, new[] { 1, 0, 1, 0 })]
    [InlineData(new[] { 1, 7 }, new[] { 0, 1, 0, 1 })]
    [InlineData(new int[0], new[] { 0, 1, 0, 1 })]
    public void The_course_unrolls_ahead_of_the_rider_and_rolls_back_behind_it(int[] inserted, int[] expected)
    {
        GameController.Instance.GameMode = GameMode.DailyChallenge;
        TrackManager.InsertEndlessIndexOrder(inserted);
        Build(Local("up", route => route.Start().Slope(100, 6).Diamond().Finish()),
            Local("down", route => route.Start().Slope(100, -2).Finish()));
        Finish(Manager.StartRoutine(Manager.InitializeEndlessModeRoutine()));

        var joint = new Vector3(15, 50, 0);
        var x = joint.X;
        foreach (var track in expected)
        {
            // Four steps share two containers, so a container that was left behind has to be set
            // down again at the end of the other.
            var container = Manager.trackContainers[track];
            Assert.True(container.Object.ActiveSelf && Vector3.Distance(joint, container.WorldStart) < 0.01f);
            joint = container.WorldEnd;
            // Stopping 10 short of the joint means the next track must be in place before the
            // rider gets there.
            for (; x < joint.X - 10; x++)
                Manager.EndlessUpdate(new(x, 0, 0));
        }

        for (; x > 20; x--)
            Manager.EndlessUpdate(new(x, 0, 0));
        // On the way back the first container must return to its old place, although it has been
        // moved ahead since.
        Assert.True(Vector3.Distance(new(15, 50, 0), Manager.trackContainers[expected[0]].WorldStart) < 0.01f);
        Assert.DoesNotContain(Piece.Blocks, piece => piece.Data.Source is "Diamond" or "Finish");
    }
}
