/*
 * Scrolls the container so that a row comes into view or to centerRect. A target for Scrolled is
 * worked out from the row's stored position, then one routine slides there, replacing any move
 * still running. OnFrame notices the changed position and loads or recycles cells along the way.
 */
namespace Carvona.Game.UI;

public partial class PXTableView
{
    private const float MoveDuration = 0.2f;
    private const string UnsupportedDirection =
        "PXTableView::EnsureCellIsVisible does not (yet) support custom movement. Only vertical OR horizontal is supported.";

    /// <summary>Brings a newly selected row to <see cref="centerRect"/> instead of just into view.</summary>
    public bool moveCellToCenter;
    [MayBeAbsent] public UIRect? centerRect;

    private Routine? animatedCellMoveRoutine;

    public bool IsCellVisible(int index)
    {
        if (!IsPlaced(index))
            return false;
        // Container offsets and row positions are turned into distances from the content's
        // top-left corner: Scrolled.X of -100 puts the window's left edge at 100, and a row at y
        // -300 lies at 300.
        var window = new Rect(Scrolled with { X = -Scrolled.X }, WindowSize);
        var row = new Rect(allCellPositions[index] * new Vector2(1, -1), SizeOf(index));
        return PXGUIExtensions.Contains(window, row) == RectContainResult.Inside;
    }

    public void EnsureCellIsVisible(int index)
    {
        if (moveCellToCenter)
        {
            MoveCellToCenter(index);
            return;
        }
        if (!IsPlaced(index) || IsCellVisible(index) || activeCells.Count == 0 || index == latestCelectedCellIndex)
            return;

        // A row further on than the last one comes in at the far edge of the window.
        Vector2 inset = latestCelectedCellIndex < index ? WindowSize - SizeOf(index) : Vector2.Zero;
        // With a window of 400 and a row 100 wide at x 600, moving forward gives 300 - 600 = -300,
        // which puts the row at the far edge; moving back gives -600, the near edge.
        if (IsHorizontal)
            StartMove(Scrolled with { X = inset.X - allCellPositions[index].X });
        else if (IsVertical)
            StartMove(Scrolled with { Y = -inset.Y - allCellPositions[index].Y });
        else
            PXGUIDebug.Log(UnsupportedDirection);
    }

    public void MoveCellToCenter(int index)
    {
        if (!moveCellToCenter || centerRect is null || activeCells.Count == 0 || !IsPlaced(index) || IsVertical)
            return;
        // With centerRect at x 200 and a row 100 wide at 600, the target is 200 - 600 - 50 = -450,
        // so the row's middle lands on 200.
        if (IsHorizontal)
            StartMove(centerRect.AnchoredPosition - allCellPositions[index] - new Vector2(SizeOf(index).X / 2, 0));
        else
            PXGUIDebug.Log(UnsupportedDirection);
    }

    /// <summary>
    /// RowCount is asked of the handler afresh, while positions date from the last placement, so an
    /// index must pass both.
    /// </summary>
    private bool IsPlaced(int index) => IsRow(index) && index < allCellPositions.Count;

    private void StartMove(Vector2 target)
    {
        // Two moves would both write Scrolled. The stopped one leaves the cells unnavigable, which
        // the new one puts right when it ends.
        animatedCellMoveRoutine?.Stop();
        animatedCellMoveRoutine = StartRoutine(Move(Scrolled, target));
    }

    private IEnumerator<Wait> Move(Vector2 start, Vector2 target)
    {
        // The focus must not jump on while the rows slide under it.
        SetCellsNavigable(false);
        for (float elapsed = 0; elapsed <= MoveDuration; elapsed += Time.Delta)
        {
            Scrolled = Vector2.Lerp(start, target, elapsed / MoveDuration);
            yield return Wait.Frame;
        }

        // The last step in the loop usually falls short of the full duration.
        Scrolled = target;
        SetCellsNavigable(true);
    }

    private void SetCellsNavigable(bool navigable)
    {
        // Idle cells are included because one may have been switched off while active and recycled
        // during the move.
        foreach (PXTableViewCell cell in cellContainer.Object.GetAllInChildren<PXTableViewCell>(includeInactive: true))
            cell.SelectionButton?.IsNavigable = navigable;
    }
}
