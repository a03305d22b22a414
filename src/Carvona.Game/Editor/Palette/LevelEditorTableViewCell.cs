/*
 * Turns one drag into either a scroll of the palette or a new piece that follows the pointer.
 * OnBeginDrag chooses the mode, OnDrag moves it from CreatePiece to DragPiece once the pointer
 * passes the spawn line, and OnEndDrag ends the drag on whichever target was receiving it.
 * ViewController and cachedPiece must both be set before a drag can create a piece.
 */
namespace Carvona.Game.Editor;

/// <summary>A piece in the palette. A drag up or down scrolls; a drag sideways creates the piece and goes on to move it.</summary>
public sealed class LevelEditorTableViewCell : ListCell, IDragTarget
{
    /// <summary>Where a dragged cell becomes a piece, in screen heights from the left edge.</summary>
    private const float SpawnLine = 0.25f;

    private static readonly Color faded = new(1, 1, 1, 0.25f);

    public Image backgroundImageGraphic = null!;
    public Label nameTextGraphic = null!;
    public Label amountTextGraphic = null!;
    public SceneObject objectAmount = null!;

    private DragMode dragMode;

    private enum DragMode { Scroll, CreatePiece, DragPiece }

    public LevelEditorViewController ViewController { get; set; } = null!;

    public TrackPieceViewData? cachedPiece { get; private set; }

    public int Available
    {
        get;
        private set
        {
            field = value;
            // int.MaxValue means that no limit applies, and is written as 0 instead of a ten-digit
            // number.
            amountTextGraphic.Text = $"{(value == int.MaxValue ? 0 : value)}";
            backgroundImageGraphic.Color = value == 0 ? faded : Color.White;
        }
    }

    private MoveHandle MoveHandle => ViewController.Manipulator.MoveHandle;

    /// <summary>
    /// A maximum of 5 with 3 on the track leaves 2. Without a limit or a track manager the result
    /// is int.MaxValue.
    /// </summary>
    private int PiecesLeft => cachedPiece is { maxAmount: not TrackPieceViewData.Unlimited } offered && TrackManager.Exists
        ? offered.maxAmount - TrackManager.Instance.GetBuildingBlockUsedAmount(offered.id)
        : int.MaxValue;

    private bool MayCreate =>
        Constants.IS_EDITOR || (Available > 0 && TrackManager.Instance.GetTotalBlocksUsed() < Constants.C_LEVELEDITOR_MAXPIECES);

    public void UpdateCellVisuals(TrackPieceViewData? pieceData)
    {
        if (pieceData is null)
            return;

        cachedPiece = pieceData;
        Object.Name = $"Offer{pieceData.id}";
        backgroundImageGraphic.Sprite = pieceData.icon;
        nameTextGraphic.Text = PXLocalization.GetTranslation(pieceData.name);
        objectAmount.SetActive(pieceData.maxAmount != TrackPieceViewData.Unlimited);
        Available = PiecesLeft;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        // Moving from (100, 300) to (130, 310) gives (30, 10), which is sideways. A tie counts as
        // a scroll, and so does a sideways drag when no piece may be created, which also plays the
        // refusal sound.
        var way = Vector2.Abs(e.Position - e.PressPosition);
        dragMode = way.X > way.Y && MayCreate ? DragMode.CreatePiece : DragMode.Scroll;
        if (dragMode != DragMode.Scroll)
            return;

        ViewController.paletteScrollView.OnBeginDrag(e);
        if (way.X > way.Y)
            Sound.Play(EditorSounds.Refuse);
    }

    public void OnDrag(PointerEvent e)
    {
        // On a display 1080 pixels high the line lies at x = 270. CreatePiece changes the mode, so
        // the check below passes this same event on to the handle.
        if (dragMode == DragMode.CreatePiece && e.Position.X / Display.Height > SpawnLine)
            CreatePiece(e.PressPosition);

        if (dragMode == DragMode.DragPiece)
            MoveHandle.OnDrag(e);
        else if (dragMode == DragMode.Scroll)
            ViewController.paletteScrollView.OnDrag(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (dragMode == DragMode.DragPiece)
            MoveHandle.OnEndDrag(e);
        else if (dragMode == DragMode.Scroll)
            ViewController.paletteScrollView.OnEndDrag(e);
    }

    protected override void OnFrame()
    {
        // The count on the track changes outside this cell, so it is polled, and the label is
        // rewritten only when it differs.
        if (PiecesLeft is var left && left != Available)
            Available = left;
    }

    private void CreatePiece(Vector2 screenPoint)
    {
        TrackManager.Instance.SpawnPieceAt(cachedPiece!.pieceRef, EditingPlane.PointUnder(screenPoint), select: true);
        ViewController.DeleteButton.SetActive(true);
        MoveHandle.RememberPlace(null);
        MoveHandle.SetStartDragPos(pivot: false);
        dragMode = DragMode.DragPiece;
        Sound.Play(EditorSounds.Create);
    }
}
