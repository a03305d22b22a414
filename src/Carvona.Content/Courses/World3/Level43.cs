/*
 * Builds the forty-third course in three stretches, with a ski jump in the first and the last and
 * a high climb between them.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Ski Jump: two in-runs, two tables, and landing hills so steep that the nose must follow them down.</summary>
internal sealed class Level43() : CampaignCourse(43)
{
    /// <summary>
    /// An in-run is a wall of negative angle, then Rapids and a Straight(15). The jumps widen from
    /// 14 to 24 and fall 5 and 8, on landings of 28 and 30, and Dry follows both.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(80, 40).Coins(7)
        .Straight(15).Put(Prop.Balloons)
        .Wall(-35, 30, 25).Coins(5)
        .Rapids().Straight(15).BigJump(14, -5, landing: 28)
        .Dry().Straight(45).Row(Prop.Sign, 3).Coins(8)
        .Checkpoint()
        .Straight(15).StuntRamp().Jump(24, reach: 0.25f).Diamond(0.55f)
        .Straight(30).Wall(85, 55).Coins(8)
        .Straight(10).Plunge()
        .Spiral(10, 12).Coins(9)
        .Straight(15).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(15).Wall(-40, 30, 25).Coins(6)
        .Rapids().Straight(15).Row(Prop.Hoop, 3).Boost().BigJump(24, -8, landing: 30, slowMotion: true)
        .Dry().Straight(50).Coins(8)
        .Hill(70, 3).Coins(10)
        .Finish();
}
