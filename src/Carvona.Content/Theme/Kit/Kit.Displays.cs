namespace Carvona.Content.Theme;

public static partial class Kit
{
    public static Label Title(string? key = null) => Label.OfSize(44, key).Outlined();

    /// <summary>A title on a banner. As the first child of a card it rides on the card's top edge.</summary>
    public static SceneObject Ribbon(string key, Color? color = null) => Ribbon(Label.OfSize(38, key), color);

    public static SceneObject Ribbon(Label title, Color? color = null)
    {
        Color cloth = color ?? Palette.Sky;
        SceneObject banner = Row(title.Outlined(cloth.Shaded(0.65f)).MaxWidth(560))
            .Pad(new Insets(84, 0, 84, 22)).Height(100).MinSize(400).Having(new Image { Sprite = RibbonArt.In(cloth) });
        return Row(banner).Pad(new Insets(16, -72, 16, -6)).Named("Ribbon");
    }

    /// <summary>A small rounded row on a dark or coloured plate.</summary>
    public static SceneObject Pill(params ReadOnlySpan<Widget> children) => Pill(Palette.Night.WithAlpha(0.85f), children);

    public static SceneObject Pill(Color color, params ReadOnlySpan<Widget> children) =>
        Row(children).Gap(8).Pad(16, 4).MinSize(0, 40).Backed(color, FullyRound).Named("Pill");

    /// <summary>A red mark on its parent's top-right corner, with a count or, by default, an exclamation mark.</summary>
    public static SceneObject Badge(Label? count = null, Color? color = null) =>
        Row(Frame(Color.White, FullyRound, 3).Stretch(-1), count ?? Label.Small().Saying("!")).Pad(10, 0).Height(34).MinSize(34)
            .Backed(color ?? Palette.Warning, FullyRound).CenterOn(Align.TopRight, -6, -6).Untouchable().Named("Badge");

    /// <summary>A tilted starburst with a few words, such as "NEW" or "-50%".</summary>
    public static Image Sticker(Label text, Color? color = null, float size = 92) =>
        Picture(Decor.Burst, size).Tinted(color ?? Palette.Warning).Holding(text.Wrapped().Stretch(size * 0.14f)).Tilt(12).Untouchable();

    /// <summary>A currency's icon and a number.</summary>
    public static SceneObject Amount(Sprite icon, Label amount) => Amount(Picture(icon, amount.FontSize * 1.4f), amount);

    public static SceneObject Amount(Image icon, Label amount) => Row(icon, amount).Gap(8).Named("Amount");

    /// <summary>What a <see cref="ProgressBar"/> is filled with; set its FillAmount.</summary>
    public static Image BarFill(Color color, float amount = 0) => new SceneObject("Fill").Stretch(4).Add(new Image
    {
        Sprite = Decor.Shading,
        Color = color,
        CornerRadius = FullyRound,
        Fill = ImageFill.Horizontal,
        FillAmount = amount,
    });

    /// <summary>A track that holds one or more <see cref="BarFill"/>s, back to front, and perhaps a label.</summary>
    public static SceneObject ProgressBar(params ReadOnlySpan<Widget> layers) =>
        Stack(layers).Size(320, 28).Backed(Palette.Night, FullyRound).Named("ProgressBar");

    /// <summary>Three empty stars, each with a full one on top for the screen to switch.</summary>
    public static SceneObject Stars(float size, out Image[] full)
    {
        full = [.. Enumerable.Range(1, 3).Select(number => Picture(Icon.StarFull, size).Named($"Star{number}"))];
        return Row([.. full.Select(star => Picture(Icon.StarEmpty, size).Holding(star))]).Gap(size * 0.04f).Named("Stars");
    }

    public static SceneObject Stars(float size, int earned)
    {
        SceneObject row = Stars(size, out Image[] full);
        foreach (Image star in full.Skip(earned))
            star.Hidden();
        return row;
    }

    public static Image Spinner(float size = 64) => Picture(Decor.Spinner, size).Plays(Fx.Spin(seconds: 0.9f));

    /// <summary>Two rings that spread and fade in turn, for a longer wait than a <see cref="Spinner"/>'s.</summary>
    public static LoadingSpinnerEffect Ripples(float size = 96) => View<LoadingSpinnerEffect>(ripples => Stack(
        Picture(Decor.Ring, size).WithEffect(out ripples.circleOne, Fx.Ripple),
        Picture(Decor.Ring, size).WithEffect(out ripples.circleTwo, Fx.Ripple)).Size(size).Untouchable());

    /// <summary>A burst of coloured paper from its parent's centre, each time it is shown or played.</summary>
    public static ParticleEmitter Confetti(bool whenShown = true) => Stack().Size(1).Anchor(Align.Center).Named("Confetti")
        .Add(new ParticleEmitter
        {
            PlayOnEnable = whenShown,
            RealTime = true,
            WorldSpace = false,
            Shape = ParticleShape.Confetti,
            Colors = [Palette.Gold, Palette.Green, Palette.Diamond, Palette.Warning, Palette.Violet, Color.White],
            Burst = 90,
            Spread = 100,
            Speed = (400, 1400),
            Drag = 2.4f,
            Gravity = 620,
            Size = (16, 28),
            Spin = (-420, 420),
            Lifetime = (1.4f, 2.4f),
        }).Having(new ParticleGraphic());

    /// <summary>Slowly turning rays and a glow, to put behind a prize.</summary>
    public static SceneObject Radiance(float size, Color? color = null) => Stack(
            Picture(Decor.Rays, size).Tinted((color ?? Palette.Gold).WithAlpha(0.75f)).Plays(Fx.Spin(seconds: 14)),
            Picture(Decor.Glow, size * 0.7f).Tinted((color ?? Palette.Gold).Lighter(0.4f)))
        .Size(size).Anchor(Align.Center).Untouchable().Named("Radiance");
}
