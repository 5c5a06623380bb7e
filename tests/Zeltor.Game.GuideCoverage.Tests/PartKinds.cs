using Zeltor.Client;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>
/// What a part of a screen is to the player by the kind of thing it is, whatever its screen marks: a tab or a filter
/// of a list is a title, an amount of currency a balance, and the player's own name the player's own. The sweep
/// holds each part to the higher of this and the rank that the guidance placer reads.
/// </summary>
internal static class PartKinds
{
    public static ReadingRank RankOf(Node part, Node screen, ReadingRank read, AccountDataHolder account)
    {
        var rank = read;
        for (var at = part; at is not null && at != screen.Parent; at = at.Parent)
        {
            if (at.Find<ScreenTabButton>() is not null || at.Find<FilterButton>() is not null)
            {
                rank = Higher(rank, ReadingRank.Title);
            }

            if (at.Find<CurrencyPill>() is not null || at.Find<BalanceView>() is not null)
            {
                rank = Higher(rank, ReadingRank.Balance);
            }
        }

        var name = account.Name;
        if (name.Length > 0 && part.FindAllInChildren<Label>().Any(label => label.Node.IsActiveInScene && label.PlainText == name))
        {
            rank = Higher(rank, ReadingRank.Own);
        }

        return rank;
    }

    private static ReadingRank Higher(ReadingRank a, ReadingRank b) => a < b ? a : b;
}
