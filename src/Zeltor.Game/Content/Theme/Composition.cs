namespace Zeltor.Content;

/// <summary>Nests widgets, hands them out and adds to them. Each call returns the widget, for chaining.</summary>
public static class Composition
{
    /// <summary>Gives a template's root its children.</summary>
    public static Node With(this Node root, params IEnumerable<Component> children) =>
        root.Rect().With(children).Node;

    /// <summary>Makes a template's root a tree of its own on the screen, which no layer manages.</summary>
    public static Node OnScreen(this Node root, int sortOrder)
    {
        root.Rect();
        root.Add(new Canvas { SortingOrder = sortOrder, OverrideSorting = true });
        root.Add(new OpacityGroup());
        return root;
    }

    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Adds children. Later ones are drawn over earlier ones.</summary>
        public T With(params IEnumerable<Component> children)
        {
            foreach (var child in children)
            {
                widget.Node.AddChild(child.Node);
            }

            return widget;
        }

        /// <summary>Hands the widget out of the tree, for the view to hold.</summary>
        public T Ref(out T reference) => reference = widget;

        /// <summary>The name under which tests and logs know the node.</summary>
        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Starts inactive: neither drawn nor given room.</summary>
        public T Hidden()
        {
            widget.Node.IsActive = false;
            return widget;
        }

        /// <summary>Adds another component to the widget's node.</summary>
        public T And(Component component)
        {
            widget.Node.Add(component);
            return widget;
        }

        /// <inheritdoc cref="And{T}(T, Component)"/>
        public T And<TOther>(TOther component, out TOther reference)
            where TOther : Component => widget.And(reference = component);

        /// <summary>Adds an opacity group over the widget and its children.</summary>
        public T Group(out OpacityGroup group) => widget.And(new OpacityGroup(), out group);

        /// <summary>Adds a nested canvas, by which the widget can be lifted above a shade.</summary>
        public T Liftable(out Canvas canvas) => widget.And(new Canvas(), out canvas);

        public T Masked(float cornerRadius = 0) => widget.And(new Mask { CornerRadius = cornerRadius });

        /// <summary>Lets a band of light sweep over the widget's own graphic.</summary>
        public T Shining() => widget.And(new Shine());

        public T Spinning(float degreesPerSecond) => widget.And(new Spin { DegreesPerSecond = degreesPerSecond });

        /// <summary>Fades and grows in whenever it becomes active.</summary>
        public T Entering(float startScale = 0.92f, float delay = 0) => widget
            .Group(out var group)
            .And(new Entrance { Group = group, StartScale = startScale, Delay = delay, StartAlpha = 0 });

        /// <summary>Lines the widget's own children up from left to right.</summary>
        public T AsRow(float gap = Theme.Gap, float padding = 0) => widget.And(Stack(Axis.Horizontal, gap, padding));

        /// <summary>Lines the widget's own children up from top to bottom.</summary>
        public T AsColumn(float gap = Theme.Gap, float padding = 0) => widget.And(Stack(Axis.Vertical, gap, padding));

        /// <summary>The space inside a row, column or grid.</summary>
        public T Padding(float horizontal, float vertical) =>
            widget.Padding(horizontal, vertical, horizontal, vertical);

        /// <inheritdoc cref="Padding{T}(T, float, float)"/>
        public T Padding(float left, float top, float right, float bottom)
        {
            widget.Node.Get<Layout>().Padding = new Insets(left, top, right, bottom);
            return widget;
        }

        /// <summary>Gathers the children of a row, column or grid at its left or top, not in its middle.</summary>
        public T FromStart() => Align(widget, 0);

        /// <summary>Gathers the children of a row, column or grid at its right or bottom.</summary>
        public T FromEnd() => Align(widget, 1);
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Colored(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Keeps pointers from what lies behind.</summary>
        public T Blocking()
        {
            graphic.CatchesPointers = true;
            return graphic;
        }
    }

    extension(Label label)
    {
        /// <summary>A first text that needs no translation, such as a number.</summary>
        public Label Says(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Left() => AlignText(label, 0);

        public Label Right() => AlignText(label, 1);

        /// <summary>A dark outline, for text over the arena or over art.</summary>
        public Label Outlined()
        {
            (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, MathF.Max(2, label.FontSize / 10));
            return label;
        }

        /// <summary>Shows tags as they are written. For everything that a player has typed, such as a name.</summary>
        public Label Verbatim()
        {
            label.IsRich = false;
            return label;
        }
    }

    private static StackLayout Stack(Axis axis, float gap, float padding) =>
        new(axis) { Gap = gap, Padding = new Insets(padding), Alignment = 0.5f };

    private static T Align<T>(T widget, float alignment)
        where T : Component
    {
        widget.Node.Get<Layout>().Alignment = alignment;
        return widget;
    }

    private static Label AlignText(Label label, float side)
    {
        label.Alignment = label.Alignment with { X = side };
        if (label.Node.Rect() is { Pivot.X: 0.5f, AnchoredPosition.X: 0, AnchorMin.X: 0.5f })
        {
            Placement.Pin(label.Node, axis: 0, side, offset: 0);
        }

        return label;
    }
}
