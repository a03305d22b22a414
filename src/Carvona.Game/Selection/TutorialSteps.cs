namespace Carvona.Game.Selection;

/// <summary>The steps of the tutorial that play on the selection and powerup screens.</summary>
internal static class TutorialSteps
{
    public const int RecommendedRide = 8;
    public const int SelectNewRide = 9;
    public const int PurchaseNewRide = 10;
    public const int OpenUpgrade = 11;
    public const int BuyUpgrade = 12;
    public const int LeaveSelection = 13;
    public const int Powerups = 14;

    public const string NewRideIdentifier = "RI_SwimmingTube_Skin02";

    public static void Show(int step) => Tutorial.Instance.ShowStep(Tutorial.KeyOf(step), step);

    public static void Hide(int step) => Tutorial.Instance.HideStep(Tutorial.KeyOf(step));

    /// <summary>Goes on to the next step if this is the current one.</summary>
    public static void Pass(int step)
    {
        if (Tutorial.Step != step)
            return;
        Hide(step);
        Show(step + 1);
    }
}
