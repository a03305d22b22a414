/*
 * Compares the ghost's furthest distance with the rider's position every frame, and rewrites the
 * label and arrows only when the rounded distance or the clamp direction has changed. Enabling the
 * object chooses the name and picture, and may switch it off again where there is no opponent to
 * show. The target comes from SetGhostTarget; while there is none, the frame's work is skipped.
 */
namespace Carvona.Game.Level;

/// <summary>Names the ghost. While that is out of view it points to it from the screen's edge, with the gap in metres.</summary>
public sealed class GhostIndicator : Component
{
    public PXEffectsGroup? fadeInEffect;
    public PXEffectsGroup? fadeOutEffect;
    public Label distanceText = null!;
    public Label playernameText = null!;
    public Image avatarImage = null!;
    public SceneObject noFacebookParentObject = null!;
    public GUIObjectFollower objectFollowerScript = null!;
    public List<DirectionObjectPair> arrows = [];

    private GhostPlayer? ghost;
    private int? previousDistance;
    private Direction? lastSetDirection;

    public void ShowIndicator() => fadeInEffect?.Play(true);

    public void HideIndicator() => fadeOutEffect?.Play(true);

    /// <summary>
    /// The distance and the follower must speak of the same ghost, so both are set together, and
    /// null clears both.
    /// </summary>
    public void SetGhostTarget(GhostPlayer? target) => (ghost, objectFollowerScript.Target) = (target, target?.Object);

    public void SetPlayerNameAndImage(string name, Sprite? picture)
    {
        noFacebookParentObject.SetActive(picture is null);
        (avatarImage.Sprite, avatarImage.Enabled) = (picture, picture is not null);
        playernameText.Text = name.Length > 0 ? name : PXLocalization.GetTranslation("generic_ghost_name_txt");
    }

    protected override void OnEnable()
    {
        GameController game = GameController.Instance;
        if (game.IsDailyMode && game.DailyChallengeController.CurrentOtherPlayer is { } opponent)
        {
            ShowIndicator();
            SetPlayerNameAndImage(opponent.PlayerName, opponent.Avatar);
            return;
        }

        if (game.IsDailyMode || game.GameMode == GameMode.Normal)
        {
            SetGhostTarget(null);
            // The method runs on from here, so the generic name and no picture replace those of an
            // earlier opponent.
            Object.SetActive(false);
        }
        SetPlayerNameAndImage("", null);
    }

    protected override void OnFrame()
    {
        if (!ghost.Exists())
            return;

        SceneObject rider = LevelManager.Instance.PhysicalPlayer.OrNull()?.Object ?? Object;
        // Positive while the ghost leads: 52.4 less 40 is 12.4 and shows "12m", while a rider 3
        // metres past it sees "-3m".
        int distance = (int)MathF.Round(ghost.FurthestDistance - rider.Position.X);
        if (distance != previousDistance)
            (previousDistance, distanceText.Text) = (distance, $"{distance}m");
        // The last direction starts as null, so the first frame with a ghost sets the arrows even
        // for Direction.None.
        if (objectFollowerScript.ClampDirection != lastSetDirection)
            PointTo(objectFollowerScript.ClampDirection);
    }

    private void PointTo(Direction direction)
    {
        lastSetDirection = direction;
        distanceText.Object.SetActive(direction != Direction.None);
        foreach (DirectionObjectPair pair in arrows)
        {
            foreach (SceneObject arrow in pair.Objects)
                arrow.SetActive(pair.Direction == direction);
        }
    }

    public sealed record DirectionObjectPair(Direction Direction, List<SceneObject> Objects);
}
