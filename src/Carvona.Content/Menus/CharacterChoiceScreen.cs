using Carvona.Content.Screens;

namespace Carvona.Content.Menus;

/// <summary>A new player's first screen, around the live rider. Opens the settings that it shares with the main menu.</summary>
public static class CharacterChoiceScreen
{
    private const string Boy = "CH_Finn", Girl = "CH_Mia";
    private const float CardWidth = 250;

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
    }, Transition.Fade).Opening(settings);

    /// <summary>A tall card with the rider in a glow and the rider's name, which swells gently until one is picked.</summary>
    private static Button Choice(string character, Color color, string handler) => Button.Around(
        Column(
                StoreParts.Window(color,
                    Stack(Radiance(CardWidth * 1.4f, Color.White)).Clipped(),
                    Picture(CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, $"GUI/Characters/Large/{character}"), 250)
                        .Plays(Fx.Bob)).Size(CardWidth - 24, 270),
                Label.Large($"menu_charselect_item_{character}_txt").Outlined(color.Shaded(0.6f)).MaxWidth(CardWidth - 40))
            .Pad(12, 12).Gap(8).Backed(color, 26).Glazed(color).Plays(Fx.Pulse), handler);
}
