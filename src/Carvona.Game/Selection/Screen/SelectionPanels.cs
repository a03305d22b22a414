namespace Carvona.Game.Selection;

/// <summary>Slides the selection screen's side panels out and in, as the tab and the viewed entry ask.</summary>
public sealed class SelectionPanels(SelectionViewController screen)
{
    private const float PanelOutSeconds = 0.5f;

    private Routine? playPanelsOutAndInRoutine;

    /// <summary>The left panel, with the viewed entry's name and stats, has nothing to show on the pack tab.</summary>
    public bool shouldShowPanelLeft => screen.SelectionType != SelectionType.IAPPack;

    /// <summary>Puts both panels away at once, and brings back those that belong on screen a frame later.</summary>
    public void Reset(bool showPanels) => Run(PlacePanels(showPanels));

    /// <summary>Sends away the panels that no longer belong on screen, then brings in those that do.</summary>
    public void PlayPanelEffects() => Run(MovePanels());

    public void Hide()
    {
        playPanelsOutAndInRoutine?.Stop();
        screen.panelLeft.SlideOut();
        screen.panelRight.SlideOut();
    }

    private void Run(IEnumerator<Wait> steps)
    {
        playPanelsOutAndInRoutine?.Stop();
        playPanelsOutAndInRoutine = screen.StartRoutine(steps);
    }

    private IEnumerator<Wait> MovePanels()
    {
        bool leftMoved = !shouldShowPanelLeft && screen.panelLeft.SlideOut();
        bool rightMoved = !screen.ShouldShowPanelRight && screen.panelRight.SlideOut();
        if (leftMoved || rightMoved)
            yield return Wait.RealSeconds(PanelOutSeconds);
        yield return Wait.Frame;
        yield return Wait.Frame;
        Show();
    }

    private IEnumerator<Wait> PlacePanels(bool showPanels)
    {
        screen.panelLeft.PutAway();
        screen.panelRight.PutAway();
        yield return Wait.Frame;
        if (showPanels)
            Show();
    }

    private void Show()
    {
        if (shouldShowPanelLeft)
            screen.panelLeft.SlideIn();
        if (screen.ShouldShowPanelRight)
            screen.panelRight.SlideIn();
    }
}
