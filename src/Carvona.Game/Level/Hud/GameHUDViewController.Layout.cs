/*
 * Holds the references that the layout fills in and the handlers it calls, with hardly any logic
 * of its own. The other HUD code reads the fields, and those marked MayBeAbsent must be checked
 * for null wherever they are used. The handlers only copy the pressed state of a control into a
 * flag of InputController.
 */
namespace Carvona.Game.Level;

// What the layout sets and binds: the widgets, effects and panels of the screen, and the handlers of its on-screen controls.
public sealed partial class GameHUDViewController
{
    public List<PXEffectsGroup> countdownEffects = [];
    public List<PXEffectsGroup> lastSecondsCountdownEffects = [];
    [MayBeAbsent] public SceneObject? rotateLeftButton;
    [MayBeAbsent] public SceneObject? rotateRightButton;
    /// <summary>
    /// ShowGameOver switches this off.
    /// </summary>
    [MayBeAbsent] public GhostIndicator? ghostIndicator;

    // Time, score and gold.
    public ImageNumberTimer? imageGameTime;
    public Label? textGameScore;
    public SceneObject? scoreTextIcon;
    [MayBeAbsent] public Label? textGoldAmount;
    /// <summary>
    /// Shared by the bonus popup, which sets it to 0, and ShowScores, which writes the pending
    /// amount.
    /// </summary>
    [MayBeAbsent] public Label? textDelayedScore;
    [MayBeAbsent] public Image? imageIconGoldTopLeft;
    [MayBeAbsent] public Image? imageIconGoldObstacles;
    public Sprite? iconGoldMediumNormal;
    public Sprite? iconGoldMediumDoubled;
    /// <summary>
    /// Stands in for the coin on obstacles in the score trial, and is also the icon beside the air
    /// score.
    /// </summary>
    public Sprite? iconScore;

    // Popups.
    public ScoreEffectContainer obstacleBonusEffects = new();
    public ScoreEffectContainer airtimeBonusEffects = new();
    public ScoreEffectContainer goldEffects = new();
    public List<PXEffectsGroup> checkpointEffects = [];
    [MayBeAbsent] public ImageNumberTimer? imageGameTimeComparison;
    [MayBeAbsent] public ParticleEmitter? delayedScoreParticleEffect;
    [MayBeAbsent] public Label? textObstacleBonus;
    [MayBeAbsent] public Label? textObstacleBonusMultiplier;
    [MayBeAbsent] public Label? textAirTimeAmount;
    [MayBeAbsent] public Label? textAirScoreAmount;
    [MayBeAbsent] public SceneObject? airTimeScoreParent;
    [MayBeAbsent] public Image? imageIconAirTimeScore;

    /// <summary>The first shows the level's recommended ride, the second the player's own.</summary>
    public List<BetterUIContainer> betterUIContainers = [];

    public void OnButtonMoveLeft(bool isDown) => InputController.Instance.menuMoveBackward = isDown;

    public void OnButtonMoveRight(bool isDown) => InputController.Instance.menuMoveForward = isDown;

    public void OnButtonRotateLeft(bool isDown) => InputController.Instance.menuRotateLeft = isDown;

    public void OnButtonRotateRight(bool isDown) => InputController.Instance.menuRotateRight = isDown;

    /// <summary>
    /// BuyAndFire raises the same flag to fire a turbo just bought, and OnPowerupUsed lowers it.
    /// </summary>
    public void OnButtonPowerupPress(bool isDown) => InputController.Instance.menuPowerupUsed = isDown;

    public void OnButtonPowerupPressTutorial(bool isDown) => InputController.Instance.menuPowerupUsedTutorial = isDown;

    public void OnButtonMenuPress(bool isDown) => InputController.Instance.menuPressedMenu = isDown;

    /// <summary>A panel that suggests a better ride.</summary>
    public sealed class BetterUIContainer
    {
        public List<PXEffectsGroup> panelInEffects = [];
        public List<PXEffectsGroup> panelOutEffects = [];
        /// <summary>
        /// Has no null check where a picture is assigned, so the layout must set it before the
        /// panel is shown.
        /// </summary>
        public Image rideImage = null!;
    }
}
