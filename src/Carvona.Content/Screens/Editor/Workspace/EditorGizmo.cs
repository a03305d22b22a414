namespace Carvona.Content.Screens;

/// <summary>A knob that moves the selected piece, inside a ring that turns it.</summary>
internal static class EditorGizmo
{
    private const float SnapDegrees = 15;
    private const float KnobSize = 44;
    private const float RingRadius = 72;
    private const int RingGrips = 24;
    private const float GripSize = 26;

    public static Manipulator Build(LevelEditorViewController screen) => View<Manipulator>(gizmo =>
        Stack(gizmo.RotateHandle = Ring(screen), gizmo.MoveHandle = Mover(screen)).Size(2 * RingRadius).Anchor(Align.Center));

    private static MoveHandle Mover(LevelEditorViewController screen) => Swell.Dress(
        Knob(Icon.Move, Palette.Green, KnobSize).Anchor(Align.Center).Named("MoveHandle")
            .Add(new MoveHandle { viewController = screen, IsNavigable = false }), radius: (int)KnobSize / 2);

    /// <summary>Only the rim takes the pointer, so that what lies inside the ring can still be picked.</summary>
    private static RotateHandle Ring(LevelEditorViewController screen)
    {
        SceneObject ring = Stack(
                Frame(Palette.Navy.WithAlpha(0.45f), RingRadius + 5, 10).Stretch(-5).Untouchable(),
                Frame(Palette.Gold, RingRadius + 3, 6).Stretch(-3).Untouchable(),
                Knob(Icon.Rotate, Palette.Amber, 36).CenterOn(Align.Top).Named("RotateKnob"))
            .Holding([.. Enumerable.Range(0, RingGrips).Select(Grip)]).Named("RotateHandle");
        return ring.Add(
            new RotateHandle { viewController = screen, Snap = SnapDegrees, canvasGroup = ring.Add<CanvasGroup>(), IsNavigable = false });
    }

    private static SceneObject Grip(int index)
    {
        var (sin, cos) = float.SinCosPi(2f * index / RingGrips);
        return Stack().Size(GripSize).CenterOn(Align.Center, cos * RingRadius, sin * RingRadius).Having(new HitArea());
    }

    private static SceneObject Knob(Sprite icon, Color color, float size) =>
        Stack(Plate(color, size / 2).Stretch(), Frame(Color.White, size / 2, 3), Picture(icon, size * 0.6f).Anchor(Align.Center)).Size(size);
}
