/*
 * Lays course 56 as one chain of Route calls in three sections, each with its own stretch from
 * Rapids to Dry.
 */
using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

/// <summary>Avalanche: one headlong fall from the summit, on ice, with spikes and gaps rushing up.</summary>
internal sealed class Level56() : CampaignCourse(56)
{
    /// <summary>
    /// SpikeHop takes 4, 4 and then 5, and Drop goes from 6 to 14. The larger drop alone is given a
    /// landing, 25, and a CameraPoint ahead of it. Dry comes before the first checkpoint, so the
    /// next section calls Rapids again.
    /// </summary>
    protected override Route Lay(Route route) => route
        .Start()
        .Straight(15).Wall(90, 70).Coins(10)
        .Straight(15).Put(Prop.Balloons)
        .Rapids().Ramp(-20, 30, 90).Coins(5)
        .Straight(10).SpikeHop(4)
        .Straight(25).Drop(6)
        .Straight(35).Row(Prop.Planks, 2)
        .Dry().Checkpoint()
        .Rapids().Straight(45).Coins(7).Jump(12)
        .Straight(40).SpikeHop(4)
        .Straight(25).Row(Prop.Sign, 3)
        .Loop(9).Coins(8, from: 0.3f, to: 0.7f)
        .Dry().Straight(10).Wall(90, 34).Coins(6)
        .Straight(25).DiamondDrop(8)
        .Checkpoint()
        .Rapids().Straight(45).Coins(7).CameraPoint(60).Drop(14, landing: 25)
        .Straight(45).SpikeHop(5)
        .Dry().Straight(75).Coins(9, from: 0.5f).Plunge()
        .Straight(10).Row(Prop.Planks, 2).Coins(3)
        .Finish();
}
