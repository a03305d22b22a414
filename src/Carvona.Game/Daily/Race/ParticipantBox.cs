/*
 * Shows one participant. ShowPlayer sets up the icons, avatar and rider, and ShowResult later adds
 * the score; the controller calls them in that order.
 */
namespace Carvona.Game.Daily;

/// <summary>One side of the in-race panel. Its name and its score before the race are the <see cref="ChallengeScoreView"/>'s.</summary>
public sealed class ParticipantBox
{
    public Label scoreText = null!;
    public Label goldFlyText = null!;
    public Image avatarImage = null!;
    public RiderPictures pictures = null!;
    public SceneObject ridecharacterParentObject = null!;
    public SceneObject scoreContainerObject = null!;
    public SceneObject distanceIcon = null!;
    public SceneObject scoreIcon = null!;
    public SceneObject winnerObject = null!;
    public PXEffectsGroup goldInEffect = null!;
    public PXEffectsGroup goldOutEffect = null!;

    /// <param name="player">None for the league's target.</param>
    public void ShowPlayer(DailyChallengePlayer? player, Sprite avatarWithoutPicture, bool isDistance)
    {
        distanceIcon.SetActive(isDistance);
        scoreIcon.SetActive(!isDistance);
        // Falls back both when there is no player and when the player has no avatar.
        avatarImage.Sprite = player?.Avatar ?? avatarWithoutPicture;
        // Clears the mark of an earlier result; the controller sets it again once the outcome is
        // known.
        winnerObject.SetActive(false);
        ridecharacterParentObject.SetActive(player is not null);
        if (player is not null)
            pictures.Show(player.CharId, player.RideId, SpriteSize.Small);
    }

    public void ShowResult(float result, bool isDistance)
    {
        // A distance of 1234.6 reads "1235 m".
        scoreText.Text = IngameDailyChallengeViewController.ValueToIntString(result) + (isDistance ? " m" : "");
        scoreContainerObject.SetActive(true);
    }
}
