namespace Carvona.Game.Editor;

/// <summary>Ties the editor's scene to its screen, which arrives later with the race screens and fills in its own parts.</summary>
public sealed class LevelEditor : SingleSceneSingleton<LevelEditor>
{
    private const float OpeningSeconds = 1;

    public Camera Camera = null!;
    [MayBeAbsent] public LevelEditorInput? InputArea;
    [MayBeAbsent] public Manipulator? Manipulator;
    [MayBeAbsent] public Button? deleteButton;

    protected override void OnCreate() => SetInstance(this);

    protected override void OnStart() =>
        LevelManager.Instance.MainCamera?.SetCamera(Camera, OpeningSeconds, MainCamera.Blender.FadeCurve.Smooth);

    protected override void OnFrame() => deleteButton?.Interactable = Piece.Selected is { Persistent: false };
}
