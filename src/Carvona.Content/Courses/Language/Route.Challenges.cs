using Carvona.Content.Pieces;

namespace Carvona.Content.Courses;

// Set pieces that ask something of the player. Each brings its own warning.
public sealed partial class Route
{
    /// <summary>Fans this far apart carry a rider level, at any speed.</summary>
    private const float FanSpacing = 15.5f;

    /// <summary>What the boost for a flip has made of the speed, a second after the landing.</summary>
    private const float StuntGain = 1.33f;

    /// <summary>Metres of deck after the flip: a better rider flies further, and its boost lasts longer.</summary>
    private const float StuntDeckPerSpeed = 3.9f;

    private const float StuntDeckShortfall = 40;

    /// <summary>The share of the boosted flight over the gap to the high road: only a boost reaches it.</summary>
    private const float FlipForkReach = 0.85f;

    /// <summary>Level deck to brake and wait on, then a hazard that moves.</summary>
    public Route Gate(Prop hazard) => Level().Straight(30).Put(Prop.WarningSign, at: 0.1f).Straight(8).Put(hazard);

    /// <summary>A small kicker with beds of spikes behind it.</summary>
    public Route SpikeHop(int beds = 1) => Straight(10).Put(Prop.WarningSign, at: 0)
        .Leap(16, rise: -1.2f, reach: 0.05f)
        .Repeat(beds, bed => bed.Straight(3).Put(Prop.Spikes))
        .Straight(MathF.Round(cruise));

    /// <summary>An edge to brake for: mines hang where a rider at full speed would fly, and coins show the way under them.</summary>
    public Route Plunge(float depth = 9)
    {
        const float SafeShare = 0.55f;
        const float MineSeconds = 1;
        Straight(30).Put(Prop.WarningSign, at: 0).Put(Prop.WarningSign, at: 0.6f);
        Flight(Speed, MineSeconds).Put(Prop.Mine, at: 1, up: 1.1f).Put(Prop.Mine, at: 1, up: 3.3f);
        Flight(Speed * SafeShare, SecondsTo(-depth, slope: 0)).Coins(4, from: 0.25f, to: 0.9f);
        return Gap(1, -depth).Straight(45);
    }

    /// <summary>A drop with the diamond close under its edge, for a rider who brakes almost too much.</summary>
    public Route DiamondDrop(float depth) => Flight(Speed / 2, SecondsTo(-depth, slope: 0)).Diamond(at: 0.8f).Drop(depth);

    /// <summary>A gap that only its fans carry the rider over. The stretch is then the gap.</summary>
    public Route Glide(int fans)
    {
        var air = Level().Gap(FanSpacing * fans, -3).stretch;
        Row(Prop.Fan, fans, from: 0.5f / fans, to: 1 - 0.5f / fans, up: -4.5f).Landing(35, 6).stretch = air;
        return this;
    }

    /// <summary>Air for a flip, and just enough deck to carry its boost into the next jump, which is measured for that speed.</summary>
    public Route StuntRamp() => Straight(8).Put(Prop.Balloons).Leap(37, rise: -3, reach: 0.4f)
        .Straight(MathF.Round(StuntDeckPerSpeed * cruise - StuntDeckShortfall)).Put(Prop.ArrowSign, at: 0.8f)
        .Pace(cruise * StuntGain);

    /// <summary>A flip that wins the clear high road; a rider without its boost drops to the low one, which holds the level's delay.</summary>
    public Route FlipFork(Func<Route, Route> low, float high = 40) =>
        StuntRamp().Fork(road => road.Straight(high).Coins(5, from: 0.4f), low, reach: FlipForkReach);

    /// <summary>
    /// A kicker to a high road, over a low one for whoever jumps short. The low road is drawn out to catch the rider off the high one.
    /// </summary>
    public Route Fork(Func<Route, Route> high, Func<Route, Route> low, float reach = 0.7f)
    {
        const float HeadRoom = 7;
        const float Spare = 1.25f;
        var seconds = Kicker(18).SecondsTo(0, slope: 0);
        FlightCoins(seconds);
        var upper = high(BranchAt(MathF.Round(Velocity.X * seconds * reach), up: 0));
        low(Gap(1, -HeadRoom)).Level();
        var caught = upper.position.X + upper.Velocity.X * upper.SecondsTo(position.Y - upper.position.Y, slope: 0) * Spare;
        return Straight(MathF.Max(10, MathF.Round(caught - position.X)));
    }
}
