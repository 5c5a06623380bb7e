/*
 * Runs a tutorial manager of its own over three hand-made tutorials, inside a launched game that
 * supplies the services and the server. Each chapter writes its starts and stops to one shared
 * trace, and the tests read that string to see what ran and in which order. The constructor builds
 * the container, creates the manager and loads its state, which has to happen before a test sets a
 * screen. Other tests look at the remembered completions, through cache and web modules that see
 * the same entries.
 */
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine.Injection;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Game.Tests.Tutorial;

public sealed class TutorialManagerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu(new DriverOptions { IsNewToTutorials = true });
    private readonly List<string> _trace = [];
    /// <summary>
    /// Filled by Scenario as the tutorials are built, so that Visit can complete a chapter by its
    /// name. A name used twice would keep only the later chapter.
    /// </summary>
    private readonly Dictionary<string, Chapter> _chapters = [];
    private readonly TutorialManager _tutorials;

    public TutorialManagerTests()
    {
        // The tutorials are listed against their playing order, the optional one first and order 2
        // before order 1, so a manager that merely followed the list would fail the test of the
        // order.
        var container = new TutorialContainer(
            new BaseTutorial
            {
                TutorialType = TutorialType.Leagues,
                InitialTutorialStateId = State.MainMenu,
                OrderedScenarioSettings = [Scenario(State.MainMenu, "leagues")],
            },
            Mandatory(TutorialType.SkinLibrary, order: 2, Scenario(State.MainMenu, "cells")),
            Mandatory(
                TutorialType.RealBattle, order: 1, Scenario(State.MainMenu, "play"), Scenario(State.Match, "eat")));
        var services = _game.Resolve<Container>();
        _tutorials = services.Create<TutorialManager>(services.Create<TutorialMappingModule>(container));
        Load();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Mandatory_tutorials_play_in_order_before_optional_ones_and_stay_complete()
    {
        Visit(State.MainMenu, complete: "play");
        Assert.Equal(TutorialType.RealBattle, _tutorials.GetCurrentConsistentTutorialType());
        Visit(State.Match, complete: "eat");
        Visit(State.MainMenu, complete: "cells");
        _tutorials.SetState(State.MainMenu);

        Load();

        // No call completes the leagues chapter, so its closing "-leagues" is a stop without
        // completion, and Leagues is still not complete below.
        Assert.Equal("+play -play +eat -eat +cells -cells +leagues -leagues", string.Join(' ', _trace));
        Assert.True(_tutorials.IsAllConsistentTutorialsCompleted());
        Assert.False(_tutorials.IsTutorialComplete(TutorialType.Leagues));
    }

    [Fact]
    public void Another_screen_restarts_a_tutorial_and_the_next_scenario_stops_the_running_chapter()
    {
        foreach (var state in new[] { State.MainMenu, State.Shop, State.Match, State.MainMenu, State.Match })
        {
            _tutorials.SetState(state);
        }

        // The only "+eat" stands at the end: the Match reached through the Shop starts nothing and
        // the menu then begins "play" anew, while the Match straight after the menu stops "play"
        // and goes on to "eat".
        Assert.Equal("+play -play +play -play +eat", string.Join(' ', _trace));
    }

    [Fact]
    public void A_tutorial_of_no_kind_is_never_let_start_on_any_screen()
    {
        var services = _game.Resolve<Container>();
        var stray = new TutorialContainer(new BaseTutorial
        {
            TutorialType = TutorialType.None,
            InitialTutorialStateId = State.MainMenu,
            OrderedScenarioSettings = [Scenario(State.MainMenu, "stray")],
        });
        var tutorials = services.Create<TutorialManager>(services.Create<TutorialMappingModule>(stray));
        Load(tutorials);

        tutorials.SetState(State.MainMenu);

        Assert.False(tutorials.IsTutorialComplete(TutorialType.None));
        Assert.Empty(_trace);
    }

    [Fact]
    public void An_answer_acknowledges_only_the_completions_that_its_request_carried()
    {
        var cache = new TutorialCacheModule<TutorialType>();
        _game.Resolve<TutorialWebModule>().Send("tutorial_cells");
        // Added after the request has gone out, so the answer to "tutorial_cells" must leave this
        // one in the cache; the later load is what clears it.
        cache.AddTutorial("tutorial_leagues");

        _game.RunFrames(2);
        Assert.Equal(["tutorial_leagues"], cache.GetCachedTutorialIds());

        Load();
        Assert.True(_tutorials.IsTutorialComplete(TutorialType.Leagues));
        Assert.Empty(cache.GetCachedTutorialIds());
    }

    [Fact]
    public void Completions_remembered_for_another_account_are_forgotten_once_the_account_is_checked()
    {
        var cache = new TutorialCacheModule<TutorialType>();
        var web = _game.Resolve<TutorialWebModule>();
        // Makes the cache belong to another account before the entry is added, so that the check
        // against the signed-in account finds a different owner.
        cache.CheckAccountUid("another-account");
        cache.AddTutorial("tutorial_cells");
        Assert.True(web.IsCachedTutorialsExist());

        _tutorials.UpdateAccountUid();
        Assert.False(web.IsCachedTutorialsExist());

        // The account signed in now keeps what it finished.
        cache.AddTutorial("tutorial_cells");
        _tutorials.UpdateAccountUid();
        Assert.Equal(["tutorial_cells"], web.GetCachedTutorialIds());
        cache.RemoveAllTutorials();
    }

    private static ConsistentTutorial Mandatory(
        TutorialType type, int order, params TutorialScenarioSettings[] scenarios) =>
        new()
        {
            TutorialType = type,
            TutorialOrder = order,
            InitialTutorialStateId = State.MainMenu,
            OrderedScenarioSettings = scenarios,
        };

    private TutorialScenarioSettings Scenario(State state, string chapter) =>
        new(state, new TutorialScenario(chapter, _chapters[chapter] = new Chapter(chapter, _trace)));

    /// <summary>
    /// Loads the given manager, or the field's when none is given. The frames come first to let
    /// requests already sent be answered, and a load that reports failure leaves the flag false, so
    /// the wait is not met.
    /// </summary>
    private void Load(TutorialManager? tutorials = null)
    {
        tutorials ??= _tutorials;
        _game.RunFrames(2);
        var isLoaded = false;
        tutorials.LoadTutorialsState(isSuccess => isLoaded = isSuccess);
        _game.RunUntil(() => isLoaded);
        _game.Resolve<Container>().Create<TutorialUpdater>(tutorials).Update();
    }

    /// <summary>
    /// Completes the named chapter whether or not the screen started it, so the caller has to name
    /// the one that is due there.
    /// </summary>
    private void Visit(State state, string complete)
    {
        _tutorials.SetState(state);
        _chapters[complete].CompleteChapter();
    }

    private sealed class Chapter(string name, List<string> trace) : BaseTutorialChapter
    {
        public override void StartChapter() => trace.Add($"+{name}");

        public override void StopChapter() => trace.Add($"-{name}");
    }
}
