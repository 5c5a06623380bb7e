/*
 * Guards the direction of dependencies between parts of the game by scanning its compiled
 * assemblies. ReferenceScan gives each type its source folders and the types it uses, and the
 * folder lists below decide which of them count as host code or as views. The tests gather
 * offenders into one text and pass when it is empty, so a failure names all of them at once.
 */
using Zeltor.App;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Testing.References;
using Zuzared;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.App;

public sealed class ReferenceDirectionTests
{
    // What a match server runs, as folders of the game. A dedicated host has no screen, sound or tutorial.
    private static readonly string[] HostFolders =
        ["Match/Core", "Match/Abilities", "Match/Battle", "Match/Hosting", "Net", "Meta/Web"];

    // The single-player scene hosts a match too, but shows it, and the online scene shows one: a server runs neither.
    private static readonly string[] ViewFolders =
        ["Client", "UI", "Match/View", "Match/SinglePlayer", "Match/Online", "Tutorial"];

    /// <summary>
    /// A type may have several folders, and one of them under a listed root is enough, both for the
    /// host side and for the views it uses.
    /// </summary>
    [Fact]
    public void Host_code_uses_no_type_of_the_client_the_screens_the_match_view_or_the_tutorial()
    {
        var offenders = ReferenceScan.Of(typeof(ZeltorApp).Assembly).Types
            .Where(type => type.Folders.Any(folder => IsUnder(folder, HostFolders)))
            .Select(type => (type.Name, Views: type.Uses.Where(IsView).Select(used => used.Name).ToArray()))
            .Where(type => type.Views.Length > 0)
            .Select(type => $"{type.Name} uses {string.Join(", ", type.Views)}");

        var report = string.Join("\n", offenders);
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// Complements the scan of references by building every entity template and looking at the
    /// components that are really on it, children included. They are matched to the scanned types
    /// by full name, and a component found twice on one template is reported once.
    /// </summary>
    [Fact]
    public void A_match_server_builds_its_entities_without_their_looks_and_sounds()
    {
        var views = ReferenceScan.Of(typeof(ZeltorApp).Assembly).Types
            .Where(type => type.Folders.Any(folder => IsUnder(folder, ViewFolders)))
            .Select(type => type.Name)
            .ToHashSet();

        var offenders = EntityTemplates.All()
            .SelectMany(entity => entity.Template.Build().FindAllInChildren<Component>()
                .Where(part => views.Contains(part.GetType().FullName!))
                .Select(part => $"{entity.Template.Name} carries {part.GetType().Name}"))
            .Distinct();

        var report = string.Join("\n", offenders);
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// Each type listed here only points to its assembly, which is then scanned as a whole.
    /// </summary>
    [Theory]
    [InlineData(typeof(ZeltorApp))]
    [InlineData(typeof(Ambient))]
    [InlineData(typeof(MetaRoutes))]
    [InlineData(typeof(Zeltor.MetaServer.MetaServerHost))]
    [InlineData(typeof(Zeltor.MatchServer.HeadlessServer))]
    public void Only_the_engine_sees_drawing_and_transport_and_only_the_desktop_sees_the_window(Type inAssembly)
    {
        var scan = ReferenceScan.Of(inAssembly.Assembly);
        var misuses = Libraries.Misuses(scan, used => Libraries.IsTheEngines(used) || Libraries.IsTheWindows(used));
        Assert.True(misuses.Length == 0, misuses);
    }

    private static bool IsView(UsedType used) => used.Folders.Any(folder => IsUnder(folder, ViewFolders));

    /// <summary>
    /// The slash keeps the match to whole folder names: with the root "UI", both "UI" and "UI/Menu"
    /// are under it, but "UIKit" is not.
    /// </summary>
    private static bool IsUnder(string folder, string[] roots) =>
        roots.Any(root => folder == root || folder.StartsWith(root + "/", StringComparison.Ordinal));
}
