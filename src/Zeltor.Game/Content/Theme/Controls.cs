using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>Switches, tabs, bars, inputs and lists in the theme's look.</summary>
public static class Controls
{
    private const float TabHeight = 52;

    /// <summary>A switch whose knob carries a picture of its state, which its owner sets.</summary>
    public static ToggleSwitch Toggle(out Image state)
    {
        var button = Buttons.Custom(
            Faces.Pill with { Rim = Color.White.WithAlpha(0.25f) },
            Plate(Faces.Bead(Faces.Mint)).Group(out var onLook),
            Plate(Faces.Flat(Theme.Text, PanelStyle.Round) with { Lip = Theme.Deep.WithAlpha(0.35f), LipHeight = 2 })
                .Size(36).Ref(out var knob).With(Icon(Icons.Check, 22).Colored(Theme.Ink).Ref(out state)));
        var toggle = new ToggleSwitch { Button = button, Knob = knob.Node, Travel = 20, OnLook = onLook };
        return button.Node.Add(toggle).Named(nameof(Toggle)).Size(88, 48);
    }

    /// <summary>A strip of equally wide tabs.</summary>
    public static Panel Tabs(params IEnumerable<ScreenTabButton> tabs) =>
        Plate(Faces.Well with { CornerRadius = 20 }).Named(nameof(Tabs)).AsRow(gap: 6, padding: 6)
            .Height(TabHeight + 12).Reads(ReadingRank.Title).With(tabs);

    public static ScreenTabButton Tab(string key)
    {
        var button = Buttons.Custom(
            Faces.Flat(Color.Clear, 14),
            Caption(key, Theme.TextSize).Colored(Theme.SecondaryText).Fill(8).Group(out var unselected),
            Plate(Faces.Secondary with { CornerRadius = 14, LipHeight = 0 }).Group(out var selected).With(
                Caption(key, Theme.TextSize).Colored(Faces.InkOn(Faces.Secondary)).Fill(8)));
        var tab = new ScreenTabButton
        {
            Button = button,
            SelectedCanvasGroup = selected,
            UnselectedCanvasGroup = unselected,
        };
        tab.SetSelected(false);
        return button.Node.Add(tab).Named(key).Height(TabHeight).Reads(ReadingRank.Title);
    }

    /// <summary>A sort order of a list, with an arrow if it has a direction; read as a tab of the list.</summary>
    public static FilterButton Filter(string key, bool hasDirection = true)
    {
        var button = Buttons.Captioned(Faces.Card, key, hasDirection ? Icons.ArrowUp : null, size: 18).Group(out _);
        var filter = new FilterButton
        {
            FilterDirectionImage = hasDirection ? button.IconImage() : null,
            DisabledAlpha = 0.6f,
        };
        return button.Node.Add(filter).Size(160, 48).Reads(ReadingRank.Title);
    }

    /// <summary>As wide as its slot; mint unless a face is given. Children lie over the fill.</summary>
    public static UIProgressBar ProgressBar(float height = 16, PanelStyle? face = null)
    {
        var track = Plate(Faces.Flat(Theme.Deep.WithAlpha(0.75f), PanelStyle.Round))
            .With(Plate(Faces.Bead(face ?? Faces.Mint)).Ref(out var fill));
        fill.Node.Rect().Pivot = new Vector2(0, 0.5f);
        var bar = track.Node.Add(new UIProgressBar { ProgressBarRect = fill.Node.Rect() });
        bar.SetValue(0);
        return bar.Named(nameof(ProgressBar)).Height(height);
    }

    /// <summary>A progress bar with "current / final" above its right end; as wide as its slot.</summary>
    public static HorizontalFillBar FillBar(float barHeight = 12)
    {
        const float NumbersHeight = 24;
        var numbers = Row(gap: 4).FromEnd().Height(NumbersHeight).At(Anchor.Top).With(
            Caption(size: Theme.SmallestTextSize).Colored(Theme.Mint).Ref(out var current),
            Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Says("/"),
            Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out var final));
        var bar = ProgressBar(barHeight).At(Anchor.Bottom);
        bar.Node.Get<Panel>().Style = Faces.Flat(Color.White.WithAlpha(0.16f), PanelStyle.Round);
        bar.ProgressBarRect.And(new Shine { PauseSeconds = 0, SweepSeconds = 0.5f, Width = 3 }, out var shine).With(
            Glow(Theme.Mint.WithAlpha(0.6f), barHeight * 3).At(Anchor.Right, -barHeight).Ref(out var glow),
            Plate(Faces.Flat(Color.White, 1)).Size(2, barHeight * 0.6f).At(Anchor.Right, barHeight / 2)
                .Ref(out var line));
        line.Node.LocalRotation = -20;

        var fillBar = Box(numbers, bar).Group(out var group).Node.Add(new HorizontalFillBar
        {
            CanvasGroup = group,
            Bar = bar,
            BarGlowImage = glow,
            BarTiltedLineImage = line,
            CurrentValueTextLabel = current,
            FinalValueTextLabel = final,
            MovingGlow = shine,
        });
        fillBar.Prepare();
        return fillBar.Named(nameof(FillBar)).Height(NumbersHeight + 4 + barHeight);
    }

    /// <summary>Floats above its parent, an ad button, when it is played.</summary>
    public static NoAvailableAdsAnimation NoAdsNotice() =>
        Tag("no_ads_available", Faces.Danger).At(Anchor.Top, 0, -36).Floating().Group(out var group)
            .Node.Add(new NoAvailableAdsAnimation { CanvasGroup = group });

    /// <summary>What the player holds of a currency, read as a balance wherever it shows.</summary>
    public static CurrencyPill Currency(Sprite icon)
    {
        var pill = Pill().AsRow(gap: 6).Padding(12, 0, 6, 0).With(
            Icon(icon, 32).Ref(out var image),
            Caption().Says("0").FillWidth().Left().Ref(out var amount),
            Buttons.Custom(Faces.Bead(Faces.Mint), Icon(Icons.Plus, 22).Colored(Theme.Ink)).Size(36).Ref(out var add));
        var name = Path.GetFileName(icon.Name);
        add.Named($"add_{name}").With(Blocker().Fill(-6));
        var currency = new CurrencyPill { Icon = image, Amount = amount, AddButton = add };
        return pill.Node.Add(currency).Named(name).Size(196, 48).Reads(ReadingRank.Balance);
    }

    /// <summary>A caption that counts down.</summary>
    public static TimerLabel Timer(float size = Theme.CaptionSize, bool useUnscaledTime = false)
    {
        var label = Caption(size: size).Named(nameof(Timer));
        return label.Node.Add(new TimerLabel { TextLabel = label, UseUnscaledTime = useUnscaledTime });
    }

    /// <summary>One line of Latin or Cyrillic text, as wide as its slot.</summary>
    public static InputFieldWithOutEmoji Input(string? placeholderKey = null, int characterLimit = int.MaxValue)
    {
        var well = Plate(Faces.Well with { Rim = Theme.Sky.WithAlpha(0.5f) }).Blocking().With(
            Box().Fill(20, 4, 20, 4).Masked().With(
                Plate(Faces.Flat(Theme.Sky.WithAlpha(0.4f))).Size(0, 32).At(Anchor.Left).Ref(out var selection),
                Text(placeholderKey, 24).Colored(Theme.SecondaryText.WithAlpha(0.75f)).Fill().Left().Verbatim()
                    .Ref(out var placeholder),
                Text(size: 24).Fill().Left().Ref(out var text),
                Plate(Faces.Flat(Theme.Mint)).Size(2, 32).At(Anchor.Left).Ref(out var caret)));
        var input = new InputFieldWithOutEmoji
        {
            TextLabel = text,
            Placeholder = placeholder,
            Caret = caret,
            SelectionBox = selection,
            CharacterLimit = characterLimit,
        };
        return well.Node.Add(input).Named(nameof(Input)).Height(Theme.ButtonHeight);
    }

    /// <summary>An input for a player's name, which also takes accented letters.</summary>
    public static InputFieldWithOutEmoji NameInput()
    {
        // The typeface covers the Latin, Greek and Cyrillic blocks, which end here.
        const char LastDrawableLetter = '\u052F';
        var input = Input(characterLimit: 16).Named(nameof(NameInput));
        input.Filter = static (_, _, added) =>
            InputFieldValidator.IsValidSymbol(added) || (char.IsLetter(added) && added <= LastDrawableLetter)
                ? added
                : '\0';
        return input;
    }

    /// <summary>Scrolls a row, column, grid or text that is longer than its slot.</summary>
    public static ScrollView Scroll(Axis axis, Component content)
    {
        var rect = content.Node.Rect();
        _ = axis == Axis.Vertical ? rect.FitHeight() : rect.FitWidth();
        return Viewport(new ScrollView { Axis = axis, Content = rect });
    }

    /// <summary>A list for many entries, which stretches each cell across itself and reuses the cells.</summary>
    public static RecyclingList List(Axis axis, float gap = 8, float padding = 8) =>
        Viewport(new RecyclingList
        {
            Axis = axis,
            Content = axis == Axis.Vertical ? Box().Height(0) : Box().Width(0),
            Gap = gap,
            Padding = padding,
            Alignment = axis == Axis.Vertical ? 0 : 0.5f,
        });

    private static T Viewport<T>(T view)
        where T : ScrollView
    {
        const float ThumbWidth = 6;
        var isVertical = view.Axis == Axis.Vertical;
        var thumb = Plate(Faces.Flat(Theme.SecondaryText.WithAlpha(0.45f), PanelStyle.Round));

        // The thumb runs just outside, so that it covers no content and the content stays centred.
        _ = isVertical
            ? thumb.Size(ThumbWidth, 0).At(Anchor.Right, -2 * ThumbWidth)
            : thumb.Size(0, ThumbWidth).At(Anchor.Bottom, 0, -2 * ThumbWidth);
        return New("Scroll", view)
            .And(new EmptyImage())
            .And(new ScrollIndicator { View = view, Thumb = thumb })
            .With(Box(view.Content.At(isVertical ? Anchor.Top : Anchor.Left)).Masked(), thumb);
    }
}
