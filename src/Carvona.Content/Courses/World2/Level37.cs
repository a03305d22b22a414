/*
 * Takes the thirty-seventh course up and down through three stretches made mostly of walls and
 * spirals, with one big jump near the finish.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Mine Shaft: down and down by spirals, sheer rails and a blind drop, then hoisted out again.</summary>
internal sealed class Level37() : CampaignCourse(37)
{
    /// <summary>
    /// Spirals show descent by a negative second argument, walls by a negative angle. The two
    /// spirals go down 12 + 12 = 24, less than the 36 given to the opening wall.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(90, 36).Coins(8)
        .Straight(25).Put(Prop.Sign)
        .Spiral(10, -12).Coins(11)
        .Straight(10).Spiral(10, -12).Coins(12)
        .Straight(20).Put(Prop.Planks).Plunge(10)
        .Checkpoint()
        .Straight(15).Coins(4).Gate(Prop.Stomper)
        .Wall(90, 30).Coins(7)
        .Straight(25).Wall(-180, 14, 7).Coins(5)
        .Straight(45).Row(Prop.Planks, 2)
        .Straight(10).DiamondDrop(8)
        .Checkpoint()
        .Straight(20).Coins(5).Wall(180, 16, 7).Coins(5)
        .Straight(20).Wall(90, 10).Coins(3)
        .Straight(20).Put(Prop.Balloons).BigJump(24, -6)
        .Straight(10).FlipFork(low => low.Straight(15).Put(Prop.Blower).Straight(20))
        .Straight(15).Coins(6)
        .Finish();
}
