/*
 * Runs the gallery's home screen: it starts the countdown, shows the page of the selected tab,
 * pays out gold and moves the timer and bar each frame. GalleryScene.Home and GalleryPages must
 * have filled its fields first.
 */
namespace Carvona.Content.Gallery;

/// <summary>Keeps the gallery's displays moving.</summary>
public sealed class GalleryScreen : PXViewController
{
    private const int Wage = 150;

    public TabBarMenuHandler tabs = null!;
    public SceneObject[] pages = [];
    public Label gold = null!;
    public PXEffectsGroup goldEffect = null!;
    public ImageNumberTimer raceTime = null!;
    public TimerDisplay countdown = null!;
    public Image progress = null!;

    private int earned = 1100;

    /// <summary>
    /// Keeps a sound handler that is already set.
    /// </summary>
    protected override void OnCreate() => PXPlayableAudioObject.onPlayAudio ??= name => Sound.Play(name);

    protected override void OnStart()
    {
        countdown.SetData(Clock.LocalNow.AddMinutes(90));
        // Subscribes before Select(0), so ShowPage can hear the first selection.
        tabs.onTabBarSelectionChanged += ShowPage;
        tabs.Select(0);
        Earn();
    }

    protected override void OnFrame()
    {
        raceTime.SetToTime(Time.Now);
        // Swings between 0.15 and 0.95.
        progress.FillAmount = 0.55f + 0.4f * MathF.Sin(Time.Now);
    }

    private void ShowPage(int selected)
    {
        foreach (var (index, page) in pages.Index())
            page.SetActive(index == selected);
    }

    private void Earn()
    {
        // Arguments are evaluated left to right, so the first call counts from 1100 to 1250 and
        // leaves earned at 1250.
        GUIUtil.PlayTextCountAnimation(gold, earned, earned += Wage, 0.6f, amount => $"{(int)amount}");
        goldEffect.Play(true);
    }
}
