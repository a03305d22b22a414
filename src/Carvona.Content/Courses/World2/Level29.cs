/*
 * Lays the twenty-ninth course as pairs of walls, the sign of the angle telling up from down, with
 * one checkpoint after the gripped hills.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Rail Rider: gripping rails straight up one mesa and straight down the next.</summary>
internal sealed class Level29() : CampaignCourse(29)
{
    /// <summary>
    /// Before the checkpoint the walls give 10 - 10 + 14 - 10 = 4, after it 22 - 6 = 16. Grip goes
    /// on before both short hills and Dry follows them.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(25).Coins(6)
        .Wall(60, 10).Coins(4)
        .Straight(25).Put(Prop.Sign).Wall(-60, 10).Coins(3)
        .Straight(20).Wall(90, 14).Coins(4)
        .Straight(25).Put(Prop.Balloons).Wall(-90, 10).Coins(4)
        .Straight(20).Grip().Hill(30, 5).Coins(7)
        .Hill(30, 6).Coins(7)
        .Dry().Straight(20)
        .Checkpoint()
        .Straight(20).Wall(90, 22).Coins(6)
        .Straight(30).StuntRamp().Jump(24, reach: 0.25f).Diamond(0.55f)
        .Straight(20).Wall(-90, 6)
        .Straight(15).Boost().Loop(8).Coins(11, from: 0.3f, to: 0.7f)
        .Straight(20).Jump(22)
        .Straight(25).Row(Prop.Hoop, 3).Coins(7)
        .Finish();
}
