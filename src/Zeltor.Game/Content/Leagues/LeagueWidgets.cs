using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The pieces from which screens draw a league.</summary>
public static class LeagueWidgets
{
    /// <summary>A pill that keeps itself current with the account's league and league experience.</summary>
    public static ZeltorButton SummaryButton() => Buttons.Custom(
            Faces.Card with { CornerRadius = PanelStyle.Round },
            Row(gap: 8).Padding(8, 0, 24, 0).With(
                Icon(null, 56).Ref(out var emblem),
                Caption().FillWidth().Left().Ref(out var name),
                Icon(Icons.League, 26),
                Caption().Colored(Theme.Gold).Ref(out var experience)))
        .And(new LeagueSummaryView { Emblem = emblem, NameLabel = name, ExperienceLabel = experience })
        .Named("league").Size(336, 60);
}
