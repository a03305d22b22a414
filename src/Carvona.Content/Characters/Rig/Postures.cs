/*
 * Gives every character pose one of a few shared postures, through the switch in Of. A posture
 * states only what differs from the defaults in Posture, which later turns it into a looping clip.
 * Static fields are set in the order they are written, so Spread must stay below Standing, whose
 * Reach it copies.
 */
using static Carvona.Content.Characters.Anatomy;
using static Carvona.Game.Rider.CharacterPose;

namespace Carvona.Content.Characters;

/// <summary>The few postures behind all the poses.</summary>
internal static class Postures
{
    /// <summary>The height of the deck that a standing rider's soles rest on.</summary>
    public const float DeckHeight = 0.2f;

    /// <summary>
    /// Reach places ankles, not soles, so the ankle's own height is added to bring the soles onto
    /// the deck.
    /// </summary>
    private const float DeckAnkle = DeckHeight + AnkleHeight;

    private static readonly Posture Driving = new() { Lean = -6 };
    private static readonly Posture Lounging = new() { Lean = -30, Wind = 60 };
    private static readonly Posture Astride = new() { Lean = 10, Splay = 0.9f };
    private static readonly Posture Riding = new() { Lean = 20, Splay = 0.35f };
    /// <summary>
    /// Seven tenths of Lean turn the hips and the rest turns the chest: here 29.4 and 12.6 degrees.
    /// </summary>
    private static readonly Posture Racing = new() { Lean = 42, Splay = 0.7f, Wind = 25 };

    /// <summary>
    /// The hips rest 0.012 below HipHeight and breathing lifts them by 0.006 at most, so they stay
    /// under it.
    /// </summary>
    private static readonly Posture Standing = new()
    {
        Glance = 0,
        Wind = 6,
        Hips = (0, HipHeight - 0.012),
        Reach = [(0, AnkleHeight, 0.13), (0, AnkleHeight, -0.13), (0.08, 1.22, 0.53), (0.04, 0.72, -0.235)],
    };

    /// <summary>
    /// Keeps the first two entries, the ankles, and holds both palms straight out at shoulder
    /// height.
    /// </summary>
    private static readonly Posture Spread = Standing with
    {
        Reach = [.. Standing.Reach[..2], (0, ShoulderHeight, 0.7), (0, ShoulderHeight, -0.7)],
    };

    private static readonly Posture Surfing = new()
    {
        Lean = 20,
        Turn = 62,
        Glance = 42,
        Splay = 0.6f,
        Hips = (-0.05, DeckHeight + 0.54, 0.08),
        Reach = [(0.22, DeckAnkle, 0.04), (-0.26, DeckAnkle, 0.04), (0.56, 0.92, -0.02), (-0.55, 1.02, -0.25)],
    };

    private static readonly Posture Flying = new()
    {
        Lean = 72,
        Wind = 12,
        Toes = -125,
        Hips = (-0.2, 0.66),
        Reach = [(-0.56, 0.56, 0.1), (-0.73, 0.5, -0.1), (-0.15, 0.6, 0.3), (0.56, 0.74, -0.3)],
    };

    /// <summary>
    /// A pose that is not listed sits as if driving, so a new one works without an entry here.
    /// </summary>
    public static Posture Of(CharacterPose pose) => pose switch
    {
        TPose => Spread,
        Idle => Standing,
        SwimmingTube or Bathtub or AirMattress or ShoppingCart => Lounging,
        Surfboard or Windsurfboard or LifeguardSurfboard or SkateBoard => Surfing,
        SuperHero or Jetpack => Flying,
        Bicycle or BMX or Tricycle or DirtBike => Riding,
        MotorCycle or WaterScooter or Broom => Racing,
        Scooter or BananaBoat or BananaBoatV2 or Banana or Hotdog or Dolphin or Whale or Shark
            or Reindeer or Unicorn or Trex or Dog or Turtle => Astride,
        _ => Driving,
    };
}
