/*
 * Keeps the gizmo in step with the selection. Piece.SelectionChanging shows or hides it through
 * the canvas group, and each late frame places it over the selected piece's pivot on screen, with
 * the piece's own tilt.
 */
namespace Carvona.Game.Editor;

/// <summary>The gizmo on the selected piece's pivot.</summary>
public sealed class Manipulator : SingleSceneSingleton<Manipulator>
{
    public MoveHandle MoveHandle = null!;
    public RotateHandle RotateHandle = null!;

    private CanvasGroup canvasGroup = null!;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnCreate()
    {
        SetInstance(this);
        canvasGroup = Object.GetOrAdd<CanvasGroup>();
        // A piece may have been selected before the gizmo existed, and the event would not report
        // that again.
        SetShown(Piece.Selected is not null);
        Piece.SelectionChanging += OnSelectionChanging;
    }

    protected override void OnDestroy()
    {
        // The event is static, so without this it would go on calling a destroyed gizmo.
        Piece.SelectionChanging -= OnSelectionChanging;
        base.OnDestroy();
    }

    protected override void OnLateFrame()
    {
        if (Piece.Selected is not { } piece || Camera.Main is not { } camera)
            return;

        Object.Position = camera.WorldToScreen(piece.PivotPosition) with { Z = 0 };
        Object.LocalEulerAngles = new Vector3(0, 0, piece.Object.LocalEulerAngles.Z);
        // This only fades the handle; RotateHandle itself turns down drags of a piece that is not
        // rotatable.
        RotateHandle.canvasGroup.Alpha = piece.rotatable ? 1 : 0;
    }

    // Only the scene's own gizmo answers; one whose scene went without a goodbye stays quiet.
    private void OnSelectionChanging(bool isSelected)
    {
        if (Exists && Instance == this)
            SetShown(isSelected);
    }

    private void SetShown(bool isShown)
    {
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = isShown;
        canvasGroup.Alpha = isShown ? 1 : 0;
    }
}
