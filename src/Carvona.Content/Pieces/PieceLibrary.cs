/*
 * Turns piece names into pieces. A name is parsed into a family, measures and surface; the family
 * is looked up by name in one static table and must accept the measures before it builds anything.
 * Build does this at once and throws on a bad name, while Register gives the catalogue the
 * editor's entries as ready templates and a lookup that answers for other names on demand.
 */
namespace Carvona.Content.Pieces;

/// <summary>Every family of pieces, with the ranges of its measures in metres and degrees.</summary>
public sealed class PieceLibrary : ICatalogue
{
    /// <summary>
    /// These ranges must stay above Families. Static fields are set in the order they are written,
    /// so below it they would still be (0, 0) when the table copies them.
    /// </summary>
    private static readonly (float, float) Length = (2.5f, 200);
    private static readonly (float, float) LongLength = (7.5f, 200);
    private static readonly (float, float) Offset = (-60, 60);

    /// <summary>
    /// The ranges after each lambda line up with its m[0], m[1] and m[2], so a lambda may only
    /// index as many measures as it has ranges. A family without ranges takes a name without
    /// measures: "Coin" fits, "Coin_5" does not. ToDictionary throws on a repeated name, which
    /// would make the whole type fail to load.
    /// </summary>
    private static readonly Dictionary<string, PieceFamily> Families = new PieceFamily[]
    {
        new TrackFamily("Straight", m => TrackCurves.Straight(m[0]), Length),
        new TrackFamily("Slope", m => TrackCurves.Slope(m[0], m[1]), LongLength, Offset),
        new TrackFamily("Hill", m => TrackCurves.Hill(m[0], m[1]), LongLength, Offset),
        new TrackFamily("Bend", m => TrackCurves.Bend(m[0], m[1], m[2]), LongLength, Offset, Offset),
        new TrackFamily("Arc", m => TrackCurves.Arc(m[0], m[1]), (4, 300), (-180, 180)),
        new TrackFamily("Loop", m => TrackCurves.Loop(m[0]), (4, 14)) { OwnSurface = TrackSurface.Grip },
        new TrackFamily("Spiral", m => TrackCurves.Spiral(m[0], m[1]), (6, 16), (-24, 24))
            { OwnSurface = TrackSurface.Grip, Furniture = m => Supports.SpiralTower(m[0], m[1]) },
        new TrackFamily("Pool", m => TrackCurves.Basin(m[0]), (20, 120))
            { OwnSurface = TrackSurface.Flume, StandsAlone = true, Furniture = m => Pools.Tank(m[0]) },
        new TrackFamily("DivingBoard", _ => TrackCurves.Straight(Pools.BoardLength))
            { IsInvisible = true, StandsAlone = true, Furniture = _ => Pools.Board() },
        new TrackFamily("Start", _ => TrackCurves.Straight(Gates.StartLength))
            { IsPersistent = true, StandsAlone = true, Furniture = _ => Gates.Start() },
        new TrackFamily("Finish", _ => TrackCurves.Straight(Gates.FinishLength))
            { IsPersistent = true, StandsAlone = true, Furniture = _ => Gates.Finish() },
        new TrackFamily("CheckPoint_10m", _ => TrackCurves.Straight(10)) { Furniture = _ => Gates.Checkpoint().At(3, 0) },
        new TrackFamily("Circle", _ => TrackCurves.Circle(Gates.CircleRadius))
            { OwnSurface = TrackSurface.Flume, Furniture = _ => Gates.CircleStart() },

        new PropFamily("CheckPoint", _ => Gates.Checkpoint()),
        new PropFamily("Coin", _ => Pickups.Coin()) { SnapsTo = FixtureType.Pickup, StaysUpright = true },
        new PropFamily("Diamond", _ => Pickups.Diamond()) { SnapsTo = FixtureType.Pickup, StaysUpright = true },
        new PropFamily("Support", _ => Supports.Under()) { SnapsTo = FixtureType.Support, StaysUpright = true },
        new PropFamily("SupportRear", _ => Supports.Behind()) { SnapsTo = FixtureType.Support, StaysUpright = true },
        new PropFamily("CameraPoint", m => CameraPoints.Wide(m[0]), (10, 100)) { SnapsTo = FixtureType.None, StaysUpright = true },
        new PropFamily("SlowMotionPoint", m => CameraPoints.SlowMotion(m[0]), (10, 100))
            { SnapsTo = FixtureType.None, StaysUpright = true },
        new PropFamily("Tutorial", m => CameraPoints.TutorialVolume((int)m[0]), (1, 16)) { StaysUpright = true },

        new PropFamily(Prop.BeachBall, Breakables.BeachBall),
        new PropFamily(Prop.Sign, Breakables.Sign),
        new PropFamily(Prop.Planks, Breakables.Planks),
        new PropFamily(Prop.Boy, Breakables.Boy),
        new PropFamily(Prop.Girl, Breakables.Girl),
        new PropFamily(Prop.Booster, Pads.Booster),
        new PropFamily(Prop.Spring, Pads.Spring),
        new PropFamily(Prop.Fan, Machines.Fan),
        new PropFamily(Prop.Blower, Machines.Blower),
        new PropFamily(Prop.Geyser, Machines.Geyser),
        new PropFamily(Prop.WaterCannon, Machines.WaterCannon),
        new PropFamily(Prop.Spikes, Hazards.Spikes) { IsStatic = true },
        new PropFamily(Prop.Mine, Hazards.Mine) { SnapsTo = FixtureType.None },
        new PropFamily(Prop.Windmill, Hazards.Windmill),
        new PropFamily(Prop.Pendulum, () => Hazards.Pendulum(phase: 0)),
        new PropFamily(Prop.LatePendulum, () => Hazards.Pendulum(phase: 0.25f)),
        new PropFamily(Prop.Stomper, Hazards.Stomper),
        new PropFamily(Prop.Hoop, Ornaments.Hoop) { IsStatic = true },
        new PropFamily(Prop.Balloons, Ornaments.Balloons),
        new PropFamily(Prop.Parasol, Ornaments.Parasol) { IsStatic = true },
        new PropFamily(Prop.ArrowSign, Ornaments.ArrowSign),
        new PropFamily(Prop.WarningSign, Ornaments.WarningSign),
    }.ToDictionary(family => family.Name);

    private static string Folder => CVResources.PathOf(ResourceType.IP_SPECIFIC, TrackManager.PieceFolder);

    /// <summary>
    /// Null means either an unknown family or measures that it refuses. "Slope_40_-8" passes, as 40
    /// lies in 7.5 to 200 and -8 in -60 to 60; "Slope_5_0" fails, because 5 is under 7.5.
    /// </summary>
    public static PieceFamily? Find(PieceName name) =>
        Families.GetValueOrDefault(name.Family) is { } family && family.Has(name) ? family : null;

    public static Piece Build(string name)
    {
        var parsed = PieceName.Parse(name);
        // Find comes before the family's own Build, which does not check the measures again.
        return (Find(parsed) ?? throw new ArgumentException($"There is no piece {name}")).Build(parsed);
    }

    /// <summary>The editor's pieces are listed. All the others are too many for that, and are made when a course names them.</summary>
    public void Register(Catalogue catalogue)
    {
        foreach (var entry in EditorPalette.Entries)
            catalogue.Template(Folder + entry.Name, entry.Build);
        // The name is checked when it is looked up, and gives null if no family takes it. The
        // piece itself is only built when the template runs its lambda, which parses the name
        // afresh.
        catalogue.Folder(Folder, name => Find(PieceName.Parse(name)) is null ? null : new Template<Piece>(() => Build(name)));
    }
}
