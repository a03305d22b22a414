/*
 * Registers the tutorial scene: one canvas of sixteen steps that start hidden. Step is the base
 * that the others build on: it sets the identifier, runs the given builder and adds the show and
 * hide effects. Lesson adds a pause and a prompt, and Pointing a dimmed screen with a hole around
 * a named button. All of them put their text in a Bubble, which reads the step's identifier, so
 * that must be set before the builder runs.
 */
namespace Carvona.Content.Screens;

/// <summary>The tutorial's sixteen views. The text of each is "tutorial_step_N".</summary>
public sealed class TutorialScene : ICatalogue
{
    private const int SortOrder = 700;
    /// <summary>
    /// Shortest pause, in seconds, for a lesson whose prompt has no button.
    /// </summary>
    private const float ReadingSeconds = 0.6f;

    /// <summary>
    /// The even-odd rule cuts the inner rounded square, from 2 to 98, out of the white 100 by 100
    /// square, so only a thin rim is opaque. Made on first use and then kept.
    /// </summary>
    private static Texture Hole => field ??= Texture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <path fill="#fff" fill-rule="evenodd" d="M0 0H100V100H0Z M10 2H90Q98 2 98 10V90Q98 98 90 98H10Q2 98 2 90V10Q2 2 10 2Z"/>
        </svg>
        """);

    /// <summary>
    /// The string given to Pointing becomes the spotlight's targetName, so renaming such a button
    /// means changing it here too. Only steps 10 and 16 set increaseTutorialStep.
    /// </summary>
    public void Register(Catalogue catalogue) => catalogue.Scene(Constants.C_SCENE_TUTORIAL, scene => scene.Add(ScreenCanvas("Tutorial", SortOrder,
        Step(1, step => Bubble(step).Anchor(Align.Bottom, 0, 30)),
        Step(2, step => Bubble(step).Anchor(Align.Bottom, -60, 30)),
        Step(3, step => Bubble(step, KeyCap(Icon.Up)).Anchor(Align.Top, 0, -130)),
        Lesson(4, _ => Row(KeyCap(Icon.Left), KeyCap(Icon.Right))),
        Lesson(5, _ => KeyCap(Icon.Left)),
        Pointing(6, "results_next_btn", Align.BottomLeft, 24, 24, width: 230),
        Pointing(7, "map_race_btn", Align.Bottom, -90, 150),
        Pointing(8, "selection_tab_rides", Align.Center, 0, 120),
        Pointing(9, "RI_SwimmingTube_Skin02", Align.Center, 130, 150),
        Pointing(10, $"Buy_{SelectionViewController.BuyWithGold}", Align.Center, 0, 150, confirms: true, advances: true),
        Pointing(11, "Upgrade", Align.Center, 0, 150),
        Pointing(12, "BuyUpgrade", Align.TopLeft, 24, -16, width: 260),
        Pointing(13, "selection_start_btn", Align.Center, 0, 150),
        Pointing(14, "powerup_start_btn", Align.Top, 0, -16, confirms: true),
        Lesson(15, TurboButton),
        Lesson(16, step => Button.Primary("common_ok", Icon.Check).OnClick(step.OkButtonPressed).Object, advances: true)).Object));

    private static TutorialStep Step(int number, Func<TutorialStep, SceneObject> build) => View<TutorialStep>(step =>
    {
        // Comes before build, because Bubble makes its text key from the identifier.
        step.identifier = Tutorial.KeyOf(number);
        step.view = Stack(build(step))
            .WithEffect(step.inEffects.Add, Fx.FadeIn, Fx.Sound("sfx_gui_popup"))
            .WithEffect(step.outEffects.Add, Fx.FadeOut.Lasting(0.08f), Fx.ThenHide)
            .Hidden().Named(step.identifier);
        // Only the inner view is hidden and faded; the stack around it is not.
        return Stack(step.view);
    });

    /// <summary>Stops the race until the player has done what it shows.</summary>
    private static TutorialStep Lesson(int number, Func<TutorialStep, SceneObject> action, bool advances = false) => Step(number, step =>
    {
        (step.pauseGameOnShow, step.increaseTutorialStep) = (true, advances);
        // Built ahead of the bubble, since the next line has to look for a button in it.
        var prompt = action(step);
        // Steps 4 and 5 show key caps, so they hold the pause for at least 0.6 seconds. Steps 15
        // and 16 show a button, so their minimum is 0.
        step.minPauseGameOnShowTime = prompt.Get<Button>() is null ? ReadingSeconds : 0;
        return Bubble(step, prompt).Anchor(Align.Top, 0, -130);
    });

    /// <summary>Leaves only one button of the screen to be pressed.</summary>
    private static TutorialStep Pointing(
        int number, string button, Vector2 anchor, float x, float y, float width = 440, bool confirms = false, bool advances = false) => Step(number, step =>
    {
        step.increaseTutorialStep = advances;
        // The frame and the hand are untouchable, so they don't take a press meant for the button
        // under them. The mask is left touchable.
        var highlight = new SceneObject("Highlight").Size(100).Holding(
            new SceneObject("Mask").Add(new TutorialMask { Source = Hole, Color = Palette.Night.WithAlpha(0.5f) }),
            Frame(Palette.Gold, radius: 22, width: 6).Untouchable(),
            Picture(Icon.Hand, 72).Outlined().CenterOn(Align.BottomRight, -24, 10).Untouchable().Plays(Fx.Bob.Lasting(0.8f)));
        // Highlight and bubble share this parent, so the one CanvasGroup on it governs both.
        var shown = Stack(highlight, Bubble(step, width: width).Anchor(anchor, x, y));
        return Stack(shown).With(new TutorialSpotlight
        {
            targetName = button, margin = 10, highlight = highlight.Rect, visibility = shown.GetOrAdd<CanvasGroup>(), confirms = confirms ? step : null,
        });
    });

    /// <summary>
    /// The width limits the text alone, not the portraits or the action. Both portraits go into the
    /// row, and the step keeps them in its male and female graphics.
    /// </summary>
    private static SceneObject Bubble(TutorialStep step, SceneObject? action = null, float width = 440)
    {
        (step.MaleGraphics, step.FemaleGraphics) = (new(Belmora: Portrait("CH_Finn")), new(Belmora: Portrait("CH_Mia")));
        var text = Label.OfSize(25, $"tutorial_{step.identifier}").Wrapped().MaxWidth(width).Tinted(Palette.Navy);
        text.Shadow = null;
        var bubble = Row(step.MaleGraphics.Belmora, step.FemaleGraphics.Belmora, text, action).Pad(20, 12).Backed(Color.White, 26);
        // Lets presses on the white background through to what lies beneath, which may be the
        // button pointed at.
        bubble.Get<Image>()!.TakesPointer = false;
        return bubble.Named("Bubble");
    }

    private static SceneObject Portrait(string character) =>
        Picture(CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, $"GUI/Characters/Small/{character}"), 92).Untouchable().Object;

    /// <summary>
    /// A picture of a key, not a button: it is untouchable, and Lesson finds no Button in it.
    /// </summary>
    private static SceneObject KeyCap(Sprite arrow) =>
        Row(Picture(arrow, 38)).Size(68).Backed(Palette.Sky, 14).Glazed(Palette.Sky).Untouchable().Plays(Fx.Pulse.Lasting(0.7f));

    private static SceneObject TurboButton(TutorialStep step)
    {
        var button = Button.Gold("tutorial_turbo_btn", Icon.Bolt).AsDefault();
        // The component sits on the button's own object and also refers to it.
        var turbo = button.Object.Add(new TutorialPowerupButton { turboButton = button.Object });
        // OkButtonPressed is added before the turbo handler; keep that order.
        return button.OnClick(step.OkButtonPressed).OnClick(turbo.OnClickedTurboButton).Object;
    }
}
