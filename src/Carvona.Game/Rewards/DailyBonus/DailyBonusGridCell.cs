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
    public List<SceneObject> receivedInPastObjects = [], receivedTodayObjects = [], notReceivedObjects = [];

    public bool IsCurrentDayCell { get; private set; }

    public void SetData(int dayNumber, Sprite? sprite)
    {
        textDayNumbers.ForEach(text => text.Text = PXLocalization.Format("dailybonus_day_txt", dayNumber));
        int today = (GameController.PlayerData.DailyLogins.DailyLoginCount - 1) % DailyBonusModel.DaysInCycle + 1;
        IsCurrentDayCell = dayNumber == today;
        SetScaled(false);
        var shown = IsCurrentDayCell ? receivedTodayObjects : dayNumber < today ? receivedInPastObjects : notReceivedObjects;
        foreach (SceneObject part in receivedInPastObjects.Concat(receivedTodayObjects).Concat(notReceivedObjects))
            part.SetActive(shown.Contains(part));
        rewardImage.Sprite = sprite ?? rewardImage.Sprite;
    }

    public void SetScaled(bool isScaled) => dayContainer.Size = isScaled ? sizeDeltaForReceivedToday : Vector2.Zero;

    public void PlayInEffect() => inEffect?.Play(true);

    public void PlayNewRewardEffects()
    {
        if (IsCurrentDayCell)
            bounceEffect.Play(true);
    }
}
