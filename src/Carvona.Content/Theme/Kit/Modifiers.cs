namespace Carvona.Content.Theme;

/// <summary>Places and dresses an object, or the object of a component, and hands back what it was called on.</summary>
public static class Modifiers
{
    extension<T>(T widget) where T : class, IDestroyable
    {
        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T Width(float width) => widget.Changed(o => SetLength(o.Rect, axis: 0, width));

        public T Height(float height) => widget.Changed(o => SetLength(o.Rect, axis: 1, height));

        public T MinSize(float width, float height = 0) => widget.Wishing(item => item.MinSize = new Vector2(width, height));

        /// <summary>Content that is wider shrinks or wraps.</summary>
        public T MaxWidth(float width) => widget.Wishing(item => item.MaxWidth = width);

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public T Flex(float share = 1) => widget.Wishing(item => item.Flex = share);

        /// <summary>Takes the full width of its column, or the full height of its row.</summary>
        public T FillAcross() => widget.Wishing(item => item.FillAcross = true);

        /// <summary>Pins it to a point of its parent (see <see cref="Align"/>), outside any layout; x is right and y is up.</summary>
        public T Anchor(Vector2 point, float x = 0, float y = 0) => widget.Floating(rect => rect.Anchor(point, new Vector2(x, y)));

        /// <summary>Like Anchor, but it is the centre that sits on the point, as a badge does on a corner.</summary>
        public T CenterOn(Vector2 point, float x = 0, float y = 0) =>
            widget.Floating(rect => rect.Anchor(point, new Vector2(x, y)).Pivot = Align.Center);

        /// <summary>Fills its parent but for a margin, outside any layout.</summary>
        public T Stretch(Insets margin = default) => widget.Floating(rect => rect.Stretch(margin));

        /// <summary>Runs along one whole edge of its parent: Align.Top, Bottom, Left or Right.</summary>
        public T Dock(Vector2 edge, float thickness, float margin = 0) => widget.Floating(rect =>
        {
            int along = edge.X == 0.5f ? 0 : 1;
            rect.Anchor(edge, (Vector2.One - 2 * edge) * margin);
            rect.AnchorMin = edge.WithElement(along, 0);
            rect.AnchorMax = edge.WithElement(along, 1);
            rect.Size = new Vector2(thickness).WithElement(along, -2 * margin);
        });

        /// <summary>Nudges it from where its anchors or its layout put it.</summary>
        public T Offset(float x, float y) => widget.Changed(o => o.Rect.AnchoredPosition += new Vector2(x, y));

        public T Tilt(float degrees) => widget.Changed(o => o.LocalEulerAngles = new Vector3(0, 0, degrees));

        public T Scale(float factor) => widget.Changed(o => o.LocalScale = new Vector3(factor));

        public T Pad(float all) => widget.Pad(new Insets(all, all));

        public T Pad(float horizontal, float vertical) => widget.Pad(new Insets(horizontal, vertical));

        public T Pad(Insets padding) => widget.Changed(o => LayoutOf(o).Padding = padding);

        public T Gap(float spacing) => widget.Changed(o => LayoutOf(o).Spacing = spacing);

        /// <summary>Where a label puts its text, or a row, column or grid its children.</summary>
        public T Aligned(Vector2 point) => widget.Changed(o =>
        {
            o.Get<Label>()?.Alignment = point;
            o.Get<Layout>()?.Alignment = point;
        });

        /// <summary>Gives all children of a column its full width, or of a row its full height.</summary>
        public T Justified() => widget.Changed(o => ((LineLayout)LayoutOf(o)).FillAcross = true);

        public T Tinted(Color color) => widget.Changed(o => o.Get<Graphic>()!.Color = color);

        /// <summary>Puts a rounded plate of this colour behind a container's children.</summary>
        public T Backed(Color color, float radius = 18) => widget.Having(new Image { Color = color, CornerRadius = radius });

        public T Faded(float alpha) => widget.Changed(o => o.GetOrAdd<CanvasGroup>().Alpha = alpha);

        /// <summary>Lets pointers pass through it and all that it holds.</summary>
        public T Untouchable() => widget.Changed(o => o.GetOrAdd<CanvasGroup>().BlocksRaycasts = false);

        public T Clipped() => widget.Changed(o => o.GetOrAdd<Clipper>());

        public T Named(string name) => widget.Changed(o => o.Name = name);

        public T Hidden() => widget.Changed(o => o.SetActive(false));

        /// <summary>Makes a screen visible from the start, without a transition.</summary>
        public T Shown() => widget.Faded(1).Changed(o => o.SetActive(true));

        public T Holding(params ReadOnlySpan<Widget> children)
        {
            foreach (Widget child in children)
                child.Object?.Parent = Widget.Of(widget);
            return widget;
        }

        /// <summary>Adds a component to its object.</summary>
        public T Having(Component component) => widget.Changed(o => o.Add(component));

        internal T Changed(Action<SceneObject> change)
        {
            change(Widget.Of(widget));
            return widget;
        }

        private T Wishing(Action<LayoutItem> wish) => widget.Changed(o => wish(o.GetOrAdd<LayoutItem>()));

        private T Floating(Action<UIRect> place) => widget.Wishing(item => item.IgnoreLayout = true).Changed(o => place(o.Rect));
    }

    private static Layout LayoutOf(SceneObject container) =>
        container.Get<Layout>() ?? throw new InvalidOperationException($"'{container.Name}' is not a row, column or grid.");

    /// <summary>Also ends any stretching along that axis.</summary>
    private static void SetLength(UIRect rect, int axis, float length)
    {
        if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(axis, rect.Pivot[axis]);
            rect.AnchorMax = rect.AnchorMax.WithElement(axis, rect.Pivot[axis]);
        }
        rect.Size = rect.Size.WithElement(axis, length);
    }
}
