namespace Carvona.Game.Services;

/// <summary>Where a platform's own review dialog would be asked for.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview() => GameController.LogDebug("Requested new IOS 10.3+ app review screen");
}
