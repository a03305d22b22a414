/*
 * Builds the handle with which the editor moves and turns a piece. Build stacks the ring over the
 * disc in a square of 144 and gives both to the Manipulator. What is seen and what takes the
 * pointer are largely separate: the plate and the frames are untouchable, while invisible hit
 * areas catch the drags.
 */
namespace Carvona.Content.Screens;

/// <summary>A disc that moves the selected piece, inside a ring that turns it.</summary>
internal static class EditorGizmo
{
    private const float SnapDegrees = 15;
    private const float KnobSize = 40;
    private const float RingRadius = 72;
    /// <summary>
    /// Grips stand 360 / 24 = 15 degrees apart, about 19 units along a radius of 72. At 26 wide
    /// they overlap and leave no gap in the ring; far fewer would.
    /// </summary>
    private const int RingGrips = 24;
    /// <summary>
    /// Half of it, 13, also insets the disc's hit area, which then ends 59 from the centre, just
    /// where the grips at the sides begin.
    /// </summary>
    private const float GripSize = 26;

    public static Manipulator Build(LevelEditorViewController screen) => View<Manipulator>(gizmo =>
        Stack(gizmo.MoveHandle = Mover(screen), gizmo.RotateHandle = Ring(screen)).Size(2 * RingRadius).Anchor(Align.Center));

    /// <summary>The whole disc takes the drag. Its knob sits below the pivot, where it does not hide a small piece.</summary>
    private static MoveHandle Mover(LevelEditorViewController screen) => Stack(
            Plate(Color.White.WithAlpha(0.2f), RingRadius).Stretch().Untouchable(),
            Stack().Stretch(GripSize / 2).Having(new HitArea()),
            Knob(Icon.Move, Palette.Green).CenterOn(Align.Center, 0, -KnobSize))
        .Named("MoveHandle").Add(new MoveHandle { viewController = screen, IsNavigable = false });

    private static RotateHandle Ring(LevelEditorViewController screen)
    {
        SceneObject ring = Stack(
                Frame(Palette.Navy.WithAlpha(0.45f), RingRadius + 5, 10).Stretch(-5).Untouchable(),
                Frame(Palette.Gold, RingRadius + 3, 6).Stretch(-3).Untouchable(),
                Knob(Icon.Rotate, Palette.Amber).CenterOn(Align.Top).Named("RotateKnob"))
            .Holding([.. Enumerable.Range(0, RingGrips).Select(Grip)]).Named("RotateHandle");
        // The ring needs a variable because its CanvasGroup must be added to it before the handle
        // that refers to it.
        return ring.Add(
            new RotateHandle { viewController = screen, Snap = SnapDegrees, canvasGroup = ring.Add<CanvasGroup>(), IsNavigable = false });
    }

    private static SceneObject Grip(int index)
    {
        // SinCosPi takes its angle in units of pi and returns the sine first. Index 0 gives (72,
        // 0) at the right, and index 6 gives 0.5, thus (0, 72) at the top.
        var (sin, cos) = float.SinCosPi(2f * index / RingGrips);
        return Stack().Size(GripSize).CenterOn(Align.Center, cos * RingRadius, sin * RingRadius).Having(new HitArea());
    }

    private static SceneObject Knob(Sprite icon, Color color) => Stack(
        Plate(color, KnobSize / 2).Stretch(),
        Frame(Color.White, KnobSize / 2, 3),
        Picture(icon, KnobSize * 0.6f).Anchor(Align.Center)).Size(KnobSize);
}
