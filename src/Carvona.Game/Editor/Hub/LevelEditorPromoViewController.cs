/*
 * Loads the promo picture and turns the pack highlight off before the view shows, then undoes both
 * once it has gone. A tap on play goes back from this view, writes the track name and source to
 * the player data and loads the editor scene.
 */
namespace Carvona.Game.Editor;

/// <summary>Invites the player to build a level, and opens the editor on a new one.</summary>
public sealed class LevelEditorPromoViewController : PicturePromoViewController
{
    public const string ImagePath = "GUI/level_editor_image";

    public RawImage imageLevelEditorPromo = null!;

    protected override (string Path, RawImage Frame) Picture => (ImagePath, imageLevelEditorPromo);

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        LoadImage();
        PackHighlightEffect.SetHighlightEffect(false);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Level Editor Promo");
    }

    public override void ViewDidDisappear(bool animated)
    {
        UnloadImage();
        PackHighlightEffect.SetHighlightEffect(true);
        base.ViewDidDisappear(animated);
    }

    public void OnPlayClicked()
    {
        // Taps that arrive before the view has settled are dropped, so Back and the scene load are
        // not started in the middle of a transition.
        if (!IsSettled)
            return;

        Back();
        GameController.PlayerData.selectedLocalTrackName = "";
        GameController.PlayerData.userCreatedSource = NavigateToType.LevelCreator_Create;
        GameController.Instance.LoadGameEditorScene(fromMainMenu: true, showLoadingPopup: true);
    }
}
