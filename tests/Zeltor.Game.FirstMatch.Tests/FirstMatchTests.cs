using System.Globalization;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Net;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Tutorial.Battle;

/// <summary>A newcomer's first battle-royale match, which comes after the practice.</summary>
public sealed class FirstMatchTests : IDisposable
{
    /// <summary>The real seconds for which the first match goes without drops.</summary>
    private const float DropDelay = 50f;

    private readonly GameDriver _game;

    public FirstMatchTests()
    {
        _game = GameDriver.Launch(new DriverOptions { IsNewToTutorials = true });
        _game.Server.ArrangeNewAccounts(account => account.SetContentShown(TutorialType.CoreMechanic.GetDescription()));
        _game.RunToMenu();
    }

    private BRInGameTutorialView View => _game.FindRunning<MatchScreen>()!.BRInGameTutorialView;

    private string GuideSays => View.LeftSideGuideTutorialTipView!.TextLabel.Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_opens_a_first_match_with_no_way_out_slowed_bots_and_no_drop_for_its_first_50_seconds()
    {
        var play = _game.FindRunning<MainMenuScreenView>()!.PlayButton;
        _game.RunUntil(() => play.IsInteractable && _game.Engine.UI.TakesTouch(play.Node));
        _game.ClickAwayFrom(play.Node);
        _game.Click(play.Node);
        _game.RunUntil(() => _game.SceneName == SceneNames.SinglePlayer);
        _game.Engine.Input.Post(InputEvent.MouseLeave());
        _game.RunUntil(() => _game.Resolve<BRMatchLauncher>().CurrentState != BRMatchLauncher.State.Disabled);
        var loading = _game.FindRunning<LoadingPreMatchScreenView>()!;

        // The lobby starts the newcomer in the quiet upper left corner, and offers no way back.
        var body = _game.LocalPlayer.PlayerBodyContainer.Bodies[0];
        var corner = _game.Resolve<LevelSettings>().GetCornerPosition(body.Radius);
        Assert.InRange(Vector2.Distance(corner, body.Position), 0f, 0.5f);
        Assert.Equal(0f, loading.ExitButtonCanvasGroup.Alpha);
        _game.Press(Key.Escape);
        Assert.Equal(SceneNames.SinglePlayer, _game.SceneName);

        var alerts = 0;
        GameCallbacksClient.OnDropAlertEvent += (_, _, _, _, _) => alerts++;
        _game.RunUntil(() => _game.FindRunning<Joystick>() is not null, withinSeconds: 60);
        var started = _game.Engine.Clock.UnscaledTime;
        var bots = _game.Resolve<PlayersContainer>().GetNpcPlayers();
        Assert.NotEmpty(bots);
        var handicap = 1 << _game.Resolve<AbilitiesContainer>().GetPassiveAbilityLocalId(AbilityContent.TutorialBotHandicap);
        Assert.All(bots, bot => Assert.NotEqual(0, bot.State.PlayerEffectsData.EffectMask & handicap));
        Assert.Equal(0, _game.LocalPlayer.State.PlayerEffectsData.EffectMask & handicap);
        _game.LocalPlayer.BecomeGhost();

        _game.Press(Key.Escape);
        var settings = _game.FindRunning<InGameSettingsViewController>()!;
        Assert.False(settings.ExitButton.Node.IsActive);
        _game.Press(Key.Escape);
        _game.RunUntil(() => alerts > 0, withinSeconds: 90);

        Assert.InRange(_game.Engine.Clock.UnscaledTime - started, DropDelay, DropDelay + 30f);
    }

    [Fact]
    public void The_guide_talks_through_the_match_in_order_while_the_player_plays_on()
    {
        EnterFirstMatch();
        var tutorial = RealBattleTutorial.Match().OfType<BaseTutorialChapter>().ToArray();
        var zone = _game.Resolve<BRZoneSettingsSelector>().GetBRZoneSettings();
        var arrow = _game.FindRunning<TutorialWorldSpaceArrow>()!;
        Assert.Equal(_game.Resolve<LevelSettings>().GetCornerPosition(-zone.InitialOffset / 2f), arrow.Node.Parent!.Position);
        Assert.Equal(0f, View.LeaderBoardCanvasGroup.Alpha);
        Assert.Equal(tutorial[0].HintText, GuideSays);
        _game.CaptureAtEveryAspect("first-match-danger-zone");
        ExpectGuideOffOwnCell("first-match-danger-zone");

        // The guide speaks alone, and leaves the arrow that it speaks of.
        _game.ExpectGuidanceClear(View, "first-match-danger-zone");
        _game.ExpectGuideOffArena(View, "first-match-danger-zone", "the danger zone's arrow", () => ArenaBox.Drawn(arrow.Node)!.Value);
        SteersUnderTheGuide();

        _game.RunUntil(() => GuideSays == tutorial[1].HintText, withinSeconds: 10);
        Assert.True(arrow.IsDestroyed);
        Assert.True(View.SafeZoneReductionTutorialAnimation.IsActive);
        _game.RunUntil(() => _game.Shows("ZoneTimer"), withinSeconds: 8);
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("first-match-zone-reduction");
        ExpectGuideOffOwnCell("first-match-zone-reduction");
        _game.RunUntil(() => GuideSays == tutorial[2].HintText, withinSeconds: 10);
        Assert.False(View.SafeZoneReductionTutorialAnimation.IsActive);
        _game.RunUntil(() => GuideSays == tutorial[3].HintText, withinSeconds: 10);
        Assert.Equal(1f, View.LeaderBoardCanvasGroup.Alpha);
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("first-match-leaderboard");
        ExpectGuideOffOwnCell("first-match-leaderboard");
        _game.RunUntil(() => GuideSays == tutorial[4].HintText, withinSeconds: 10);
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("first-match-food");
        ExpectGuideOffOwnCell("first-match-food");
        _game.RunUntil(() => View.LeftSideGuideTutorialTipView!.MainCanvasGroup.Alpha == 0f, withinSeconds: 10);
        Assert.Equal(1f, View.LeaderBoardCanvasGroup.Alpha);
        Assert.True(_game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.RealBattle));

        // The last two hints wait for their moment, well after their chapters have gone. Big enough to split, the
        // newcomer hears of it only once a rival that the thrown half could catch is on screen.
        _game.RunFor(3f);
        Assert.False(View.SplitTutorialAnimation.IsActive);
        var body = _game.LocalPlayer.Place(_game.LocalPlayer.PlayerBodyContainer.Bodies[0].Position, mass: 30f);
        var far = KeepBotsFarFrom(body);
        var near = body.Position + new Vector2(6f, -3f);
        var rival = _game.AddEnemy(far, mass: 20f);
        _game.RunFor(2f);
        Assert.False(View.SplitTutorialAnimation.IsActive, "The split hint came with no rival on screen.");
        rival.Place(near);
        _game.RunFor(1f);
        Assert.False(View.SplitTutorialAnimation.IsActive, "The split hint came for a rival too big for half of 30.");

        // A body takes a moment to be drawn at a new size, so the rival shrinks out of sight first.
        rival.Place(far, mass: 4f);
        _game.RunFor(1f);
        rival.Place(near);
        _game.RunUntil(() => View.SplitTutorialAnimation.IsActive, withinSeconds: 1);
        _game.CaptureAtEveryAspect("first-match-split");
        _game.RunFor(7f);
        Assert.False(View.SplitTutorialAnimation.IsActive);

        _game.Resolve<DropSpawnerServer>().CreateDrop(body.Position.X, body.Position.Y);
        _game.RunUntil(() => View.ScoreRewardTutorialAnimation.IsActive, withinSeconds: 20);
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("first-match-score");
        _game.RunFor(7f);
        Assert.False(View.ScoreRewardTutorialAnimation.IsActive);
        Assert.Equal([22, 23, 25, 25, 26, 27, 28], _game.StepsSent());
    }

    /// <summary>
    /// The match opens with one message at a time: the guide first, then the stick's words once it is quiet, then
    /// the effect hint once the player has steered. The start shield runs out while the guide speaks, so its hint
    /// waits for the next effect rather than speak of a ring that has gone.
    /// </summary>
    [Fact]
    public void The_first_match_opens_with_the_guide_then_the_stick_hint_then_the_effect_hint()
    {
        const string steering = "Use the mouse, or WASD";
        EnterFirstMatch(untilScreen: () => Assert.DoesNotContain(steering, _game.Texts));
        var screen = _game.FindRunning<MatchScreen>()!;
        var effectHint = screen.EffectPictogramTutorialView.Node;
        var guide = View.LeftSideGuideTutorialTipView!.MainCanvasGroup;

        // Step 1: the guide speaks alone, though the start shield and the stick's hint are both there.
        Assert.Contains(
            screen.Node.FindAllInChildren<EffectPictogramCell>(),
            cell => cell.PassiveAbility == AbilityContent.StartShield && cell.IsActive);
        Assert.True(_game.Shows("SteeringHint"));
        for (var second = 0; second < 30; second++)
        {
            Assert.True(guide.Alpha > 0f, $"The guide fell silent after {second} s.");
            Assert.DoesNotContain(steering, _game.Texts);
            Assert.False(effectHint.IsActive, $"The effect hint spoke over the guide after {second} s.");
            _game.RunFor(1f);
        }

        // Step 2: once the guide is quiet, the stick's words come, alone.
        _game.RunUntil(() => guide.Alpha == 0f, withinSeconds: 15);
        _game.RunFor(1f);
        Assert.Contains(steering, _game.Texts);
        Assert.False(effectHint.IsActive, "The effect hint came for a shield that had run out.");
        _game.CaptureAtEveryAspect("first-match-stick-hint-in-turn");

        // Step 3: the player steers; the next effect brings the effect hint, with nothing else to read.
        _game.Hold(Key.D, seconds: 0.3f);
        Assert.DoesNotContain(steering, _game.Texts);
        var body = _game.LocalPlayer.PlayerBodyContainer.Bodies[0];
        var pickUp = LevelObjectSpawner.SpawnObject(ItemContent.SpeedUp[1], body.Position);
        _game.RunUntil(() => pickUp.IsDestroyed, withinSeconds: 1f);
        _game.RunUntil(() => effectHint.IsActive, withinSeconds: 1f);
        _game.CaptureAtEveryAspect("first-match-effect-hint-in-turn");
    }

    /// <summary>Puts every bot's bodies in the far corner, out of harm's way, and gives back that corner.</summary>
    private Vector2 KeepBotsFarFrom(IPlayerBody body)
    {
        var far = -body.Position;
        foreach (var bot in _game.Resolve<PlayersContainer>().GetNpcPlayers().Where(bot => !bot.IsDead))
        {
            bot.BecomeGhost();
            foreach (var botBody in bot.PlayerBodyContainer.Bodies)
            {
                botBody.SetPosition(far);
            }
        }

        return far;
    }

    /// <summary>The guide, while it speaks, covers nothing of the newcomer's own cell in any guided window.</summary>
    private void ExpectGuideOffOwnCell(string moment) => _game.ExpectGuideOffArena(View, moment, "the own cell", () =>
    {
        var own = _game.LocalPlayer.PlayerBodyBoundsCalculator!.GetBounds();
        return new Rect(own.Min, own.Max);
    });

    /// <summary>
    /// The guide's words lock nothing: the player plays on, and its settings gear, with Escape, opens the settings as
    /// ever. Clicks anywhere else and the other keys open no screen, whichever words the guide is saying.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void While_the_guide_speaks_clicks_and_keys_beside_the_gear_open_no_screen(int words)
    {
        EnterFirstMatch();
        var hint = RealBattleTutorial.Match().OfType<BaseTutorialChapter>().ElementAt(words).HintText;
        _game.RunUntil(() => GuideSays == hint, withinSeconds: 40);

        _game.ClickAwayFrom(_game.FindRunning<MatchScreen>()!.SettingsButton.Node, Key.Escape);
        Assert.Equal(SceneNames.SinglePlayer, _game.SceneName);
    }

    [Fact]
    public void A_newcomer_eaten_during_the_first_words_is_left_no_arrow_guide_or_step_to_come()
    {
        EnterFirstMatch(isImmortal: false);
        var arrow = _game.FindRunning<TutorialWorldSpaceArrow>()!;
        var view = View;

        _game.RunFor(1f);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunUntil(() => _game.FindRunning<MatchScreenController>() is null);

        Assert.True(arrow.IsDestroyed);
        Assert.Equal(0f, view.LeftSideGuideTutorialTipView!.MainCanvasGroup.Alpha);
        Assert.Equal(1f, view.LeaderBoardCanvasGroup.Alpha);
        _game.RunFor(12f);
        Assert.Equal([22], _game.StepsSent());
        var uid = _game.Resolve<AccountDataHolder>().Uid;
        Assert.Contains(TutorialType.RealBattle.GetDescription(), _game.Server.ShownContentOf(uid));
    }

    [Fact]
    public void Tuning_that_would_spoil_the_first_match_is_refused()
    {
        Action[] spoilers =
        [
            () => _ = new FoodChapter { Delay = 0f },
            () => _ = new BRSplitChapter { Delay = -1f },
        ];

        Assert.All(spoilers, spoil => Assert.Throws<InvalidOperationException>(spoil));
    }

    /// <param name="untilScreen">Checks each frame from the Play button until the match screen has shown a while.</param>
    private void EnterFirstMatch(bool isImmortal = true, Action? untilScreen = null)
    {
        var play = _game.FindRunning<MainMenuScreenView>()!.PlayButton;
        _game.RunUntil(() => play.IsInteractable);
        _game.Click(play.Node);
        _game.Engine.Input.Post(InputEvent.MouseLeave());
        _game.RunUntil(
            () =>
            {
                untilScreen?.Invoke();
                return _game.FindRunning<MatchScreen>() is { } screen && screen.CanvasGroup.Alpha > 0;
            },
            withinSeconds: 60);
        untilScreen?.Invoke();
        if (isImmortal)
        {
            _game.LocalPlayer.PlayerEffects.SetImmortalWithHand(1);
        }

        for (var frame = 0; frame < 30; frame++)
        {
            _game.RunFrames(1);
            untilScreen?.Invoke();
        }
    }

    /// <summary>The mouse over the guide's bubble steers the cell, as it does anywhere over the arena.</summary>
    private void SteersUnderTheGuide()
    {
        var bubble = _game.CenterOf(View.LeftSideGuideTutorialTipView!.TextLabel.Node);
        Assert.Null(_game.Engine.UI.HitTest(bubble));
        var stick = _game.FindRunning<Joystick>()!;
        _game.Engine.Input.Post(InputEvent.PointerMove(InputEvent.MouseId, bubble));
        _game.RunFor(0.5f);
        Assert.True(stick.InputVector.X < -0.5f, $"The stick reads {stick.InputVector} under the guide.");
        _game.Engine.Input.Post(InputEvent.MouseLeave());
    }
}
