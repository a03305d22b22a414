/*
 * Sets up the SDK's component and offers its data helpers and settings through static members.
 * OnCreate publishes the instance's helpers and, if initializeOnAwake is set, runs Initialize,
 * which checks the project id, copies the popup setting and registers the instance. Without that
 * flag, other code has to call Initialize before UseBuiltInPrivacyPopup reflects the component.
 */
using Carvona.Game.Publisher.Sdk;

namespace Carvona.Game.Publisher;

/// <summary>The publisher SDK's component in the launch scene, and its static facade.</summary>
public sealed partial class Quor : Component
{
    public enum PrivacyPolicyTemplateOrientationEnum { Landscape, Portrait }

    public enum enumAndroidStore { GooglePlay, Amazon }

    public bool initializeOnAwake = true;
    public bool QuorLoggingEnabled = true;
    public bool checkPrivacyPolicyAndroid = true;
    public bool checkPrivacyPolicyIOS = true;
    public bool checkPrivacyPolicyWeb = true;
    public bool useBuiltInPrivacyPopup;
    public PrivacyPolicyTemplateOrientationEnum TemplateOrientation;
    public Template? privacyPolicyLandscape;
    public Template? privacyPolicyPortrait;
    public string? ProjectId = "";
    public enumAndroidStore AndroidStore;
    [MayBeAbsent] public string? CustomPackageName;
    [MayBeAbsent] public string? CustomBundleId;
    [MayBeAbsent] public string? WebGLBundleId;
    [MayBeAbsent] public string? WebGLAppVersion;
    [MayBeAbsent] public Template? privacyPolicyPopupTemplateWebGL;

    private static Quor? monoInstance;

    /// <summary>
    /// Null until a component has run OnCreate; a later component's OnCreate replaces it.
    /// </summary>
    public static QuorGameDataHelper? GameData { get; private set; }

    public static PlayerDataHelper? PlayerData { get; private set; }

    public static MissionsConfigurationHelper? MissionsConfiguration { get; private set; }

    public static MissionDataHelper? MissionData { get; private set; }

    public static bool UseBuiltInPrivacyPopup { get; private set; }

    /// <summary>
    /// The search goes by type, not by object name, and its result is kept in monoInstance for the
    /// next call.
    /// </summary>
    public static Quor MonoInstance => monoInstance = monoInstance.OrNull() ?? Stage.Find<Quor>()
        ?? throw new NullReferenceException("Could not find a gameobject in the scene named \"QuorSDK\".");

    public static bool CheckPrivacyPolicy => MonoInstance.checkPrivacyPolicyAndroid;

    /// <summary>
    /// Exists from construction on. After OnCreate the static GameData is this same object, so data
    /// added through one is seen through the other.
    /// </summary>
    public QuorGameDataHelper GameDataObject { get; } = new();

    public PlayerDataHelper PlayerDataObject { get; } = new();

    public MissionsConfigurationHelper MissionsConfigurationObject { get; } = new();

    public MissionDataHelper MissionDataObject { get; } = new();

    public Template? PrivacyPolicyTemplateLandscape => privacyPolicyLandscape;

    public Template? PrivacyPolicyTemplatePortrait => privacyPolicyPortrait;

    public void Initialize()
    {
        // Checked before anything is changed, so a refused call leaves the static setting and the
        // registered instance as they were.
        if (ProjectId is null)
        {
            throw new InvalidOperationException(
                "Project ID not set!! Please set your Project Id with the id provided by the Quor representative!");
        }

        UseBuiltInPrivacyPopup = useBuiltInPrivacyPopup;
        // An instance registered earlier is kept, so a second component does not take its place,
        // though its popup setting has already overwritten the first one's.
        monoInstance = monoInstance.OrNull() ?? this;
        Object.Name = "QuorSDK";
    }

    /// <summary>Takes a message of the platform side. It is read, so a malformed one throws, but nothing listens to it.</summary>
    public void OnResponseReceived(string response)
    {
        // Case and outer spaces of the type do not matter. The text is parsed once for its type
        // and again as a reward; a JSON null or a missing type ends quietly.
        if (JsonHelper.getObjectFromJson<QuorResponse?>(response)?.type?.Trim().ToLowerInvariant() == "notificationreward")
            JsonHelper.getObjectFromJson<PushNotificationRewardResponse>(response);
    }

    /// <summary>Where a stored privacy decision would be reported to the platform side.</summary>
    public void InvokePrivacyPolicyStatus() { }

    protected override void OnCreate()
    {
        (GameData, PlayerData) = (GameDataObject, PlayerDataObject);
        (MissionsConfiguration, MissionData) = (MissionsConfigurationObject, MissionDataObject);
        // The helpers are published above this check, so they are available even where
        // initialisation is left for later.
        if (initializeOnAwake)
            Initialize();
    }
}
