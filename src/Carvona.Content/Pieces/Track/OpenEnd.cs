using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>
/// A no-entry sign that stands on every end of track that leads nowhere, while a level is edited, so that a gap between two pieces
/// that look joined from afar shows. Nothing snaps to it and the rider passes through it.
/// </summary>
internal static class OpenEnd
{
    public const string Name = "Open End";

    private const int Bands = 4;
    private const double BandHeight = 0.55;
    private const double PostRadius = 0.12;
    private const double SignRadius = 0.75;
    private const double SignHeight = BandHeight * Bands + SignRadius;

    public static Template<Fixture> Marker(float along) => new(() =>
    {
        var sign = Drawn($"{Name} Sign", _ => Sign());
        return new SceneObject(Name) { LocalPosition = new Vector3(along, 0, 0) }
            .With(sign).With(new LevelEditorOnlyMesh { renderers = [sign.Get<MeshRenderer>()!] })
            .Add(new Fixture { Type = FixtureType.None, InEditorOnly = true });
    });

    private static Model Sign() =>
        Many(Bands, band => Rod((0, band * BandHeight), (0, (band + 1) * BandHeight), PostRadius, sides: 8).Paint(band % 2 == 0 ? Red : White))
        + (Disc(SignRadius, 0.16, bevel: 0.05, sides: 20).Paint(Red) + Box(SignRadius * 1.2, 0.26, 0.24, round: 0.06).Paint(White))
            .At(0, SignHeight);
}
