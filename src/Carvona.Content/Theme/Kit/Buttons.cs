namespace Carvona.Content.Theme;

/// <summary>
/// The theme's buttons. A handler is the name of a method of the screen or view that the button is built in. A button is named after
/// its text key, or else its handler, which is what a play script clicks.
/// </summary>
public static class Buttons
{
    public const string ClickSound = "sfx_gui_click";

    private const float Height = 72;
    private const float GlyphSize = 34;

    extension(Button)
    {
        /// <summary>The main action of its screen, which Enter takes.</summary>
        public static Button Primary(string? key, Sprite? icon = null, string? handler = null) =>
            Button.Colored(Palette.Green, key, icon, handler).AsDefault();

        public static Button Plain(string? key, Sprite? icon = null, string? handler = null) =>
            Button.Colored(Palette.Sky, key, icon, handler);

        public static Button Gold(string? key, Sprite? icon = null, string? handler = null) =>
            Button.Colored(Palette.Amber, key, icon, handler);

        public static Button Warning(string? key, Sprite? icon = null, string? handler = null) =>
            Button.Colored(Palette.Warning, key, icon, handler);

        public static Button Colored(Color color, string? key, Sprite? icon = null, string? handler = null) =>
            Button.Custom(color, handler, icon is null ? null : Picture(icon, GlyphSize), Label.Medium(key))
                .MinSize(190, Height).Named(key ?? handler ?? "Button");

        /// <summary>A square button with only an icon, sky blue unless told otherwise.</summary>
        public static Button Icon(Sprite icon, string? handler = null, Color? color = null, float size = Height)
        {
            Button button = Button.Custom(color ?? Palette.Sky, handler, Picture(icon, size * 0.52f))
                .Size(size).Named(handler ?? icon.Name);
            button.Face.Pad(0);
            return button;
        }

        public static Button Back(string? handler = "Back") => Button.Icon(Theme.Icon.Back, handler).AsWayBack();

        /// <summary>The red cross on the corner of a card.</summary>
        public static Button Close(string? handler = "Back") =>
            Button.Icon(Theme.Icon.Close, handler, Palette.Warning, 60).CenterOn(Align.TopRight, -12, -12).AsWayBack();

        public static Button Price(Sprite currency, Label amount, string? handler = null, Color? color = null) =>
            Button.Custom(color ?? Palette.Green, handler, Picture(currency, 42), amount).MinSize(160, Height);

        /// <summary>A button whose face is a row of anything.</summary>
        public static Button Custom(Color color, string? handler, params ReadOnlySpan<Widget> content) =>
            ButtonSkin.Dress(new Button(), color, content).Calling(handler).Named(handler ?? "Button");

        /// <summary>Makes anything, such as a tile or a picture, a button that swells under the pointer.</summary>
        public static Button Around(Widget look, string? handler = null, int radius = 18) =>
            Swell.Dress(look.Object!.Add<Button>(), radius).Calling(handler).Named(handler ?? look.Object.Name);

        /// <summary>Underlined words, for a lesser action such as opening a web page.</summary>
        public static Button Link(string key, string? handler = null) =>
            Button.Around(Row(Label.Small(key).Tinted(Palette.Diamond).Having(new UnderLine())).Pad(12, 8), handler, radius: 10).Named(key);

        /// <summary>An unseen area that takes a click, as for "tap to continue"; it fills its parent.</summary>
        public static Button Area(string? handler = null) =>
            Stack().Having(new HitArea()).Add(new Button { IsNavigable = false }).Calling(handler).Named(handler ?? "Area");
    }

    extension<T>(T button) where T : Button
    {
        /// <summary>The row on top of the lip, which holds the icon and the text.</summary>
        public Image Face => button.Get<ButtonSkin>()!.Face;

        public Label Caption => button.Object.GetInChildren<Label>(includeInactive: true)!;
        public Image Glyph => button.Face.Object.GetAllInChildren<Image>(includeInactive: true)[1];

        /// <summary>Binds a method by name, of the given component or else of the enclosing screen or view.</summary>
        public T Calling(string? handler, Component? target = null, object? argument = null)
        {
            if (handler is null)
                return button;
            var binding = new PXEventDelegate(target, handler) { Arguments = argument is null ? null : [new(argument)] };
            return button.Changed(o => o.GetOrAdd<PXButtonAction>().onClick.Add(binding));
        }

        public T OnClick(Action action) => button.Changed(_ => button.Clicked += action);

        /// <summary>Makes it the button that Enter takes and the keys start from.</summary>
        public T AsDefault(bool isDefault = true) => button.Changed(_ => button.IsDefault = isDefault);

        /// <summary>It leaves or closes its screen, as the back key does: the keys start elsewhere.</summary>
        public T AsWayBack() => button.Changed(_ => button.IsWayBack = true);

        /// <summary>Names the key that presses it where the focus does not reach, as during a race.</summary>
        public T PressedBy(Key key) => button.Changed(_ => button.PressKey = key);

        /// <summary>Keeps the keys from ever reaching it, as during a race.</summary>
        public T PointerOnly() => button.Changed(_ => button.IsNavigable = false);

        public T Disabled() => button.Changed(_ => button.Interactable = false);

        /// <summary>Replaces the click sound; none for a button whose handler makes its own.</summary>
        public T Sounding(string? sound)
        {
            PXEffectsGroup group = button.Object.GetAll<PXEffectsGroup>().Find(g => g.groupName == nameof(Sounding)) ?? button.Effect();
            group.groupName = nameof(Sounding);
            group.triggerCondition = CustomEventTriggerType.OnClick;
            group.ifTargetDisabledOnPlay = EnableCondition.PlayAnyway;
            group.audios = sound is null ? [] : [new PXPlayableAudioObject { audioName = sound }];
            return button;
        }
    }
}
