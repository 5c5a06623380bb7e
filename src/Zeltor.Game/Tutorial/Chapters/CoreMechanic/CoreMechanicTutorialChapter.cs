using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// A step of the practice. It reaches the practice's services only while it plays, and speaks through the guide at
/// the left edge.
/// </summary>
public abstract class CoreMechanicTutorialChapter : TutorialChapter<CoreMechanicTutorialView>
{
    public const string Tag = "CoreMechanicTutorialChapter";

    protected const SideTip Side = SideTip.Left;

    private CoreMechanicTutorialPlayerManager? _playerManager;
    private TutorialSettings? _tutorialSettings;
    private TutorialBodySplitter? _bodySplitter;
    private UIManager? _uiManager;
    private JoystickHandler? _joystickHandler;
    private TutorialPlayerMergeTimerHandler? _mergeTimerHandler;
    private TutorialPlayerFactory? _playerFactory;
    private TutorialPlayerBodyFactory? _bodyFactory;
    private TutorialFoodEater? _foodEater;
    private TutorialDropOpener? _dropOpener;
    private TutorialAbilityApplier? _abilityApplier;
    private TutorialPlayerContainer? _players;
    private GameEngine? _engine;

    /// <summary>Whether the chapter has ended by itself, rather than being stopped early.</summary>
    protected bool IsCompleted { get; private set; }

    protected CoreMechanicTutorialPlayerManager PlayerManager => Playing(_playerManager);

    protected TutorialSettings TutorialSettings => Playing(_tutorialSettings);

    protected TutorialBodySplitter BodySplitter => Playing(_bodySplitter);

    protected UIManager UIManager => Playing(_uiManager);

    protected JoystickHandler JoystickHandler => Playing(_joystickHandler);

    protected TutorialPlayerMergeTimerHandler MergeTimerHandler => Playing(_mergeTimerHandler);

    protected TutorialPlayerFactory PlayerFactory => Playing(_playerFactory);

    protected TutorialPlayerBodyFactory BodyFactory => Playing(_bodyFactory);

    protected TutorialFoodEater FoodEater => Playing(_foodEater);

    protected TutorialDropOpener DropOpener => Playing(_dropOpener);

    protected TutorialAbilityApplier AbilityApplier => Playing(_abilityApplier);

    protected GameEngine Engine => Playing(_engine);

    protected CoreMechanicTutorialView View => Playing(TutorialView);

    protected CoroutineHandler Routines => Playing(CoroutineHandler);

    /// <summary>The practice player, made by the first step.</summary>
    protected TutorialPlayer Player => PlayerManager.Player ?? throw new InvalidOperationException(
        $"{Tag}: {GetType().Name} needs the practice player, which has not been made.");

    [Inject]
    public void Construct(
        CoreMechanicTutorialPlayerManager playerManager,
        TutorialSettings tutorialSettings,
        TutorialBodySplitter bodySplitter,
        UIManager uiManager,
        JoystickHandler joystickHandler,
        TutorialPlayerMergeTimerHandler mergeTimerHandler,
        TutorialPlayerFactory playerFactory,
        TutorialPlayerBodyFactory bodyFactory,
        TutorialFoodEater foodEater,
        TutorialDropOpener dropOpener,
        TutorialAbilityApplier abilityApplier,
        TutorialPlayerContainer players,
        GameEngine engine)
    {
        (_playerManager, _tutorialSettings, _bodySplitter, _uiManager) =
            (playerManager, tutorialSettings, bodySplitter, uiManager);
        (_joystickHandler, _mergeTimerHandler, _playerFactory, _bodyFactory) =
            (joystickHandler, mergeTimerHandler, playerFactory, bodyFactory);
        (_foodEater, _dropOpener, _abilityApplier, _engine) = (foodEater, dropOpener, abilityApplier, engine);
        _players = players;

        // Injected before the director listens, so that the chapter knows why it stops by the time it does.
        IsCompleted = false;
        OnChapterCompleted -= MarkCompleted;
        OnChapterCompleted += MarkCompleted;
    }

    /// <summary>
    /// Whatever the lesson, the guide keeps off the practice player's cell and name, and off every other cell and its
    /// name as it swims: each is one that a lesson has brought for the player to eat or catch.
    /// </summary>
    public override void SetupCurrentTutorialView(BaseTutorialView? view)
    {
        base.SetupCurrentTutorialView(view);
        if (view is CoreMechanicTutorialView overlay && _playerManager is { } manager && _players is { } players)
        {
            overlay.ArenaOwn = () => manager.Player is { IsDestroyed: false } player
                ? ArenaBox.Named(player.PlayerBodyBoundsCalculator)
                : null;
            overlay.ArenaOthers = boxes =>
            {
                foreach (var player in players.Players)
                {
                    if (player is { IsDestroyed: false, IsLocal: false }
                        && ArenaBox.Named(player.PlayerBodyBoundsCalculator) is { } box)
                    {
                        boxes.Add(box);
                    }
                }
            };
        }
    }

    /// <summary>Stopped early, the chapter takes down what the guide says; stopped at all, what it keeps off.</summary>
    public override void StopChapter()
    {
        if (TutorialView is { IsDestroyed: false } view)
        {
            view.ClearFocus();
            if (!IsCompleted)
            {
                view.ResetGuidance();
            }
        }
    }

    public override void Dispose()
    {
        OnChapterCompleted -= MarkCompleted;
        (_playerManager, _tutorialSettings, _bodySplitter, _uiManager) = (null, null, null, null);
        (_joystickHandler, _mergeTimerHandler, _playerFactory, _bodyFactory) = (null, null, null, null);
        (_foodEater, _dropOpener, _abilityApplier, _engine) = (null, null, null, null);
        _players = null;
        base.Dispose();
    }

    /// <summary>Changes the guide's words; the next step's words show once the old ones are gone.</summary>
    protected void ChangeTipAndComplete() => View.ChangeSideTip(Side, CompleteChapter, null);

    /// <summary>
    /// A place <paramref name="distance"/> from the player, on the side that faces the arena's vertical middle line,
    /// kept clear of the wall.
    /// </summary>
    protected Vector2 SpawnPositionBeside(float distance)
    {
        var center = Player.PlayerBodyBoundsCalculator?.GetBounds().Center ?? Vector2.Zero;
        var sign = center.X >= 0f ? 1f : -1f;
        var limit = TutorialSettings.MaxSpawnXPosition;
        var position = center - new Vector2(sign * distance, 0f);
        return Vector2.Clamp(position, new Vector2(-limit), new Vector2(limit));
    }

    /// <summary>The box in the world that a node's picture fills, while the node is there.</summary>
    protected static Func<Rect?> Drawn(Node node) => () => ArenaBox.Drawn(node);

    /// <summary>The box around a player's bodies and the name below them, while any body is left.</summary>
    protected static Func<Rect?> Named(TutorialPlayer player) => () =>
        player.IsDestroyed ? null : ArenaBox.Named(player.PlayerBodyBoundsCalculator);

    /// <summary>A scripted enemy of one default body that circles where it appeared, which does not eat food.</summary>
    protected TutorialPlayer CreateEnemy(Vector2 position, Template? spawnVfx, float vfxScale)
    {
        var settings = TutorialSettings;
        var enemy = PlayerFactory.CreatePlayer(settings.NpcSkinData.Id, settings.NpcName, isLocal: false);
        enemy.IsInterectWithFood = false;
        BodyFactory.CreateBody(enemy, position);
        enemy.SetupPlayerBodyBoundsCalculator(
            new PlayerBodyBoundsCalculator(enemy.PlayerBodyContainer, isServer: false, Engine.Clock));
        enemy.SetisLocal(false);
        enemy.Node.Add(new NpcMoveImitaion { Speed = settings.NpcCirclingSpeed });
        if (spawnVfx is not null)
        {
            var vfx = Engine.Spawn(spawnVfx, position: position);
            vfx.LocalScale = new Vector2(vfxScale);
        }

        return enemy;
    }

    private void MarkCompleted() => IsCompleted = true;

    private T Playing<T>(T? service)
        where T : class => service ?? throw new InvalidOperationException($"{Tag}: {GetType().Name} is not playing.");
}
