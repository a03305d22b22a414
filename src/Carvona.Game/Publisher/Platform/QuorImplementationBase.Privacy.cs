using Carvona.Game.Publisher.Sdk;
using static Carvona.Game.Publisher.QuorReports;

namespace Carvona.Game.Publisher;

public abstract partial class QuorImplementationBase
{
    public delegate void PrivacyPolicyStatus(bool accepted);

    public event PrivacyPolicyStatus? OnPrivacyPolicyStatus;

    public void firePrivacyPolicyStatus(string? sAccepted)
    {
        QuorLogging.Log($"firePrivacyPolicyStatus= {sAccepted}");
        var accepted = ReadFlag(sAccepted);
        if (accepted)
            RegisterCrashReporterExceptionHandlers();
        OnPrivacyPolicyStatus?.Invoke(accepted);
    }

    public void firePermissionResponse(string message) => QuorLogging.Log($"Permission response with message: {message}");

    /// <summary>Opens the consent popup unless a decision is stored.</summary>
    public void CheckPrivacyPolicyLocal()
    {
        var facade = Quor.MonoInstance;
        if (PrivacyPolicyHelper.HasDecided)
            facade.StartRoutine(ReportStoredDecision(facade));
        else
            PrivacyPolicyHelper.Open(facade);
    }

    public void TrackPrivacyPolicyChanged(bool withPersonalisedAds, bool withPersonalisedContent, string location, bool fromStartScreen)
    {
        var parameters = new Dictionary<string, object?>
        {
            ["personalizedAds"] = withPersonalisedAds,
            ["personalizedContents"] = withPersonalisedContent,
            ["location"] = location,
        };
        if (fromStartScreen)
            parameters["acceptGDPR"] = true;
        SendCustomEventInternal("privacyChanged", parameters);
    }

    private static IEnumerator<Wait> ReportStoredDecision(Quor facade)
    {
        const float delay = 0.1f;
        yield return Wait.Seconds(delay);
        facade.InvokePrivacyPolicyStatus();
    }
}
