/*
 * Shows the player's settings and writes changes straight into the live player data.
 * ViewWillAppear fills the controls and takes over the stats bar's back action; ViewWillDisappear
 * undoes both hookups and saves. Volume changes also go at once to PlayerAudioSettingApplier,
 * while a change of controls is saved on the spot. The Facebook buttons follow the login state,
 * which UpdateUserValues reads again after each login attempt.
 */
namespace Carvona.Game.Menus;

public sealed class SettingsViewController : PXViewController
{
    public Slider sliderMusic = null!;
    public Slider sliderSoundFX = null!;

    /// <summary>Its options are in the order of <see cref="PlayerControlType"/>.</summary>
    public PXRadioButtonGroup radioGroupControls = null!;

    /// <summary>Offered only where there is something to tilt: elsewhere the buttons are the one way to steer.</summary>
    public SceneObject objectControls = null!;
    public Label textBuildVersion = null!;
    [MayBeAbsent] public Label? textUserId;
    [MayBeAbsent] public Label? textDeviceId;
    public SceneObject objectConnectToFacebook = null!;
    public SceneObject objectInviteFriends = null!;
    [MayBeAbsent] public Button? backButton;
    public string privacyPolicyUrl = "";
    public string termsOfUseUrl = "";

    private const float CopiedNoticeSeconds = 1.5f;

    /// <summary>
    /// Holds for one showing: ViewWillAppear reads it and ViewWillDisappear clears it, so
    /// EnableBackButton must be called before each showing that needs the button.
    /// </summary>
    private bool enableBackButton;
    private Routine? copiedNotice;

    private static PlayerData PlayerData => GameController.PlayerData;

    /// <summary>A login that the player asked for; where there is no network to log in to, they are told so at once.</summary>
    public static void ConnectToFacebook(Action<bool, string?>? callback)
    {
        if (!SocialNetworkFacebook.IsAvailable)
            PopupUtil.Show(PopupUtil.POPUP_SOCIAL_UNAVAILABLE);
        else if (Network.IsReachable)
            SocialNetworkWrapper.Instance.LoginToNetwork(PXSocialNetwork.Facebook, callback);
        else
            PopupUtil.Show(PopupUtil.POPUP_ERROR_NO_INTERNET);
    }

    /// <summary>For the next showing, where no stats bar offers a way back.</summary>
    public void EnableBackButton(bool enableBackButton) => this.enableBackButton = enableBackButton;

    public override void ViewWillAppear(bool animated)
    {
        base.ViewWillAppear(animated);
        UpdateUserValues();
        // Attached after UpdateUserValues has selected the saved option, so that restoring it does
        // not count as a choice by the player. ViewWillDisappear takes the handler off again;
        // without that, each showing would add another.
        radioGroupControls.OnOptionSelected += OnControlsRadioButtonSelected;
        PlayerStatsViewController.CurrentBackAction = OnBackButtonClick;
        backButton?.Object.SetActive(enableBackButton);
    }

    public override void ViewDidAppear(bool animated)
    {
        base.ViewDidAppear(animated);
        CVEvents.SetCurrentScreen("Settings");
    }

    public override void ViewWillDisappear(bool animated)
    {
        // Removing the last handler leaves null, which is a valid empty delegate here.
        radioGroupControls.OnOptionSelected = (radioGroupControls.OnOptionSelected - OnControlsRadioButtonSelected)!;
        PlayerStatsViewController.ReleaseBackAction(OnBackButtonClick);
        // Moving a slider changes the volume in memory only, so this is where the volumes get
        // saved.
        GameController.Instance.SavePlayerData(saveOnline: false);
        enableBackButton = false;
        if (Tutorial.IsActive && Tutorial.Instance.IsShowingAnyStep)
            Tutorial.Instance.ShowCurrentStep();
        base.ViewWillDisappear(animated);
    }

    public void UpdateUserValues()
    {
        if (PlayerData is null)
            return;
        objectControls.SetActive(Sensors.CanTilt);
        // The enum value serves as the option's index, so the order of the radio buttons and of
        // the enum must change together.
        radioGroupControls.SetSelectedIndex((int)PlayerData.activeControlType);
        bool isConnected = SocialNetworkWrapper.Exists && SocialNetworkWrapper.Instance.IsLoggedInToNetwork(PXSocialNetwork.Facebook);
        if (isConnected && PlayerData.LoginToken.Length == 0)
            SocialNetworkWrapper.Instance.LogoutOfNetwork(PXSocialNetwork.Facebook);
        // Just one of the two is active at a time: connect while logged out, invite while logged
        // in.
        objectConnectToFacebook.SetActive(!isConnected);
        objectInviteFriends.SetActive(isConnected);
        sliderMusic.Value = PlayerData.musicVolume;
        sliderSoundFX.Value = PlayerData.sfxVolume;
        textUserId?.Object.SetActive(false);
        textDeviceId?.Object.SetActive(false);
    }

    /// <summary>
    /// The ref points at the field of the live player data object, so SetVolume writes there
    /// without a setter of its own.
    /// </summary>
    public void OnMusicVolumeSliderValueChanged(float value) => SetVolume(ref PlayerData.musicVolume, value);

    public void OnSFXVolumeSliderValueChanged(float value) => SetVolume(ref PlayerData.sfxVolume, value);

    public void OnControlsRadioButtonSelected(int option)
    {
        // An index with no matching control type leaves the current type as it was.
        if (Enum.IsDefined((PlayerControlType)option))
            PlayerData.activeControlType = (PlayerControlType)option;
        GameController.Instance.SavePlayerData(saveOnline: false);
    }

    public void OnConnectWithFacebookButtonClick() => ConnectToFacebook(FacebookLoginResponse);

    /// <summary>
    /// Success and failure are handled alike, since UpdateUserValues asks the network for its state
    /// instead of relying on the result.
    /// </summary>
    public void FacebookLoginResponse(bool success, string? errorMessage) => UpdateUserValues();

    public void OnInviteFriendsButtonClick() => Log.Warning("Button Invite Friends not implemented");

    public void OnPrivacyPolicyButtonClick() => Links.Open(privacyPolicyUrl);

    public void OnTermsOfUseButtonClick() => Links.Open(termsOfUseUrl);

    /// <summary>So that a player who writes to us can paste what we need to know, such as the version.</summary>
    /// <remarks>The text says that it was copied for a moment, in real time, since the pause stops the game's own.</remarks>
    public void OnCopyTextContentToClipboard(Label text)
    {
        // While the notice shows, the label holds the notice and not its own text. A second press
        // would copy the notice, and later restore it as if it were the label's text.
        if (copiedNotice is { IsRunning: true })
            return;
        App.Host.ClipboardText = text.Text.Trim();
        copiedNotice = StartRoutine(ShowCopied(text));
    }

    public void OnBackButtonClick() => NavigationController?.PopViewController();

    protected override void OnCreate()
    {
        // Upper case is applied before the version is filled in, so the version keeps its own
        // casing.
        string format = PXLocalization.GetTranslation("menu_settings_buildversion_txt").ToUpperInvariant();
        textBuildVersion.Text = string.Format(CultureInfo.InvariantCulture, format, App.Version);
    }

    private static IEnumerator<Wait> ShowCopied(Label text)
    {
        string copied = text.Text;
        text.Text = PXLocalization.GetTranslation("settings_copied");
        // The finally block puts the text back even if the enumerator is disposed before the wait
        // is over.
        try
        {
            yield return Wait.RealSeconds(CopiedNoticeSeconds);
        }
        finally
        {
            text.Text = copied;
        }
    }

    private static void SetVolume(ref float volume, float value)
    {
        // An unchanged value ends here, which spares the mixers a needless update.
        if (volume == value)
            return;
        volume = value;
        PlayerAudioSettingApplier.UpdateAudioVolume();
    }
}
