namespace Carvona.Content.Pieces;

/// <summary>The pieces that players build with. Their names are stored in shared levels, so an entry is never renamed or resized.</summary>
public static class EditorPalette
{
    public static IReadOnlyList<Entry> Entries { get; } =
    [
        new("TrackShort", "Short", "Straight_5"),
        new("TrackLong", "Straight", "Straight_15"),
        new("TrackUp", "Climb", "Slope_20_4"),
        new("TrackDown", "Drop", "Slope_20_-4"),
        new("TrackHill", "Hill", "Hill_25_2.5"),
        new("TrackDip", "Dip", "Hill_25_-2.5"),
        new("TrackKicker", "Kicker", "Arc_20_15"),
        new("TrackCurveUp", "Curve up", "Arc_15_30"),
        new("TrackCurveDown", "Curve down", "Arc_20_-30"),
        new("TrackGrip", "Grip", "Straight_10_Grip"),
        new("TrackGripUp", "Grip curve", "Arc_8_90_Grip"),
        new("TrackGripDown", "Grip crest", "Arc_8_-90_Grip"),
        new("TrackLoop", "Loop", "Loop_5"),
        new("TrackFlume", "Flume", "Straight_15_Flume"),
        new("TrackWaterfall", "Rapids", "Slope_25_-6_Rapids"),
        new("TrackPool", "Pool", "Pool_25"),
        new("DivingBoard", "Diving board"),
        new("CheckPoint_10m", "Checkpoint"),
        new("Coin", "Coin"),
        new("Booster", "Booster"),
        new("Spring", "Spring"),
        new("Fan", "Fan"),
        new("Geyser", "Geyser"),
        new("BeachBall", "Beach ball"),
        new("Sign", "Sign"),
        new("Planks", "Planks"),
        new("Spikes", "Spikes"),
        new("Mine", "Mine"),
        new("Windmill", "Windmill"),
        new("Pendulum", "Pendulum"),
        new("Stomper", "Stomper"),
        new("Hoop", "Hoop"),
        new("Balloons", "Balloons"),
        new("Parasol", "Parasol"),
        new("ArrowSign", "Arrow"),
    ];

    /// <param name="Track">The track piece that it stands for. Nobody plans a player's supports, so it gets one of its own.</param>
    public sealed record Entry(string Name, string Title, string? Track = null)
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
            piece.UIName = Title;
            piece.AvailableInEditor = true;
            if (Track is not null && PieceLibrary.Find(PieceName.Parse(Track)) is TrackFamily { StandsAlone: false })
                piece.Object.With(Supports.Swivelling(((TrackPiece)piece).Curve!.EvaluateUpFrameED(0.5)));
            return piece;
        }
    }
}
