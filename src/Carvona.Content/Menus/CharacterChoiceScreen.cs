namespace Carvona.Content.Menus;

/// <summary>A new player's first screen, around the live rider.</summary>
public static class CharacterChoiceScreen
{
    private const string Boy = "CH_Finn", Girl = "CH_Mia";

    public static TutorialViewController Build(SettingsViewController settings) => Screen<TutorialViewController>(screen =>
    {
        (screen.maleCharacterId, screen.femaleCharacterId, screen.settingsViewController) = (Boy, Girl, settings);
        return
        [
            Ribbon("choice_title").Anchor(Align.Top, 0, -80),
            Choice(Boy, Palette.Sky, "OnMaleButtonClick").AsDefault().Anchor(Align.Center, -420, 20),
            Choice(Girl, Palette.Violet, "OnFemaleButtonClick").Anchor(Align.Center, 420, 20),
            screen.continueButton = Button.Primary("choice_start_btn", Icon.Play, "OnContinueButtonClick").Size(300, 92)
                .Anchor(Align.BottomRight, -EdgeMargin, EdgeMargin).Plays(Fx.PopIn).Hidden().Object,
            Button.Icon(Icon.Settings, "OnSettingsButtonClick").Anchor(Align.TopLeft, EdgeMargin, -EdgeMargin),
        ];
    }, Transition.Fade);

    private static Button Choice(string character, Color color, string handler) => Button.Around(
        Column(Picture(CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, $"GUI/Characters/Large/{character}"), 260)).Pad(4, 24)
            .Backed(color, 24).Glazed(color), handler);
}
