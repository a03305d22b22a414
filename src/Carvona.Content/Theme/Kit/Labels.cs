namespace Carvona.Content.Theme;

/// <summary>Labels in the theme's sizes. Given a key they show its translation, and all shrink to fit their room.</summary>
public static class Labels
{
    private const float SmallestShare = 0.5f;
    private const float OutlineShare = 0.085f;

    extension(Label)
    {
        public static Label Huge(string? key = null) => Label.OfSize(76, key).Outlined();

        public static Label Large(string? key = null) => Label.OfSize(42, key);

        public static Label Medium(string? key = null) => Label.OfSize(28, key);

        public static Label Small(string? key = null) => Label.OfSize(21, key);

        /// <summary>A quiet caption beside or under something more important.</summary>
        public static Label Hint(string? key = null) => Label.OfSize(19, key).Tinted(Palette.Mist);

        /// <summary>Running text, which wraps.</summary>
        public static Label Body(string? key = null, float maxWidth = 560)
        {
            Label label = Label.OfSize(24, key).Wrapped().MaxWidth(maxWidth).Tinted(Palette.Mist.Lighter(0.6f));
            label.Font = Font.SemiBold;
            return label;
        }

        public static Label OfSize(float fontSize, string? key = null)
        {
            var label = new Label { FontSize = fontSize, MinFontSize = fontSize * SmallestShare };
            new SceneObject(key ?? "Label").Add(label);
            return key is null ? label : label.Having(new PXLabelLocalization { key = key, text = label });
        }
    }

    extension(Label label)
    {
        /// <summary>Shows a text that needs no translation, such as a number.</summary>
        public Label Saying(string text) => label.Changed(_ => label.Text = text);

        public Label Wrapped() => label.Changed(_ => label.Wraps = true);

        public Label Uppercase() => label.Changed(o => o.Get<PXLabelLocalization>()!.forceUppercase = true);

        /// <summary>An edge and a drop shadow, navy unless told otherwise, for text over the world or over a bright colour.</summary>
        public Label Outlined(Color? color = null)
        {
            label.OutlineColor = color ?? Palette.Navy;
            label.OutlineWidth = label.FontSize * OutlineShare;
            label.Shadow = new DropShadow(label.OutlineColor, new Vector2(0, -label.OutlineWidth));
            return label;
        }
    }
}
