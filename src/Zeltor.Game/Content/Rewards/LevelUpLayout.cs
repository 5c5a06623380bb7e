/*
 * Lays out the level popup on the given root: a badge with the number, the ceremony around it and
 * an amount tile for the reward. The label and tile caught on the way are then handed to the
 * screen component.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The popup for a new account level.</summary>
public static class LevelUpLayout
{
    public static void Build(Node root)
    {
        var badge = Picture(new Sprite("icons/level_badge")).Shining()
            .With(Caption(size: 88).Outlined().Size(124).Named("NewLevel").Ref(out var level));
        var ceremony = Ceremony.Triumph(root, "level_up.header", badge).Details(
            Caption("level_up.reward").Colored(Theme.SecondaryText),
            RewardTiles.Amount().Ref(out var materia));
        root.Add(new LevelUpPopupScreen
        {
            CloseButton = ceremony.CloseButton("news.collect"),
            LevelTextLabel = level,
            MateriaBoxReward = materia,
        });
        root.Add(new LevelUpPopupScreenController());
        ceremony.Sound(LevelUpPopupScreen.PlaySound);
    }
}
