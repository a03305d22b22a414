/*
 * Renders the interface off screen and checks pixels, draw calls and memory use. Tests build
 * shapes under Root, then Capture runs the drawing and hands back a picture whose y axis points
 * up. Capture also skips the test where OpenGL is missing, which is why the tests carry the
 * skippable attributes and why it must come before any direct Offscreen.Draw.
 */
using Carvona.Tests.Engine.Rendering;

namespace Carvona.Tests.Engine.UI;

public class UIDrawingTests : UITest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [SkippableTheory]
    [InlineData(ImageFill.Horizontal, 0.5f, false, "#..#")]
    [InlineData(ImageFill.Vertical, 0.5f, true, "##..")]
    [InlineData(ImageFill.Radial, 0.25f, false, ".#..")]
    [InlineData(ImageFill.Radial, 0.75f, false, ".###")]
    [InlineData(ImageFill.Radial, 0.75f, true, "#.##")]
    public void AFillShowsTheRightQuarters(ImageFill fill, float amount, bool backwards, string clockwiseFromTopLeft)
    {
        // Spans x 540 to 740 and y 260 to 460, so the four sample points fall one in each quarter,
        // well away from the rounded corners. A radial fill starts at the top and runs clockwise:
        // 0.25 fills the top right only.
        Box(Root, 200, 200).Add(new Image { Fill = fill, FillAmount = amount, FillsBackwards = backwards, CornerRadius = 20 });
        var picture = Capture();

        (int X, int Y)[] quarters = [(590, 400), (690, 400), (690, 320), (590, 320)];
        Assert.Equal(clockwiseFromTopLeft, string.Concat(quarters.Select(at => picture[at.X, at.Y] == Color.White ? '#' : '.')));
    }

    [SkippableFact]
    public void ShapesAreRoundedBorderedClippedAndFaded()
    {
        // Shows y 360 to 460 only, while the box inside reaches from 260 to 460 and is cut in
        // half.
        var window = Box(Root, 400, 100, y: 50).With(new Clipper(), new CanvasGroup());
        Box(window, 200, 200, y: -50).Add(new Image { Color = Red, CornerRadius = 40, BorderWidth = 10, BorderColor = Blue });
        var picture = Capture();
        // In order: the inside, the 10 pixel border at the top edge, the gap outside the rounded
        // corner, and a point 5 pixels below the clipped edge.
        Assert.Equal([Red, Blue, Color.Black, Color.Black], [picture[640, 400], picture[640, 455], picture[543, 457], picture[640, 355]]);

        window.Get<CanvasGroup>()!.Alpha = 0.5f;
        Assert.Equal(0.5f, Capture()[640, 400].R, 0.01);
    }

    [SkippableFact]
    public void BatchingSavesDrawCallsButKeepsWhatOverlapsInOrder()
    {
        AddCards(12);
        // Added last, so it has to cover the cards and their labels all along the row.
        Box(Root, 1280, 30).Add(new Image { Color = Blue, CornerRadius = 4 });
        var picture = Capture();

        Assert.All(Enumerable.Range(20, 1240), x => Assert.Equal(Blue, picture[x, 360]));
        // Twelve cards, twelve labels and the bar share three calls. The bar cannot join the
        // cards' batch, as it would then be drawn beneath the labels.
        Assert.Equal(3, Graphics.LastFrame.DrawCalls);
    }

    [SkippableFact]
    public void AWorldCanvasIsSeenThroughTheMainCameraAndNotFromBehind()
    {
        var camera = new SceneObject { Tag = Camera.MainTag }.Place().Add<Camera>();
        // At this scale 100 canvas units make one world unit.
        var sign = new SceneObject { Position = new Vector3(3, 0, 10), LocalScale = new Vector3(0.01f) }.Place();
        Box(sign.With(new Canvas { Mode = CanvasMode.World }), 100, 100).Add(new Image { Color = Red });
        var pixel = camera.WorldToScreen(sign.Position);
        Assert.Equal(Red, Capture()[(int)pixel.X, (int)pixel.Y]);

        // Seen from the turned camera the sign is at (-3, 0, -10), and -3 / -10 equals 3 / 10.
        // Without a check for what is behind, it would appear at the very same pixel.
        camera.Object.EulerAngles = new Vector3(0, 180, 0);
        Assert.NotEqual(Red, Capture()[(int)pixel.X, (int)pixel.Y]);
    }

    [SkippableFact]
    public void AnIdleScreenAllocatesNothing()
    {
        AddCards(6);
        Press(Key.Right);
        Host.MoveMouse(Middle);
        Capture();
        // A warm-up round, so that work done once on first use is over before the measurement
        // starts.
        RunAndDraw();
        Orphans.Free();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void RunAndDraw()
    {
        for (var i = 0; i < 3; i++)
        {
            RunFrames();
            Offscreen.Draw();
        }
    }

    private static Picture Capture()
    {
        Skip.IfNot(Offscreen.IsAvailable, "This machine has no OpenGL 3.3.");
        return Offscreen.Capture();
    }

    private void AddCards(int count)
    {
        // Twelve cards of 90 with gaps of 10 take 1190 units, so they fit this width without being
        // clipped.
        var view = Box(Root, 1200, 100).Add(new ScrollView { Horizontal = true, Vertical = false });
        view.Content = Box(view.Object).With(new RowLayout { Spacing = 10 }).Rect;
        for (var i = 0; i < count; i++)
        {
            var card = Box(view.Content.Object, 90, 60).With(new Image { Color = Red, CornerRadius = 8 }, new Button());
            Box(card).Add(new Label { Text = $"No {i}", OutlineWidth = 2 });
        }
    }
}
