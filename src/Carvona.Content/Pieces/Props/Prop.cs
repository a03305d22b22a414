namespace Carvona.Content.Pieces;

/// <summary>What a course can put on its track, besides coins and the diamond.</summary>
public enum Prop
{
    BeachBall,
    Sign,
    Planks,
    Boy,
    Girl,

    Booster,
    Spring,
    Fan,
    Blower,
    Geyser,
    WaterCannon,

    Spikes,
    Mine,
    Windmill,
    Pendulum,
    LatePendulum,
    Stomper,

    Hoop,
    Balloons,
    Parasol,
    ArrowSign,
    WarningSign,
}
