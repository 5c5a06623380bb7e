using Zeltor.Meta;
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The pieces from which screens draw a league.</summary>
public static class LeagueWidgets
{
    public static LeagueUIScreenSettings Settings() => new(
    [
        new(LeagueType.Start, Color.Rgb(0x4FD8A8)),
        new(LeagueType.Bronze, Color.Rgb(0xFF9F5A)),
        new(LeagueType.Silver, Color.Rgb(0xCFE0FF)),
        new(LeagueType.Gold, Color.Rgb(0xFFC62E)),
        new(LeagueType.Diamond, Color.Rgb(0x5FDCFF)),
        new(LeagueType.Star, Color.Rgb(0xD08BFF)),
    ]);

    /// <summary>A league's Materia and experience on two tiles, under a line that says how they are paid.</summary>
    public static LeagueProgressBonusCell Gifts()
    {
        var column = Column(gap: 8).Height(168).With(
            Box(Hint("league.bonus").Group(out var bonus), Hint("league.reward").Group(out var reward)).Height(24),
            Row().Height(132).With(
                RewardTiles.Amount().Size(120, 132).Ref(out var materia),
                RewardTiles.Amount().Size(120, 132).Ref(out var experience)));
        experience.SetActiveRewardContainer(BoxReward.Reward.Exp);
        return column.Node.Add(new LeagueProgressBonusCell
        {
            BonusCanvasGroup = bonus,
            RewardCanvasGroup = reward,
            MateriaBoxReward = materia,
            ExpBoxReward = experience,
        });
    }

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
