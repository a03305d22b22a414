/*
 * Stacks a coloured face over a lip plate and recolours both from the control's state. Dress
 * assembles the hierarchy once and attaches the skin beside the button; after that the base class
 * calls ShowState when the state changes and ShowPose while the pose eases towards WantedPose. A
 * pose of 1 is fully pressed, 0 is at rest and a negative pose lifts the face.
 */
namespace Carvona.Content.Theme;

/// <summary>A glossy face on a darker lip. It lights up under the pointer, sinks when pressed and greys when disabled.</summary>
public sealed class ButtonSkin : ControlSkin
{
    private const int Radius = 18;
    private const float Lip = 7;
    private const float Travel = 5;

    private Color color;
    private Image lip = null!;
    /// <summary>
    /// Collected once in Dress, inactive children included, so a label that joins the face later
    /// gets no outline from ShowState.
    /// </summary>
    private Label[] captions = [];
    private Image[] glyphs = [];

    public Image Face { get; private init; } = null!;

    protected override float WantedPose => Control.State switch
    {
        ControlState.Pressed => 1,
        ControlState.Hovered or ControlState.Focused => -0.35f,
        _ => 0,
    };

    internal static T Dress<T>(T button, Color color, ReadOnlySpan<Widget> content) where T : Button
    {
        Image face = Row(content).Pad(22, 6).Gap(10).Flex().FillAcross().Named("Face").Add(new Image { CornerRadius = Radius });
        var skin = new ButtonSkin
        {
            color = color,
            Face = face,
            FocusRing = NewFocusRing(Radius),
            lip = Plate(color, Radius).Stretch(new Insets(0, Lip, 0, 0)).Named("Lip"),
            captions = [.. face.Object.GetAllInChildren<Label>(includeInactive: true)],
            glyphs = [.. face.Object.GetAllInChildren<Image>(includeInactive: true).Where(image => image.PreserveAspect)],
        };
        Row(skin.FocusRing, skin.lip, face).Pad(new Insets(0, 0, 0, Lip)).With(button, skin);
        return button.Sounding(Buttons.ClickSound);
    }

    protected override void ShowState()
    {
        base.ShowState();
        bool isLit = Control.State is ControlState.Hovered or ControlState.Focused;
        Color shown = Control.IsInteractable ? color : Palette.Disabled;
        Face.Glazed(isLit ? shown.Lighter(0.14f) : shown);
        lip.Color = shown.Shaded(0.52f);
        foreach (Label caption in captions)
            caption.Outlined(shown.Shaded(0.62f));
        foreach (Image glyph in glyphs)
            glyph.Outlined(shown.Shaded(0.62f));
    }

    /// <summary>
    /// Pressed, the face drops 5 units, less than the 7 of the lip, so 2 units of lip stay in view.
    /// Hovered, it rises by 0.35 * 5 = 1.75.
    /// </summary>
    protected override void ShowPose(float pose) => Face.Rect.AnchoredPosition = new Vector2(0, -pose * Travel);
}
