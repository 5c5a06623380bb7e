namespace Zeltor.Content;

/// <summary>The containers, texts and pictures of layouts. A container fills its slot until sized.</summary>
public static class Widgets
{
    /// <summary>An invisible rectangle. In a row or column, an empty one pushes its neighbours apart.</summary>
    public static UIRect Box(params IEnumerable<Component> children) => new Node(nameof(Box)).Rect().With(children);

    public static UIRect Row(float gap = Theme.Gap) => Box().Named(nameof(Row)).AsRow(gap);

    public static UIRect Column(float gap = Theme.Gap) => Box().Named(nameof(Column)).AsColumn(gap);

    /// <summary>Cells of one size, as many in a row as fit unless <paramref name="columns"/> is given.</summary>
    public static UIRect Grid(float cellWidth, float cellHeight, int columns = 0, float gap = Theme.Gap) =>
        Box().Named(nameof(Grid)).And(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Columns = columns,
            Gap = gap,
            Alignment = 0.5f,
        });

    /// <summary>A panel with any of the <see cref="Faces"/>.</summary>
    public static Panel Plate(PanelStyle face) => New(nameof(Plate), new Panel { Style = face });

    public static Panel Card() => Plate(Faces.Card).Named(nameof(Card));

    public static Panel Well() => Plate(Faces.Well).Named(nameof(Well));

    public static Panel Pill() => Plate(Faces.Pill).Named(nameof(Pill));

    /// <summary>A soft round light, to be recoloured by its <see cref="Graphic.Color"/>.</summary>
    public static Panel Glow(Color color, float size) => Plate(Faces.Glow(Color.White)).Colored(color).Size(size);

    public static Panel Divider() => Plate(Faces.Flat(Color.White.WithAlpha(0.12f))).Height(2);

    /// <summary>An invisible rectangle that catches pointers.</summary>
    public static EmptyImage Blocker() => New(nameof(Blocker), new EmptyImage());

    /// <summary>A sprite as large as fits its slot; with none, nothing is drawn until one is set.</summary>
    public static Image Picture(Sprite? sprite = null) => New(nameof(Picture), new Image { Sprite = sprite });

    public static Image Icon(Sprite? sprite, float size = 40) => Picture(sprite).Named(nameof(Icon)).Size(size);

    public static Label Title(string? key = null) => Caption(key, Theme.TitleSize);

    /// <summary>One bold line, as wide as its text. Given a width, it shrinks to fit. No key leaves it empty.</summary>
    public static Label Caption(string? key = null, float size = Theme.CaptionSize)
    {
        var label = Text(key, size).FitWidth();
        (label.Weight, label.Wraps) = (FontWeight.Bold, false);
        return label;
    }

    /// <summary>Sentences that wrap at the slot's width, as high as they need. Given a height, they shrink.</summary>
    public static Label Text(string? key = null, float size = Theme.TextSize)
    {
        var label = New(key ?? nameof(Text), key is null ? new Label() : new LocalizedText(key));
        (label.FontSize, label.MinFontSize, label.Wraps) = (size, MathF.Min(size, Theme.SmallestTextSize), true);
        return label.Colored(Theme.Text).FitHeight();
    }

    /// <summary>Smaller, quieter sentences.</summary>
    public static Label Hint(string? key = null) => Text(key, 18).Colored(Theme.SecondaryText);

    /// <summary>A red dot on its parent's top right corner, for something new or a count.</summary>
    public static Panel Badge(string text = "!")
    {
        var face = Faces.Bead(Faces.Danger) with { Rim = Theme.Text, RimWidth = 2 };
        return Plate(face).Named(nameof(Badge)).Size(30).At(Anchor.TopRight, -8, -8).Floating()
            .With(Caption(size: Theme.SmallestTextSize).Says(text));
    }

    /// <summary>A small pill around a word, such as "Ready"; mint unless a face is given.</summary>
    public static Panel Tag(string? key, PanelStyle? face = null) =>
        Plate(Faces.Bead(face ?? Faces.Mint)).Named(nameof(Tag)).AsRow().Padding(14, 0).FitWidth().Height(28)
            .With(Caption(key, Theme.SmallestTextSize).Colored(Faces.InkOn(face ?? Faces.Mint)));

    public static Image Spinner(float size = 64) =>
        Icon(Icons.Spinner, size).Named(nameof(Spinner)).Colored(Theme.Mint).Spinning(degreesPerSecond: 320);

    /// <summary>Puts a component on a new node that fills its slot: the start of a widget of one's own.</summary>
    public static T New<T>(string name, T component)
        where T : Component => new Node(name).Rect().Node.Add(component);

    /// <summary>The first label in a widget: the caption of a button, the text of a badge or a tag.</summary>
    public static Label CaptionLabel(this Component widget) => FindIn<Label>(widget);

    /// <summary>The first image in a widget: the icon of a button.</summary>
    public static Image IconImage(this Component widget) => FindIn<Image>(widget);

    private static T FindIn<T>(Component widget)
        where T : class => widget.Node.FindInChildren<T>()
        ?? throw new InvalidOperationException($"'{widget.Node}' has no {typeof(T).Name}.");
}
