/*
 * Builds the bar with the level, gold and diamonds, and beside it a back button that fades on its
 * own. Both end up under one stack, which callers reach through the bar's Root.
 */
namespace Carvona.Content.Menus;

public static class StatsBar
{
    /// <summary>
    /// Top is shared, so the amounts and the back button hang at the same height.
    /// </summary>
    private const float Height = 56, Top = -14;

    /// <summary>Keeps a focused add button's ring off the amount beside it.</summary>
    private const float AddGap = 16;

    public static PlayerStatsViewController Build()
    {
        var bar = Screen<PlayerStatsViewController>(bar => bar.statsParentObj = Row(
            Stack(
                ProgressBar(bar.progressBarFiller = BarFill(Palette.Violet)).Size(150, 30).Anchor(Align.Right),
                Picture(Decor.Burst, 64).Tinted(Palette.Violet).Holding(bar.textLevelNumber = Label.Medium().Outlined()).Anchor(Align.Left))
                .Size(194, Height),
            Wallet(Icon.Gold, bar.textGoldAmount = Label.Medium(), "OnGoldAddButtonClick", out bar.addGoldButtonObj),
            Wallet(Icon.Diamond, bar.textDiamondAmount = Label.Medium(), "OnDiamondAddButtonClick", out bar.addDiamondButtonObj))
            .Anchor(Align.TopRight, -EdgeMargin, Top).Hidden(), Transition.Fade);

        // The back button comes and goes by itself, so it stands beside the part that fades.
        var back = Button.Icon(Icon.Back, size: 64).OnClick(bar.OnButtonBackClick).AsWayBack().Named("Back")
            .Anchor(Align.TopLeft, EdgeMargin, Top)
            .WithEffect(out bar.buttonBackInEffect, Fx.Fade(0, 1, 0.15f))
            .WithEffect(out bar.buttonBackOutEffect, Fx.Fade(0, 0, 0.01f))
            .Faded(0).Untouchable();
        // Get adds nothing, so the group must already be on the button from the fading and touch
        // settings above.
        bar.buttonBack = back.Get<CanvasGroup>()!;
        bar.Object.SetActive(true);
        // The result is not kept: the call is there to give both a common parent.
        Stack(back, bar);
        return bar;
    }

    /// <summary>
    /// The add button's object goes out to the caller, so the controller can reach it apart from
    /// the amount.
    /// </summary>
    private static SceneObject Wallet(Sprite icon, Label amount, string handler, out SceneObject add) =>
        Pill(Picture(icon, 44), amount.MinSize(64), add = Button.Icon(Icon.Plus, handler, Palette.Green, 44).Object)
            .Gap(AddGap).Pad(8, 4).Height(Height);
}
