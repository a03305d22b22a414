namespace Carvona.Content.Theme;

public static partial class Kit
{
    private const int TabRadius = 16;
    private const float TabHeight = 54;

    /// <summary>With a tab's padding, keeps a focused neighbour's ring and glow, and its growth, off a tab's text.</summary>
    private const float TabGap = 16;

    /// <summary>A row of tabs, each named after its key. None is selected until the screen selects one.</summary>
    public static TabBarMenuHandler Tabs(params (string Key, Sprite? Icon)[] tabs)
    {
        TabBarMenuHandler bar = Strip("Tabs").Add<TabBarMenuHandler>();
        foreach (var (index, (key, icon)) in tabs.Index())
        {
            SceneObject cover = TabCover(key, icon);
            bar.selectionList.Add(new TabBarObject { selectedImage = cover });
            bar.Holding(Button.Around(Tab(key, icon, cover), radius: TabRadius).OnClick(() => bar.Select(index)));
        }
        return bar;
    }

    /// <summary>A row of options of which one is chosen.</summary>
    public static PXRadioButtonGroup Radio(params (string Key, Sprite? Icon)[] options)
    {
        PXRadioButtonGroup group = Strip("Radio").Add<PXRadioButtonGroup>();
        ToggleGroup toggles = group.Object.Add<ToggleGroup>();
        foreach (var (key, icon) in options)
        {
            SceneObject cover = TabCover(key, icon);
            Toggle toggle = Swell.Dress(Tab(key, icon, cover).Add(new Toggle { Group = toggles }), TabRadius).Sounding("sfx_gui_toggle");
            toggle.ValueChanged += isOn => cover.SetActive(!isOn);
            group.radioButtons.Add(toggle.Object.Add(new PXRadioButton { toggle = toggle, buttonGroup = group }));
            group.Holding(toggle);
        }
        return group;
    }

    private static SceneObject Strip(string name) => Row().Pad(6).Gap(TabGap).Backed(Palette.Night, TabRadius + 6).Named(name);

    /// <summary>Drawn as selected, under a cover that shows it as not.</summary>
    private static SceneObject Tab(string key, Sprite? icon, SceneObject cover) =>
        TabContent(Label.Small(key).Outlined(Palette.Sky.Shaded(0.62f)), icon, Color.White)
            .Height(TabHeight).MinSize(110).Flex().Backed(Palette.Sky, TabRadius).Glazed(Palette.Sky).Holding(cover).Named(key);

    private static SceneObject TabCover(string key, Sprite? icon) =>
        TabContent(Label.Small(key).Tinted(Palette.Mist), icon, Palette.Mist).Stretch(-1).Backed(Palette.Night, TabRadius).Named("Cover");

    private static SceneObject TabContent(Label text, Sprite? icon, Color iconColor) =>
        Row(icon is null ? null : Picture(icon, 28).Tinted(iconColor), text).Pad(16, 0).Gap(8);
}
