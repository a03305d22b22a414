namespace Carvona.Content.Pieces;

/// <summary>The pieces that players build with. Their names are stored in shared levels, so an entry is never renamed or resized.</summary>
public static class EditorPalette
{
    public static IReadOnlyList<Entry> Entries { get; } =
    [
        new("TrackShort", "Straight_5"),
        new("TrackLong", "Straight_15"),
        new("TrackUp", "Slope_20_4"),
        new("TrackDown", "Slope_20_-4"),
        new("TrackHill", "Hill_25_2.5"),
        new("TrackDip", "Hill_25_-2.5"),
        new("TrackKicker", "Arc_20_15"),
        new("TrackCurveUp", "Arc_15_30"),
        new("TrackCurveDown", "Arc_20_-30"),
        new("TrackGrip", "Straight_10_Grip"),
        new("TrackGripUp", "Arc_8_90_Grip"),
        new("TrackGripDown", "Arc_8_-90_Grip"),
        new("TrackLoop", "Loop_5"),
        new("TrackFlume", "Straight_15_Flume"),
        new("TrackWaterfall", "Slope_25_-6_Rapids"),
        new("TrackPool", "Pool_25"),
        new("DivingBoard"),
        new("CheckPoint_10m"),
        new("Coin"),
        new("Booster"),
        new("Spring"),
        new("Fan"),
        new("Geyser"),
        new("BeachBall"),
        new("Sign"),
        new("Planks"),
        new("Spikes"),
        new("Mine"),
        new("Windmill"),
        new("Pendulum"),
        new("Stomper"),
        new("Hoop"),
        new("Balloons"),
        new("Parasol"),
        new("ArrowSign"),
    ];

    /// <param name="Track">The track piece that it stands for. Nobody plans a player's supports, so it gets one of its own.</param>
    public sealed record Entry(string Name, string? Track = null)
    {
        /// <summary>The piece alone, as its icon shows it.</summary>
        public Piece BuildBare()
        {
            var piece = PieceLibrary.Build(Track ?? Name);
            piece.Object.Name = Name;
            return piece;
        }

        public Piece Build()
        {
            var piece = BuildBare();
            piece.Icon = Icons.IconCatalogue.OfPiece(Name);
            piece.UIName = $"piece_{Name}";
            piece.AvailableInEditor = true;
            if (Track is not null && PieceLibrary.Find(PieceName.Parse(Track)) is TrackFamily { StandsAlone: false })
                piece.Object.With(Supports.Swivelling(((TrackPiece)piece).Curve!.EvaluateUpFrameED(0.5)));
            return piece;
        }
    }
}
