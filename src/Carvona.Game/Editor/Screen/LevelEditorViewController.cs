/*
 * Connects the editor's buttons to the track manager and decides what leaving the screen leads to.
 * OnPlayTestButtonClick saves and pops the screen, and ViewDidDisappear then starts the game,
 * unless isShowingWorldSelect tells it that the world choice was opened instead. OnCreate hands
 * the screen's parts to LevelEditor, and OnFrame keeps the view framed, listens for the delete key
 * and updates the piece count. Once isLoadingMainMenu is set, nothing here clears it, so
 * navigation stays blocked.
 */
namespace Carvona.Game.Editor;

/// <summary>The editor's screen. It lies over the race's own, so that taking it away starts a test drive.</summary>
public sealed class LevelEditorViewController : PXViewController
{
    public List<SceneObject> TutorialObjects = [];
    public LevelEditorInput InputArea = null!;
    public ScrollView paletteScrollView = null!;
    public Manipulator Manipulator = null!;
    public SceneObject DeleteButton = null!;
    public Label textAmountLeftValue = null!;
    public SelectWorldViewController selectWorldViewController = null!;

    /// <summary>Where the start is held on the screen: beside the palette, whatever the window's shape and the zoom.</summary>
    public SceneObject StartPlace = null!;

    public EditorNotice notice = null!;

    /// <summary>While set, a tap places this cell's piece instead of picking one.</summary>
    [MayBeAbsent] public LevelEditorTableViewCell? ActiveCell;

    private bool isLoadingMainMenu;
    private bool isShowingWorldSelect;
    /// <summary>
    /// A count is not negative, so -1 makes the first comparison fail and the label is written even
    /// for 0 pieces.
    /// </summary>
    private int previousPiecesLeft = -1;

    public Camera EditorCamera => LevelEditorCamera.Instance.levelEditorCamera;

    /// <summary>
    /// The pattern also fails when NavigationController is null, which is why callers may use it
    /// without a check of their own afterwards.
    /// </summary>
    private bool CanNavigate => NavigationController is { IsInTransition: false } && !isLoadingMainMenu;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        // Cleared on the return from the world choice, or the next test drive would not start the
        // game.
        isShowingWorldSelect = false;
        FrameTheLevel();
        if (LevelManager.Exists)
            LevelManager.Instance.MainCamera?.SetCamera(EditorCamera, 0, MainCamera.Blender.FadeCurve.Smooth);
        if (TrackManager.Exists)
            TrackManager.Instance.MatchSelectedWorld();
        // False both when nothing is selected and when the selected piece is persistent.
        DeleteButton.SetActive(Piece.Selected is { Persistent: false });
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Level Editor");
    }

    public override void ViewDidDisappear(bool animated)
    {
        if (!isShowingWorldSelect && LevelManager.Exists)
            LevelManager.Instance.StartGame(checkForStartScreen: false, isComingFromPauseScreen: false, checkForPowerups: false);
        base.ViewDidDisappear(animated);
    }

    public override void Back() => OnBackButtonClick();

    public void OnDeletePieceButtonClick()
    {
        if (TrackManager.Exists)
            TrackManager.Instance.Delete();
        DeleteButton.SetActive(false);
    }

    public void OnClearLevelButtonClick()
    {
        TrackManager.Instance.Clear();
        DeleteButton.SetActive(false);
    }

    public void OnSaveLevelButtonClick() =>
        PopupUtil.Show(TrackManager.Instance.Save() ? PopupUtil.POPUP_SAVED_LEVEL : PopupUtil.POPUP_ERROR_GENERIC);

    /// <summary>Sharing sends the stored level, so one that could not be stored must not pass its test.</summary>
    public void OnPlayTestButtonClick()
    {
        TrackManager.Instance.trackContainers[0].RecalculateBounds();
        // The save runs even while navigation is blocked, so a tap during a transition stores the
        // level but starts no test drive.
        if (!TrackManager.Instance.Save())
            PopupUtil.Show(PopupUtil.POPUP_ERROR_GENERIC);
        else if (CanNavigate)
            NavigationController!.PopViewController();
    }

    public void OnWorldSelectButtonClick()
    {
        if (!CanNavigate)
            return;

        // Must be set before the push, because ViewDidDisappear reads it when the new view has
        // covered this one.
        isShowingWorldSelect = true;
        selectWorldViewController.SetValues(SelectWorldType.Level_Editor);
        NavigationController!.PushViewController(selectWorldViewController);
    }

    public void OnBackButtonClick()
    {
        // Only a leave already under way blocks this; unlike CanNavigate, it does not wait for a
        // transition to end.
        if (isLoadingMainMenu)
            return;

        GameController.Instance.LeaveGameFor(NavigateToType.LevelCreator_Create);
        isLoadingMainMenu = true;
    }

    /// <summary>
    /// Any clash other than Overlaps gets the headroom message.
    /// </summary>
    public void SayNotPlaced(CourseClash clash) =>
        notice.Say(clash == CourseClash.Overlaps ? "editor_refused_overlap" : "editor_refused_headroom");

    public void OnTutorialOverlayClick() => ShowHint(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowHint(true);
        if (!LevelEditor.Exists)
            return;

        // Until this runs, LevelEditor may have no button, and its OnFrame skips the update of
        // Interactable.
        LevelEditor editor = LevelEditor.Instance;
        (editor.InputArea, editor.Manipulator, editor.deleteButton) = (InputArea, Manipulator, DeleteButton.Get<Button>());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (LoadSceneLoader.IsLoading)
            return;

        FrameTheLevel();
        // The key is ignored during a transition, on the way to the main menu and under a popup,
        // so it cannot delete a piece behind them.
        if (Keyboard.WentDown(Key.Delete) && CanNavigate && !PopupUtil.IsShowingAnyPopup)
            OnDeletePieceButtonClick();
        if (TrackManager.Exists && TrackManager.Instance.GetTotalBlocksUsed() is var used && used != previousPiecesLeft)
        {
            previousPiecesLeft = used;
            textAmountLeftValue.Text = $"{used} / {Constants.C_LEVELEDITOR_MAXPIECES}";
        }
    }

    /// <summary>The window may have changed its shape since the last frame.</summary>
    private void FrameTheLevel()
    {
        if (LevelEditorCamera.Exists)
            LevelEditorCamera.Instance.ShowAheadAt(StartPlace.Rect.ScreenBounds.Center);
    }

    private void ShowHint(bool isShown) => TutorialObjects.ForEach(hint => hint.SetActive(isShown));
}
