/*
 * Checks levels as they stand after loading: the ground under the rider, the chain of checkpoints,
 * the bounds, and what is left of a damaged document. Each test lays a route or saves raw JSON,
 * builds it through TrackTest, and then asks the manager or casts rays. HitAt is the probe for the
 * ground and fails the test where there is none.
 */
using Carvona.Content;

namespace Carvona.Tests.Game.Tracks;

public class TrackBuildingTests : TrackTest
{
    [Fact]
    public void The_collider_is_seamless_and_carries_each_surface()
    {
        Build(route => route.Start().Hill(30, 2).Flume().Straight(20).Grip().Pitch(10).Level().Finish());

        for (var x = 0.1f; x < Named("Finish").Object.Position.X + 29; x += 0.05f)
            Assert.True(HitAt(x, 0).Frame().Tangent().X > 0.9f);

        var (dry, flume, grip) = (HitAt(20, 0.8f), HitAt(55, 0), HitAt(69, 0));
        // The hit lies 0.8 to the side. The side offset appears negated in Uv.X, while the frame's
        // point stays on the centre line at Z 0.
        Assert.Equal(-0.8f, dry.Uv.X, 3);
        Assert.Equal(0, dry.Frame().Point().Z, 3);
        Assert.Equal((0, Vector2.Zero), (dry.Uv.Y, dry.Uv2));
        Assert.True(flume is { Uv.Y: > 1, Uv2: { X: < 0.5f, Y: > 0.5f } });
        Assert.True(grip is { Uv.Y: 0, Uv2: { X: > 0.5f, Y: < 0.5f } });
    }

    [Fact]
    public void Checkpoints_follow_each_other_to_the_finish()
    {
        Build(route => route.Start().Checkpoint().Slope(30, -9).Checkpoint().Finish());

        List<string?> keys = [null];
        // Each key found is fed back in to ask for the next. The fifth position equals the fourth,
        // since asking again at the finish stays there.
        for (var i = 0; i < 4; i++)
            keys.Add(Manager.GetNextCheckPointIdentifier(keys[^1]));

        Assert.Equal([8, 18, 58, 67, 67], keys.Select(key => MathF.Round(Manager.GetStartingPosition(key).X)));
        Assert.Equal(Manager.GetStartingPosition(null), Manager.GetStartingPosition("no such key"));
    }

    [Fact]
    public void The_level_stands_on_zero_and_ends_beyond_its_track()
    {
        Build(route => route.Start().Slope(30, -20).Finish());

        (float X, float Y)[] inside = [(-24, 1), (99, 1), (50, 900)], outside = [(50, -0.1f), (-35, 1), (105, 1)];
        Assert.All(inside, point => Assert.True(Manager.CheckPlayerInsideBounds(new(point.X, point.Y, 0))));
        Assert.All(outside, point => Assert.False(Manager.CheckPlayerInsideBounds(new(point.X, point.Y, 0))));
    }

    [Fact]
    public void Hostile_blocks_build_a_harmless_level()
    {
        Track.SaveJson("shared", """
            {"trackVersion":1,"Blocks":[
              {"ID":0,"N":[0,0],"Source":"TrackLong"}, {"ID":1,"Source":"../Tracks/TEMPLATE"}, {"ID":2,"Source":"../Tracks/TEMPLATE"},
              {"ID":3,"Source":"Straight_1e9"}, {"ID":4,"Source":"Arc_20_0"}, {"ID":5,"Source":"Hill_NaN_1"}, {"ID":6,"Source":""}]}
            """);

        Build(new TrackLoadData("shared", TrackFileLocation.LocalFolder));

        Assert.Equal(1, Manager.GetTotalBlocksUsed());
        Assert.Equal(Vector3.Zero, Manager.GetStartingPosition(null));
        // Six blocks are dropped with only four errors, so the log does not hold one entry for
        // each.
        Assert.Equal(4, TakeLog().Count(entry => entry.Level == LogLevel.Error));
    }

    private static RaycastHit HitAt(float x, float z)
    {
        // The ray runs from Y 100 to Y -100, so only ground between those heights is found.
        Assert.True(PhysicsWorld.Raycast(new Ray(new(x, 100, z), Vector3.Down), 200, 1 << CollisionLayers.Track, out var hit),
            $"A hole at {x}");
        return hit;
    }
}
