/*
 * Steps through a list of pieces by hand. Start puts up the first piece, and each later Step
 * shoots the current one, removes it and frames the next.
 */
namespace Carvona.Game.Menus;

/// <summary>Each press of Return shoots the piece on show and puts up the next.</summary>
public sealed class RenderPieces : Component
{
    public Template<Piece>?[] Pieces = [];
    public SceneObject Pivot = null!;
    public Camera Camera = null!;

    private Piece? currentPiece;
    /// <summary>
    /// Already points at the piece after the one on show.
    /// </summary>
    private int currentIndex;
    private bool isShooting;

    protected override void OnStart() => StartRoutine(Step());

    protected override void OnFrame()
    {
        // A press during a shot is ignored, or a second Step would shoot and destroy the same
        // piece.
        if (Keyboard.WentDown(Key.Enter) && !isShooting)
            StartRoutine(Step());
    }

    private IEnumerator<Wait> Step()
    {
        if (currentPiece is not null)
        {
            isShooting = true;
            Snapshot.MakeSnapShot(currentPiece.Object.Name);
            yield return Wait.Seconds(Snapshot.SettleSeconds);
            currentPiece.Object.Destroy();
            isShooting = false;
        }

        // Past the end of the list this gives null, so the last piece is shot and nothing follows.
        currentPiece = Pieces.ElementAtOrDefault(currentIndex++)?.Instantiate();
        yield return Wait.Frame;
        if (currentPiece is not null)
            Snapshot.Frame(currentPiece.Object, Pivot, Camera);
    }
}
