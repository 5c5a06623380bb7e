using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Zuzared.Engine;

namespace Zeltor.Testing;

/// <summary>
/// Plays a game at random from its first frame, for a number of frames, with inputs picked by a seed; the meta
/// server now and then goes down for a few seconds. It fails on an exception, an error in the log, a "NaN" in any
/// shown text or log line, a busy screen that stays too long, or a screen that no input leaves. A failure says the
/// seed and the last inputs, and points to a picture of the moment.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int RememberedInputs = 20;
    private const double OutageChance = 0.01;

    // Some of the typed texts are names that the meta server refuses; the game logs a refused request as an error, and
    // the name dialog shows its tip.
    private const string NameRefusal = "invalid.name";

    private readonly int _seed;
    private readonly bool _isNewToTutorials;
    private readonly Random _random;
    private readonly Queue<string> _lastInputs = new();
    private readonly ConcurrentQueue<string> _brokenLines = [];

    public RandomPlayer(int seed, bool isNewToTutorials)
    {
        _seed = seed;
        _isNewToTutorials = isNewToTutorials;
        _random = new Random(seed);
    }

    /// <summary>The frames that the last run took.</summary>
    public long FramesPlayed { get; private set; }

    /// <summary>Each screen that the last run showed, in the order first seen.</summary>
    public IReadOnlyList<string> ScreensSeen => _screensSeen;

    private readonly List<string> _screensSeen = [];

    /// <summary>Plays until the game has run this many frames.</summary>
    /// <param name="frames">How long to play.</param>
    /// <param name="arrange">What is done to the game before its first frame, such as breaking it on purpose.</param>
    public void Play(int frames, Action<GameDriver>? arrange = null)
    {
        var link = new UnreliableLink();
        using var game = GameDriver.Launch(link.Options with { Seed = _seed, IsNewToTutorials = _isNewToTutorials });
        game.Engine.Log.Written += Watch;
        game.AllowError(NameRefusal);
        arrange?.Invoke(game);
        var inputs = new RandomInputs(game, _random);
        var watch = new ScreenWatch(game, inputs);
        var outage = new Outage(game, link);
        var start = game.Engine.Clock.FrameCount;
        try
        {
            while ((FramesPlayed = game.Engine.Clock.FrameCount - start) < frames)
            {
                outage.Pass();
                if (!outage.IsOn && _random.NextDouble() < OutageChance)
                {
                    var seconds = 2 + (_random.NextDouble() * 6);
                    outage.Begin(seconds);
                    Remember(game, $"meta server down for {seconds:0.0} s");
                }

                Remember(game, inputs.Next());
                game.RunFor((float)(_random.NextDouble() * 0.5));
                ThrowIfBroken(game);
                watch.Check();
                if (!_screensSeen.Contains(watch.Screens))
                {
                    _screensSeen.Add(watch.Screens);
                }

                // The log of a long run would otherwise grow as the game's memory.
                game.ForgetLog();
            }
        }
        catch (Exception failure)
        {
            throw new DriverException(Describe(game, watch, failure));
        }
        finally
        {
            outage.End();
        }
    }

    // A word of its own, so that ids and tokens that happen to hold the letters do not count.
    [GeneratedRegex(@"(?<![A-Za-z0-9])NaN(?![A-Za-z0-9])")]
    private static partial Regex NotANumber();

    private void Watch(LogEntry entry)
    {
        if (NotANumber().IsMatch(entry.Text))
        {
            _brokenLines.Enqueue(entry.Text);
        }
    }

    private void ThrowIfBroken(GameDriver game)
    {
        if (_brokenLines.TryPeek(out var line))
        {
            throw new DriverException($"The log reads \"{line}\".");
        }

        if (game.Texts.FirstOrDefault(NotANumber().IsMatch) is { } text)
        {
            throw new DriverException($"The screen reads \"{text}\".");
        }
    }

    private void Remember(GameDriver game, string input)
    {
        _lastInputs.Enqueue($"{game.Engine.Clock.FrameCount}: {input}");
        while (_lastInputs.Count > RememberedInputs)
        {
            _lastInputs.Dequeue();
        }
    }

    private string Describe(GameDriver game, ScreenWatch watch, Exception failure)
    {
        var name = $"random-{_seed}";
        string picture;
        try
        {
            picture = game.Capture(name);
        }
        catch (Exception notTaken)
        {
            picture = File.Exists(CaptureFolder.PathOf(name))
                ? CaptureFolder.PathOf(name)
                : $"none ({notTaken.Message})";
        }

        return $"Seed {_seed} ({(_isNewToTutorials ? "new player" : "past the tutorials")}) failed after "
            + $"{FramesPlayed} frames, on {watch.Screens}:\n{failure}\n\n"
            + $"Last inputs:\n{string.Join("\n", _lastInputs)}\n\nPicture: {picture}";
    }

    /// <summary>The meta server down for a while: every request is lost, and the errors they log are allowed.</summary>
    private sealed class Outage(GameDriver game, UnreliableLink link)
    {
        private IDisposable? _allowance;
        private DateTimeOffset _until;

        public bool IsOn => _allowance is not null;

        public void Begin(double seconds)
        {
            // A lost request is an error in the log, which only an outage may explain.
            _allowance = game.AllowErrorWhile(UnreliableLink.LostRequestError);
            _until = game.Time.GetUtcNow().AddSeconds(seconds);
            link.Cut();
        }

        public void Pass()
        {
            if (IsOn && game.Time.GetUtcNow() >= _until)
            {
                link.Mend();

                // A request that was sent before the server came back reports its loss in the next frame at the latest.
                game.RunFrames(2);
                End();
            }
        }

        public void End()
        {
            link.Mend();
            _allowance?.Dispose();
            _allowance = null;
        }
    }
}
