/*
 * Lays the thirty-fourth course in three stretches of geysers and stomper gates, the geysers
 * coming in an open kind and a mined kind by turns.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Boiler Works: steam vents lift the careless into mines; cross while they rest.</summary>
internal sealed class Level34() : CampaignCourse(34)
{
    /// <summary>
    /// After the second and fourth geysers the mines hang over a Straight(24), at 12 and 19.2 along
    /// and 6.5 and 7.5 up. Only those two have a warning sign ahead. The first and third open on a
    /// Straight(60), where the third's diamond sits at 24 along.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(6).Straight(10).Put(Prop.Geyser)
        .Straight(60).Coins(10, from: 0.6f).Put(Prop.Sign, at: 0.9f)
        .Slope(60, 7).Coins(11)
        .Straight(25).Put(Prop.WarningSign, at: 0.1f).Straight(10).Put(Prop.Geyser)
        .Straight(24).Put(Prop.Mine, up: 6.5f, at: 0.5f).Put(Prop.Mine, up: 7.5f, at: 0.8f).Coins(5)
        .Straight(35).Put(Prop.Planks, at: 0.9f)
        .Checkpoint()
        .Gate(Prop.Stomper)
        .Straight(20).Coins(5).Straight(10).Put(Prop.Geyser)
        .Straight(60).Diamond(0.4f, up: 6)
        .Bend(50, -8, 5).Coins(9)
        .Straight(25).Put(Prop.WarningSign, at: 0.1f).Straight(10).Put(Prop.Geyser)
        .Straight(24).Put(Prop.Mine, up: 6.5f, at: 0.5f).Put(Prop.Mine, up: 7.5f, at: 0.8f).Coins(6)
        .Straight(35)
        .Checkpoint()
        .Straight(20).Coins(4).Gate(Prop.Stomper)
        .Straight(25).Jump(28)
        .Straight(15).FlipFork(low => low.Straight(15).Put(Prop.Blower).Straight(20))
        .Straight(10).Row(Prop.Hoop, 3).Coins(8)
        .Flume().Dip(60, 3).Coins(10)
        .Finish();
}
