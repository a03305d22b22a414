/*
 * Draws one day of the login week from its number and its bonus. SetData works out from the
 * player's login count whether the day is past, today or ahead, and shows the matching set of
 * parts. The result stays in IsCurrentDayCell, which the owning screen reads to pick the cell to
 * enlarge, and which PlayNewRewardEffects checks itself.
 */
namespace Carvona.Game.Rewards;

/// <summary>One day of the login week: past, today or still to come.</summary>
public sealed class DailyBonusGridCell : Component
{
    public PXEffectsGroup? inEffect;
    public PXEffectsGroup bounceEffect = null!;
    public UIRect dayContainer = null!;
    public Vector2 sizeDeltaForReceivedToday;
    public List<Label> textDayNumbers = [];
    public Image rewardImage = null!;

    /// <summary>The day's gold and diamonds, each hidden when the day gives none.</summary>
    public SceneObject? goldAmount, diamondAmount;
    public Label? textGold, textDiamonds;
    public List<SceneObject> receivedInPastObjects = [], receivedTodayObjects = [], notReceivedObjects = [];

    public bool IsCurrentDayCell { get; private set; }

    public void SetData(int dayNumber, Sprite? sprite, DataReward bonus)
    {
        ShowAmount(goldAmount, textGold, bonus.goldAmount);
        ShowAmount(diamondAmount, textDiamonds, bonus.diamondAmount);
        textDayNumbers.ForEach(text => text.Text = PXLocalization.Format("dailybonus_day_txt", dayNumber));
        // Login counts start at 1, so one is taken off before the remainder and added back after
        // it: 7 gives 6 % 7 + 1 = 7, 8 gives 1, and 9 gives 2.
        int today = (GameController.PlayerData.DailyLogins.DailyLoginCount - 1) % DailyBonusModel.DaysInCycle + 1;
        IsCurrentDayCell = dayNumber == today;
        SetScaled(false);
        var shown = IsCurrentDayCell ? receivedTodayObjects : dayNumber < today ? receivedInPastObjects : notReceivedObjects;
        // A part may stand in more than one list, so each is tested against the chosen list
        // instead of switching whole lists on and off.
        foreach (SceneObject part in receivedInPastObjects.Concat(receivedTodayObjects).Concat(notReceivedObjects))
            part.SetActive(shown.Contains(part));
        // Without a sprite the image keeps its picture, as the seventh day's cell relies on.
        rewardImage.Sprite = sprite ?? rewardImage.Sprite;
    }

    private static void ShowAmount(SceneObject? shown, Label? label, int amount)
    {
        shown?.SetActive(amount > 0);
        label?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetScaled(bool isScaled) => dayContainer.Size = isScaled ? sizeDeltaForReceivedToday : Vector2.Zero;

    public void PlayInEffect() => inEffect?.Play(true);

    public void PlayNewRewardEffects()
    {
        if (IsCurrentDayCell)
            bounceEffect.Play(true);
    }
}
