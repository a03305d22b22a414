/*
 * Shows one level on the world map and turns saved progress into its looks: a lock, a row of stars
 * and a glow. CheckIfNodeNeedsToBeLockedAndDoVisuals reads the level data and the player data
 * under Identifier, so Identifier has to be set before it runs. Clicks go to the world controller
 * or, on a locked node, to a popup, and drags are passed on to the controller.
 */
namespace Carvona.Game.Menus;

/// <summary>One level's place on the map.</summary>
public sealed class WorldLevelNode : Component, IClickTarget, IDragTarget
{
    public const int Left = 0;
    public const int Up = 1;
    public const int Right = 2;
    public const int Down = 3;

    /// <summary>
    /// Indexed by the four direction constants, so its length must cover their range of 0 to 3.
    /// </summary>
    public WorldLevelNode?[] Neighbors = new WorldLevelNode?[4];
    public Label IndexText = null!;
    public WorldLevelNodeStars StarsObject = null!;
    public WorldLevelNodeGeometry GeometryObject = null!;
    public GlowRingAnimation NewLevelEffect = null!;
    public float SelectedScale = 1;

    public int Identifier
    {
        get;
        // The setter writes the label as well, so IndexText must be assigned before it.
        set => IndexText.Text = (field = value).ToString(CultureInfo.InvariantCulture);
    }

    public bool Locked { get => GeometryObject.Locked; set => GeometryObject.Locked = value; }

    public bool Selected
    {
        get;
        set => Object.LocalScale = new Vector3((field = value) ? SelectedScale : 1);
    }

    /// <summary>Open, but not yet finished.</summary>
    public bool New { get => NewLevelEffect.Visible; set => NewLevelEffect.Visible = value; }

    private static PlayerData PlayerData => GameController.PlayerData;

    public void Reset() => (Locked, Selected, New) = (true, false, false);

    public void Unlock()
    {
        // When several nodes unlock in a row, the sound is not started again while it plays.
        if (!Sound.IsPlaying("sfx_gui_levelunlock"))
            Sound.Play("sfx_gui_levelunlock");
        PlayerData.WorldmapUnlocks.UnlockLevel(Identifier);
    }

    public void CheckIfNodeNeedsToBeLockedAndDoVisuals()
    {
        DataLevelModel levels = GameController.DataSheet.Levels;
        Locked = levels.LevelShouldBeLocked(Identifier);
        if (!Locked && !PlayerData.WorldmapUnlocks.GetIsUnlocked(Identifier))
            Unlock();

        float time = PlayerData.LevelScores.GetLevelFastestTimeById(Identifier);
        // A time of 0 or either of the two constants means no finish, so the stars stay hidden and
        // an open level glows.
        bool isFinished = time is > 0 and not (Constants.C_MAX_FASTESTTIME_FOR_UNLOCK or PlayerLevelScoreModel.NoResult);
        StarsObject.Stars = isFinished ? levels.GetLevelStarCountByTime(Identifier, time) : WorldLevelNodeStars.NoStars;
        New = !isFinished && !Locked;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Dragging)
            return;
        if (Locked)
            PopupUtil.Show(PopupUtil.POPUP_PLAY_LEVEL);
        else
            WorldController.Instance.OnLevelNodeClicked(this);
    }

    public void OnBeginDrag(PointerEvent e) => WorldController.Instance.OnBeginDrag(e);

    public void OnDrag(PointerEvent e) => WorldController.Instance.OnDrag(e);

    public void OnEndDrag(PointerEvent e) => WorldController.Instance.OnEndDrag(e);
}
