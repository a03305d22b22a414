/*
 * Runs the consent popup from its creation to the stored acceptance. Open instantiates the
 * template for the facade's orientation, OnCreate registers the component as Instance, and the
 * Show methods fill one screen with the texts from Policy and hide the others. The static Instance
 * and PrivacyPolicyObject refer to the current popup, and Close destroys the object and gives up
 * the instance. The toggle handlers keep the two switches in fields, while openId decides where
 * saving the settings leads.
 */
namespace Carvona.Game.Publisher;

/// <summary>The publisher's consent popup. Only accepting is stored; the two switches never are.</summary>
public sealed partial class PrivacyPolicyHelper : Component
{
    public const string StatusKey = "localPrivacyPolicyStatus";

    private const int Accepted = 1;
    /// <summary>
    /// With this openId, saving the settings leads back to the main screen instead of closing the
    /// popup.
    /// </summary>
    private const int OpenedAtStart = 0;

    public static PrivacyPolicyHelper? Instance;
    public static SceneObject? PrivacyPolicyObject;

    public SceneObject MainScreen = null!, SettingsScreen = null!, InfoScreen = null!, SettingsScrollViewContent = null!;
    public Label MainDescription = null!, InfoDescription = null!, SettingsTitle = null!, SettingsDescription = null!;
    public Label SettingsRememberText = null!, SettingsUnderstandText = null!, SettingsSocialMediaText = null!;
    public Button MainAcceptButton = null!, MainSettingsButton = null!, InfoOkButton = null!;
    public Button SettingsSaveButton = null!, SettingsLearnMoreButton = null!, SettingsPrivacyPolicyButton = null!;
    public Toggle SettingsContentToggle = null!, SettingsAdsToggle = null!;
    public Template<PartnerContainerView> partnerContainerTemplate = null!;

    /// <summary>
    /// The rows now in the settings list, remembered so that ListPartners can destroy them before
    /// it adds new ones.
    /// </summary>
    private readonly List<PartnerContainerView> spawnedPartnerContainers = [];
    private int openId;
    private bool withPersonalisedContent;
    private bool withPersonalisedAds;

    /// <summary>
    /// Counts any stored value other than 0 as a decision; PrivacyPolicyAccepted stores 1.
    /// </summary>
    public static bool HasDecided => Preferences.GetInt(StatusKey) != 0;

    /// <summary>Creates the popup from the facade's template and shows its main screen.</summary>
    public static void Open(Quor facade)
    {
        // An orientation other than these two gives null, which is logged below and creates
        // nothing.
        var template = facade.TemplateOrientation switch
        {
            Quor.PrivacyPolicyTemplateOrientationEnum.Landscape => facade.PrivacyPolicyTemplateLandscape,
            Quor.PrivacyPolicyTemplateOrientationEnum.Portrait => facade.PrivacyPolicyTemplatePortrait,
            _ => null,
        };
        if (template is null)
            QuorLogging.Error("No privacy popup template is selected");
        else
            PrivacyPolicyObject = template.Instantiate();

        // Also reached after the error above. A popup left from an earlier call is then shown
        // again if it still exists; otherwise the method ends here.
        if (!PrivacyPolicyObject.Exists())
            return;

        PrivacyPolicyObject.SetActive(true);
        // Depends on OnCreate having set Instance. While it is null, no text is written and no
        // screen is chosen.
        Instance?.ShowMainScreen(OpenedAtStart);
    }

    public void ShowMainScreen(int openId)
    {
        this.openId = openId;
        var texts = Policy.main;
        Write((MainDescription, texts.description), (MainAcceptButton, texts.accept), (MainSettingsButton, texts.settings));
        Show(MainScreen);
    }

    public void ShowSettingsScreen(int openId)
    {
        this.openId = openId;
        ShowSettingsScreen();
    }

    /// <summary>
    /// Leaves openId as it is, so settings reached from the main screen of a popup opened with 0
    /// return there on saving. The toggles are set from the fields, which start false: both are off
    /// at first and keep their position when the screen is shown again in the same popup.
    /// </summary>
    public void ShowSettingsScreen()
    {
        var texts = Policy.settings;
        Write((SettingsTitle, texts.title), (SettingsContentToggle, texts.personalisedContent), (SettingsAdsToggle, texts.personalisedAds),
            (SettingsRememberText, texts.rememberSettings), (SettingsUnderstandText, texts.understandHow),
            (SettingsSocialMediaText, texts.socialMedia), (SettingsDescription, texts.description), (SettingsLearnMoreButton, texts.learnMore),
            (SettingsPrivacyPolicyButton, texts.privacyPolicy), (SettingsSaveButton, texts.save));
        ListPartners(texts.partners);
        (SettingsContentToggle.IsOn, SettingsAdsToggle.IsOn) = (withPersonalisedContent, withPersonalisedAds);
        Show(SettingsScreen);
    }

    public void ShowInfoScreen()
    {
        Write((InfoDescription, Policy.info.description), (InfoOkButton, Policy.info.ok));
        Show(InfoScreen);
    }

    public void PrivacyPolicyAccepted()
    {
        Preferences.SetInt(StatusKey, Accepted);
        Close();
    }

    /// <summary>
    /// Only moves between screens, because the toggle handlers have already updated the fields.
    /// With openId 0 the main screen comes back, with 1 or 2 the popup closes, and with any other
    /// number nothing happens.
    /// </summary>
    public void SaveSettings()
    {
        if (openId == OpenedAtStart)
            Show(MainScreen);
        else if (openId is 1 or 2)
            Close();
    }

    /// <summary>
    /// Destroys the popup without storing acceptance, so HasDecided keeps its earlier answer.
    /// </summary>
    public void InfoAccepted() => PrivacyPolicyObject?.Destroy();

    public void OpenLearnMoreLink() => App.Host.OpenLink(Policy.settings.learnMoreUrl);

    public void OpenPrivacyPolicyLink() => App.Host.OpenLink(Policy.settings.privacyPolicyUrl);

    public void OnSettingsPersonalisedContentToggle() => withPersonalisedContent = SettingsContentToggle.IsOn;

    public void OnSettingsPersonalisedAdsToggle() => withPersonalisedAds = SettingsAdsToggle.IsOn;

    public void SetupScreens() { }

    /// <summary>
    /// An instance that OrNull still returns keeps its place; otherwise this component takes it.
    /// </summary>
    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    private static void Write(params ReadOnlySpan<(Component Control, string Text)> texts)
    {
        // The label is looked up through the control's object, so labels, buttons and toggles can
        // be passed alike. A control for which no label is found is skipped.
        foreach (var (control, text) in texts)
            control.Object.GetInChildren<Label>()?.Text = text;
    }

    /// <summary>
    /// Clearing Instance lets the OnCreate of the next popup register itself.
    /// </summary>
    private static void Close()
    {
        PrivacyPolicyObject?.Destroy();
        Instance = null;
    }

    private int SavePrivValue() => (withPersonalisedContent ? 1 : 0) + (withPersonalisedAds ? 2 : 0);

    private void ListPartners(List<PrivacyPolicyPartner> partners)
    {
        // The old rows must go first, or showing the settings twice would list each partner twice.
        spawnedPartnerContainers.ForEach(row => row.Object.DestroyNow());
        spawnedPartnerContainers.Clear();
        foreach (var partner in partners)
        {
            var row = partnerContainerTemplate.Instantiate(SettingsScrollViewContent);
            row.Setup(partner.name, partner.url);
            spawnedPartnerContainers.Add(row);
        }
    }

    private void Show(SceneObject screen)
    {
        // Activates the given screen and deactivates the other two in one pass, so callers need
        // not know which one was visible.
        foreach (var each in (ReadOnlySpan<SceneObject>)[MainScreen, SettingsScreen, InfoScreen])
            each.SetActive(each == screen);
    }
}
