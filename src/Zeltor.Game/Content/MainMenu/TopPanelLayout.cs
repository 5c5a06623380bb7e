/*
 * Builds the top bar that the menu screens share and returns its view, ready to be placed in a
 * screen's tree. Build lays out one row, with Account and Balance making its compound pieces, and
 * then attaches the account view, the panel view and the controller to that row's node. Canvas
 * groups are nested, for the whole bar, for the pair of balances and for each currency, so each
 * level can be shown or hidden by itself.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The bar at the top of the menu's screens. It starts without back button and header.</summary>
public static class TopPanelLayout
{
    private const float AccountWidth = 408;
    private const float AccountHeight = 64;
    /// <summary>
    /// Kept clear of the player's name at the right end of the experience bar.
    /// </summary>
    private const float NumbersWidth = 132;

    // Small enough for the widest name and the largest balance, which would otherwise run into their neighbours.
    private const float SqueezedTextSize = 10;

    public static MenuTopPanelView Build()
    {
        // The back button and the header are in the row from the start but hidden, so a screen
        // that needs them only has to reveal them. Escape is bound to the back button itself.
        var row = Row().Named("TopPanel").Height(Frames.TopPanelHeight).At(Anchor.Top).Padding(Theme.Margin, 0).With(
            Buttons.Icon(Icons.Back).And(new KeyShortcut(Key.Escape)).Hidden()
                .Group(out var backGroup).Ref(out var back),
            Title().Outlined().Hidden().Reads(ReadingRank.Title).Ref(out var header),
            Account(out var level, out var name, out var experience).Reads(ReadingRank.Own).Group(out var accountGroup),
            Box(),
            Row().FitWidth().Group(out var balancesGroup).With(
                Balance(Icons.Materia, out var materiaBalance).Group(out var materiaGroup).Ref(out var materia),
                Balance(Icons.Catalyst, out var catalystBalance).Group(out var catalystGroup).Ref(out var catalyst)),
            Buttons.Icon(Icons.Gear).Group(out var settingsGroup).Ref(out var settings));

        // The references come from the row above, so the row must be complete first. The account
        // view is added to the same node while this initializer runs, and so precedes the panel
        // view.
        var panel = row.Group(out var group).Liftable(out var canvas).Node.Add(new MenuTopPanelView
        {
            ViewCanvasGroup = group,
            Canvas = canvas,
            HeaderTextLabel = header,
            BackButtonCanvasGroup = backGroup,
            BackButton = back,
            SettingsButtonCanvasGroup = settingsGroup,
            SettingsButton = settings,
            AccountInfoCanvasGroup = accountGroup,
            AccountInfoView = row.Node.Add(new AccountInfoView
            {
                CurrentLevelTextLabel = level,
                PlayerNameTextLabel = name,
                ExpHorizontalFillBar = experience,
                MateriaBalance = materiaBalance,
                CatalystBalance = catalystBalance,
            }),
            FullAccountBalanceCanvasGroup = balancesGroup,
            MateriaAccountBalanceCanvasGroup = materiaGroup,
            CatalystAccountBalanceCanvasGroup = catalystGroup,
            AccountMateriaShopButton = materia.AddButton,
            AccountCatalystShopButton = catalyst.AddButton,
            MateriaIconRectTransform = materia.Icon.Node.Rect(),
            CatalystIconRectTransform = catalyst.Icon.Node.Rect(),
        });
        // The controller needs the finished view, so it is added last. And returns the view, not
        // the controller, which is what callers pass on as MenuTopPanelView.
        return panel.And(new MenuTopPanelViewController { MenuTopPanelView = panel });
    }

    private static Panel Account(out Label level, out Label name, out HorizontalFillBar experience)
    {
        // The level's ink is worked out from this same face, so a change of face carries the text
        // colour with it.
        var badge = Faces.Bead(Faces.Secondary) with { Rim = Color.White.WithAlpha(0.6f), RimWidth = 2 };
        // The badge is 64 - 8 = 56 across and starts at 4. The bar runs from 72 to 408 - 28 = 380,
        // which is 308 wide, and the name gets 308 - 132 = 176 of that.
        var account = Pill().Named(nameof(Account)).Size(AccountWidth, AccountHeight).With(
            Plate(badge).Size(AccountHeight - 8).At(Anchor.Left, 4).With(
                Caption(size: 26).Colored(Faces.InkOn(badge)).Fill(6).Named("Level").Ref(out level)),
            Box().Fill(AccountHeight + 8, 0, 28, 0).With(
                Controls.FillBar().Ref(out experience),
                Caption(size: Theme.TextSize).Verbatim().FillWidth(0, NumbersWidth).Height(28)
                    .At(Anchor.Top, 0, 9).Left().Named("PlayerName").Ref(out name)));
        name.MinFontSize = SqueezedTextSize;
        return account;
    }

    /// <summary>
    /// Returns the pill, whose add button and icon the panel view needs, and gives the balance view
    /// through the out parameter. The counting animation writes to the pill's own amount label, so
    /// the pill shows the running number.
    /// </summary>
    private static CurrencyPill Balance(Sprite icon, out BalanceView balance)
    {
        var pill = Controls.Currency(icon).Width(184);
        pill.Amount.MinFontSize = SqueezedTextSize;
        var countUp = pill.Node.Add(new UINumberAnimationRichText { AnimationTextField = pill.Amount });
        return pill.And(new BalanceView { CountUp = countUp }, out balance);
    }
}
