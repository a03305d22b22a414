/*
 * Moves between pages by index, either at once or with a cross-fade. The new index is stored
 * before the fade begins, so the index and the buttons describe the new page while the old one is
 * still fading out. OnPageChanged comes at the end of an animated change, or at once for an
 * unanimated one. The crossFade field is held only while a fade runs, and each new selection or
 * re-enabling settles that fade first.
 */
namespace Carvona.Game.UI;

/// <summary>A screen that shows one of several pages, with buttons for the previous and the next.</summary>
public class PXPageViewController : PXViewController
{
    /// <summary>
    /// An animated change plays two fades in turn, so it takes about twice this long.
    /// </summary>
    private const float PhaseDuration = 0.2f;

    public int selectedPage;
    public int numberOfPages = 1;
    public bool showPageControls = true;

    /// <summary>A page is named by this and its number, counted from 1, and has a canvas group to fade by.</summary>
    public string pagePrefix = "Page_";
    public SceneObject pagesContainer = null!;
    [MayBeAbsent] public SceneObject? pageControlsContainer;
    public bool disableButtonInteractionOnEnd;
    public bool disableButtonObjectOnEnd = true;
    public Button? prevPageButton;
    public Button? nextPageButton;
    public SceneObject? prevButtonEndSelection;
    public SceneObject? nextButtonEndSelection;

    private Routine? crossFade;

    public event Action<int>? OnPageChanged;

    public bool HasPreviousPage => selectedPage > 0;
    public bool HasNextPage => selectedPage < numberOfPages - 1;

    private string SelectedName => pagePrefix + (selectedPage + 1);

    public void SelectPage(int newPageIndex, bool animated = true)
    {
        if (newPageIndex < 0 || newPageIndex >= numberOfPages)
            return;

        // This has to come before selectedPage changes: it settles on the page the running fade
        // was heading for, which then serves as oldPage.
        CutFadeShort();
        CanvasGroup? oldPage = FindSelectedPage();
        selectedPage = newPageIndex;
        if (!animated)
        {
            ShowOnlySelectedPage();
            OnPageChanged?.Invoke(selectedPage);
        }
        else if (oldPage is not null && FindSelectedPage() is { } newPage)
        {
            crossFade = StartRoutine(CrossFade(oldPage, newPage));
        }
        UpdateButtons();
    }

    [Exposed("Select Previous Page")]
    public void SelectPreviousPage()
    {
        SelectPage(selectedPage - 1);
        // Stepping from index 1 to 0 leaves no previous page, and UpdateButtons may just have
        // disabled or hidden the button in use, so the focus is handed on.
        if (!HasPreviousPage)
            UISelectionUtil.SetSelectedObject(prevButtonEndSelection);
    }

    [Exposed("Select Next Page")]
    public void SelectNextPage()
    {
        SelectPage(selectedPage + 1);
        if (!HasNextPage)
            UISelectionUtil.SetSelectedObject(nextButtonEndSelection);
    }

    protected override void OnEnable()
    {
        CutFadeShort();
        UpdateButtons();
    }

    protected override void OnFrame() => pageControlsContainer?.SetActive(showPageControls);

    private CanvasGroup? FindSelectedPage() => Object.FindChildWithName<CanvasGroup>(SelectedName);

    /// <summary>Two fades at once, or one that was abandoned, would leave two pages showing or none.</summary>
    private void CutFadeShort()
    {
        if (crossFade is null)
            return;
        // A stopped fade does not reach its last lines, so OnPageChanged is not raised for the
        // page it was bringing in.
        crossFade.Stop();
        crossFade = null;
        ShowOnlySelectedPage();
    }

    private void ShowOnlySelectedPage()
    {
        foreach (SceneObject page in pagesContainer.Children.ToArray())
        {
            page.SetActive(page.Name == SelectedName);
            page.Get<CanvasGroup>()?.Alpha = page.ActiveSelf ? 1 : 0;
        }
    }

    private IEnumerator<Wait> CrossFade(CanvasGroup oldPage, CanvasGroup newPage)
    {
        newPage.Alpha = 0;
        newPage.Object.SetActive(true);
        yield return Wait.For(Fade(oldPage, 1, 0));
        // When the selected page is chosen again, both arguments are the same group, which must
        // stay active for the second fade.
        oldPage.Object.SetActive(oldPage == newPage);
        yield return Wait.For(Fade(newPage, 0, 1));
        // Cleared before the event, so a listener that selects another page does not stop the
        // routine that is calling it.
        crossFade = null;
        OnPageChanged?.Invoke(selectedPage);
    }

    private static IEnumerator<Wait> Fade(CanvasGroup page, float from, float to)
    {
        float progress = 0;
        while (progress < 1)
        {
            progress += Time.RealDelta / PhaseDuration;
            // Squaring makes the fade start slowly: halfway through, alpha has covered only a
            // quarter of its way, such as 1 to 0.75.
            page.Alpha = Scalar.Lerp(from, to, progress * progress);
            yield return Wait.EndOfFrame;
        }
    }

    private void UpdateButtons()
    {
        UpdateButton(prevPageButton, HasPreviousPage);
        UpdateButton(nextPageButton, HasNextPage);
    }

    private void UpdateButton(Button? button, bool leadsSomewhere)
    {
        if (disableButtonInteractionOnEnd)
            button?.Interactable = leadsSomewhere;
        if (disableButtonObjectOnEnd)
            button?.Object.SetActive(leadsSomewhere);
    }
}
