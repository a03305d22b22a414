/*
 * Builds the controls that take input: a switch, a slider, a text field and scrolling lists. The
 * slider and the text field first assemble their plain parts, then add a component that refers to
 * those parts, and lastly pass it through a skin's Dress. Both the lists and the table get their
 * viewport and bar from NewScrollView, which scrolls along one axis only.
 */
namespace Carvona.Content.Theme;

public static partial class Kit
{
    /// <summary>
    /// Must stay above the 10 units that the scroll bar takes from the edge (margin 4 plus
    /// thickness 6), or the bar covers content.
    /// </summary>
    private const float ListPadding = 12;

    public static Toggle Switch(bool isOn = false) => SwitchSkin.Dress(new Toggle { IsOn = isOn }).Named("Switch");

    public static Slider SliderBar(float width = 320, float value = 0)
    {
        const int KnobSize = 40;
        Image fill = Plate(Palette.Sky).Glazed(Palette.Sky).Stretch();
        Image knob = Knob(KnobSize);
        // The track is one knob shorter than the slider, so a knob centred on either end stays
        // inside: at width 320 the track is 280, leaving 20, half a knob, on each side. The knob
        // comes after the fill to be drawn over it.
        Image track = Plate(Palette.Night).Size(width - KnobSize, 20).Holding(fill, knob);
        Slider slider = Stack(track).Size(width, 52).Named("Slider").Having(new HitArea())
            .Add(new Slider { Fill = fill.Rect, Handle = knob.Rect, Value = value });
        return FieldSkin.Dress(slider, KnobSize / 2, knob.Object);
    }

    public static TextInput TextField(string? placeholderKey = null, float width = 420)
    {
        var margin = new Insets(20, 4);
        Image caret = Plate(Palette.Gold).Size(3, 32).Hidden();
        // Shares its margin with the placeholder so that typed text starts where the placeholder
        // did.
        Label text = Label.Medium().Aligned(Align.Left).Stretch(margin).Holding(caret);
        Label placeholder = Label.OfSize(24, placeholderKey).Tinted(Palette.Disabled).Aligned(Align.Left).Stretch(margin);
        TextInput input = Stack(Frame(Palette.Slate.Lighter(0.2f), 16, 3), placeholder, text)
            .Size(width, 64).Backed(Palette.Night, 16).Named(placeholderKey ?? "TextField")
            .Add(new TextInput { Label = text, Caret = caret.Rect, Placeholder = placeholder.Object });
        return FieldSkin.Dress(input, 16);
    }

    /// <summary>Scrolls a column or a grid up and down, or a row sideways. Give it a size, stretch it or let it flex.</summary>
    public static ScrollView Scroller(SceneObject content)
    {
        bool sideways = content.Get<RowLayout>() is not null;
        // Pad throws InvalidOperationException if the content has no layout, so a bare Stack can't
        // be passed here.
        content.Dock(sideways ? Align.Left : Align.Top, 0).Pad(ListPadding);
        return NewScrollView(content, sideways).Named("Scroller");
    }

    /// <summary>A long list that keeps cells only for the rows in sight. Give it a size, stretch it or let it flex.</summary>
    public static RecyclingList ScrollList(bool sideways = false, float spacing = 10) =>
        NewScrollView(Stack().Named("Rows"), sideways).Named("List").Object
            .Add(new RecyclingList { Spacing = spacing, Padding = sideways ? new(ListPadding, 8, ListPadding, 18) : new(8, 8, 20, 8) });

    /// <summary>A vertical list that also keeps a selection.</summary>
    public static PXTableView Table(PXTableViewHandler rows)
    {
        // Size(0) ends the stretching that Stack starts with, leaving a sizeless origin at the top
        // left for the cells.
        ScrollView view = NewScrollView(Stack().Size(0).Anchor(Align.TopLeft).Named("Rows"), sideways: false).Named("Table").Having(rows);
        return view.Object.Add(new PXTableView { scrollRect = view, cellContainer = view.Content, TableViewHandler = rows });
    }

    private static ScrollView NewScrollView(SceneObject content, bool sideways)
    {
        const float BarThickness = 6;
        ScrollView view = Stack(content).Add(new ScrollView { Content = content.Rect, Horizontal = sideways, Vertical = !sideways });
        Image thumb = Plate(Palette.Mist.WithAlpha(0.7f)).Stretch();
        // Added after the content, so that it lies on top of it.
        SceneObject bar = Stack(thumb).Dock(sideways ? Align.Bottom : Align.Right, BarThickness, margin: 4).Named("ScrollBar");
        return view.Holding(bar.With(new HitArea(), new ScrollBar { View = view, Thumb = thumb.Rect }));
    }
}
