using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Desktop;
using Zeltor.MetaServer;

namespace Zeltor.Benchmarks;

/// <summary>Opens the real game in a window for a player whom the meta server already knows.</summary>
internal static class ReturningPlayer
{
    /// <summary>
    /// No frame has run yet. The privacy notice counts as read and the tutorials as finished, so the launch leads
    /// straight on to a menu that is free to use.
    /// </summary>
    public static DesktopGame Launch(string dataFolder)
    {
        var (uid, noticeVersion) = CreateAccount(dataFolder);
        var game = new DesktopGame(new DesktopSettings { DataFolder = dataFolder }, []);

        // Written directly: an earlier launch in this process would leave the game's code compiled and its art cached.
        GamePrefs.SetString(PrefsConstants.SocialIdKey, uid);
        GamePrefs.SetString(PrefsConstants.SocialNameKey, "Guest");
        game.Engine.Saves.Default.Set(GdprNotificator.GdprShowedKey, noticeVersion);
        return game;
    }

    private static (string Uid, int NoticeVersion) CreateAccount(string dataFolder)
    {
        var options = new MetaServerOptions { DataDirectory = dataFolder, Token = Guid.NewGuid().ToString() };
        using var server = MetaServerHost.StartAsync(options).GetAwaiter().GetResult();
        return (server.CreateAccounts(1, Finish)[0], server.Content.Operations.PrivacyNoticeVersion);

        static void Finish(AccountArranger account) =>
            account.SetContentShown(TutorialCatalog.Container().GetTutorialsId());
    }
}
