// TODO: complete
namespace Carvona.Game.Publisher;

/// <summary>The publisher SDK's component in the launch scene, and its static facade.</summary>
public partial class Quor : Component
{
    public bool initializeOnAwake = true;
    public bool checkPrivacyPolicyAndroid = true;
    public bool useBuiltInPrivacyPopup;
    public string? ProjectId = "";

    private static Quor? monoInstance;

    public static bool UseBuiltInPrivacyPopup { get; private set; }

    public static Quor MonoInstance => monoInstance ??= Stage.Find<Quor>()
        ?? throw new NullReferenceException("Could not find a gameobject in the scene named \"QuorSDK\".");

    public static bool CheckPrivacyPolicy => MonoInstance.checkPrivacyPolicyAndroid;

    public void Initialize()
    {
        if (ProjectId is null)
        {
            throw new InvalidOperationException(
                "Project ID not set!! Please set your Project Id with the id provided by the Quor representative!");
        }

        UseBuiltInPrivacyPopup = useBuiltInPrivacyPopup;
        monoInstance = this;
        Object.Name = "QuorSDK";
    }

    protected override void OnCreate()
    {
        if (initializeOnAwake)
            Initialize();
    }
}
