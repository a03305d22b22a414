/*
 * Shows single widgets on a canvas and checks the text, sprites, positions and input that result.
 * Show puts a component on its own holder, 100 by 100 and centred unless shifted sideways, and
 * later holders lie above earlier ones. Tests then set values, run frames or click at pixels,
 * often measured from Centre.
 */
namespace Carvona.Tests.Game.UI;

public class WidgetTests : EngineTest
{
    /// <summary>
    /// Middle of a 1280 by 720 screen, in pixels with y pointing up.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private readonly SceneObject canvas = new SceneObject("Canvas").With(new Canvas()).Place();

    /// <summary>
    /// 83.456 s is 1 min 23 s and 45 hundredths, with the rest cut off. Rounding would turn 59.999
    /// into a full minute. A negative time shows the digits of its absolute value beside the minus
    /// image.
    /// </summary>
    [Theory]
    [InlineData(83.456f, "0123 45")]
    [InlineData(59.999f, "0059 99")]
    [InlineData(754.25f, "1234 25")]
    [InlineData(-1.5f, "-0001 50")]
    public void TheRaceTimerTruncates(float seconds, string expected)
    {
        NumberImage[] images = [.. Enumerable.Range(0, 7).Select(_ => Show(new NumberImage()))];
        var timer = Show(new ImageNumberTimer
        {
            spriteNumbers = [.. Enumerable.Range(0, 10).Select(Glyph)],
            timerImages = images,
            negativeImage = images[0],
            timerMinuteTenth = images[1],
            timerMinute = images[2],
            timerSecondTenth = images[3],
            timerSecond = images[4],
            timerMillisecondTenth = images[5],
            timerMillisecond = images[6],
        });

        timer.SetToTime(seconds);

        // The first image is the minus sign, so the digits start at the second. Each sprite is
        // named after its digit, which lets the names be read as the time.
        string digits = string.Concat(images.Skip(1).Select(image => image.Sprite!.Name)).Insert(4, " ");
        Assert.Equal(expected, (images[0].IsLive ? "-" : "") + digits);
        Assert.Equal(30, images[6].Rect.AnchoredPosition.X - images[5].Rect.AnchoredPosition.X);
    }

    [Fact]
    public void TheRaceTimerSkipsEmptyGlyphsAndPlaces()
    {
        NumberImage[] images = [.. Enumerable.Range(0, 2).Select(_ => Show(new NumberImage()))];
        var timer = Show(new ImageNumberTimer
        {
            spriteNumbers = [null, .. Enumerable.Range(0, 10).Select(Glyph), null],
            timerImages = [null, images[0], null, images[1]],
            timerSecondTenth = images[0],
            timerSecond = images[1],
        });
        RunFrames();

        timer.SetToTime(83.456f);

        Assert.Equal("23", images[0].Sprite!.Name + images[1].Sprite!.Name);
        // The empty place between the two images takes up no width: they stay one layoutWidth of
        // 30 apart.
        Assert.Equal(30, images[1].Rect.AnchoredPosition.X - images[0].Rect.AnchoredPosition.X);
        Assert.Null(timer.GetSpriteNumber(10));
    }

    [Fact]
    public void ACountdownStopsAtZero()
    {
        var label = Show(new Label());
        Show(new TimerDisplay { timeRemainingText = label }).SetData(Clock.LocalNow.AddMinutes(90));
        Assert.Equal("01:30:00", label.Text);
        // Moves the clock half an hour past the end, where a plain subtraction would go negative.
        Host.Now += TimeSpan.FromHours(2);
        RunFrames();
        Assert.Equal("00:00:00", label.Text);
    }

    [Fact]
    public void ACountRunsDuringAPauseAndReplacesTheOneBefore()
    {
        var label = Show(new Label());
        Time.Scale = 0;
        GUIUtil.PlayTextCountAnimation(label, 100, 200, 1, value => $"{value:0}");
        Assert.Equal("100", label.Text);
        RunSeconds(0.5f);
        Assert.Equal("150", label.Text);
        // Starts while the first count still has half a second to go. If that one survived, it
        // would write 200 over the 7.
        GUIUtil.PlayTextCountAnimation(label, 0, 7, 0.1f);
        RunSeconds(1);
        Assert.Equal("7", label.Text);
    }

    /// <summary>
    /// Adding the difference to the start can miss the end in floats. 16777218 - 1 rounds to
    /// 16777216, and adding 1 again still gives 16777216, so the end value itself must be shown.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 3.3f, "3.3")]
    [InlineData(2.7f, 0.7f, "0.7")]
    [InlineData(1, 16777218, "16777218")]
    public void ACountEndsShowingItsEndValue(float from, float to, string shown)
    {
        var label = Show(new Label());
        GUIUtil.PlayTextCountAnimation(label, from, to, 0.5f);
        RunSeconds(1);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void AFillEndsOnItsEndValue()
    {
        var bar = Show(new Image());
        GUIUtil.PlayFillerAnimation(bar, 0.6f, 0.05f, 0.5f);
        RunSeconds(1);
        // Compared without a tolerance, so the bar must be given the end value itself.
        Assert.Equal(0.05f, bar.FillAmount);
    }

    [Fact]
    public void AFadeThatIsTurnedRoundEndsShownAndTakingInputEvenOnSlowFrames()
    {
        var fader = Show(new CanvasGroupUtil());
        fader.Hide();
        RunFrames(3);
        fader.Show();
        // The fade is turned round after three frames and then gets one long frame of 0.2 s, which
        // must carry it to its end without overshooting.
        Host.FrameSeconds = 0.2;
        RunFrames();
        Assert.True(fader.Get<CanvasGroup>() is { Alpha: 1, BlocksRaycasts: true, IsLive: true });
        fader.Hide();
        RunFrames();
        Assert.False(fader.IsLive);
    }

    [Fact]
    public void ARadioGroupReportsEachChoiceOnce()
    {
        List<int> chosen = [];
        var (group, toggles) = (Show(new PXRadioButtonGroup { OnOptionSelected = chosen.Add }), Show(new ToggleGroup()));
        foreach (float x in new[] { -200f, 200f })
        {
            var option = Show(new Image(), x).Object;
            var toggle = option.Add(new Toggle { Group = toggles });
            group.radioButtons.Add(option.Add(new PXRadioButton { toggle = toggle, buttonGroup = group }));
        }

        group.SetSelectedIndex(0);
        RunFrames();
        Click(Centre + new Vector2(200, 0));
        Click(Centre + new Vector2(200, 0));
        group.SetSelectedIndex(2);

        // The call reports 0 and the first click 1. The second click on the same option and the
        // index past the end add nothing.
        Assert.Equal([0, 1], chosen);
        Assert.False(group.radioButtons[0].toggle.IsOn);
    }

    [Fact]
    public void AHitAreaPressesItsButtonAndAClearCornerLetsTheClickThrough()
    {
        int clicks = 0;
        var button = Show(new Image(), x: -400).Object.Add<Button>();
        button.Clicked += () => clicks++;
        Show(new ButtonColliderUtil { owningButton = button });
        const string Disc = """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><circle cx="10" cy="10" r="10"/></svg>""";
        // Shown last, so it lies over the hit area, which in turn covers the centre while its
        // button stands 400 pixels to the left.
        Show(new ImageAlphaRaycast { Sprite = new Sprite(Texture.FromSvg(Disc)) });
        RunFrames();

        Click(Centre);
        Assert.Equal(0, clicks);
        // The corner is about 65 pixels from the middle, outside the disc's radius of 50 but
        // inside the square of both holders. The click passes the clear part and reaches the hit
        // area.
        Click(Centre + new Vector2(46, 46));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void OutlinesAreDrawnLastToFirstUnderTheGraphic()
    {
        var (red, blue) = (new Color(1, 0, 0), new Color(0, 0, 1));
        var image = Show(new Image());
        image.Object.Add(new RingOutline { Outlines = [new() { Color = red, Resolution = 4 }, new() { ColorNew = blue, Resolution = 2 }] });
        // Each copy is a quad of six vertices, and Resolution gives the number of copies. The
        // white image comes last and so on top.
        Assert.Equal([blue, blue, red, red, red, red, Color.White], image.Mesh.Vertices.Chunk(6).Select(quad => quad[0].Color));
    }

    [Fact]
    public void AnUnderlineFollowsItsText()
    {
        var label = Show(new Label { Text = "AB" });
        UIRect line = label.Object.Add<UnderLine>().GetUnderlineObject()!.Rect;
        float width = line.Width;
        label.Text = "ABAB";
        RunFrames();
        // Twice the same letters make twice the width, so the line must have been measured again
        // after the text changed.
        Assert.Equal(2 * width, line.Width, 0.5f);
        Assert.InRange(line.ScreenBounds.Center.Y, Centre.Y - label.LineHeight, Centre.Y - label.LineHeight / 3);
    }

    [Fact]
    public void AnUnderlineTakesItsOwnLineAndNotOneFurtherDown()
    {
        var label = Show(new Label { Text = "AB" });
        new SceneObject("Badge").With(new SceneObject("Underline")).Place(label.Object);
        SceneObject own = new SceneObject("Underline").Place(label.Object);
        Assert.Same(own, label.Object.Add<UnderLine>().GetUnderlineObject());
        // The badge holds a child of the same name one level deeper, which must be passed over.
        // Two children means that no further line was created.
        Assert.Equal(2, label.Object.ChildCount);
    }

    /// <summary>
    /// A pinned follower keeps its centre 50 pixels, half its size, from the edge. A reserve of 150
    /// lifts only the lower limit, to 200, while the upper stays at 720 - 50 = 670. A target behind
    /// the camera, with z at -10, is still pinned on the side given by its x.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, Direction.None, 640, 360)]
    [InlineData(-90, -90, 10, 0, Direction.BottomLeft, 50, 50)]
    [InlineData(5, 0, -10, 0, Direction.Right, 1230, 360)]
    [InlineData(-90, -30, 10, 150, Direction.BottomLeft, 50, 200)]
    [InlineData(-90, 90, 10, 150, Direction.UpperLeft, 50, 670)]
    public void AFollowerIsPinnedOnTheSideOfItsTarget(float x, float y, float z, float reserve, Direction side, float screenX, float screenY)
    {
        var follower = Show(new GUIObjectFollower { bottomReserve = reserve });
        follower.Follow(new SceneObject().Place().Add<Camera>(), new Vector3(x, y, z));
        Assert.Equal(side, follower.ClampDirection);
        Assert.Equal(0, Vector2.Distance(new Vector2(screenX, screenY), follower.Rect.ScreenBounds.Center), 0.1f);
    }

    [Fact]
    public void FittingToAChildChangesThePivotWithoutMoving()
    {
        UIRect child = Show(new Image()).Rect;
        child.Size = new Vector2(300, 40);
        var fitter = Show(new FitToChild { child = child, pivotOne = new Vector2(0, 0.5f), pivotTwo = Vector2.One }, x: 77);
        RunFrames();
        // The left edge at 640 and the middle height of 360 put the pivot (0, 0.5) on the screen's
        // centre. The fitter's starting shift of 77 leaves no trace.
        Assert.Equal(new Rect(640, 340, 300, 40), fitter.Rect.ScreenBounds);
    }

    private static ImageNumberTimer.SpriteNumber Glyph(int digit) =>
        new() { number = digit, layoutWidth = 30, sprite = new Sprite(Texture.White) { Name = $"{digit}" } };

    private T Show<T>(T component, float x = 0) where T : Component
    {
        var holder = new SceneObject().With(component);
        // Anchor and size are set before placing, so the component already has its final rectangle
        // when it joins the canvas.
        holder.Rect.Anchor(Align.Center, new Vector2(x, 0)).Size = new Vector2(100);
        holder.Place(canvas);
        return component;
    }
}
