namespace Carvona.Game.Publisher;

/// <summary>The consent queries. Only the platform side can obtain consent, so without one nothing is consented to.</summary>
public static class QuorHelper
{
    public static bool UserHasGivenPersonalizedAdsConsent() => false;

    public static bool UserHasGivenFullConsent() => false;

    public static bool UserHasNoAdsSetting() => false;
}
