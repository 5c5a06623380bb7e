using Zeltor.Client;
using Zeltor.Meta;
using Zeltor.MetaServer;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Meta;

/// <summary>Steps that the tests of the meta game share.</summary>
public static class MetaActions
{
    /// <summary>Changes the account on the server while the game is closed, and comes back to the menu.</summary>
    public static void RestartWith(this GameDriver game, Action<AccountArranger> arrange)
    {
        var uid = game.Resolve<AccountDataHolder>().Uid;
        game.Restart(() => arrange(game.Server.Arrange(uid)));
        game.RunToMenu();
    }

    /// <summary>Starts an operation and runs the game until it calls back.</summary>
    public static T Await<T>(this GameDriver game, Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        game.RunUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    public static AvatarData Avatar(this GameDriver game, string id) =>
        game.Resolve<AvatarDataContainer>().GetAvatarData(id) ?? throw new KeyNotFoundException(id);

    /// <summary>The analytics rows that the server has received and that hold all these texts.</summary>
    public static string[] Rows(this GameDriver game, params string[] texts)
    {
        game.RunFrames(2);
        var rows = File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl"));
        return [.. rows.Where(row => texts.All(row.Contains))];
    }
}
