/*
 * Counts up from a random start, one step per random interval, until the match's size is reached.
 * Start has to run before Tick does anything, and listeners hear of each step through the event.
 */
namespace Zeltor.Match.Battle;

/// <summary>Makes up the lobby's ready count, which rises to the match's size whoever is really there.</summary>
public sealed class BRImitationPlayerIncreaser(
    BRImitationPlayersConnectionSettings settings,
    BRMatchSettings matchSettings,
    RandomSource random,
    Clock clock) : ITickable
{
    private int _count;
    private float _interval;
    private float _sinceLastStep;
    private bool _isStarted;

    public event Action<int>? OnPlayersCountUpdated;

    public void Start()
    {
        _count = random.Range(settings.MinStartPlayersCount, settings.MaxStartPlayersCount);
        _interval = NextInterval();
        _isStarted = true;
    }

    public void Stop() => _isStarted = false;

    /// <summary>
    /// Start raises no event, so the starting value reaches listeners only through a call to this.
    /// </summary>
    public void UpdatePlayersCount() => OnPlayersCountUpdated?.Invoke(_count);

    public void Tick()
    {
        if (!_isStarted || _count >= matchSettings.MaxPlayerCount)
        {
            return;
        }

        // Tested before this tick's time is added, so a step comes on the tick after the interval
        // has been exceeded.
        if (_sinceLastStep > _interval)
        {
            _sinceLastStep = 0f;
            _interval = NextInterval();
            _count++;
            UpdatePlayersCount();
        }

        _sinceLastStep += clock.DeltaTime;
    }

    private float NextInterval() =>
        random.Range(settings.MinTimeUpdatePlayersCount, settings.MaxTimeUpdatePlayersCount);
}
