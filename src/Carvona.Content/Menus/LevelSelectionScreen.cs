/*
 * Lays out the buttons around the map and creates the three store popups that the controller
 * keeps. Most handlers are given by name, so the compiler will not notice if one of those methods
 * is renamed.
 */
using Carvona.Content.Screens;

namespace Carvona.Content.Menus;

/// <summary>The few controls around the world map.</summary>
public static class LevelSelectionScreen
{
    public static LevelSelectionViewController Build() => Screen<LevelSelectionViewController>(screen =>
    {
        // Made ahead of the list because the same button is both the default selection and an
        // entry below.
        var play = ButtonSkin.Dress(new MapRaceButton(), Palette.Green, [Picture(Icon.Flag, 44), Label.Large("map_race_btn")])
            .Calling("OnPlayButtonClick").Size(280, 100).AsDefault().Shiny().Named("map_race_btn")
            .Anchor(Align.BottomRight, -EdgeMargin, EdgeMargin);
        screen.DefaultSelected = play.Object;
        return
        [
            Button.Back("OnExternalBackButtonClick").Anchor(Align.TopLeft, EdgeMargin, -EdgeMargin),
            Row(Button.Plain("menu_garage_btn", Icon.Bike, "NavigateToRideSelect"), SuperPrizeButton.Build(screen.OnSuperPrizeButtonClick))
                .Anchor(Align.BottomLeft, EdgeMargin, EdgeMargin),
            play,
            screen.packIAPPopupView = StorePopups.Pack(),
            screen.storeIAPPopupView = StorePopups.DiamondOffer(),
            screen.buyDiamondPopupView = StorePopups.TopUp(),
        ];
    }, Transition.Fade);
}
