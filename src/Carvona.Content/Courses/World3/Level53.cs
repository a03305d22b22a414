/*
 * Lays course 53 as one chain of Route calls in three sections, with spirals that climb, a
 * crossing, and a spiral that descends.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Helter Skelter: towers in pairs, wound up one and down the other, with a leap between their tops.</summary>
internal sealed class Level53() : CampaignCourse(53)
{
    /// <summary>
    /// A positive second argument winds up and a negative one down. The climbs are 14 + 14 = 28,
    /// then 12 + 12 = 24, then 10, against descents of 12, 14 and 10. The leaps of 18 and 22 are
    /// followed by Straight(55) and Straight(70).
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Spiral(10, 14).Coins(9)
        .Straight(10).Spiral(10, 14).Coins(9)
        .Straight(25).Leap(18, -1)
        .Straight(55).Spiral(12, -12).Coins(9)
        .Rapids().Straight(35).Row(Prop.Hoop, 3)
        .Dry().Checkpoint()
        .Straight(15).Spiral(9, 12).Coins(9)
        .Straight(10).Spiral(9, 12).Coins(9)
        .Straight(25).Put(Prop.Balloons).StuntRamp().Leap(22, -1, reach: 0.72f).Diamond(0.5f)
        .Straight(70).Spiral(12, -14).Coins(9)
        .Checkpoint()
        .Straight(15).Spiral(8, 10).Coins(9)
        .Straight(15).Plunge()
        .Spiral(14, -10).Coins(8)
        .Rapids().Straight(30).BigJump(22)
        .Dry().Straight(40).Row(Prop.Sign, 3)
        .Finish();
}
