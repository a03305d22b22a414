/*
 * Builds the five tab pages of the gallery, one private method for each, and gives them a shared
 * stretch and slide-in. The Displays page also stores its timer, countdown and progress bar in the
 * GalleryScreen passed in. That screen's OnStart and OnFrame use those fields, so Build has to run
 * before them.
 */
using System.Reflection;

namespace Carvona.Content.Gallery;

/// <summary>What the gallery's tabs show.</summary>
internal static class GalleryPages
{
    /// <summary>
    /// The order here must match the tabs listed in GalleryScene.Home, because ShowPage pairs tab
    /// and page by index.
    /// </summary>
    public static SceneObject[] Build(GalleryScreen screen) =>
        [.. new[] { Buttons(), Controls(), Displays(screen), Lists(), Icons() }.Select(page => page.Stretch().Plays(Fx.SlideIn(0, -16)))];

    /// <summary>
    /// "Earn" is the name of GalleryScreen's private method, given as text, so renaming the method
    /// means changing these strings as well. The disabled button is given none.
    /// </summary>
    private static SceneObject Buttons() => Column(
        Row(Button.Colored(Palette.Green, "common_play", Icon.Play, "Earn"), Button.Plain("common_retry", Icon.Retry, "Earn"),
            Button.Warning("common_delete", Icon.Trash, "Earn")).Gap(20),
        Row(Button.Gold("common_free", Icon.Video, "Earn").Shiny(), Button.Price(Icon.Gold, Label.Medium().Saying("1200"), "Earn"),
            Button.Plain("common_locked", Icon.Lock).Disabled()).Gap(20),
        Row([.. new[] { Icon.Home, Icon.Settings, Icon.Store, Icon.Trophy, Icon.Calendar }.Select(icon => Button.Icon(icon, "Earn")),
            Button.Icon(Icon.Quest, "Earn", Palette.Violet).Holding(Badge(Label.Small().Saying("2")))]).Gap(20),
        Row(Offer(Icon.GoldPile, "5000"), Offer(Icon.DiamondPile, "120").Holding(NewSticker()), Offer(Icon.GiftBox, "×3")).Gap(20)).Gap(24);

    private static Image NewSticker() => Sticker(Label.OfSize(19, "common_new"), size: 72).CenterOn(Align.TopRight, -24, -8);

    private static Button Offer(Sprite picture, string amount) =>
        Button.Around(Tile(Picture(picture, 104), Label.Medium().Saying(amount)).Width(236), "Earn");

    private static SceneObject Controls()
    {
        PXRadioButtonGroup steering = Radio(
            ("gallery_keys", Icon.Keyboard), ("gallery_gamepad", Icon.Gamepad), ("gallery_tilt", Icon.Tilt));
        // Starts with the first option, gallery_keys, chosen.
        steering.SetSelectedIndex(0);
        return Column(
            Setting(Icon.Music, "gallery_music", SliderBar(value: 0.7f), Switch(isOn: true)),
            Setting(Icon.Sound, "gallery_sound", SliderBar(value: 0.4f), Switch()),
            Setting(Icon.Gamepad, "gallery_controls", steering),
            Tile(Picture(Icon.Edit, 40), TextField("gallery_name").Flex()).Height(96)).Justified();
    }

    /// <summary>
    /// The Spacer takes up the free width, which pushes the controls to the far side of the label.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string key, params ReadOnlySpan<Widget> controls) =>
        Tile(Picture(icon, 40), Label.Medium(key), Spacer()).Holding(controls).Height(96);

    private static SceneObject Displays(GalleryScreen screen)
    {
        SceneObject stars = Stars(104, out Image[] full);
        // Delays the stars by 0, 0.15, 0.3 and so on, so they stamp in one after another.
        foreach (var (index, star) in full.Index())
            star.Plays(Fx.StampIn.After(0.15f * index));
        return Column(
            Row(Well(stars).Flex(),
                Well(screen.raceTime = DigitTimer(), Pill(Picture(Icon.Clock, 24), Countdown(screen))).Flex()).Justified(),
            Tile(Picture(Icon.Experience, 60), ProgressBar(screen.progress = BarFill(Palette.Violet)).Flex()),
            Tile(Picture(Icon.Speed, 48).Width(60), ProgressBar(BarFill(Palette.Green, 0.8f), BarFill(Palette.Gold, 0.6f)).Flex()),
            Row(Spinner(44), Ripples(64), Label.Medium("common_loading"), Spacer(),
                Picture(Icon.Padlock, 84).Plays(Fx.Beckon), Picture(Icon.GoldTrophy, 84).Shiny(),
                Picture(Icon.GiftBox, 84).Plays(Fx.Sway)).Pad(18, 4)).Justified();
    }

    /// <summary>
    /// The label is needed twice: TimerDisplay writes the time into it, and the caller lays it out
    /// in the pill. The display is kept in the screen so that OnStart can give it an end time.
    /// </summary>
    private static Label Countdown(GalleryScreen screen)
    {
        Label text = Label.Small();
        screen.countdown = text.Object.Add(new TimerDisplay { timeRemainingText = text });
        return text;
    }

    private static SceneObject Lists()
    {
        // One object feeds both the card list and the table, which is possible because it
        // implements both contracts.
        var levels = new GalleryLevels();
        RecyclingList cards = ScrollList(sideways: true).Height(176);
        cards.Source = levels;
        return Column(cards, Table(levels).Flex()).Justified().Gap(8);
    }

    private static SceneObject Icons()
    {
        // Reads the public static properties of Icon by reflection, so a new icon turns up here
        // without an edit. A property of a type other than Sprite would make the cast throw when
        // the grid is built.
        IEnumerable<Sprite> all = typeof(Icon).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(p => (Sprite)p.GetValue(null)!);
        return Scroller(Grid(0, 62, 62, [.. all.Select(sprite => Picture(sprite, 62))]).Gap(22)).Object;
    }
}
