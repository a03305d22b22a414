/*
 * Links springs, fans and one fork into the thirty-second course, with a checkpoint after the
 * first three flights and hoops.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Balloon Fiesta: a breather in the sky, from spring to fan to spring among the balloons.</summary>
internal sealed class Level32() : CampaignCourse(32)
{
    /// <summary>
    /// Each Bounce is followed by a Straight(55). After the first and third the coins start at 0.55
    /// of it, about 30 along, leaving the near part bare for the rider still in the air.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(20).Coins(5).Put(Prop.Balloons)
        .Bounce(3)
        .Straight(55).Put(Prop.Balloons).Coins(9, from: 0.55f).Bounce(3)
        .Straight(55).Put(Prop.Balloons).Glide(2).Coins(9, up: 1.5f)
        .Straight(35).Row(Prop.Hoop, 3).Put(Prop.Balloons)
        .Checkpoint()
        .Straight(20).Bounce(3.5f)
        .Straight(55).Coins(9, from: 0.55f).Put(Prop.Balloons)
        .Straight(20)
        .Fork(
            high => high.Straight(40).Coins(8, from: 0.4f).Put(Prop.Balloons).Straight(20).Row(Prop.Hoop, 3),
            low => low.Straight(25).Diamond(0.5f).Straight(30).Put(Prop.Balloons).Coins(6))
        .Slope(55, 8).Coins(9)
        .Straight(15).CameraPoint(62).Glide(4).Coins(3, up: 1.5f)
        .Straight(30).Row(Prop.Balloons, 3)
        .Finish();
}
