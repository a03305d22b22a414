/*
 * Assembles the twentieth course in three stretches split by two checkpoints. Water is switched on
 * by Rapids and off by Dry, so pieces moved across those calls change their surface.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>The Big Kahuna: the lagoon's finale, from its highest tower through all it has taught, to its longest jump.</summary>
internal sealed class Level20() : CampaignCourse(20)
{
    /// <summary>
    /// The closing jump is spelled out piece by piece: booster, Pace(30), kicker, camera point,
    /// coin arc, gap and pool, in that order. Dry comes only after the pool, so the whole run-up
    /// and landing belong to the last Rapids.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(70, 20).Coins(3)
        .Straight(15).Put(Prop.Balloons)
        .Rapids().Slope(80, -10).Coins(6)
        .Loop(8).Coins(6, from: 0.3f, to: 0.7f)
        .Straight(20).BigJump(18)
        .Dry().Straight(35).Put(Prop.Planks)
        .SpikeHop(2)
        .Checkpoint()
        .Straight(15).Spiral(10, 14).Coins(6)
        .Straight(20).Glide(3).Coins(3, up: 1.5f)
        .Straight(30).Gate(Prop.Windmill)
        .Straight(20).Bounce(2)
        .Straight(45).Coins(5, from: 0.5f)
        .StuntRamp().Jump(26, reach: 0.25f).Diamond(0.55f)
        .Straight(15)
        .Checkpoint()
        .Straight(10).Spiral(10, 13).Coins(5)
        .Rapids().Slope(70, -7).Coins(7)
        .Straight(20).Row(Prop.Hoop, 4).Put(Prop.Booster, at: 0.9f).Pace(30)
        .Kicker(28).CameraPoint(95, slowMotion: true).CoinArc(10).Gap(30, -8).Pool(110)
        .Dry().Straight(20).Put(Prop.Boy, at: 0.3f).Put(Prop.Girl, at: 0.7f).Put(Prop.Balloons)
        .Finish();
}
