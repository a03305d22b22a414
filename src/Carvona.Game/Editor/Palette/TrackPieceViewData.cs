namespace Carvona.Game.Editor;

/// <summary>One piece that the palette offers.</summary>
/// <param name="maxAmount">The most that one level may hold, or <see cref="Unlimited"/>.</param>
public sealed record TrackPieceViewData(Piece pieceRef, int maxAmount)
{
    public const int Unlimited = -1;

    public string id => pieceRef.Object.Name;
    public Sprite? icon => pieceRef.Icon;
    public string name => pieceRef.UIName;
}
