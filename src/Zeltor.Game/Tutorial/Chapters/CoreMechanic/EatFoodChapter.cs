/*
 * Listens to the player's mass and to the food eater while a routine spawns the food. The count of
 * eaten pieces only decides when one extra step is logged; the mass alone ends the lesson.
 * StopChapter halts the spawning, hands the food spawned so far to a separate fading routine and
 * drops both subscriptions.
 */
namespace Zeltor.Tutorial;

/// <summary>
/// Scatters food over the arena, one piece a frame, until the player weighs enough. Food eaten after that no longer
/// makes the player grow, and the food left fades away when the lesson is over.
/// </summary>
public sealed class EatFoodChapter : CoreMechanicTutorialChapter
{
    public new const string Tag = "EatFoodChapter";

    private const float FadeSeconds = 0.5f;

    private readonly List<TutorialFood> _spawnedFood = [];
    private TutorialPlayer? _player;
    private TutorialFoodEater? _foodEater;
    private Routine? _spawning;
    private int _eatenFoodCount;
    private bool _isMassReached;

    /// <summary>The step logged when the player has eaten <see cref="FoodEatenNumberToSendEvent"/> pieces.</summary>
    public string EatFiveFoodEventName { get; init; } = "";

    public int FoodEatenNumberToSendEvent { get; init; } = 5;

    public override void StartChapter()
    {
        View.SetTipText(Side, HintText);
        (_player, _foodEater) = (Player, FoodEater);
        _player.OnPlayerMassUpdated += Player_OnPlayerMassUpdated;
        _foodEater.OnFoodEaten += FoodEater_OnFoodEaten;
        _spawning = Routines.StartRoutine(SpawnFood());
        _eatenFoodCount = 0;
        LogChapterEvent(2);
    }

    public override void StopChapter()
    {
        base.StopChapter();
        _spawning?.Stop();
        _spawning = null;

        // The fading outlives the chapter, so it takes the food with it.
        Routines.StartRoutine(FadeAway([.. _spawnedFood]));
        // The fading works on the copy made above, so clearing this list does not cut it short.
        _spawnedFood.Clear();
        _player?.OnPlayerMassUpdated -= Player_OnPlayerMassUpdated;
        _foodEater?.OnFoodEaten -= FoodEater_OnFoodEaten;
        (_player, _foodEater, _isMassReached) = (null, null, false);
    }

    private static IEnumerator<Wait> FadeAway(List<TutorialFood> food)
    {
        for (var i = 0; i < food.Count; i++)
        {
            // Fading starts on one piece a frame, so a later piece may be destroyed before its
            // turn. Such a piece is skipped without costing a frame.
            if (!food[i].IsDestroyed)
            {
                var node = food[i].Node;
                food[i].SpriteRenderer.TweenFade(0f, FadeSeconds).OnComplete(node.Destroy);
                yield return Wait.NextFrame;
            }
        }
    }

    private IEnumerator<Wait> SpawnFood()
    {
        var (engine, template) = (Engine, TutorialSettings.TutorialPrefabSettings.FoodPrefab);
        var half = TutorialSettings.LevelSideSize * 0.5f;
        var count = TutorialSettings.FoodCount;
        var parent = engine.Scenes.Current.Root.AddChild(new Node("FoodContainer"));
        for (var i = 0; i < count; i++)
        {
            // The arena is centred on the origin: with a side of 40, both coordinates are drawn
            // between -20 and 20.
            var position = new Vector2(engine.Random.Range(-half, half), engine.Random.Range(-half, half));
            var food = engine.Spawn(template, parent, position);
            food.SpriteRenderer.Alpha = 0f;
            food.SpriteRenderer.TweenFade(1f, FadeSeconds);
            _spawnedFood.Add(food);
            yield return Wait.NextFrame;
        }
    }

    private void FoodEater_OnFoodEaten()
    {
        _eatenFoodCount++;
        // Testing for equality logs the step once a run: with 5, the fifth piece logs it and the
        // sixth does not.
        if (_eatenFoodCount == FoodEatenNumberToSendEvent)
        {
            LogChapterEvent(3, EatFiveFoodEventName);
        }
    }

    private void Player_OnPlayerMassUpdated(float mass)
    {
        // A mass exactly at the threshold counts as reached. The handler stays subscribed until
        // StopChapter, so the flag keeps later mass updates from completing the chapter again.
        if (_isMassReached || mass < TutorialSettings.TresholdMass)
        {
            return;
        }

        _isMassReached = true;
        Player.IsInterectWithFood = false;
        ChangeTipAndComplete();
    }
}
